namespace Pondpaw.App.Art;

/// <summary>A look's proportions, as factors on those of the real animal.</summary>
internal readonly record struct Physique(float Girth, float Fins, float Eyes)
{
    public static Physique Of(CreatureLook look) => look switch
    {
        CreatureLook.Woodcut => new(1.04f, 0.95f, 1.7f),
        CreatureLook.Cartoon => new(1.22f, 0.92f, 2.7f),
        CreatureLook.Jewelled => new(0.98f, 1.3f, 1.2f),
        CreatureLook.Racing => new(0.94f, 1.02f, 1.1f),
        CreatureLook.Natural => new(1, 1, 1),
        _ => new(1, 1, 1.25f),
    };
}
