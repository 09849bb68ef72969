namespace Talmora.Content.Animations;

/// <summary>The names that a bot's clips send to the animation receiver on the animator's object.</summary>
public static class BotEvents
{
    /// <summary>The blow lands, the shot leaves the muzzle, the grenade leaves the hand.</summary>
    public const string Hit = "hit";

    /// <summary>A one-off animation has done its work and begins to blend away.</summary>
    public const string Finished = "finished";

    /// <summary>The sound key of a weapon or an arm cutting the air, sent to the animation's sounds as a blow or throw starts.</summary>
    public const string Whoosh = "whoosh";
}
