/*
 * Keeps the numbers in a dictionary, loaded from one JSON file on first use and written back whole
 * by each SetInt. Reads come from memory, so a value whose save failed still counts until the
 * process ends.
 */
using System.Text.Json;

namespace Pondpaw.Engine;

/// <summary>Whole numbers by name that survive a restart. A failure to read or write them is logged and goes no further.</summary>
public sealed class KeyValueStore(DataFolder files)
{
    private const string FileName = "preferences.json";

    private Dictionary<string, int> Values => field ??= Load();

    public bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>
    /// A missing key gives 0, which only HasKey tells from a stored 0.
    /// </summary>
    public int GetInt(string key) => Values.GetValueOrDefault(key);

    public void SetInt(string key, int value)
    {
        Values[key] = value;
        try
        {
            files.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(Values));
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            Log.Error($"Could not save {FileName}: {exception.Message}");
        }
    }

    private Dictionary<string, int> Load()
    {
        try
        {
            // A missing file and a JSON null both give an empty dictionary, with nothing logged.
            return (files.Read(FileName) is { } json ? JsonSerializer.Deserialize<Dictionary<string, int>>(json) : null) ?? [];
        }
        catch (Exception exception) when (exception is JsonException || DataFolder.IsFileFailure(exception))
        {
            Log.Error($"Could not read {FileName}, so it starts empty: {exception.Message}");
            return [];
        }
    }
}
