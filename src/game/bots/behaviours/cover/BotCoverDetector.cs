/*
 * Keeps the list of cover areas near its transform and announces when that set changes. While
 * enabled, a routine repeats an overlap query into a spare list, compares it with the current one
 * and swaps the two. Disabling stops the routine, empties the current list and raises the event,
 * so listeners can drop their cover.
 */
using Talmora.Engine.Physics;
using Template.Tools;

namespace Template.Behaviours;

/// <inheritdoc cref="IBotCoverDetector"/>
public sealed class BotCoverDetector : Component, IBotCoverDetector
{
    private const float ReachMetres = 1;

    [Authored] internal LayerMask _botCoverAreaLayerMask = LayerMask.All;
    /// <summary>In seconds of game time.</summary>
    [Authored] internal float _updatePeriodSec = 0.1f;
    /// <summary>Drawn only in an authoring view.</summary>
    [Authored] internal bool _showGizmos;

    private List<BotCoverArea> _currentCoverAreas = [];
    private List<BotCoverArea> _nextCoverAreas = [];
    private Routine? _update;

    public event Action? CoverPositionsUpdatedEvent;

    /// <summary>
    /// Read this anew after each update: a list kept from before becomes the spare one and is
    /// cleared and refilled.
    /// </summary>
    public IReadOnlyList<BotCoverArea> CurrentCoverAreas => _currentCoverAreas;

    public IEnumerable<BotCoverPosition> KnownCoverPositions => _currentCoverAreas.SelectMany(area => area.CoverPositions);

    protected override void OnEnabled() => this.RoutineStopAndReplace(ref _update, StartRoutine(Detect()));

    protected override void OnDisabled()
    {
        this.RoutineStopAndReplace(ref _update);
        _currentCoverAreas.Clear();
        CoverPositionsUpdatedEvent?.Invoke();
    }

    private IEnumerator Detect()
    {
        while (true)
        {
            Update();
            yield return Wait.Seconds(_updatePeriodSec);
        }
    }

    // A plain loop: this runs ten times a second for every bot, and a lambda would allocate each time.
    private bool HasNewcomer()
    {
        foreach (var area in _nextCoverAreas)
        {
            if (!_currentCoverAreas.Contains(area))
                return true;
        }

        return false;
    }

    private void Update()
    {
        _nextCoverAreas.Clear();
        PhysicsExtensions.OverlapSphereToGetComponent(Transform.Position, ReachMetres, _nextCoverAreas,
            static collider => collider.GetInParents<BotCoverArea>(), _botCoverAreaLayerMask, TriggerRule.Include);
        // The count alone misses an exchange: going from areas A and B to A and C keeps it at 2,
        // but C is a newcomer.
        var changed = _nextCoverAreas.Count != _currentCoverAreas.Count || HasNewcomer();
        (_currentCoverAreas, _nextCoverAreas) = (_nextCoverAreas, _currentCoverAreas);
        // Raised after the swap, so that handlers read the new areas.
        if (changed)
            CoverPositionsUpdatedEvent?.Invoke();
    }
}
