namespace Pondpaw.App.Gameplay;

/// <summary>One of the pieces that a corner of the border can show.</summary>
public sealed class PondBorderEdge : OpaqueMesh;
