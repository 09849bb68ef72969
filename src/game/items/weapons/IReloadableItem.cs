using Shooter;

namespace Talmora.Items;

/// <summary>An item with a clip. A new one is empty.</summary>
public interface IReloadableItem : IReloadableData;
