namespace Pondpaw.App.DevScenes;

/// <summary>Marks the scene that shows a pond and nothing else.</summary>
public sealed class PondTest : Component
{
    public required Node myPond;
}
