namespace Pondpaw.App.Core;

/// <summary>The switches of the build: the environment, the data source and the debug log of each area.</summary>
public sealed class Config : Singleton<Config>
{
    private static readonly RunLocal<bool> Stage = new(() => AppSettings.Current.Stage);

    /// <summary>True selects the staging endpoints and credentials.</summary>
    public static bool stage
    {
        get => Stage.Value;
        set => Stage.Value = value;
    }

    /// <summary>1 sends the game-backend operations to the REST service, any other value to the local tables.</summary>
    public static int APISource => AppSettings.Current.APISource;

    // The log flags follow the setting that the run started with, not a later change of the environment.
    public static bool flagCRMDebug => AppSettings.Current.Stage;

    public static bool flagFirebaseAuthDebug => AppSettings.Current.Stage;

    public static bool flagFirebaseEventDebug => AppSettings.Current.Stage;

    public static bool flagFirebaseDebug => AppSettings.Current.Stage;

    public static bool flagZBKDebug => AppSettings.Current.Stage;

    /// <summary>Does nothing: looking the instance up is what brings it into existence.</summary>
    public void Create()
    {
    }
}
