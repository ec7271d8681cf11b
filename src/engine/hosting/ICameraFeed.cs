namespace Pondpaw.Engine;

/// <summary>An open camera. Disposing it switches the camera off.</summary>
public interface ICameraFeed : IDisposable
{
    /// <summary>True once the system has refused access or the device has gone.</summary>
    bool HasFailed { get; }

    /// <summary>The newest frame, when one has arrived since the last call. The caller owns its image.</summary>
    Texture? TakeFrame();
}
