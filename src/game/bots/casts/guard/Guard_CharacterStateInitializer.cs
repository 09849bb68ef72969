/*
 * Resolves three authored scene objects into the components the guard state needs, and fails at
 * creation, not during play, if one is missing.
 */
using Template.CharacterMovementImpl;
using Template.FightTargets;
using Template.StateMachines;
using Template.Tools;

namespace Template.CharacterFight;

/// <summary>Builds a <see cref="Guard_CharacterState"/> from the objects that carry its movement, selector and cast.</summary>
public sealed class Guard_CharacterStateInitializer : IStateInitializer
{
    [Authored] internal SceneObject? _characterPathfindingMovement;
    [Authored] internal SceneObject? _fightTargetSelector;
    [Authored] internal SceneObject? _instantCastAttack;
    /// <summary>
    /// Left empty, the guard stands still until it detects a target.
    /// </summary>
    [Authored] internal Transform[] _patrolPoints = [];
    [Authored] internal bool _useRandomPath;

    /// <summary>
    /// The given component runs the state's routines.
    /// </summary>
    public StateMachineState CreateInitialState(Component component)
    {
        var movement = Require<ICharacterPathfinding>(_characterPathfindingMovement);
        var selector = Require<IFightTargetSelector>(_fightTargetSelector);
        var cast = Require<IInstantCast>(_instantCastAttack);
        return new Guard_CharacterState(new ComponentRoutineRunner(component), movement, selector, cast, _patrolPoints, _useRandomPath);
    }

    public void GetComponentsInEditor(SceneObject parent)
    {
        // Takes the object that carries the pathfinding component, or the parent itself if none is
        // found; the missing component then shows up only when the state is created.
        _characterPathfindingMovement = (parent.Get<ICharacterPathfinding>() as Component)?.SceneObject ?? parent;
        _fightTargetSelector = _instantCastAttack = parent;
    }

    /// <summary>
    /// An unassigned carrier and one lacking the component end in the same exception; for the
    /// former the name in the message is blank.
    /// </summary>
    private static T Require<T>(SceneObject? carrier) where T : class => carrier?.Get<T>() ?? throw new ArgumentException(
        "На объекте " + carrier?.Name + " требуется компонент " + typeof(T).Name);
}
