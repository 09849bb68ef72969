using Shooter;

namespace Talmora.Items;

/// <summary>An item that wears out. A new one is at full durability.</summary>
public interface IBreakableItem : IBreakableData;
