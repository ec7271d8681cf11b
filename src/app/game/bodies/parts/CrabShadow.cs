namespace Pondpaw.App.Gameplay;

/// <summary>Marks the node that draws a crab's shadow.</summary>
public sealed class CrabShadow : Component;
