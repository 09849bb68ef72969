namespace Talmora.Engine.Rendering;

/// <summary>While enabled, draws a line round the meshes of its object and of those beneath it. It shows through walls.</summary>
public sealed class OutlineHighlight : Component
{
    public Color Color { get; set; } = Color.Rgb(0xe8a33d);

    protected override void OnEnabled() => RenderWorld.Current.Outlines.Add(this);

    protected override void OnDisabled() => RenderWorld.Current.Outlines.Remove(this);
}
