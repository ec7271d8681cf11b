namespace Pondpaw.App.DevScenes;

/// <summary>Marks the scene that shows the breed picker, which works by itself and with its own options.</summary>
public sealed class DropDownTest : Component
{
    public readonly IReadOnlyList<string> breedOptions = CatBreeds.Names;

    public required ZBDropDown zBDropDown;
}
