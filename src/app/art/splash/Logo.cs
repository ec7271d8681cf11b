/*
 * Builds the title from one picture per letter, a paw badge and a cat with two forepaws, and moves
 * them all by one clock. The constructor creates and adds the widgets, then poses them at time 0.
 * Pose works out scales, offsets and angles from its argument alone, so its calls may come in any
 * order and repeat a time.
 */
using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>The game's name with a cat peeking over it. Its letters surface one by one and then bob on the water.</summary>
public sealed class Logo : Widget
{
    /// <summary>The seconds after which <see cref="Pose"/> has everything in place.</summary>
    public const float ArrivalSeconds = 1.5f;

    private const string Word = "Pondpaw";
    private const float LetterSize = 108;
    private const float CatSize = 200;
    private const float CatX = -160;

    private static readonly SKColor Ginger = 0xFFFFB44A;

    private readonly Widget[] letters;
    private readonly Picture cat;
    private readonly Widget paws;

    public Logo()
        : base("Logo")
    {
        // The paw badge has to stay the last entry, because Pose tilts letters[^1].
        letters =
        [
            .. Word.Select((letter, index) => new Picture(LogoArt.Letter(letter, LetterSize, index < 4 ? Palette.Cream : Ginger))),
            new Picture(Icons.Paw)
            {
                Width = 118,
                Color = Palette.Cream,
                Margin = new(Left: 6),
                Children = { new Label("2", new(FontWeight.ExtraBold, 44, Palette.Orange)) { AnchoredPosition = new(0, -20) } },
            },
        ];
        cat = new(CatArt.Face()) { Anchor = Anchor.Bottom, Width = CatSize };
        paws = new Row
        {
            AnchoredPosition = new(CatX, 30),
            Spacing = 74,
            Children = { new Picture(LogoArt.Forepaw), new Picture(LogoArt.Forepaw) },
        };
        Height = 150;
        Add(new Widget { AnchoredPosition = new(CatX, 112), Width = CatSize, Height = CatSize, Clips = true, Children = { cat } });
        Add(new Row { Spacing = 2, Children = { letters } });
        Add(paws);
        Pose(0);
    }

    public void Pose(float time)
    {
        for (int index = 0; index < letters.Length; index++)
        {
            // Letters start 0.08 s apart and take 0.45 s each. The badge, at index 7, runs from
            // 0.56 to 1.01 s, well within ArrivalSeconds.
            float surfaced = Ease.Progress(time, index * 0.08f, (index * 0.08f) + 0.45f);
            letters[index].LocalScale = new(Ease.OutBack(surfaced));
            letters[index].AnchoredPosition =
                new(0, (3 * MathF.Sin((time * 2.2f) - (index * 0.7f))) - (50 * (1 - Ease.OutCubic(surfaced))));
        }

        letters[^1].LocalEulerAngles = new(0, 0, -12 + (4 * MathF.Sin(time * 1.7f)));
        paws.LocalScale = new(1, Ease.OutBack(Ease.Progress(time, 0.75f, 1)), 1);
        // At -CatSize the cat lies wholly below its clipping parent. It settles at -30, where the
        // parent still cuts off its lowest 30 units.
        cat.AnchoredPosition = new(0, float.Lerp(-CatSize, -30, Ease.OutBack(Ease.Progress(time, 0.9f, ArrivalSeconds))));
        cat.LocalEulerAngles = new(0, 0, 3 * MathF.Sin(time * 1.3f));
    }
}
