namespace Talmora.Engine.Animation;

/// <summary>Poses every animator, then applies the constraints, and sends the clips' events once all bones are in place.</summary>
internal sealed class AnimationSystem
{
    private readonly List<(Transform Bone, Quaternion Before, Quaternion After)> _bends = [];

    public static AnimationSystem Current => GameHost.Current.Local<AnimationSystem>();

    public Roster<Animator> Animators { get; } = new();
    public Roster<Constraint> Constraints { get; } = new();

    public void Step()
    {
        Unbend();
        foreach (var animator in Animators)
            Log.Guard(animator, static animator => animator.Animate());
        foreach (var constraint in Constraints)
            Log.Guard(constraint, static constraint => constraint.Apply());
        foreach (var animator in Animators)
            animator.SendEvents();
    }

    /// <summary>Sets a bone's world rotation for this frame only, so that bends do not pile up where no clip plays.</summary>
    public void Bend(Transform bone, Quaternion rotation)
    {
        var before = bone.LocalRotation;
        bone.Rotation = rotation;
        _bends.Add((bone, before, bone.LocalRotation));
    }

    private void Unbend()
    {
        for (var i = _bends.Count - 1; i >= 0; i--)
        {
            // A bone that has been turned since, by a ragdoll perhaps, is no longer ours to put back.
            var (bone, before, after) = _bends[i];
            if (Vector4.DistanceSquared(bone.LocalRotation.AsVector4(), after.AsVector4()) < 1e-10f)
                bone.LocalRotation = before;
        }

        _bends.Clear();
    }
}
