namespace Pondpaw.App.Controls;

/// <summary>Darkens everything behind it and stops every pointer.</summary>
public sealed class Shade : Picture
{
    public Shade(string name = "Shade") => (Name, Anchor, BlocksInput, Color) = (name, Anchor.Fill, true, Palette.Deep.Faded(0.7f));
}
