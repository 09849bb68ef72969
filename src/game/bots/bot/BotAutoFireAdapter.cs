using Shooter;

namespace Talmora.Bots;

/// <summary>Lets the player's auto-fire settle on a living bot; it sits on the object whose body a ray at the bot reports.</summary>
public sealed class BotAutoFireAdapter : Component, ITargetable
{
    [Authored] internal Bot _bot = null!;

    public bool IsTargetable => _bot.IsAlive;

    Transform ITargetable.Transform => Transform;
}
