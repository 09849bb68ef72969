namespace Talmora.Engine.Rendering;

/// <summary>
/// What a camera may see of the enclosures and of what lies beyond them, worked out anew for each picture. Looked at from
/// outside, a thing that lies wholly within an interior, or beyond one of its faces and behind that face on the screen, is
/// hidden unless its box overlaps on the screen one of the openings that face the eye. From inside, or close to the shell,
/// nothing is hidden.
/// </summary>
public sealed class InteriorSight
{
    /// <summary>Metres outside an interior within which the eye counts as inside it: in a doorway, or up against a window.</summary>
    public const float EyeMargin = 0.5f;

    /// <summary>Metres by which a thing may reach out of an interior and still lie within it, as a face on a wall does.</summary>
    public const float Slack = 0.01f;

    /// <summary>A little more than a pixel, in the units of <see cref="TryProject"/>, by which openings are widened.</summary>
    private const float ScreenMargin = 0.004f;

    private static readonly Vector4 Everywhere =
        new(float.NegativeInfinity, float.NegativeInfinity, float.PositiveInfinity, float.PositiveInfinity);

    private static readonly Vector4 Nowhere =
        new(float.PositiveInfinity, float.PositiveInfinity, float.NegativeInfinity, float.NegativeInfinity);

    private Shell[] _shells = [];
    private Plane[] _sides = [];
    private Vector4[] _openings = [];
    private Vector4[] _exits = [];
    private Screen[] _screens = [];

    /// <summary>The edges of the screens, each as a line that has the screen on its positive side.</summary>
    private Vector3[] _edges = [];

    private int _shellCount, _sideCount, _openingCount, _exitCount, _screenCount, _edgeCount;
    private (Vector3 Eye, Quaternion Unturn, float Near) _camera;

    /// <summary>Whether any interior is looked at from outside.</summary>
    public bool IsLookingIn => _shellCount > 0;

    public void Look(Camera camera, IReadOnlyList<Enclosure> enclosures)
    {
        (_shellCount, _sideCount, _openingCount, _exitCount, _screenCount, _edgeCount) = (0, 0, 0, 0, 0, 0);
        if (camera.IsOrthographic)
            return;

        _camera = (camera.Transform.Position, camera.Transform.Rotation.Inverted, camera.NearClip);
        // Indices, because enumerating an interface allocates.
        for (var i = 0; i < enclosures.Count; i++)
            Take(enclosures[i]);
    }

    /// <summary>Whether the camera cannot see anything of a box, for an enclosure's shell stands in the way.</summary>
    public bool Hides(Bounds bounds)
    {
        if (bounds.IsEmpty || _shellCount == 0)
            return false;

        var rectangle = RectangleOf(bounds);
        for (var i = 0; i < _shellCount; i++)
        {
            ref readonly var shell = ref _shells[i];
            if (Holds(shell, bounds) ? !IsSeenThrough(shell, rectangle) : IsScreened(shell, bounds, rectangle) && !IsSeen(shell, bounds, rectangle))
                return true;
        }

        return false;
    }

    private void Take(Enclosure enclosure)
    {
        if (enclosure.Interior.IsEmpty)
            return;

        ref readonly var toWorld = ref enclosure.Transform.LocalToWorld;
        var shell = new Shell(enclosure.Interior.Transformed(toWorld), _sideCount, _openingCount, _exitCount, _screenCount);
        var (min, max) = (enclosure.Interior.Min, enclosure.Interior.Max);
        AddSide(new Plane(Vector3.Right, -max.X), toWorld);
        AddSide(new Plane(Vector3.Left, min.X), toWorld);
        AddSide(new Plane(Vector3.Up, -max.Y), toWorld);
        AddSide(new Plane(Vector3.Down, min.Y), toWorld);
        AddSide(new Plane(Vector3.Forward, -max.Z), toWorld);
        AddSide(new Plane(Vector3.Back, min.Z), toWorld);
        for (var i = 0; i < enclosure.Cuts.Count; i++)
            AddSide(enclosure.Cuts[i], toWorld);
        shell.SideCount = _sideCount - shell.FirstSide;

        if (IsWithin(shell, _camera.Eye, EyeMargin))
        {
            _sideCount = shell.FirstSide;
            return;
        }

        for (var i = 0; i < enclosure.Openings.Count; i++)
            AddOpening(enclosure.Openings[i], toWorld);
        for (var i = 0; i < enclosure.Faces.Count; i++)
            AddScreen(enclosure.Faces[i], toWorld, shell.Box.Center);
        shell.OpeningCount = _openingCount - shell.FirstOpening;
        shell.ExitCount = _exitCount - shell.FirstExit;
        shell.ScreenCount = _screenCount - shell.FirstScreen;
        Grow(ref _shells, _shellCount + 1);
        _shells[_shellCount++] = shell;
    }

