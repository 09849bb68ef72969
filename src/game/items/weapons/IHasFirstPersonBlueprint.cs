using Shooter;

namespace Talmora.Items;

public interface IHasFirstPersonBlueprint
{
    /// <summary>Builds the view of the item in the player's hands.</summary>
    Blueprint<FirstPersonEquipment>? Blueprint { get; }
}
