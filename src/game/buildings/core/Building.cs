using Talmora.Engine.UI;
using Template.Tools;

namespace Talmora.Buildings;

/// <summary>The base of every home-base building.</summary>
public abstract class Building : Component, IBuilding, ISerializable
{
    public event Action<IBuilding>? StateChangedEvent;

    public abstract string Key { get; }

    public new abstract string Name { get; }

    public abstract string Description { get; }

    public abstract Sprite? Sprite { get; }

    public abstract void FromJson(JSONObject json);

    public abstract JSONObject ToJson();

    /// <summary>To be called on every change that must be saved.</summary>
    protected void NotifyBuildingChanged() => StateChangedEvent?.Invoke(this);
}
