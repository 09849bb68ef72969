/*
 * Checks how a command line becomes launch options, and how the log file rolls over, stays bounded
 * and recovers from a failed write. Parse runs the launch command with a callback that catches the
 * options instead of starting a game. The log tests write through LogFile and read the files back
 * by name, all in one temporary folder. xUnit builds a new instance for each test case, so no case
 * sees another's folder.
 */
using Talmora.Desktop;
using Talmora.Engine.Storage;

namespace Talmora.Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Options_reach_the_launch_and_have_defaults()
    {
        // The backend goes in with a closing slash and is expected back without it.
        Assert.Equal(
            new LaunchOptions("here", "ru", ServiceEnvironment.Development, "Other", "http://localhost:81"),
            Parse("--profile here --language ru --environment development --scene Other --backend http://localhost:81/"));
        Assert.Equal(
            new LaunchOptions(Profile.DefaultFolder, "en", ServiceEnvironment.Production, GameInstance.StartScene),
            Parse("--language en"));
    }

    [Theory]
    [InlineData("--scene Nowhere")]
    [InlineData("--scene")]
    [InlineData("--language de")]
    [InlineData("--environment 1")]
    [InlineData("--backend localhost:81")]
    [InlineData("--fly")]
    public void Wrong_options_launch_nothing(string arguments) => Assert.Null(Parse(arguments));

    [Fact]
    public void The_log_keeps_the_last_launch_and_stays_bounded()
    {
        WriteLog("first launch");
        // Opening the log a second time must move the first launch's file to the previous name.
        WriteLog("second launch");
        Assert.Contains("first launch", Read(LogFile.PreviousName));
        Assert.DoesNotContain("first launch", Read(LogFile.Name));

        // Fifty messages of a tenth of the limit come to five times MaxBytes, so the log has to
        // roll over within a single launch.
        WriteLog([.. Enumerable.Repeat(new string('x', LogFile.MaxBytes / 10), 50), "last words"]);
        Assert.Contains("last words", Read(LogFile.Name));
        Assert.InRange(_folder.GetFiles().Sum(file => file.Length), 0, 2 * LogFile.MaxBytes);
    }

    [Fact]
    public void A_log_that_cannot_be_written_is_tried_again()
    {
        using var log = new LogFile(_folder.FullName, new ManualClock());
        // Delete without recursion throws on a folder that holds anything, so this also requires
        // that opening the log has made no file yet.
        _folder.Delete();
        log.Write(new LogEntry(LogLevel.Info, "lost"));
        _folder.Create();
        log.Write(new LogEntry(LogLevel.Info, "kept"));
        // Closed here so that the file can be read; the using closes it again at the end, so a
        // second Dispose must do no harm.
        log.Dispose();

        Assert.Equal("2030-06-15 12:00:00Z [Info] kept", Read(LogFile.Name).TrimEnd());
    }

    /// <summary>
    /// Splits at single spaces, so no value may contain one. A refused line must give a non-zero
    /// exit code and leave the callback uncalled.
    /// </summary>
    private static LaunchOptions? Parse(string arguments)
    {
        LaunchOptions? launched = null;
        var exitCode = new LaunchCommand([GameInstance.StartScene, "Other"], options =>
        {
            launched = options;
            return 0;
        }).Run(arguments.Split(' '));

        Assert.Equal(launched is null, exitCode != 0);
        return launched;
    }

    private void WriteLog(params string[] messages)
    {
        using var log = new LogFile(_folder.FullName, new ManualClock());
        foreach (var message in messages)
            log.Write(new LogEntry(LogLevel.Info, message));
    }

    private string Read(string name) => File.ReadAllText(Path.Combine(_folder.FullName, name));
}
