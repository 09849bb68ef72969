namespace Talmora.Engine.Animation;

/// <summary>An arm, known by its hand, with the transforms that the hand and the elbow go to.</summary>
public sealed record TwoBoneArm(Transform Hand, Transform Target, Transform Hint);

/// <summary>Pins hands to targets, such as the grips of a gun.</summary>
public sealed class IkRig : Constraint
{
    private readonly LimbGoal _goal = new();

    public IReadOnlyList<TwoBoneArm> Arms { get; set; } = [];

    /// <summary>0 leaves the arms to the animation; at 1 the hands are on their targets.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>
    /// A float of the animator on the same object that sets <see cref="Weight"/> every frame, so clips say when the hands
    /// hold. While that animator is off, as under a ragdoll, the hands are let go.
    /// </summary>
    public ParameterId? WeightParameter { get; set; }

    internal override void Apply()
    {
        if (WeightParameter is { } parameter)
            Weight = Get<Animator>() is { IsActiveAndEnabled: true } animator && animator.HasParameter(parameter)
                ? Maths.Clamp01(animator.GetFloat(parameter))
                : 0;
        _goal.PositionWeight = _goal.RotationWeight = _goal.HintWeight = Weight;
        for (var i = 0; i < Arms.Count; i++)
        {
            var (hand, target, hint) = Arms[i];
            (_goal.Position, _goal.Rotation, _goal.Hint) = (target.Position, target.Rotation, hint.Position);
            _goal.Pull(hand);
        }
    }
}
