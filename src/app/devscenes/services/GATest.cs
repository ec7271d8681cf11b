using Pondpaw.App.Analytics;

namespace Pondpaw.App.DevScenes;

/// <summary>Feeds the measurement client names by hand, and sends single events straight to the service.</summary>
public sealed class GATest : Component
{
    // The client never gets quota back.
    private const int replenish = 0;

    public Label output = null!, info = null!;
    public InputField input = null!;

    private int quota;
    private bool sending;
    private int numList;

    private MeasurementHit Hit => new(AppSettings.Current.Measurement.TrackingPropertyId, "556", new(input.Text, "play", "holiday", 300));

    public void send() => GATalvex.LogEvent(input.Text);

    public void sendGet() => SendDirectly("sendGet...", GAPlugin.GAURI, Hit.Get);

    public void sendGetDebug() => SendDirectly("sendGetDebug...", GAPlugin.GAURI_DEBUG, Hit.Get);

    public void sendPost() => SendDirectly("sendPost...", GAPlugin.GAURI, (Hit with { DataSource = "app", UserAgent = "android" }).Post);

    public void sendPostDebug() => SendDirectly("sendPostDebug...", GAPlugin.GAURI_DEBUG, (Hit with { DataSource = "app" }).Post);

    protected override void OnFirstFrame()
    {
        output.Text = info.Text = "";
        GATalvex.InitGATalvex();

        // The client only announces its quota when that falls.
        quota = GAPlugin.instance.Quota;
        Listen(GAPlugin.instance.eQuotaChange, QuotaChange);
        Listen(GAPlugin.instance.eSendingStatus, SendingStatus);
        Listen(GAPlugin.instance.eListChanged, ListChanged);
    }

    private void SendDirectly(string status, string endpoint, Func<string, HttpRequest> request)
    {
        if (endpoint is "")
        {
            Log.Warning(output.Text = DevSceneSettings.NotSet(MeasurementSettings.BaseURLKey));
            return;
        }

        output.Text = status;
        Send(request(endpoint), response => output.Text = MeasurementHit.Report(response));
    }

    private void QuotaChange(int value)
    {
        quota = value;
        ShowInfo();
    }

    private void SendingStatus(int value)
    {
        sending = value != 0;
        ShowInfo();
    }

    private void ListChanged(int value)
    {
        numList = value;
        ShowInfo();
    }

    private void ShowInfo() => info.Text = $"Quota = {quota}\nSending = {sending}\nReplenish = {replenish}\nNumList = {numList}\n";
}
