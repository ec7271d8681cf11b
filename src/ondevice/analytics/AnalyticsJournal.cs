using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Threading.Channels;
using Pondpaw.App.Services;

namespace Pondpaw.OnDevice;

/// <summary>
/// Keeps analytics on the device, one JSON object a line. The game only queues its entries; a background task writes
/// them. A journal that has grown to its limit becomes the previous one, so there are never more than two.
/// </summary>
internal sealed class AnalyticsJournal(DataFolder files, TimeProvider clock) : IAnalyticsService, IDisposable
{
    public const string FileName = "analytics.jsonl";
    public const string PreviousFileName = "analytics.previous.jsonl";
    public const int LargestSize = 4 << 20;

    private const int MostWaiting = 10_000;
    private const int LargestBatch = 64 << 10;

    private static readonly TimeSpan ClosingLimit = TimeSpan.FromSeconds(5);

    private readonly Channel<Entry> waiting = Channel.CreateBounded<Entry>(
        new BoundedChannelOptions(MostWaiting) { FullMode = BoundedChannelFullMode.DropWrite, SingleReader = true });

    private Task? writer;
    private bool isFailing;

    /// <summary>What was logged before is written now, and never if this is not called.</summary>
    public void EnableCollection() => writer ??= Task.Run(WriteAllAsync);

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        waiting.Writer.TryWrite(new(clock.GetUtcNow(), name, parameters, null));

    public void SetUserProperty(string name, string value) => waiting.Writer.TryWrite(new(clock.GetUtcNow(), name, null, value));

    /// <summary>Writes what is still waiting.</summary>
    public void Dispose()
    {
        waiting.Writer.TryComplete();
        writer?.Wait(ClosingLimit);
    }

    private static void WriteLine(Entry entry, ArrayBufferWriter<byte> lines)
    {
        using (var json = new Utf8JsonWriter(lines, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            json.WriteString("time", entry.Time.UtcDateTime);
            if (entry.Parameters is { } parameters)
            {
                json.WriteString("event", entry.Name);
                WriteParameters(json, parameters);
            }
            else
            {
                json.WriteString("property", entry.Name);
                json.WriteString("value", entry.Value);
            }

            json.WriteEndObject();
        }

        lines.Write("\n"u8);
    }

    private static void WriteParameters(Utf8JsonWriter json, IReadOnlyList<AnalyticsParameter> parameters)
    {
        json.WriteStartObject("params");
        foreach ((string name, string? text, long? number) in parameters)
        {
            if (number is not null)
                json.WriteNumber(name, number.Value);
            else
                json.WriteString(name, text);
        }

        json.WriteEndObject();
    }

    private async Task WriteAllAsync()
    {
        var lines = new ArrayBufferWriter<byte>();
        while (await waiting.Reader.WaitToReadAsync())
        {
            lines.ResetWrittenCount();
            while (lines.WrittenCount < LargestBatch && waiting.Reader.TryRead(out Entry entry))
                WriteLine(entry, lines);

            try
            {
                Append(lines.WrittenSpan);
                isFailing = false;
            }
            catch (Exception exception) when (DataFolder.IsFileFailure(exception))
            {
                // Once for each spell, or every tap of a paw would add a line to the log.
                if (!isFailing)
                    Log.Error($"Silent Error : analytics are being dropped: {exception.Message}");
                isFailing = true;
            }
        }
    }

    private void Append(ReadOnlySpan<byte> lines)
    {
        var journal = new FileInfo(files.PathOf(FileName));
        if (journal.Exists && journal.Length + lines.Length > LargestSize)
            journal.MoveTo(files.PathOf(PreviousFileName), overwrite: true);
        else if (journal is { Exists: true, Length: > 0 } && EndsInMidLine(journal))
            files.Append(FileName, "\n"u8);
        files.Append(FileName, lines);
    }

    // A write that was cut short must not take the next line with it.
    private static bool EndsInMidLine(FileInfo journal)
    {
        using FileStream stream = journal.OpenRead();
        stream.Seek(-1, SeekOrigin.End);
        return stream.ReadByte() != '\n';
    }

    /// <summary>An event with its parameters, or a user property with its value.</summary>
    private readonly record struct Entry(DateTimeOffset Time, string Name, IReadOnlyList<AnalyticsParameter>? Parameters, string? Value);
}
