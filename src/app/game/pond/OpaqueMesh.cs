using SkiaSharp;

namespace Pondpaw.App.Gameplay;

/// <summary>A piece of scenery that hides what swims under it, whatever the opacity of the material it was given.</summary>
public abstract class OpaqueMesh : Component
{
    public Material meshMat { get; private set; } = null!;

    public SKColorF meshColor { get; private set; }

    protected override void OnCreate()
    {
        meshMat = Node.Get<Renderer>().Material;
        meshColor = meshMat.Color;
        meshMat.Color = meshColor.WithAlpha(1);
    }
}
