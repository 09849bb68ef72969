namespace Korvane.Interactables.Blockages;

public interface IProgressable
{
    event Action<float>? OnChangeProgress;

    /// <summary>From 0, untouched, to 1, done.</summary>
    float Progress { get; }
}
