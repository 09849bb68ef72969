namespace Talmora.Engine.Rendering;

public enum Blending
{
    Opaque,
    Transparent,
    Additive,
}

/// <summary>
/// How a surface is drawn. A material never changes: vary one with <c>with</c>, and animate a single renderer with
/// <see cref="MeshRenderer.Tint"/> or <see cref="MeshRenderer.SetFloat"/>.
/// </summary>
public sealed record Material
{
    /// <summary>The named float that fades a renderer: 1 is solid, 0 is gone.</summary>
    public const string AlphaProperty = "_Alpha";

    /// <summary>The named float that stands in for <see cref="Emission"/>.</summary>
    public const string EmissionProperty = "_Emission";

    public static Material Lit { get; } = new();

    /// <summary>Shows its vertex colours as they are, but for fog.</summary>
    public static Material Unlit { get; } = new() { IsLit = false };

    /// <summary>Lamps, embers, lit windows.</summary>
    public static Material Emissive { get; } = new() { Emission = 1.1f };

    /// <summary>Lit, and as see-through as its colours' alpha says.</summary>
    public static Material Transparent { get; } = new() { Blending = Blending.Transparent };

    /// <summary>Adds its colour to what is behind it: flashes, beams.</summary>
    public static Material Additive { get; } = new() { IsLit = false, IsTwoSided = true, Blending = Blending.Additive };

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color { get; init; } = Color.White;

    public bool IsLit { get; init; } = true;

    /// <summary>Light of the surface's own; at 1 it shows its colours in full, however dark the scene.</summary>
    public float Emission { get; init; }

    public Blending Blending { get; init; }

    /// <summary>Both sides are drawn, lit alike, as a thin leaf is.</summary>
    public bool IsTwoSided { get; init; }

    /// <summary>How far the wind moves a vertex for each metre above its mesh's origin: 0.01 for a tree, 0.15 for grass.</summary>
    public float Sway { get; init; }
}
