using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Pondpaw.App.Services;

namespace Pondpaw.OnDevice;

/// <summary>
/// Push messages as JSON files: each one that is moved into the inbox folder is delivered once and removed. The folder
/// is polled, which works on every file system and uses none of the system's few change watchers.
/// </summary>
internal sealed class PushInbox(DataFolder files, DeviceInfo device) : IPushMessaging, IDisposable
{
    public const string Folder = "inbox";

    private const int LargestMessage = 64 << 10;

    private static readonly TimeSpan PollInterval = TimeSpan.FromSeconds(0.5);

    private readonly Lock gate = new();
    private readonly HashSet<string> reportedFailures = [];
    private EventHandler<PushMessage>? deliver;
    private Timer? poll;

    public void Subscribe(EventHandler<string> onToken, EventHandler<PushMessage> onMessage)
    {
        onToken(this, RegistrationToken());
        lock (gate)
            deliver += onMessage;
        DeliverWaiting();
        poll ??= new(_ => DeliverWaiting(), null, PollInterval, PollInterval);
    }

    /// <summary>Delivers the messages that are in the inbox now, in the order of their names, on the calling thread.</summary>
    public void DeliverWaiting()
    {
        lock (gate)
        {
            if (deliver is null)
                return;

            Try(() =>
            {
                foreach (string path in Directory.GetFiles(files.CreateFolder(Folder), "*.json").Order(StringComparer.Ordinal))
                    Try(() => Deliver(path));
            });
        }
    }

    public void Dispose()
    {
        poll?.Dispose();
        lock (gate)
            deliver = null;
    }

    /// <summary>None for anything but a JSON object whose members have the right types.</summary>
    private static PushMessage? Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            JsonElement root = document.RootElement;
            Dictionary<string, string> data = [];
            foreach (JsonProperty entry in root.GetProperty("data").EnumerateObject())
                data[entry.Name] = entry.Value.GetString() ?? "";
            return new(
                root.TryGetProperty("from", out JsonElement from) ? from.GetString() ?? "" : "",
                root.TryGetProperty("opened", out JsonElement opened) && opened.GetBoolean(),
                data);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            return null;
        }
    }

    // The same from run to run, without giving the device's id away to the backend.
    private string RegistrationToken() => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"push {device.UniqueId}")));

    private void Deliver(string path)
    {
        // The size of an empty file is also that of a pipe or a device, whose reading might never end.
        if (new FileInfo(path).Length is 0 or > LargestMessage || Parse(File.ReadAllText(path)) is not { } message)
        {
            Log.Error($"A malformed push message was set aside as {files.SetAside(path)}.");
            return;
        }

        // Removed first: a file that cannot be removed would be delivered at every poll.
        files.Delete(path);
        deliver?.Invoke(this, message);
    }

    private void Try(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            if (reportedFailures.Add(exception.Message))
                Log.Error($"Silent Error : could not take a push message from the inbox: {exception.Message}");
        }
    }
}
