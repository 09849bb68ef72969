using Shooter;

namespace Talmora.Bots;

/// <summary>Lets the player's auto-fire settle on a living bot; it sits on an object with a collider that the aim ray hits.</summary>
public sealed class BotAutoFireAdapter : Component, ITargetable
{
    [Authored] internal Bot _bot = null!;

    public bool IsTargetable => _bot.IsAlive;

    Transform ITargetable.Transform => Transform;
}
