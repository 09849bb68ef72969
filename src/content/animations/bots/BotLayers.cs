namespace Talmora.Content.Animations;

/// <summary>The layers of a bot's animator, from the bottom up.</summary>
public static class BotLayers
{
    /// <summary>Standing, turning, walking and running.</summary>
    public const string Base = nameof(Base);

    /// <summary>The upper body at ease while it walks a round; faded in by the patrol.</summary>
    public const string Patrol = nameof(Patrol);

    /// <summary>The upper body ready to fight, weapon up; switched on while the bot is alert.</summary>
    public const string Combat = nameof(Combat);

    /// <summary>The whole body: attacks, taunts, staggers, cover and deaths. Idle, it lets the layers beneath show.</summary>
    public const string Actions = nameof(Actions);

    /// <summary>Jolts added on top of everything.</summary>
    public const string Impact = nameof(Impact);
}
