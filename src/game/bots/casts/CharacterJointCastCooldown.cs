namespace Template.CharacterFight;

/// <summary>Puts other casts on cooldown whenever one cast is made, so that their cooldowns count from its end.</summary>
public sealed class CharacterJointCastCooldown : Component
{
    [Authored] internal CharacterAnimatedCastBase _cast = null!;
    [Authored] internal CharacterAnimatedCastBase[] _setCooldown = [];

    public void OnCast(CharacterAnimatedCastBase lastCast)
    {
        foreach (var cast in _setCooldown)
            cast.SetOnCooldown();
    }

    protected override void OnEnabled() => _cast.CastEvent += OnCast;

    protected override void OnDisabled() => _cast.CastEvent -= OnCast;
}