    private void AddSide(Plane local, in Matrix4x4 toWorld)
    {
        Grow(ref _sides, _sideCount + 1);
        _sides[_sideCount++] = Plane.Normalize(Plane.Transform(local, toWorld));
    }

    private void AddOpening(in Aperture local, in Matrix4x4 toWorld)
    {
        var centre = Vector3.Transform(local.Centre, toWorld);
        var outward = Vector3.TransformNormal(local.Outward, toWorld);
        var isEntry = Vector3.Dot(outward, _camera.Eye - centre) > 0;
        var (across, up) = (Vector3.TransformNormal(local.Across, toWorld), Vector3.TransformNormal(local.Up, toWorld));
        var rectangle = Nowhere;
        for (var corner = 0; corner < 4; corner++)
        {
            var point = centre + (corner < 2 ? across : -across) + (corner % 2 == 0 ? up : -up);
            if (!TryProject(point, out var seen))
            {
                rectangle = Everywhere;
                break;
            }

            rectangle = Including(rectangle, seen);
        }

        rectangle += new Vector4(-ScreenMargin, -ScreenMargin, ScreenMargin, ScreenMargin);
        if (isEntry)
        {
            Grow(ref _openings, _openingCount + 1);
            _openings[_openingCount++] = rectangle;
        }
        else
        {
            Grow(ref _exits, _exitCount + 1);
            _exits[_exitCount++] = rectangle;
        }
    }

    /// <summary>Takes in a face that the eye looks at from outside, and that lies wholly in front of the near clip plane.</summary>
    private void AddScreen(Vector3[] local, in Matrix4x4 toWorld, Vector3 inside)
    {
        if (local.Length < 3)
            return;

        var (a, b, c) = (Vector3.Transform(local[0], toWorld), Vector3.Transform(local[1], toWorld), Vector3.Transform(local[2], toWorld));
        var plane = Plane.CreateFromVertices(a, b, c);
        if (Plane.DotCoordinate(plane, inside) > 0)
            plane = new Plane(-plane.Normal, -plane.D);
        if (Plane.DotCoordinate(plane, _camera.Eye) <= 0)
            return;

        var (firstEdge, area) = (_edgeCount, 0f);
        Grow(ref _edges, _edgeCount + local.Length);
        Span<Vector2> seen = stackalloc Vector2[local.Length];
        for (var i = 0; i < local.Length; i++)
        {
            if (!TryProject(Vector3.Transform(local[i], toWorld), out seen[i]))
                return;
        }

        for (var i = 0; i < seen.Length; i++)
        {
            var (from, to) = (seen[i], seen[(i + 1) % seen.Length]);
            area += from.X * to.Y - to.X * from.Y;
            var normal = new Vector2(from.Y - to.Y, to.X - from.X);
            _edges[_edgeCount++] = new Vector3(normal, -Vector2.Dot(normal, from));
        }

        // A face seen from its other side runs the other way round on the screen.
        if (area < 0)
        {
            for (var i = firstEdge; i < _edgeCount; i++)
                _edges[i] = -_edges[i];
        }

        Grow(ref _screens, _screenCount + 1);
        _screens[_screenCount++] = new Screen(plane, firstEdge, _edgeCount - firstEdge);
    }

    private bool Holds(in Shell shell, Bounds bounds) =>
        shell.Box.Grown(Slack).Contains(bounds.Min) && shell.Box.Grown(Slack).Contains(bounds.Max)
        && IsBehind(_sides.AsSpan(shell.FirstSide, shell.SideCount), bounds);

    /// <summary>Whether a box lies beyond one of the shell's faces, and wholly behind it on the screen.</summary>
    private bool IsScreened(in Shell shell, Bounds bounds, Vector4 rectangle)
    {
        if (rectangle == Everywhere)
            return false;

        foreach (var screen in _screens.AsSpan(shell.FirstScreen, shell.ScreenCount))
        {
            if (IsBehind([screen.Plane], bounds) && Covers(screen, rectangle))
                return true;
        }

        return false;
    }

    private bool Covers(in Screen screen, Vector4 rectangle)
    {
        foreach (var edge in _edges.AsSpan(screen.FirstEdge, screen.EdgeCount))
        {
            var lowest = MathF.Min(edge.X * rectangle.X, edge.X * rectangle.Z) + MathF.Min(edge.Y * rectangle.Y, edge.Y * rectangle.W);
            if (lowest + edge.Z < 0)
                return false;
        }

        return true;
    }

