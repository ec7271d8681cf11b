namespace Pondpaw.App.Core;

/// <summary>
/// Chains input fields: when the keyboard reports done, it closes, and opens again on the next field a moment later.
/// The fields themselves ask the system for the keyboard that suits them.
/// </summary>
public sealed class InputFieldFocus(InputField? nextField) : Component
{
    // An on-screen keyboard that is asked for again while it is still closing does not come back.
    private const float KeyboardCloseSeconds = 0.3f;

    protected override void OnFirstFrame()
    {
        if (nextField is not null)
            Listen(Node.Get<InputField>().Submitted, MoveOn);
    }

    private void MoveOn()
    {
        World.Input.Focus.MoveTo(null);
        After(KeyboardCloseSeconds, nextField!.Focus);
    }
}
