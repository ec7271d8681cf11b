namespace Pondpaw.App.Core;

public static class AppInfo
{
    public const string Title = "Pondpaw 2";

    /// <summary>The name by which a store knows the application.</summary>
    public const string Identifier = "com.dovreth.pondpaw2";

    public static string Version { get; } = typeof(AppInfo).Assembly.GetName().Version!.ToString(3);
}