    private static bool IsBehind(ReadOnlySpan<Plane> sides, Bounds bounds)
    {
        var (centre, extents) = (bounds.Center, bounds.Extents);
        foreach (var side in sides)
        {
            if (Plane.DotCoordinate(side, centre) + Vector3.Dot(Vector3.Abs(side.Normal), extents) > Slack)
                return false;
        }

        return true;
    }

    private bool IsWithin(in Shell shell, Vector3 point, float margin)
    {
        foreach (var side in _sides.AsSpan(shell.FirstSide, shell.SideCount))
        {
            if (Plane.DotCoordinate(side, point) > margin)
                return false;
        }

        return true;
    }

    /// <summary>What lies wholly outside the interior is seen across it, and anything else only through its near side.</summary>
    private bool IsSeen(in Shell shell, Bounds bounds, Vector4 rectangle) =>
        IsApart(shell, bounds) ? IsSeenAcross(shell, rectangle) : IsSeenThrough(shell, rectangle);

    /// <summary>Whether a box lies on the outer side of one of the interior's sides, or on that side itself.</summary>
    private bool IsApart(in Shell shell, Bounds bounds)
    {
        const float Rounding = 1e-4f;
        var (centre, extents) = (bounds.Center, bounds.Extents);
        foreach (var side in _sides.AsSpan(shell.FirstSide, shell.SideCount))
        {
            if (Plane.DotCoordinate(side, centre) - Vector3.Dot(Vector3.Abs(side.Normal), extents) >= -Rounding)
                return true;
        }

        return false;
    }

    /// <summary>Whether a rectangle on the screen overlaps an opening that faces the eye.</summary>
    private bool IsSeenThrough(in Shell shell, Vector4 rectangle)
    {
        foreach (var opening in _openings.AsSpan(shell.FirstOpening, shell.OpeningCount))
        {
            if (Overlaps(rectangle, opening))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Whether a rectangle on the screen overlaps, at once, an opening that faces the eye and one that faces away from it:
    /// a line of sight beyond the interior passes through both.
    /// </summary>
    private bool IsSeenAcross(in Shell shell, Vector4 rectangle)
    {
        foreach (var opening in _openings.AsSpan(shell.FirstOpening, shell.OpeningCount))
        {
            if (!Overlaps(rectangle, opening))
                continue;

            var both = Intersection(rectangle, opening);
            foreach (var exit in _exits.AsSpan(shell.FirstExit, shell.ExitCount))
            {
                if (Overlaps(both, exit))
                    return true;
            }
        }

        return false;
    }

    private static bool Overlaps(Vector4 a, Vector4 b) => a.X <= b.Z && b.X <= a.Z && a.Y <= b.W && b.Y <= a.W;

    private static Vector4 Intersection(Vector4 a, Vector4 b) =>
        new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y), MathF.Min(a.Z, b.Z), MathF.Min(a.W, b.W));

    /// <summary>Where a box falls on the screen: everywhere when a corner is not in front of the camera.</summary>
    private Vector4 RectangleOf(Bounds bounds)
    {
        var rectangle = Nowhere;
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            if (!TryProject(point, out var seen))
                return Everywhere;

            rectangle = Including(rectangle, seen);
        }

        return rectangle;
    }

    /// <summary>
    /// Where a point falls on the screen, as the tangents of its angles off the line of sight, which keeps overlaps as they
    /// are; false for a point on the near side of the near clip plane, whose place cannot bound what it belongs to.
    /// </summary>
    private bool TryProject(Vector3 point, out Vector2 seen)
    {
        var local = _camera.Unturn * (point - _camera.Eye);
        seen = local.XY / local.Z;
        return local.Z > _camera.Near;
    }

    private static Vector4 Including(Vector4 rectangle, Vector2 point) =>
        new(MathF.Min(rectangle.X, point.X), MathF.Min(rectangle.Y, point.Y), MathF.Max(rectangle.Z, point.X), MathF.Max(rectangle.W, point.Y));

    private static void Grow<T>(ref T[] array, int length)
    {
        if (array.Length < length)
            Array.Resize(ref array, Math.Max(4, 2 * length));
    }

    private record struct Shell(Bounds Box, int FirstSide, int FirstOpening, int FirstExit, int FirstScreen)
    {
        public int SideCount { get; set; }
        public int OpeningCount { get; set; }
        public int ExitCount { get; set; }
        public int ScreenCount { get; set; }
    }

    private readonly record struct Screen(Plane Plane, int FirstEdge, int EdgeCount);
}
