namespace Pondpaw.App.Gameplay;

/// <summary>How a koi or a shrimp swims at one speed option. Speeds are world units per 1/60 s.</summary>
/// <param name="speedMax">The speed that it works up to.</param>
/// <param name="speed">The speed that it starts with.</param>
/// <param name="animatorSpeed">The rate of its swim animation at full speed.</param>
/// <param name="rotSpeed">How much the share of the remaining turn that a step takes grows in a second.</param>
/// <param name="redMoveFactor">The share of its speed that it keeps close to a waypoint.</param>
/// <param name="distArriveRot">The distance at which it looks ahead to the next destination, or starts to rest.</param>
/// <param name="slowDownAcceleration">How hard it brakes while it rests.</param>
public sealed record SwimPace(
    float speedMax,
    float speed,
    float animatorSpeed,
    float rotSpeed,
    float redMoveFactor,
    float distArriveRot,
    float slowDownAcceleration = 1);
