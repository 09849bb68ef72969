namespace Talmora.Content;

/// <summary>What the game sorts its objects into.</summary>
public static class Layers
{
    /// <summary>Ground, buildings and props: whatever stands still, stops feet and blocks sight.</summary>
    public const int Scenery = 0;

    /// <summary>Scenery that moves, such as doors and loose boxes. Paths are planned as if it were not there.</summary>
    public const int Movable = 1;

    /// <summary>The unseen walls round a location: they stop feet, but neither sight nor shots.</summary>
    public const int Boundary = 2;

    public const int Player = 3;
    public const int Bots = 4;

    /// <summary>Trigger volumes that follow who stands in them, such as a poison cloud: nothing reaches for them or looks past them.</summary>
    public const int Zones = 5;

    /// <summary>The ears of bots, which noises look for: nothing else is on it, so a noise finds each listener once.</summary>
    public const int Hearing = 6;

    /// <summary>
    /// The reach of each bot's call to its team, a wide sphere round every bot that only the call itself looks into: on the
    /// zones' layer, every search for a zone in a crowd would meet the calls of all the bots about.
    /// </summary>
    public const int Calls = 7;

    /// <summary>
    /// The shapes of a living bot's limbs, which follow its animation to take shots, blows and blasts. Bodies that walk, a
    /// bot's capsule and the player's, pass through them and meet only the capsule; a corpse's shapes go back among the bots.
    /// </summary>
    public const int Limbs = 8;

    /// <summary>What falls from a dead hand: it lies on the ground and the props, and nothing else meets it or reaches for it.</summary>
    public const int Dropped = 9;

    /// <summary>What the player's hand, taps and shots reach for.</summary>
    public static LayerMask Reachable => ~LayerMask.Of(Player, Boundary, Zones, Hearing, Calls, Dropped);

    /// <summary>What cannot be seen or shot through.</summary>
    public static LayerMask Obstacles => LayerMask.Of(Scenery, Movable);

    /// <summary>What the walkable surface is baked from.</summary>
    public static LayerMask Fixed => LayerMask.Of(Scenery, Boundary);
}
