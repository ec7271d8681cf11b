/*
 * StartCountDown resets the state and opens the panel; OnFrame then adds up time until DoneClosing
 * hides the node and raises eFinishedCountdown.
 */
namespace Pondpaw.App.Gameplay;

/// <summary>Counts down from five before a round starts over. Its node carries the <see cref="TalAnimPanel"/> that it opens.</summary>
public sealed class ResettingRound : Component
{
    private const int From = 5;

    public readonly Signal eFinishedCountdown = new();

    public Label txCounter = null!;

    private int counter = From;
    private float holdTimer;
    private bool timing;

    public void StartCountDown()
    {
        (counter, holdTimer, timing, txCounter.Text, Node.Active) = (0, 0, true, "", true);
        Node.Get<TalAnimPanel>().Open();
    }

    protected override void OnFrame()
    {
        if (!timing)
            return;

        holdTimer += World.Time.Delta;
        // Moves on at most one step a frame, so a long frame delays numbers but skips none. The
        // text stays blank for the first second, "5" shows at 1, "1" at 5, and the countdown ends
        // at 6.
        if ((int)holdTimer <= counter)
            return;

        if (counter < From)
            txCounter.Text = $"{From - counter}";
        else
            DoneClosing();
        counter++;
    }

    private void DoneClosing()
    {
        Node.Get<TalAnimPanel>().Close();
        timing = Node.Active = false;
        eFinishedCountdown.Raise();
    }
}
