namespace Talmora.Engine.Rendering;

/// <summary>Particles or a ribbon: a few flat shapes that are made anew for each picture.</summary>
public abstract class VisualEffect : Component
{
    /// <summary>Adds light to what is behind it, as fire does, rather than covering it, as dust does.</summary>
    public bool IsAdditive { get; set; }

    /// <summary>Takes on the scene's light, unless it is additive.</summary>
    public bool IsLit { get; set; } = true;

    /// <summary>Holds all that it shows, in the world.</summary>
    public Bounds Bounds { get; protected set; } = Bounds.Empty;

    /// <summary>Runs once a frame, when everything else has moved, while the effect is awake.</summary>
    internal abstract void Advance(float seconds);

    internal abstract void Sketch(EffectSketch sketch);

    protected void Wake() => RenderWorld.Current.Effects.Add(this);

    protected void Sleep() => RenderWorld.Current.Effects.Remove(this);

    protected override void OnDisabled() => Sleep();
}
