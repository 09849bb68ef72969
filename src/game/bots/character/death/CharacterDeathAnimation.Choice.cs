/*
 * Turns a killing blow into animator parameters, in one of two ways. A named fall is picked from
 * the attacker's bearing, with every fall open when no attacker is left to measure from. A blend
 * instead takes the blow's direction, and a random variant index can go with either.
 */
using Template.CharacterFight;
using Template.FightTargets;
using Template.Tools;

namespace Talmora.Bots;

// Which fall: by the side the attacker stands on, or by the way the blow travelled.
public sealed partial class CharacterDeathAnimation
{
    private void ChooseDeathAnimation(IFightTarget? attacker)
    {
        var list = DeathAnimationsFor(attacker);
        // Side lists are returned only when filled, so this catches empty front or back lists.
        if (list.Length == 0)
            list = _anyDeathTriggers;
        if (list.Random() is { } name)
            _animator.SetBool(name, true);
        else
            Log.Error("Death animation triggers are not configured!");
    }

    // Wire, poison and some blasts kill with nobody behind them, and so do changes without an attack: any fall will do.
    private string[] DeathAnimationsFor(IFightTarget? attacker)
    {
        if (attacker is not { IsSceneObjectDestroyed: false })
            return [.. _frontDeathTriggers, .. _backDeathTriggers, .. _anyDeathTriggers];

        var angle = Transform.GetLookAtDeltaAngleXZ(attacker.Transform);
        // Without side falls the split is at 90 degrees: 60 plays a front fall, 120 a back one.
        // Exactly 45 also falls through to front.
        return angle switch
        {
            > -45 and < 45 => _frontDeathTriggers,
            > 45 and < 135 when _rightDeathTriggers.Length > 0 => _rightDeathTriggers,
            > -135 and < -45 when _leftDeathTriggers.Length > 0 => _leftDeathTriggers,
            > -90 and < 90 => _frontDeathTriggers,
            _ => _backDeathTriggers,
        };
    }

    private void SetBlendDirection(IHitboxEffect_Attack? effect)
    {
        var direction = effect is IHitboxEffect_HaveDirection directed
            ? directed.EffectDirection.XZ.TransformDirection(Transform.Forward.XZ)
            : Vector2.Zero;
        if (_roundToAxis)
            direction = direction.RoundToDirection(90);
        // Runs after the snapping, so only the length varies: a maximum of 2 gives 1 or 2.
        if (_useRandomMagnitude)
            direction = direction.Normalized * GameRandom.Range(1, _maxMagnitude + 1);

        // Negated to point back where the blow came from.
        _animator.SetFloat(_deathDirectionXAnimationParameter, -direction.X);
        _animator.SetFloat(_deathDirectionZAnimationParameter, -direction.Y);
    }

    private void SetRandomIndex()
    {
        // The first frame prepares this only if the option was on by then.
        if (!_randomAnimationIndexParameter.IsValid)
            _randomAnimationIndexParameter.Init(_animator);
        if (_randomAnimationIndexParameter.IsValid)
            _animator.SetFloat(_randomAnimationIndexParameter.Hash, GameRandom.Range(0, _maxRandomIndex));
    }
}
