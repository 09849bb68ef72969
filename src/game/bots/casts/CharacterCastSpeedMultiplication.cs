using Talmora.Engine.Animation;

namespace Template.CharacterFight;

/// <summary>
/// Speeds a character's casts up or down by the product of named factors: their cooldowns shrink by it, while the wait for
/// the animation event grows by it, and the animator receives it.
/// </summary>
public class CharacterCastSpeedMultiplication : Component
{
    [Authored] internal CharacterAnimatedCastBase[] _casts = [];
    [Authored] internal Animator _animator = null!;
    /// <summary>A float that receives the total factor.</summary>
    [Authored, ParameterOf(nameof(_animator), ParameterKind.Float)]
    internal string _animatorParameterName = "";

    private readonly Dictionary<string, float> _speedMultipliers = [];
    private int? _animatorParameterHash;

    public IReadOnlyDictionary<string, float> SpeedMultipliers => _speedMultipliers;

    public float TotalSpeedMultiplier => _speedMultipliers.Values.Aggregate(1f, (total, factor) => total * factor);

    /// <summary>Replaces a factor of the same key.</summary>
    public virtual void SetSpeedMultiplier(string key, float multiplier)
    {
        _speedMultipliers[key] = multiplier;
        UpdateCastsAndAnimator();
    }

    public virtual bool TryRemoveSpeedMultiplier(string key, out float multiplier)
    {
        var removed = _speedMultipliers.Remove(key, out multiplier);
        UpdateCastsAndAnimator();
        return removed;
    }

    public void UpdateCastsAndAnimator()
    {
        var total = TotalSpeedMultiplier;
        _animator.SetFloat(HashOfParameter, total);
        foreach (var cast in _casts)
            (cast.CooldownMultiplier, cast.ForceCompleteTimeMultiplier) = (1 / total, total);
    }

    protected override void OnCreated() => _animatorParameterHash = Animator.Hash(_animatorParameterName);

    // Factors may be set on an object that was never activated.
    private int HashOfParameter => _animatorParameterHash ??= Animator.Hash(_animatorParameterName);
}
