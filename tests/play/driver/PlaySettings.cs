using Talmora.Engine.Storage;
using Talmora.Offline;

namespace Talmora.Tests.Playing;

/// <summary>What a player chooses before launching.</summary>
public sealed record PlaySettings
{
    public string Language { get; init; } = "en";
    public ServiceEnvironment Environment { get; init; } = ServiceEnvironment.Production;
    public Vector2 WindowSize { get; init; } = new(1280, 720);

    /// <summary>Writes what the profile holds before the first launch.</summary>
    public Action<PreferenceStore>? Profile { get; init; }

    /// <summary>Scripts the stand-ins for the outside services before every launch.</summary>
    public Action<OfflineServices>? Services { get; init; }

    /// <summary>
    /// Plays the home's first-run intro. Without it the player arrives home as one who has seen it, which is what every
    /// journey but the intro's own is about.
    /// </summary>
    public bool PlaysIntro { get; init; }

    /// <summary>
    /// Plays the home's tutorial. Without it the player arrives home as one who has been through it, free to leave, which
    /// is what every journey but the tutorial's own is about.
    /// </summary>
    public bool PlaysTutorial { get; init; }

    /// <summary>
    /// Lets the game draw the player's group of the handgun experiment, whose second group finds a pistol in hand at home.
    /// Without it the player is in the first group, as if drawn already, so hands hold only what the journey gives them.
    /// </summary>
    public bool DrawsHandgunGroup { get; init; }

    /// <summary>Plays on the on-screen controls alone: fingers on the stick, the look area and the buttons, and no key.</summary>
    public bool UsesOnScreenControls { get; init; }

    /// <summary>A server to use in place of the built-in backend.</summary>
    public string? BackendUrl { get; init; }
}
