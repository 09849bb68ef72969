/*
 * Invokes the start or stop event by the recycler's status, so OutputFull counts as not working,
 * just as Idle does.
 */
namespace Talmora.Buildings.Recyclers;

/// <summary>Plays the building's working effects while it recycles, and its idle ones otherwise.</summary>
public sealed class RecyclerBuildingAnimation : Component
{
    [Authored] internal RecyclerBuilding _recyclerBuilding = null!;
    [Authored] internal AuthoredEvent _onStartWorking = new();
    [Authored] internal AuthoredEvent _onStopWorking = new();

    protected override void OnEnabled()
    {
        _recyclerBuilding.Recycler.StatusChangedEvent += Apply;
        // StatusChangedEvent tells only of later changes, so the status reached before enabling is
        // applied at once.
        Apply(_recyclerBuilding.Recycler);
    }

    protected override void OnDisabled() => _recyclerBuilding.Recycler.StatusChangedEvent -= Apply;

    private void Apply(Recycler recycler)
    {
        if (recycler.Status == Recycler.RecyclerStatus.Recycling)
            _onStartWorking.Invoke();
        else
            _onStopWorking.Invoke();
    }
}
