namespace Pondpaw.App.Services;

/// <param name="NotificationOpened">True when the message reached the game because the owner tapped its notification.</param>
/// <param name="NotificationTitle">None for a message that only carries data.</param>
public sealed record PushMessage(
    string From, bool NotificationOpened, IReadOnlyDictionary<string, string> Data, string? NotificationTitle = null);
