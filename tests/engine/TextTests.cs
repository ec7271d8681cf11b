/*
 * Checks typing, selecting and the clipboard in input fields, and the wrapping of labels. The
 * constructor puts a standard field and a password field into a column 200 wide, which also sets
 * the width a label wraps at. Host.TextInput tells which kind of field has the keyboard, and is
 * null when none has.
 */
using SkiaSharp;

namespace Pondpaw.Tests.Engine;

public sealed class TextTests : IDisposable
{
    private static readonly TextStyle Style = new(FontWeight.Regular, 20, SKColors.White);

    private readonly Driver run = new(Settings.Load(null));
    private readonly InputField first = new("first", Style);
    private readonly InputField second = new("second", Style) { Kind = TextKind.Password };
    private readonly Column form;

    public TextTests()
    {
        form = new() { Width = 200, Children = { first, second } };
        run.Add(new UiCanvas { Children = { form } });
    }

    public void Dispose() => run.Dispose();

    // In the scripts, < and > move, [ and ] select, - erases backwards, and ~ erases a word.
    [Theory]
    [InlineData("cat", "<<", "cXat")]
    [InlineData("cat", "[[", "cX")]
    [InlineData("cat", "[[[<]", "Xat")]
    [InlineData("cat", "-----", "X")]
    [InlineData("tabby cat", "~", "tabby X")]
    [InlineData("ae\u0301🐈", "--", "aX")]
    [InlineData("one\ntwo", "", "onetwoX")]
    public void KeysEditWholeCharacters(string typed, string script, string expected)
    {
        run.Fill("first", typed);
        foreach (char key in script)
            run.Hit(key is '<' or '[' ? Key.Left : key is '>' or ']' ? Key.Right : Key.Backspace,
                    shift: key is '[' or ']', byWord: key == '~');
        // The typed X marks where the caret ended, or replaces what was selected. In "[[[<]" all
        // of "cat" is selected, the plain move drops to its start, and the last key selects the
        // "c", which gives "Xat".
        run.Type("X");
        Assert.Equal(expected, first.Text);
    }

    [Fact]
    public void TheKeyboardGoesAwayWithTheRun()
    {
        run.Tap("first");
        run.NewRun();
        Assert.Null(run.Host.TextInput);
    }

    [Fact]
    public void TextTravelsByTheClipboardButAPasswordNeverLeavesItsField()
    {
        run.Fill("first", "whiskers");
        // Half the field is 100 wide, so dragging 150 to the left passes its start and selects the
        // text up to there.
        run.Drag(first.ScreenCenter, first.ScreenCenter - new Vector2(150, 0));
        run.Hit(Key.Cut);
        Assert.Equal(("", "whiskers", TextKind.Standard), (first.Text, run.Host.Clipboard, run.Host.TextInput));

        run.Hit(Key.Tab);
        run.Hit(Key.Paste);
        // The extra "!" makes the password differ from the clipboard, so a copy that got through
        // would show.
        run.Type("!");
        run.Hit(Key.SelectAll);
        run.Hit(Key.Copy);
        Assert.Equal(("whiskers!", "whiskers", TextKind.Password), (second.Text, run.Host.Clipboard, run.Host.TextInput));

        form.Active = false;
        run.Step();
        Assert.Null(run.Host.TextInput);
    }

    [Fact]
    public void KeysDoNotReachAFieldThatIsCovered()
    {
        int submits = 0;
        first.Submitted.Add(() => submits++);
        run.Fill("first", "a");
        run.Hit(Key.Enter);
        // The cover goes in beside the form and leaves the field active, so only its being covered
        // can keep the keys away.
        form.Parent!.Add(new Widget { Anchor = Anchor.Fill, BlocksInput = true });
        run.Step();

        run.Type("b");
        run.Hit(Key.Enter);
        Assert.Equal(("a", 1), (first.Text, submits));
    }

    [Theory]
    [InlineData("Tom", 1)]
    [InlineData("Sir Reginald Fluffington", 2)]
    [InlineData("One\nTwo", 2)]
    [InlineData("Wolfeschlegelsteinhausenbergerdorff the Eleventh, of the Long Winding Tail and the Very Loud Purr", 3)]
    [InlineData("حتول صغير جميل جدا يحب السمك كثيرا ويلعب في البركة كل يوم من الصباح إلى المساء دون توقف أبدا أبدا", 3)]
    public void ALabelWrapsAndStaysInsideItsRectangle(string text, int lines)
    {
        Label label = form.Add(new Label(text, Style) { MaxLines = 3 });
        run.Step();
        // The height gives the number of lines, which never exceeds MaxLines.
        Assert.Equal(lines * Style.LineHeight, label.Bounds.Height);

        using SKImage picture = run.Picture();
        using var pixels = SKBitmap.FromImage(picture);
        SKPoint[] inked =
            [.. pixels.Pixels.Index().Where(pixel => pixel.Item.Red > 64).Select(pixel =>
                new SKPoint(pixel.Index % 1280, pixel.Index / 1280))];
        Assert.NotEmpty(inked);
        Assert.DoesNotContain(inked, point => !SKRect.Inflate(label.PixelBounds, 2, 2).Contains(point));
    }
}
