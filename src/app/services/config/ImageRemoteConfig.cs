namespace Pondpaw.App.Services;

/// <summary>Gives the member icon the picture and the placement that the remote configuration picks, each time it becomes active.</summary>
public sealed class ImageRemoteConfig : Component
{
    public required Picture premiumIcon;
    public required Sprite spriteA;
    public required Sprite spriteB;

    /// <summary>What is laid out.</summary>
    public required Widget rt;

    // Only their placement is read; they need not be in the scene.
    public required Widget rtA;
    public required Widget rtB;

    public void ChangeImage()
    {
        if (!RemoteConfig.Instance.ConfigReady)
            return;

        bool isA = RemoteConfig.Instance.Values.settingsPremIcon == "A";
        premiumIcon.Sprite = isA ? spriteA : spriteB;
        rt.CopyPlacementFrom(isA ? rtA : rtB);
    }

    protected override void OnActivate() => ChangeImage();
}
