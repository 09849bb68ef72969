namespace Shooter;

/// <summary>What one arm reaches for, and what its elbow bends towards.</summary>
public sealed record IKHand(Transform Target, Transform Hint)
{
    public void Set(IKTwoBoneData data)
    {
        (Target.LocalPosition, Target.LocalEuler) = (data.targetPosition, data.targetRotation);
        (Hint.LocalPosition, Hint.LocalEuler) = (data.hintPosition, data.hintRotation);
    }
}
