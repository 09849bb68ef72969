namespace Talmora.Engine.Physics;

/// <summary>
/// An upright body that is moved by hand: it slides along walls, climbs steps and slopes, and keeps to the ground on the way
/// down. It has no gravity of its own. Its height and centre may change at any time, and writing its transform teleports it.
/// </summary>
public sealed class CharacterCapsule : CapsuleCollider
{
    private const float HighestGround = 1000;
    private const int MostStrides = 100;

    private readonly StrideRecord _lastStride = new();
    private float? _groundHeight;

    /// <summary>A person whose feet are at the object's position.</summary>
    public CharacterCapsule() => (Radius, Height, Center) = (0.35f, 1.8f, new Vector3(0, 0.9f, 0));

    /// <summary>The steepest ground that it walks on, in degrees. It slides down anything steeper.</summary>
    public float SlopeLimit { get; set; } = 45;

    /// <summary>The highest step that it climbs, in metres.</summary>
    public float StepHeight { get; set; } = 0.35f;

    /// <summary>Whether its last move ended on the ground.</summary>
    public bool IsGrounded => _groundHeight is not null;

    /// <summary>How fast it really went in its last move. Being pushed out of something does not count.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Goes as far along a motion as the world allows. With no motion, as in a paused game, nothing changes.</summary>
    public void Move(Vector3 motion)
    {
        if (Entry is not { } entry || motion == Vector3.Zero || !float.IsFinite(motion.LengthSquared()))
            return;

        var shape = Place();
        var origin = shape.Core.Start + Vector3.Down * shape.Radius;
        var foot = origin + Vector3.Up * DepthUnderground(entry, shape.Core.Start);
        var walked = Vector3.Zero;

        // Short strides keep it from skipping a step or a hole in a long frame.
        var strides = Math.Clamp((int)MathF.Ceiling(motion.Horizontal.Length() / (shape.Radius / 2)), 1, MostStrides);
        for (var i = 0; i < strides; i++)
            walked += Stride(entry, shape.Moved(-origin), ref foot, motion / strides);

        Transform.Position += foot - origin;
        if (GameTime.Delta > 0)
            Velocity = walked / GameTime.Delta;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        (_groundHeight, Velocity) = (null, Vector3.Zero);
        _lastStride.Forget();
    }

    private static float DepthUnderground(ColliderEntry entry, Vector3 point)
    {
        using var above = ScratchList<ColliderEntry>.Borrow();
        var shaft = new Corridor(new Bounds(point, point), Vector3.Up * HighestGround);
        PhysicsWorld.Current.FindPartners(entry, shaft, solidOnly: true, above.Items);
        var depth = 0f;
        foreach (var other in above.Items)
            depth = MathF.Max(depth, (other.Collider as HeightFieldCollider)?.DepthOf(point) ?? 0);
        return depth;
    }

    /// <summary>Gives the way that was walked.</summary>
    private Vector3 Stride(ColliderEntry entry, in Convex shape, ref Vector3 foot, Vector3 motion)
    {
        using var partners = ScratchList<ColliderEntry>.Borrow();
        using var pieces = ScratchList<Piece>.Borrow();
        var reach = shape.Moved(foot).Bounds.Grown(2 * StepHeight + shape.Radius);
        var corridor = new Corridor(reach.Including(reach.Min + motion).Including(reach.Max + motion));
        PhysicsWorld.Current.FindPartners(entry, corridor, solidOnly: true, partners.Items);
        foreach (var other in partners.Items)
            other.Collider.Gather(corridor, pieces.Items);

        var question = new StrideRecord.Question(shape, foot, motion, _groundHeight, SlopeLimit, StepHeight);
        if (!_lastStride.Matches(question, pieces.Items))
        {
            var walker = new CapsuleWalker(new CapsuleSurroundings(pieces.Items, shape, SlopeLimit, StepHeight), foot);
            walker.GetClear();
            var start = walker.Foot;
            var ground = walker.Move(motion, _groundHeight);
            _lastStride.Keep(question, pieces.Items, start, walker.Foot, ground);
        }

        (foot, _groundHeight) = (_lastStride.End, _lastStride.Ground);
        return _lastStride.End - _lastStride.Start;
    }
}
