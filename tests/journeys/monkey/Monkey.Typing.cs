/*
 * Feeds the game keys and text, both junk and plausible answers. Everything goes through Send,
 * which notes the event and queues it, so a frame has to pass before the game reacts. FillForm
 * works on the input fields in view, while HitKeys and TypeJunk hit whatever has the focus.
 */
namespace Pondpaw.Tests.Journeys;

internal sealed partial class Monkey
{
    private static readonly string[] Junk =
    [
        "", " ", "a", "12345", "@", "a@b", "../../cat", "\"}{\\", "{0} %s", "<b>&amp;", "two\nlines\t\0", "ねこ 🐈‍⬛", "قطة صغيرة",
        "e\u0301\u0301\u202e",
        "\ufffd", new('W', 300), $"{new('x', 200)}@cats.example", "ADA@CATS.EXAMPLE ",
    ];

    /// <summary>
    /// The owner fills two of five places, so the monkey often comes back to the same account.
    /// </summary>
    private static readonly string[] Addresses =
        [GameRun.OwnerEmail, GameRun.OwnerEmail, "bob@cats.example", "cy@cats.example", "di@cats.example"];

    private void HitKeys()
    {
        for (int count = dice.Next(1, 6); count > 0; count--)
        {
            Send(new KeyEvent(Chance(0.7) ? Pick([Key.Tab, Key.Tab, Key.Enter, Key.Space]) : Pick(Enum.GetValues<Key>()), Chance(0.2),
                Chance(0.2)));
            Pass(dice.Next(4));
        }
    }

    private void TypeJunk() => Send(new TextEvent(Pick(Junk)));

    /// <summary>Mostly with answers that will be accepted, or it would never get behind a form.</summary>
    private void FillForm()
    {
        InputField[] fields = [.. run.ControlsInView().OfType<InputField>()];
        foreach (InputField field in fields)
        {
            Tap(field.ScreenCenter);
            // Selecting all first makes the new text replace what the field held instead of adding
            // to it.
            Send(new KeyEvent(Key.SelectAll));
            Send(new TextEvent(Chance(0.12) ? Pick(Junk) : run.AnswerFor(field, Pick(Addresses))));
            Pass(1);
        }

        if (fields.Length > 0 && Chance(0.6))
            Send(new KeyEvent(Key.Enter));
    }
}
