namespace Talmora.Engine.Rendering;

/// <summary>
/// Looks along its transform's forward axis. Screen points are pixels and viewport points fractions of the picture, both
/// from its bottom left corner; the z of either is the depth in metres, negative behind the camera.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The camera whose view fills the window: the last one enabled that has no <see cref="Target"/>.</summary>
    public static Camera? Main => RenderWorld.Current.Cameras.FindLast(static camera => camera.Target is null);

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>A flat view, as of a map, without perspective or fog.</summary>
    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClip { get; set; } = 0.1f;
    public float FarClip { get; set; } = 500;
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>A plain colour behind everything, in place of the scene's sky.</summary>
    public Color? Background { get; set; }

    /// <summary>A picture to draw into, in place of the window.</summary>
    public CameraPicture? Target { get; set; }

    /// <summary>A plain flag: nothing is culled for being hidden.</summary>
    public bool UsesOcclusionCulling { get; set; }

    /// <summary>A plain flag: there is no lens model.</summary>
    public bool UsesPhysicalProperties { get; set; }

    public Vector2 PixelSize => Target?.Size ?? Display.Current.Size;
    public float Aspect => PixelSize.X / PixelSize.Y;

    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Transform.InverseTransformDirection(point - Transform.Position);
        var half = HalfViewAt(MathF.Abs(seen.Z) < VectorMaths.NegligibleLength ? VectorMaths.NegligibleLength : seen.Z);
        return new Vector3(seen.XY / half / 2 + new Vector2(0.5f), seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Transform.Position + Transform.TransformDirection(new Vector3((point.XY * 2 - Vector2.One) * HalfViewAt(point.Z), point.Z));

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1));

    /// <summary>Starts on the near clip plane.</summary>
    public Ray ViewportRay(Vector2 point)
    {
        var origin = ViewportToWorld(new Vector3(point, NearClip));
        return new Ray(origin, ViewportToWorld(new Vector3(point, FarClip)) - origin);
    }

    /// <inheritdoc cref="ViewportRay"/>
    public Ray ScreenRay(Vector2 point) => ViewportRay(point / PixelSize);

    /// <summary>Half the width and height of what is seen at a depth, in metres.</summary>
    public Vector2 HalfViewAt(float depth) =>
        new Vector2(Aspect, 1) * (IsOrthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians));

    protected override void OnEnabled() => RenderWorld.Current.Cameras.Add(this);

    protected override void OnDisabled() => RenderWorld.Current.Cameras.Remove(this);
}
