namespace Pondpaw.App.Art;

/// <summary>A kind of creature, as indices into the game's option tables.</summary>
public readonly record struct CreaturePick(int Type, int Style, int Color, int Speed);
