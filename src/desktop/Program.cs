/*
 * Parses the command line, plays the game until it ends and turns the outcome into an exit code.
 * When the parser gives no options, no game is opened and the code is 0. Failures that are caught
 * here end as one line on the error stream.
 */
namespace Pondpaw.Desktop;

internal static class Program
{
    private const int Failure = 1, Misuse = 2;

    private static int Main(string[] args)
    {
        using var signals = new QuitSignals();
        try
        {
            if (CommandLine.Parse(args, Console.Out) is { } options)
            {
                // The using disposes the game before a catch block reports the error and before
                // the finally block waits for background work.
                using var game = new DesktopGame(options);
                game.Start(options.Scene);
                game.Run(signals.Received);
            }

            return 0;
        }
        catch (UsageException exception)
        {
            return Fail($"{exception.Message} See pondpaw --help.", Misuse);
        }
        catch (Exception exception) when (exception is StartupException or SettingsException)
        {
            return Fail(exception.Message, Failure);
        }
        catch (Exception exception)
        {
            return Fail($"Stopped by an error: {exception.GetBaseException().Message}", Failure);
        }
        finally
        {
            LetBackgroundWorkEnd();
        }
    }

    // Ending the process tears Skia's globals down under any thread that is still baking a picture, which then crashes.
    private static void LetBackgroundWorkEnd() => SpinWait.SpinUntil(
        static () =>
        {
            // The pool counts as idle when all its workers are free and nothing is queued. After
            // three seconds the wait gives up and the process ends anyway.
            ThreadPool.GetMaxThreads(out int all, out _);
            ThreadPool.GetAvailableThreads(out int free, out _);
            return free == all && ThreadPool.PendingWorkItemCount == 0;
        },
        TimeSpan.FromSeconds(3));

    private static int Fail(string reason, int exitCode)
    {
        Console.Error.WriteLine($"pondpaw: {reason.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
