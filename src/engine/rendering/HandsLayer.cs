namespace Talmora.Engine.Rendering;

/// <summary>What is beneath this object is drawn in front of the world, so it never clips into a wall, and casts no shadow.</summary>
public sealed class HandsLayer : Component
{
    protected override void OnEnabled() => RenderWorld.Current.HandsLayers.Add(this);

    protected override void OnDisabled() => RenderWorld.Current.HandsLayers.Remove(this);
}
