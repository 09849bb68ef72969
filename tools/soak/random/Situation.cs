namespace Talmora.Tools.Soak;

/// <summary>What the player has in front of him, which decides what he may do.</summary>
internal enum Situation
{
    /// <summary>Starting up, or between scenes, behind the cover.</summary>
    Loading,

    /// <summary>Another application in front of the game: an advert, say.</summary>
    Overlay,

    /// <summary>A screen is open over the game.</summary>
    Screen,

    Map,
    Location,
}
