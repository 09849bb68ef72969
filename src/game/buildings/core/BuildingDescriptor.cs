using Talmora.Engine.UI;

namespace Talmora.Buildings;

public abstract class BuildingDescriptor : DataAsset, IBuildingDescriptor
{
    /// <summary>A crafted building's item carries the same key.</summary>
    [Authored] internal string _key = "";
    [Authored] internal string _name = "";
    [Authored] internal string _description = "";
    [Authored] internal Sprite? _sprite;
    [Authored] internal Blueprint<Building> _buildingBlueprint = null!;

    public string Key => _key;

    /// <summary>The name shown to the player; the asset's own name stays <see cref="DataAsset.Name"/>.</summary>
    public virtual new string Name => _name;

    public virtual string Description => _description;

    public Sprite? Sprite => _sprite;

    public Blueprint<Building> BuildingBlueprint => _buildingBlueprint;

    public abstract float BuildTimeSec { get; }
}
