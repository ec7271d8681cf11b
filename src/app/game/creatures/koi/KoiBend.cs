namespace Pondpaw.App.Gameplay;

/// <summary>Bends a koi's body towards the side of its turn: slowly into the turn, and briskly back out of it.</summary>
internal sealed class KoiBend(Node fishRotBone1, float bendSpeed, float bendAngleMax)
{
    private const string BEND_LEFT = "left";
    private const string BEND_RIGHT = "right";

    // The bone's angles about x and z in a straight body.
    private const float RestPitch = -6.827f;
    private const float RestRoll = -90;
    private const float StraighteningFactor = 5;

    private float angleToTargetRemain;
    private float rot1Current = RestRoll;
    private float rot1Angle = RestRoll;

    /// <summary>Called in physics steps. Frames ease on from the pose of the last call, so without calls the pose holds.</summary>
    /// <param name="turn">The degrees that the koi has yet to turn; positive is to the right.</param>
    public void Aim(float turn)
    {
        angleToTargetRemain = Math.Clamp(turn, -bendAngleMax, bendAngleMax);
        rot1Current = rot1Angle;
    }

    public void Advance(float seconds)
    {
        float rot1Target = RestRoll + angleToTargetRemain;
        string side = angleToTargetRemain < 0 ? BEND_LEFT : BEND_RIGHT;
        bool straightens = side == BEND_LEFT ? rot1Target > rot1Current : rot1Target < rot1Current;
        rot1Angle = Ease.Towards(rot1Current, rot1Target, seconds * bendSpeed * (straightens ? StraighteningFactor : 1));
        fishRotBone1.LocalEulerAngles = new(RestPitch, 0, rot1Angle);
    }
}
