namespace Talmora.Desktop;

/// <summary>How a program says that it cannot go on: one line, and an exit code.</summary>
internal static class Failure
{
    /// <summary>Prints the reason and returns the code to exit with.</summary>
    public static int Report(string reason)
    {
        Console.Error.WriteLine(reason.ReplaceLineEndings(" "));
        return 1;
    }
}
