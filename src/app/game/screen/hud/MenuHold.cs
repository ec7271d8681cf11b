namespace Pondpaw.App.Gameplay;

/// <summary>
/// The exit button, which has to be held for longer than a paw rests on it. It follows the finger that pressed it first.
/// While it is disabled or hidden it ignores presses, and a hold under way is dropped.
/// </summary>
public sealed class MenuHold : Component, IPressable
{
    public const int Steps = 4;

    private const float IdleAlpha = 0.5f;
    private const float HeadStart = 0.5f;

    public readonly Signal eExitButton = new();
    public readonly Signal eStartHold = new();

    public required Widget imgHold;

    /// <summary>One picture for each of the <see cref="Steps"/>.</summary>
    public required IReadOnlyList<Widget> images;
    public required AnimatedPanel ConfirmDialog;

    private Pointer? finger;
    private float holdTimer;
    private int counter;

    /// <summary>Held, or past the hold and about to end the game.</summary>
    public bool IsBusy => fTiming || ConfirmDialog.Active;

    private bool fTiming => finger is not null && counter <= Steps;

    private Widget canvasGroup => (Widget)Node;

    private TalAnimPanel panelDialog => ConfirmDialog.Animation;

    public void OnPress(Pointer pointer)
    {
        if (!IsLive || IsBusy)
            return;

        MyUtils.pointerOverObject = true;
        eStartHold.Raise();
        SoundManager.instance.Play(SoundManager.SoundType.TapButton);
        (finger, holdTimer, counter) = (pointer, HeadStart, 0);
        ShowHold(0);
    }

    public void OnRelease(Pointer pointer)
    {
        if (pointer == finger)
            LetGo();
    }

    /// <summary>Drops the hold, and the exit that a finished one is about to bring.</summary>
    public void Cancel()
    {
        CancelCalls();
        ConfirmDialog.Active = false;
        LetGo();
    }

    protected override void OnCreate() => Cancel();

    protected override void OnDeactivate() => Cancel();

    protected override void OnFrame()
    {
        if (!fTiming)
            return;

        holdTimer += World.Time.Delta;
        if (counter >= (int)holdTimer)
            return;

        if (++counter <= Steps)
            ShowHold(counter - 1);
        else
            QuitGame();
    }

    private void ShowHold(int step)
    {
        (canvasGroup.Alpha, imgHold.Active) = (1, true);
        for (int index = 0; index < images.Count; index++)
            images[index].Active = index == step;
    }

    private void LetGo() => (finger, canvasGroup.Alpha, imgHold.Active) = (null, IdleAlpha, false);

    private void QuitGame()
    {
        imgHold.Active = false;
        ConfirmDialog.Active = true;
        panelDialog.Open();
        After(1, coSignOutOK);
    }

    private void coSignOutOK()
    {
        ConfirmDialog.Active = false;
        panelDialog.Close();
        eExitButton.Raise();
    }
}
