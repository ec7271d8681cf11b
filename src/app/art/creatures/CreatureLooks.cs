using Pondpaw.App.Gameplay;

namespace Pondpaw.App.Art;

/// <summary>Which look each style option has.</summary>
public static class CreatureLooks
{
    /// <summary>None for a style outside the option table.</summary>
    public static CreatureLook? Of(int type, int style) => style switch
    {
        0 => type == CreatureType.Koi ? CreatureLook.Woodcut : CreatureLook.Ember,
        1 => CreatureLook.Natural,
        2 => CreatureLook.Cartoon,
        3 => CreatureLook.Neon,
        4 => CreatureLook.Jewelled,
        5 => CreatureLook.Racing,
        6 => CreatureLook.Banded,
        _ => null,
    };
}
