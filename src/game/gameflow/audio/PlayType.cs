namespace Tools.Audio;

/// <summary>How the next clip is chosen from a list.</summary>
public enum PlayType
{
    Sequence,
    Random,
}
