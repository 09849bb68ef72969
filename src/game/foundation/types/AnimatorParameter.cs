using Talmora.Engine.Animation;

namespace Template.Tools;

/// <summary>An optional animator parameter, which knows after <see cref="Init"/> whether its animator has it.</summary>
public sealed class AnimatorParameter(string name) : INamesParameter
{
    public string AnimatorParameterName => name;
    public bool IsValid { get; private set; }

    /// <summary>-1 for an empty name.</summary>
    public int Hash { get; private set; }

    public void Init(Animator animator)
    {
        var isNamed = name.Length > 0;
        Hash = isNamed ? Animator.Hash(name) : -1;
        IsValid = isNamed && animator.HasParameter(Hash);
        if (isNamed && !IsValid)
            Log.Error($"Missing animator parameter {name}.");
    }
}
