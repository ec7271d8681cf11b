namespace Pondpaw.App.Services;

/// <summary>The push-message service.</summary>
public interface IPushMessaging
{
    /// <summary>What is already waiting is delivered inside this call; whatever comes later, on the service's own thread.</summary>
    void Subscribe(EventHandler<string> onToken, EventHandler<PushMessage> onMessage);
}
