namespace Pondpaw.App.Gameplay;

/// <summary>Marks the bone that bends a koi's body into its turns.</summary>
public sealed class FishRotBone : Component;
