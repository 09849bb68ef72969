using System.Runtime.CompilerServices;

namespace Talmora.Engine.Rendering;

/// <summary>The space that a camera sees.</summary>
public readonly struct Frustum
{
    private readonly Sides _sides;

    public Frustum(Camera camera)
    {
        var (atEye, growth) = (camera.HalfViewAt(0), camera.HalfViewAt(1) - camera.HalfViewAt(0));
        var (eye, rotation) = (camera.Transform.Position, camera.Transform.Rotation);
        _sides[0] = Side(new Vector3(1, 0, growth.X), atEye.X);
        _sides[1] = Side(new Vector3(-1, 0, growth.X), atEye.X);
        _sides[2] = Side(new Vector3(0, 1, growth.Y), atEye.Y);
        _sides[3] = Side(new Vector3(0, -1, growth.Y), atEye.Y);
        _sides[4] = Side(Vector3.Forward, 0);
        _sides[5] = Side(Vector3.Back, camera.FarClip);

        Plane Side(Vector3 inwards, float offset) => new(rotation * inwards, offset - Vector3.Dot(rotation * inwards, eye));
    }

    /// <summary>Never false for a box that is seen; may be true for one just off a corner.</summary>
    public bool Touches(Bounds bounds)
    {
        var (centre, extents) = (bounds.Center, bounds.Extents);
        foreach (var side in _sides)
        {
            if (Plane.DotCoordinate(side, centre) + Vector3.Dot(Vector3.Abs(side.Normal), extents) < 0)
                return false;
        }

        return !bounds.IsEmpty;
    }

    /// <summary>Whether a box lies wholly inside, so that nothing of it needs looking at again.</summary>
    public bool Holds(Bounds bounds)
    {
        var (centre, extents) = (bounds.Center, bounds.Extents);
        foreach (var side in _sides)
        {
            if (Plane.DotCoordinate(side, centre) - Vector3.Dot(Vector3.Abs(side.Normal), extents) < 0)
                return false;
        }

        return !bounds.IsEmpty;
    }

    /// <summary>Never false for a ball that is seen; may be true for one just off a corner.</summary>
    public bool Touches(Vector3 centre, float radius)
    {
        foreach (var side in _sides)
        {
            if (Plane.DotCoordinate(side, centre) < -radius)
                return false;
        }

        return true;
    }

    [InlineArray(6)]
    private struct Sides
    {
        private Plane _first;
    }
}
