namespace Talmora.Engine.Rendering;

/// <summary>A scene's hour and weather. The last one enabled holds; the defaults, a clear late afternoon, hold without one.</summary>
public sealed class SceneLighting : Component
{
    /// <summary>Degrees above the horizon. Moving the sun draws all shadows anew, so don't animate it.</summary>
    public float SunElevation { get; set; } = 27;

    /// <summary>The yaw at which one looks towards the sun, in degrees.</summary>
    public float SunBearing { get; set; } = 235;

    public Color SunColor { get; set; } = Color.Rgb(0xffd9a0);
    public float SunIntensity { get; set; } = 2.3f;

    /// <summary>The light on a shaded face that looks up.</summary>
    public Color SkyLight { get; set; } = Color.Rgb(0xa4b9d8);

    /// <summary>The light on a shaded face that looks down.</summary>
    public Color GroundLight { get; set; } = Color.Rgb(0x857a66);

    /// <summary>The sky straight up. Towards the horizon it turns into <see cref="FogColor"/>.</summary>
    public Color ZenithColor { get; set; } = Color.Rgb(0x5f8cbb);

    public Color FogColor { get; set; } = Color.Rgb(0xbccbd0);

    /// <summary>Metres at which fog begins.</summary>
    public float FogStart { get; set; } = 12;

    /// <summary>Metres at which fog hides all but a twentieth. Infinity for no fog.</summary>
    public float FogEnd { get; set; } = 320;

    /// <summary>From 0, a clear sky, to 1.</summary>
    public float CloudCover { get; set; } = 0.45f;

    public Color CloudColor { get; set; } = Color.Rgb(0xf4efe6);

    /// <summary>Scales every material's sway.</summary>
    public float Wind { get; set; } = 1;

    /// <summary>Shadows fall in a circle this many metres across, amid the scenery. Smaller is crisper; 0 for none.</summary>
    public float ShadowSpan { get; set; } = 140;

    /// <summary>The way the sunlight travels.</summary>
    public Quaternion SunRotation => Quaternion.Euler(SunElevation, SunBearing + 180, 0);

    public Vector3 TowardsSun => SunRotation * Vector3.Back;

    protected override void OnEnabled() => RenderWorld.Current.Lightings.Add(this);

    protected override void OnDisabled() => RenderWorld.Current.Lightings.Remove(this);
}
