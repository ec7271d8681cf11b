using SkiaSharp;

namespace Pondpaw.App.Gameplay;

/// <summary>One colour for each <see cref="ColorEntry"/>.</summary>
public delegate SKColorF ColorTable(ColorEntry entry);
