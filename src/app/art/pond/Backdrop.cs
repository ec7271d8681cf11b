using Pondpaw.App.Gameplay;

namespace Pondpaw.App.Art;

/// <summary>The calm, softly focused water behind the owner's screens.</summary>
public static class Backdrop
{
    public static Node Build() => new Node("Backdrop") { LocalPosition = new(0, -9, 0) }
        .With(new FloorRenderer { Material = PondFloor.ByColor[0].MaterialFrom(PondArt.FloorMaterials) });
}
