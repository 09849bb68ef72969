namespace Talmora.Engine.Animation;

/// <summary>Where a hand should be, in the world, and towards which point its elbow should bend. Weights run from 0 to 1.</summary>
public sealed class LimbGoal
{
    public Vector3 Position { get; set; }
    public float PositionWeight { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.Identity;
    public float RotationWeight { get; set; }
    public Vector3 Hint { get; set; }
    public float HintWeight { get; set; }

    internal void Release() => PositionWeight = RotationWeight = HintWeight = 0;

    /// <summary>Bends the two bones above a hand, its parent and grandparent. A goal out of reach is pointed at.</summary>
    internal void Pull(Transform hand)
    {
        var rotation = Quaternion.SlerpClamped(hand.Rotation, Rotation, RotationWeight);
        if (PositionWeight > 0 || HintWeight > 0)
            Reach(hand, Vector3.LerpClamped(hand.Position, Position, PositionWeight));
        if (RotationWeight > 0)
            AnimationSystem.Current.Bend(hand, rotation);
    }

    /// <summary>Where the middle joint of two bones lies when they span from one point to another, bent towards a side.</summary>
    public static Vector3 Joint(Vector3 from, Vector3 to, float upper, float lower, Vector3 side)
    {
        var axis = (to - from).Normalized;
        var span = Maths.Clamp(Vector3.Distance(from, to), MathF.Abs(upper - lower) + 0.0001f, upper + lower);
        var along = (upper * upper - lower * lower + span * span) / (2 * span);
        var outwards = side.ProjectOntoPlane(axis).Normalized;
        if (outwards == Vector3.Zero)
            outwards = axis.AnyPerpendicular;
        return from + axis * along + outwards * MathF.Sqrt(MathF.Max(upper * upper - along * along, 0));
    }

    private void Reach(Transform hand, Vector3 target)
    {
        var (forearm, upperArm) = (hand.Parent!, hand.Parent!.Parent!);
        var (shoulder, elbow, wrist) = (upperArm.Position, forearm.Position, hand.Position);
        var axis = target - shoulder;
        var swing = Quaternion.FromTo(wrist - shoulder, axis);

        // Turning the whole arm about its axis, rather than each bone, keeps the elbow a hinge.
        var side = (swing * (elbow - shoulder)).ProjectOntoPlane(axis);
        var hinted = (Hint - shoulder).ProjectOntoPlane(axis);
        var twist = Quaternion.AngleAxis(Vector3.SignedAngle(side, hinted, axis) * Maths.Clamp01(HintWeight), axis);
        side = side.Normalized == Vector3.Zero && HintWeight > 0 ? hinted : twist * side;

        var joint = Joint(shoulder, target, Vector3.Distance(shoulder, elbow), Vector3.Distance(elbow, wrist), side);
        var turn = twist * swing;
        var system = AnimationSystem.Current;
        system.Bend(upperArm, Quaternion.FromTo(turn * (elbow - shoulder), joint - shoulder) * turn * upperArm.Rotation);
        system.Bend(forearm, Quaternion.FromTo(hand.Position - joint, target - joint) * forearm.Rotation);
    }
}
