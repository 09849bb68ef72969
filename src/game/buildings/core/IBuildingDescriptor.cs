using Talmora.Engine.UI;

namespace Talmora.Buildings;

/// <summary>What a kind of building is, and the template that a slot builds it from.</summary>
public interface IBuildingDescriptor
{
    string Key { get; }

    string Name { get; }

    string Description { get; }

    Sprite? Sprite { get; }

    Blueprint<Building> BuildingBlueprint { get; }

    float BuildTimeSec { get; }
}
