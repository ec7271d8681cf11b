/*
 * Takes the lines that the engine logs and writes them through Serilog, and on request to the
 * console too. The constructor puts Write into the static Log.Sink, and Dispose takes it out
 * again. The logger is opened by the first line that arrives, and trouble with the files goes to
 * standard error instead of stopping the game.
 */
using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Log = Pondpaw.Engine.Log;

namespace Pondpaw.Desktop;

/// <summary>Sends the engine's log to a few files of bounded size in "logs".</summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>
    /// Each file holds up to 1,048,576 bytes, so the five together stay around 5 MiB.
    /// </summary>
    private const int BytesPerFile = 1 << 20, FilesKept = 5;

    private readonly Lazy<Logger> logger;
    private readonly bool alsoToConsole;

    public LogFile(DataFolder files, bool alsoToConsole)
    {
        logger = new(() => Open(files));
        this.alsoToConsole = alsoToConsole;
        Log.Sink = Write;
    }

    public void Dispose()
    {
        // The sink goes first, so that lines logged from here on are not sent to a closed logger.
        Log.Sink = null;
        try
        {
            // If nothing was logged, this is what opens the logger, only to close it.
            logger.Value.Dispose();
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            // Closing tries once more to write what a full disk refused, and there is nowhere left to report that.
        }
    }

    private static Logger Open(DataFolder files)
    {
        var configuration = new LoggerConfiguration();
        try
        {
            configuration.WriteTo.Fallible(
                sinks => sinks.File(
                    Path.Combine(files.CreateFolder("logs"), "pondpaw.log"),
                    outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}",
                    formatProvider: CultureInfo.InvariantCulture,
                    fileSizeLimitBytes: BytesPerFile,
                    rollOnFileSizeLimit: true,
                    retainedFileCountLimit: FilesKept),
                new ErrorStreamFallback());
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            // The configuration is left without a sink, so the logger made below takes lines and
            // drops them, while the console still gets its copy.
            Console.Error.WriteLine($"pondpaw: Playing without a log: {exception.Message}");
        }

        return configuration.CreateLogger();
    }

    private void Write(LogLevel level, string line)
    {
        LogEventLevel eventLevel = level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        // The line is passed as a value and not as the template, so braces in it are not read as
        // placeholders; ":l" keeps quotes from being put around it.
        logger.Value.Write(eventLevel, "{Line:l}", line);
        if (alsoToConsole)
            Console.WriteLine(level == LogLevel.Info ? line : $"{level}: {line}");
    }

    /// <summary>The lines that tell of a full disk are the very ones that the file cannot take.</summary>
    private sealed class ErrorStreamFallback : ILoggingFailureListener
    {
        public void OnLoggingFailed(
            object sender, LoggingFailureKind kind, string message, IReadOnlyCollection<LogEvent>? events, Exception? exception)
        {
            // Lost lines below a warning are dropped without a word.
            foreach (LogEvent lost in (events ?? []).Where(lost => lost.Level >= LogEventLevel.Warning))
                Console.Error.WriteLine($"pondpaw: {lost.RenderMessage(CultureInfo.InvariantCulture)}");
        }
    }
}
