namespace Pondpaw.App.Core;

/// <summary>Holds a set of animated panels for a scene.</summary>
public sealed class TalAnimControl : Component
{
    public IReadOnlyList<Node> panels { get; init; } = [];
}
