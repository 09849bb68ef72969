using Talmora.Engine.Animation;

namespace Template.CharacterMovementImpl;

/// <summary>An animator parameter looked up once: invalid when its name is empty or the animator lacks it.</summary>
public readonly record struct ParameterInfoCache(bool IsValid, int Hash)
{
    public static ParameterInfoCache Find(Animator animator, string name)
    {
        if (name.Length == 0)
            return default;

        var hash = Animator.Hash(name);
        return new ParameterInfoCache(animator.HasParameter(hash), hash);
    }

    /// <summary>The hash, or -1 with an error logged when the animator has no parameter of that name.</summary>
    public static int HashOrMissing(Animator animator, string name)
    {
        if (name.Length == 0)
            return -1;
        if (animator.HasParameter(name))
            return Animator.Hash(name);

        Log.Error($"Animator parameter {name} not found.");
        return -1;
    }
}
