namespace Talmora.Engine.Navigation;

// Following the path, one frame at a time.
public sealed partial class NavigationAgent
{
    /// <summary>It aims this many metres inside its stopping distance, so that it does get within it.</summary>
    private const float ArrivalMargin = 0.01f;

    /// <summary>Metres a second at which overlapping agents part, beyond their own speed.</summary>
    private const float PartingSpeed = 1;

    private Vector3 _shownAt;
    private Impatience _impatience;

    /// <summary>The velocity it would like if it were alone.</summary>
    internal Vector2 Intent { get; private set; }

    /// <summary>From the crowd: how much to bear right (left when negative), as the tangent of the angle.</summary>
    internal float Swerve { get; set; }

    /// <summary>From the crowd: the move that would end its overlaps.</summary>
    internal Vector2 Push { get; set; }

    internal Impatience Impatience => _impatience;
    internal bool IsInCrowd => _spot is not null && !IsOnLink;

    private bool IsOnLastStretch => _corner == _path.CornerCount - 1 || _path.Corners[_corner].Link is not null;

    internal void Move(float delta)
    {
        if (IsOnLink || _spot is not { } start)
        {
            (Intent, DesiredVelocity, Velocity) = (Vector2.Zero, Vector3.Zero, Vector3.Zero);
            return;
        }

        Intent = HasPath ? Aim(start) : Vector2.Zero;
        var heading = (Intent + new Vector2(Intent.Y, -Intent.X) * Swerve).Normalized;
        DesiredVelocity = (heading * Intent.Length()).OnGround();
        var walked = Intent == Vector2.Zero ? Coast(start, delta) : Walk(start, heading, delta);
        var end = Push == Vector2.Zero ? walked : walked.MovedBy(Push.ClampLength((Velocity.Length() + PartingSpeed) * delta));
        _spot = end;
        _impatience.Note(start.Position.XZ, end.Position.XZ, Intent, isJostled: Push != Vector2.Zero, delta);
        Show(end.Position, heading, delta);
    }

    private Vector2 Aim(Spot spot)
    {
        if (!IsOnLastStretch && spot.Sees(_path[_corner + 1]))
            _corner++;
        if (IsStopped)
            return Vector2.Zero;

        var offset = (_path[_corner] - spot.Position).XZ;
        var room = RemainingDistance - Math.Max(StoppingDistance - ArrivalMargin, 0);
        if (room < ArrivalMargin)
            return Vector2.Zero;

        if (_path.Corners[_corner].Link is { } link)
        {
            // Waiting its turn, it leaves room for the one who is crossing.
            if (offset.Length() <= (link.IsInUse ? 4 : 1) * Radius && spot.Sees(_path[_corner]))
                return StopAt(link);
        }
        else if (offset.Length() < Patch.Tolerance && !IsOnLastStretch)
            offset = (_path[++_corner] - spot.Position).XZ;

        return offset.Normalized * Math.Min(Speed, MathF.Sqrt(2 * Acceleration * room));
    }

    private Vector2 StopAt(NavigationLink link)
    {
        if (!link.IsInUse)
            (link.LastUser, Crossing, Velocity) = (this, new LinkCrossing(link, _path[_corner], _path[_corner + 1]), Vector3.Zero);
        return Vector2.Zero;
    }

    /// <summary>Feet grip: only the speed along the new heading is kept, so that it never skids past a doorway.</summary>
    private Spot Walk(Spot from, Vector2 heading, float delta)
    {
        var speed = Maths.MoveTowards(Math.Max(Vector2.Dot(Velocity.XZ, heading), 0), Intent.Length(), Acceleration * delta);
        Velocity = (heading * speed).OnGround();
        var stride = speed * delta;
        while (Vector2.Distance(_path[_corner].XZ, from.Position.XZ) is var gap && gap <= stride && from.Sees(_path[_corner]))
        {
            (from, stride) = (_path.Corners[_corner].Spot, stride - gap);
            if (IsOnLastStretch)
                return from;

            heading = (_path[++_corner] - from.Position).XZ.Normalized;
        }

        var to = from.MovedBy(heading * stride);
        var gain = Vector2.Distance(from.Position.XZ, _path[_corner].XZ) - Vector2.Distance(to.Position.XZ, _path[_corner].XZ);
        _mustReplan |= gain < stride / 2 && !to.Sees(_path[_corner]);
        return to;
    }

    private Spot Coast(Spot from, float delta)
    {
        var hasArrived = HasPath && RemainingDistance <= Velocity.Length() * delta + ArrivalMargin;
        Velocity = hasArrived ? Vector3.Zero : Vector3.MoveTowards(Velocity, Vector3.Zero, Acceleration * delta);
        return Velocity == Vector3.Zero ? from : from.MovedBy(Velocity.XZ * delta);
    }

    private void Show(Vector3 position, Vector2 heading, float delta)
    {
        if (UpdatesPosition)
        {
            Transform.Position = position;
            _shownAt = Transform.Position;
        }

        if (UpdatesRotation && heading != Vector2.Zero)
        {
            var facing = Quaternion.LookRotation(heading.OnGround());
            Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, facing, AngularSpeed * delta);
        }
    }
}
