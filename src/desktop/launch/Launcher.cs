/*
 * Launch opens the profile and the log file, PlayGuarded turns an exception into a log entry and
 * an exit code, and Play owns the window, the game and the loop. Each layer disposes what it
 * opened, in reverse order, so the log file and the profile outlast the game that uses them.
 */
using System.Runtime.InteropServices;
using Talmora.Engine.Storage;

namespace Talmora.Desktop;

/// <summary>Runs the game in a window, from opening its profile to its exit code.</summary>
internal static class Launcher
{
    public static int Launch(LaunchOptions options)
    {
        try
        {
            using var profile = Profile.Open(options.ProfileFolder);
            using var logFile = new LogFile(profile.Folder, TimeProvider.System);
            foreach (var notice in profile.Notices)
                Console.Error.WriteLine(notice);
            // Called inside the using scope, so the log file is still open when a failure in play
            // has to be written to it.
            return PlayGuarded(options, profile, logFile);
        }
        catch (ProfileException exception)
        {
            return Failure.Report(exception.Message);
        }
    }

    private static int PlayGuarded(LaunchOptions options, Profile profile, LogFile logFile)
    {
        try
        {
            Play(options, profile, entry =>
            {
                // Every entry goes to the file; errors are also shown on the console.
                logFile.Write(entry);
                if (entry.Level == LogLevel.Error)
                    Console.Error.WriteLine(entry);
            });
            return 0;
        }
        catch (Exception exception)
        {
            // The log gets the whole exception with its stack trace, the console only its message
            // and where to find the rest.
            logFile.Write(new LogEntry(LogLevel.Error, exception.ToString()));
            return Failure.Report($"Talmora had to stop: {exception.Message} (more in \"{profile.PathOf(LogFile.Name)}\").");
        }
    }

    private static void Play(LaunchOptions options, Profile profile, Action<LogEntry> log)
    {
        // Declared first and so disposed last, after the signal registrations whose handlers
        // cancel it.
        using var stop = new CancellationTokenSource();
        using var onTerminate = StopOn(PosixSignal.SIGTERM, stop);
        using var onInterrupt = StopOn(PosixSignal.SIGINT, stop);
        using var onHangUp = StopOn(PosixSignal.SIGHUP, stop);

        using var window = new GameWindow(WindowKind.Play, log);
        using var game = new GameInstance(new HostOptions
        {
            Profile = profile,
            Language = options.Language,
            Environment = options.Environment,
            BackendUrl = options.BackendUrl,
            Seed = Random.Shared.Next(),
            Log = log,
        });
        using var loop = new GameLoop(window, game.Host);

        // The size is set before the scene opens, so the scene never starts with a display that
        // has yet to learn it.
        game.Host.Display.Size = window.Size;
        game.Host.Scenes.Open(options.Scene);
        Log.Info($"Started in {options.Scene} ({options.Language}, {options.Environment})");
        try
        {
            loop.Run(stop.Token);
        }
        finally
        {
            // Even when drawing has failed, the game is sound and has things to save.
            game.Host.Quit();
        }

        Log.Info("Closed");
    }

    /// <summary>Turns a signal into an orderly exit, so that the game gets to save.</summary>
    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // Without this the signal's default handling would end the process before Quit has
            // run.
            context.Cancel = true;
            stop.Cancel();
        });
}
