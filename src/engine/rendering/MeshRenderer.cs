namespace Talmora.Engine.Rendering;

/// <summary>Draws a mesh at its transform.</summary>
public sealed class MeshRenderer : Component
{
    private Dictionary<string, float>? _floats;

    public Mesh? Mesh { get; set => Change(ref field, value); }

    /// <summary>Setting it also drops the named floats.</summary>
    public Material Material
    {
        get;
        set
        {
            field = value;
            _floats?.Clear();
            Refresh();
        }
    } = Material.Lit;

    /// <summary>Multiplies the colours. An alpha below 1 fades the mesh, whatever its material.</summary>
    public Color Tint { get; set => Change(ref field, value); } = Color.White;

    /// <summary>
    /// Expected to stay put, and on its layer, so it is drawn in one go with its neighbours. It may still be switched,
    /// faded or destroyed; if it does move, it stops being static.
    /// </summary>
    public bool IsStatic { get; set => Change(ref field, value); }

    public bool CastsShadows { get; set => Change(ref field, value); } = true;

    /// <summary>Metres from the camera beyond which it is left out. Give one to small things.</summary>
    public float DrawDistance { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>A plain flag: this renderer batches by area instead.</summary>
    public bool UsesInstancing { get; set; }

    /// <summary>The box that holds the mesh in the world.</summary>
    public Bounds Bounds => Mesh?.Bounds.Transformed(Transform.LocalToWorld) ?? Bounds.Empty;

    /// <summary>The material's colour, tinted and faded.</summary>
    public Color Color => Material.Color * Tint * Color.White.WithAlpha(Maths.Clamp01(GetFloat(Material.AlphaProperty)));

    /// <summary>What shows through must be drawn in order, and a batch has no floats of its own.</summary>
    internal bool CanBeBatched => IsStatic && Material.Blending == Blending.Opaque && Color.A >= 1 && _floats is not { Count: > 0 };

    /// <summary>A named float of this renderer's own copy of its material. One that was never set is the material's, or 0.</summary>
    public float GetFloat(string name) => _floats is not null && _floats.TryGetValue(name, out var value) ? value : name switch
    {
        Material.AlphaProperty => 1,
        Material.EmissionProperty => Material.Emission,
        _ => 0,
    };

    /// <summary>Names other than those of <see cref="Rendering.Material"/> are kept, and change nothing that is drawn.</summary>
    public void SetFloat(string name, float value)
    {
        (_floats ??= [])[name] = value;
        Refresh();
    }

    internal void StopBeingStatic() => IsStatic = false;

    protected override void OnEnabled() => Refresh();

    protected override void OnDisabled() => RenderWorld.Current.Meshes.Remove(this);

    private void Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;

        property = value;
        Refresh();
    }

    private void Refresh()
    {
        if (IsActiveAndEnabled)
            RenderWorld.Current.Meshes.Add(this);
    }
}
