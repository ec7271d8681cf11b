namespace Pondpaw.App.Screens;

/// <summary>The version in the window's corner. It is empty until the screen writes <see cref="Current"/> into it.</summary>
public sealed class VersionLabel : Label
{
    public VersionLabel()
        : base("", TextStyles.OnWater with { Size = 16 }) =>
        (Anchor, Margin, Alpha) = (Anchor.BottomRight, Insets.Symmetric(16, 10), 0.75f);

    public static string Current => $"Version {AppInfo.Version}";
}
