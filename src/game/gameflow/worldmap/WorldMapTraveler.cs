using Template.Saveables;
using Template.Tools;
using Template.Tools.Observables;

namespace Korvane.WorldMap;

/// <summary>
/// Walks or runs the player between locations. Running is paid in advance for the rest of the journey. The route's record
/// carries its save time, so a journey goes on while the game is closed.
/// </summary>
public sealed class WorldMapTraveler : SaveableComponent<WorldMapTravelerSaveData>
{
    [Authored] internal LocationDatabase _locationDatabase = null!;
    [Authored] internal LocationDistanceMatrix _locationDistanceMatrix = null!;
    /// <summary>Metres of running that one energy point buys.</summary>
    [Authored] internal float _metersFromOneEnergy = 50;
    /// <summary>Metres a second.</summary>
    [Authored] internal float _walkMetersPerSec = 1.5f;
    /// <summary>Metres a second.</summary>
    [Authored] internal float _runMetersPerSec = 75;

    private readonly ObservableBool _isTraveling = new();
    private readonly ObservableBool _isRunning = new();
    private readonly ObservableFloat _traveledDistance = new();
    private IWorldMapTravelerEnergyWritable? _energy;
    private LocationDescriptor? _currentLocation;
    private LocationDescriptor? _targetLocation;
    private float _targetDistance;
    private Routine? _travel;

    public event Action? OnInited;
    /// <summary>Carries the energy that was replaced.</summary>
    public event Action<IWorldMapTravelerEnergy?>? EnergySetEvent;
    public event Action? CurrentLocationChangedEvent;
    public event Action? TargetLocationChangedEvent;

    public IObservableBool IsTraveling => _isTraveling;
    public IObservableBool IsRunning => _isRunning;
    /// <summary>Metres from the current location towards the target.</summary>
    public IObservableFloat TraveledDistance => _traveledDistance;
    /// <summary>Metres of the whole journey.</summary>
    public float TargetDistance => _targetDistance;

    /// <summary>The record is kept under its own key.</summary>
    public override string Key => throw new NotImplementedException();

    /// <summary>Where the traveller stands, or where the journey under way began.</summary>
    public LocationDescriptor? CurrentLocation
    {
        get => _currentLocation;
        private set
        {
            if (ReferenceEquals(_currentLocation, value))
                return;
            _currentLocation = value;
            CurrentLocationChangedEvent?.Invoke();
        }
    }

    /// <summary>None when not travelling.</summary>
    public LocationDescriptor? TargetLocation
    {
        get => _targetLocation;
        private set
        {
            if (ReferenceEquals(_targetLocation, value))
                return;
            _targetLocation = value;
            TargetLocationChangedEvent?.Invoke();
        }
    }

    /// <exception cref="InvalidCastException">The energy cannot be spent.</exception>
    public IWorldMapTravelerEnergy? Energy
    {
        get => _energy;
        set
        {
            if (ReferenceEquals(value, _energy))
                return;
            var replaced = _energy;
            _energy = (IWorldMapTravelerEnergyWritable)value!;
            EnergySetEvent?.Invoke(replaced);
        }
    }

    private float Speed => _isRunning.Value ? _runMetersPerSec : _walkMetersPerSec;

    public void Init(LocationDescriptor currentLocation, IWorldMapTravelerEnergyWritable energy)
    {
        CurrentLocation = currentLocation;
        TargetLocation = null;
        (_isTraveling.Value, _isRunning.Value, _traveledDistance.Value) = (false, false, 0);
        _energy = energy;
        OnInited?.Invoke();
    }

    /// <exception cref="InvalidOperationException">The route's target is not joined to its start.</exception>
    public void Init(WorldMapTravelerSaveData saveData, IWorldMapTravelerEnergyWritable energy)
    {
        ApplySaveData(saveData);
        _energy = energy;
        if (TargetLocation is not null && !_locationDistanceMatrix.TryGetDistance(CurrentLocation!, TargetLocation, out _targetDistance))
            throw new InvalidOperationException();
        if (_isTraveling.Value)
            this.RoutineStopAndReplace(ref _travel, StartRoutine(Travel()));
        OnInited?.Invoke();
    }

    /// <summary>Refused while travelling, towards a location that is not joined to this one, or for a run that cannot be paid.</summary>
    public bool TryStartTraveling(LocationDescriptor targetLocation, bool run)
    {
        if (_isTraveling.Value || !_locationDistanceMatrix.TryGetDistance(CurrentLocation!, targetLocation, out _targetDistance))
            return false;
        if (run && !CanRun(_targetDistance))
            return false;

        TargetLocation = targetLocation;
        (_isTraveling.Value, _isRunning.Value) = (true, run);
        if (run)
            _energy!.CurrentEnergy -= CalculateEnergyPrice(targetLocation);
        NotifyDataChanged();
        this.RoutineStopAndReplace(ref _travel, StartRoutine(Travel()));
        return true;
    }

