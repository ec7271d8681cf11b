namespace Pondpaw.App.Analytics;

/// <summary>
/// A client for the measurement protocol: it queues events and posts them one by one while its quota lasts. It is dormant.
/// Queueing starts no send; once <see cref="CheckQueue"/> has started one, the end of each starts the next.
/// </summary>
public sealed partial class GAPlugin
{
    public const int StartingQuota = 20;

    /// <summary>The pace at which the service gives quota back. The client does not count on it: its quota only falls.</summary>
    public const float ReplenishTime = 5;

    /// <inheritdoc cref="ReplenishTime"/>
    public const int ReplenishQuota = 1;

    private static readonly RunLocal<GAPlugin> Single = new(() => new());

    /// <summary>Raised with the sends that are left.</summary>
    public readonly Signal<int> eQuotaChange = new();

    /// <summary>Raised with 1 when a request starts and with 0 when it ends.</summary>
    public readonly Signal<int> eSendingStatus = new();

    /// <summary>Raised with the length of the queue.</summary>
    public readonly Signal<int> eListChanged = new();

    private readonly Queue<GAEvent> queue = [];
    private monoClass? runner;

    private GAPlugin()
    {
    }

    public static GAPlugin instance => Single.Value;

    public static string GAURI => AppSettings.Current.Measurement.CollectUrl;

    public static string GAURI_DEBUG => AppSettings.Current.Measurement.DebugCollectUrl;

    /// <summary>The events that wait, oldest first.</summary>
    public IReadOnlyCollection<GAEvent> EventList => queue;

    public int Quota { get; private set; }

    public bool SenderIsIdle { get; private set; } = true;

    private monoClass Runner => runner ??= World.Current.Scenes.Persistent.Add(new Node(nameof(GAPlugin))).Attach<monoClass>();

    public static void InitGAPugin() => instance.Init();

    public static void SendEvent(GAEvent gaEvent)
    {
        instance.queue.Enqueue(gaEvent);
        Log.Info($"Add Event {instance.queue.Count}");
        instance.eListChanged.Raise(instance.queue.Count);
    }

    public static void SendBatchedEvent(IEnumerable<GAEvent> gaEvents)
    {
        foreach (GAEvent gaEvent in gaEvents)
            instance.queue.Enqueue(gaEvent);
    }

    /// <summary>The place for work that is due every frame, of which the client has none.</summary>
    public static void Update() => instance.OnUpdate();

    /// <summary>Starts over with a full quota and an empty queue.</summary>
    public void Init()
    {
        Quota = StartingQuota;
        queue.Clear();
        Runner.Create();
    }

    /// <summary>Sends the oldest event if the quota allows. It leaves the queue now, and is lost if the send fails.</summary>
    public void CheckQueue()
    {
        eListChanged.Raise(queue.Count);
        if (queue.Count == 0 || Quota <= 0)
            return;

        SenderIsIdle = false;
        eSendingStatus.Raise(1);
        sendData(queue.Dequeue());
        eListChanged.Raise(queue.Count);
        eQuotaChange.Raise(--Quota);
    }

    private void OnUpdate()
    {
    }

    private void OnSendEnded(HttpResponse response)
    {
        MeasurementHit.Report(response);
        SenderIsIdle = true;
        eSendingStatus.Raise(0);
        CheckQueue();
    }

    /// <summary>Owns the requests, so that they outlive a scene and end with the run.</summary>
    public sealed class monoClass : Component
    {
        /// <summary>Does nothing: looking the runner up is what brings it into existence.</summary>
        public void Create()
        {
        }
    }
}
