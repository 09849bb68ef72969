using Talmora.Engine.UI;

namespace Talmora.Buildings;

/// <summary>A home-base building as everyone outside it sees it.</summary>
public interface IBuilding
{
    string Key { get; }

    /// <summary>Raised after every change that must be saved.</summary>
    event Action<IBuilding>? StateChangedEvent;

    SceneObject SceneObject { get; }

    Transform Transform { get; }

    string Name { get; }

    string Description { get; }

    Sprite? Sprite { get; }
}
