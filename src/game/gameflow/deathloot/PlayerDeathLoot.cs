using Korvane.Interactables.ItemContainers;

namespace Talmora.DeathLoot;

/// <summary>A backpack left where the player died, or where a purchase was delivered.</summary>
public sealed class PlayerDeathLoot : ItemContainer
{
    /// <summary>The backpack's look, by which a stored backpack finds its blueprint again.</summary>
    [Authored] internal string skinId = "";

    public event Action<PlayerDeathLoot>? OnDestroyRequest;

    public string SkinId => skinId;

    /// <summary>Asks the backpack's manager to take it away, once the player has emptied it.</summary>
    public void DestroyRequest() => OnDestroyRequest?.Invoke(this);
}
