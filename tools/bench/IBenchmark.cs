namespace Talmora.Tools.Bench;

/// <summary>Something to measure. Every such class is found by itself: a new file is all it takes.</summary>
internal interface IBenchmark
{
    /// <summary>What the command line picks it by.</summary>
    string Name { get; }

    /// <summary>Measures, and returns the figures to print. End a figure's name with its unit, if it has one.</summary>
    IEnumerable<(string Name, double Value)> Run(ToolLog log);
}
