namespace Talmora.Engine.Rendering;

/// <summary>A lamp, a fire or a flash. It casts no shadows, so keep its range within its room.</summary>
public sealed class PointLight : Component
{
    public Color Color { get; set; } = Color.Rgb(0xffc98a);

    /// <summary>At 2, what is close is about as bright as in full sun.</summary>
    public float Intensity { get; set; } = 2;

    /// <summary>Metres at which the light has died away.</summary>
    public float Range { get; set; } = 5;

    public bool Reaches(Bounds bounds) => bounds.DistanceTo(Transform.Position) < Range;

    protected override void OnEnabled() => RenderWorld.Current.Lights.Add(this);

    protected override void OnDisabled() => RenderWorld.Current.Lights.Remove(this);
}
