namespace Pondpaw.App.Gameplay;

/// <summary>The visible model of an <see cref="Obstacle"/>.</summary>
public sealed class ObstacleMesh : OpaqueMesh;
