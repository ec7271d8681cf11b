using System.Globalization;
using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Pondpaw.Engine;

/// <summary>The settings of the build, by keys such as "Backend:BaseURLProd". An empty value counts as not set.</summary>
public sealed class Settings(IConfiguration configuration)
{
    /// <summary>Reads "appsettings.json" beside the program, then the environment variables with a prefix, then the overrides.</summary>
    public static Settings Load(string? environmentPrefix, IEnumerable<KeyValuePair<string, string?>>? overrides = null)
    {
        var builder = new ConfigurationBuilder();
        try
        {
            using FileStream file = File.OpenRead(Path.Combine(AppContext.BaseDirectory, "appsettings.json"));
            builder.AddJsonStream(file);
            if (environmentPrefix is not null)
                builder.AddEnvironmentVariables(environmentPrefix);
            return new(builder.AddInMemoryCollection(overrides).Build());
        }
        catch (Exception exception) when (exception is JsonException or FormatException || DataFolder.IsFileFailure(exception))
        {
            throw new SettingsException($"appsettings.json cannot be read: {exception.Message}");
        }
    }

    /// <summary>The exception for a value that is not what it must be. It never repeats the value, which may be a secret.</summary>
    public static SettingsException Malformed(string key, string expected) => new($"The setting {key} must be {expected}.");

    public string Text(string key) => configuration[key] ?? "";

    public bool Flag(string key) => Text(key) switch
    {
        "" => false,
        var text => bool.TryParse(text, out bool value) ? value : throw Malformed(key, "true or false"),
    };

    public int Number(string key) => Text(key) switch
    {
        "" => 0,
        var text => int.TryParse(text, CultureInfo.InvariantCulture, out int value) ? value : throw Malformed(key, "a whole number"),
    };

    /// <summary>A service address without its trailing slash, or "" when none is set.</summary>
    public string Address(string key) =>
        Text(key) is "" || Http.IsAcceptedAddress(Text(key))
            ? Text(key).TrimEnd('/')
            : throw Malformed(key, "an HTTPS address (plain HTTP is accepted for this machine only)");
}
