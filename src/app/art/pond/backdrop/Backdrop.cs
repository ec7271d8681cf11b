namespace Pondpaw.App.Art;

/// <summary>The calm, softly focused water behind the owner's screens. It takes no touches, and any pond covers it.</summary>
public static class Backdrop
{
    private const float Height = -9;

    public static Node Build() => new Node("Backdrop") { LocalPosition = new(0, Height, 0) }
        .With(new BackdropWater(), new BackdropKoi(), new BackdropPads());
}