    /// <summary>Pays for the rest of the way.</summary>
    /// <exception cref="InvalidOperationException">Not walking.</exception>
    public bool TrySwitchToRun()
    {
        if (!_isTraveling.Value)
            throw new InvalidOperationException("Not traveling but trying to switch to run.");
        if (_isRunning.Value)
            throw new InvalidOperationException("Trying to switch to run but already running.");
        if (!CanRun(TargetLocation!))
            return false;

        _energy!.CurrentEnergy -= CalculateEnergyPrice(TargetLocation!);
        _isRunning.Value = true;
        NotifyDataChanged();
        return true;
    }

    public bool CanRun(float distance) => _energy is not null && _energy.CurrentEnergy >= PriceOf(distance);

    public bool CanRun(LocationDescriptor targetLocation) => TryGetDistance(targetLocation, out var distance) && CanRun(distance);

    /// <exception cref="InvalidOperationException">The location is not joined to this one.</exception>
    public int CalculateEnergyPrice(LocationDescriptor targetLocation) => TryGetDistance(targetLocation, out var distance)
        ? PriceOf(distance)
        : throw new InvalidOperationException("Check if location is reachable with TryGetDistance first.");

    /// <summary>To the journey's target, the metres that are left.</summary>
    public bool TryGetDistance(LocationDescriptor targetLocation, out float distance)
    {
        if (_isTraveling.Value && ReferenceEquals(targetLocation, TargetLocation))
        {
            distance = _targetDistance - _traveledDistance.Value;
            return true;
        }

        if (CurrentLocation is null)
        {
            distance = 0;
            return false;
        }

        return _locationDistanceMatrix.TryGetDistance(CurrentLocation, targetLocation, out distance);
    }

    public void AdminFinishTravel() => throw new NotImplementedException();

    public override WorldMapTravelerSaveData GetSaveData() => new(
        CurrentLocation?.LocationKey ?? "", TargetLocation?.LocationKey, _isTraveling.Value, _isRunning.Value,
        _traveledDistance.Value, TimeTools.UTCTimeNowSinceEpoch());

    /// <summary>A journey under way has gone on since the record was written, at the speed that it records.</summary>
    /// <exception cref="InvalidOperationException">After <see cref="Init(WorldMapTravelerSaveData, IWorldMapTravelerEnergyWritable)"/>.</exception>
    public override void ApplySaveData(WorldMapTravelerSaveData saveData)
    {
        if (_energy is not null)
            throw new InvalidOperationException("Applying save data only supported before Init");

        CurrentLocation = _locationDatabase.Get(saveData.CurrentLocationKey);
        var target = string.IsNullOrEmpty(saveData.TargetLocationKey) ? null : _locationDatabase.Get(saveData.TargetLocationKey);

        // The distances go first, or the screen would show the route without the way that is left, and price a run by it.
        if (target is not null)
            _locationDistanceMatrix.TryGetDistance(CurrentLocation!, target, out _targetDistance);
        // A clock set back covers no ground, but takes none away either; and a damaged record that puts the traveller
        // far behind the start would keep him on the road for years, with no way to enter anywhere.
        var sinceSave = Math.Max(0, TimeTools.UTCTimeNowSinceEpoch() - saveData.SaveTimeUTC);
        var speed = saveData.IsRunning ? _runMetersPerSec : _walkMetersPerSec;
        var covered = Math.Max(0, saveData.TraveledDistance);

        // Only a damaged record travels to nowhere, which would leave the traveller nowhere on arrival, or stands with ground
        // covered, which would start the next journey part of the way along: either stands at its location.
        var isTraveling = saveData.IsTraveling && target is not null;
        _traveledDistance.Value = isTraveling ? (float)(covered + sinceSave * speed) : 0;

        if (target is not null)
            TargetLocation = target;
        (_isTraveling.Value, _isRunning.Value) = (isTraveling, isTraveling && saveData.IsRunning);
    }

    private int PriceOf(float distance) => (int)MathF.Ceiling(distance / _metersFromOneEnergy);

    /// <summary>Tests for arrival before it moves, so that a journey finished while the game was closed arrives at once.</summary>
    private IEnumerator Travel()
    {
        while (_traveledDistance.Value < _targetDistance)
        {
            yield return null;
            _traveledDistance.Value += Speed * GameTime.Delta;
        }

        CurrentLocation = TargetLocation;
        TargetLocation = null;
        (_isTraveling.Value, _isRunning.Value, _traveledDistance.Value) = (false, false, 0);
        NotifyDataChanged();
    }
}
