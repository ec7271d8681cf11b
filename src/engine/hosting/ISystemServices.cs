namespace Pondpaw.Engine;

/// <summary>What the operating system does for the game. Main thread only; failures are logged, not thrown.</summary>
public interface ISystemServices
{
    string Clipboard { get; set; }

    /// <summary>Hands a link to the system's opener. The caller answers for what the link is.</summary>
    void OpenUrl(string url);

    /// <summary>Opens the device's default camera; none when there is no camera.</summary>
    ICameraFeed? OpenCamera();

    /// <summary>
    /// Shows the system's file dialog for a picture. The task gives the path, or none when nothing was or could be chosen.
    /// </summary>
    Task<string?> PickPictureAsync();
}
