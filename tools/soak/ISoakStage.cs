namespace Talmora.Tools.Soak;

/// <summary>One way of trying to break the game. Every such class is found by itself: a new file is all it takes.</summary>
internal interface ISoakStage
{
    /// <summary>What the command line picks it by.</summary>
    string Name { get; }

    /// <summary>Runs, seeded so that a failure repeats, and counts what it found. Errors logged to <paramref name="log"/> count too.</summary>
    SoakTally Run(SoakOptions options, ToolLog log);
}
