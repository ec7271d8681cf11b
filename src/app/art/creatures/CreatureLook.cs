namespace Pondpaw.App.Art;

/// <summary>The ways in which a creature can be painted. A creature's material is named after its look.</summary>
public enum CreatureLook
{
    Woodcut,
    Natural,
    Cartoon,
    Neon,
    Jewelled,
    Racing,
    Banded,
    Ember,
}
