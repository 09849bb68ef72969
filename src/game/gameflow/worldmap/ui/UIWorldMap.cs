/*
 * Turns the traveller's state into what the map screen shows, and button presses into calls on the
 * traveller and the controller. While enabled it listens to the traveller's events and to the
 * markers. Location changes and marker presses go through Select, which moves the highlight and
 * refreshes the texts and buttons; distance and running changes refresh only the parts they touch.
 * Nothing about the journey is stored here but the selected marker, so the screen can catch up
 * from the traveller whenever it is enabled again.
 */
using System.Globalization;
using Korvane.Common.UI;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;
using Template.UIBubbles;
using static Korvane.Common.UI.UIButton;

namespace Korvane.WorldMap.UI;

/// <summary>
/// The world map as the player sees it: the markers, the chosen location with its distance, the action and run buttons and
/// the player's figure. The choice is locked to the target while a journey is under way.
/// </summary>
public sealed class UIWorldMap : Component
{
    [Authored] internal WorldMapController _worldMapController = null!;
    [Authored] internal WorldMapTraveler _worldMapTraveler = null!;
    [Authored] internal UIWorldMapLocation _uiWorldMapLocation = null!;
    [Authored] internal UIWorldMapEnergy _uiWorldMapEnergy = null!;
    [Authored] internal Label _distanceText = null!;
    [Authored] internal UIButton _actionButton = null!;
    [Authored] internal UIButton _runButton = null!;
    [Authored] internal UIBubble? _bubble = null;
    [Authored] internal UIWorldMapMarker[] _uiWorldMapMarkers = [];
    [Authored] internal UIWorldMapCharacter _uiWorldMapCharacter = null!;

    /// <summary>
    /// None until a location is first shown. Select then only replaces it, so it is not cleared
    /// again.
    /// </summary>
    private UIWorldMapMarker? selectedMarker;

    /// <summary>Raised each time the screen is shown.</summary>
    public event Action? OnLoad;
    /// <summary>Carries the key of the entered location.</summary>
    public event Action<string>? OnEnterLocation;
    /// <summary>A run could not be paid for.</summary>
    public event Action? OnFailedRun;

    private WorldMapTraveler Traveler => _worldMapTraveler;
    private LocationDescriptor? Selected => selectedMarker?.Descriptor;
    private bool IsTraveling => Traveler.IsTraveling.Value;
    private bool IsRunning => Traveler.IsRunning.Value;

    /// <summary>Enters the chosen location when standing at it, else walks there.</summary>
    public void OnActionPressed()
    {
        if (Selected is not { } selected)
            return;

        // During a journey CurrentLocation is still the starting point, so the location alone does
        // not prove that the traveller stands there. The controller's run throws if entry is asked
        // for while travelling.
        if (ReferenceEquals(selected, Traveler.CurrentLocation) && !IsTraveling)
        {
            // Only sets a flag that the map's routine tests once a frame, so OnEnterLocation is
            // raised before the run ends.
            _worldMapController.EnterLocation(selected);
            OnEnterLocation?.Invoke(selected.LocationKey);
        }
        else if (Traveler.TryGetDistance(selected, out _) && !Traveler.TryStartTraveling(selected, false))
        {
            // Reached when a distance is known but the start was refused. A location that cannot
            // be reached does nothing here.
            Log.Error("Failed to start traveling");
        }
    }

    /// <summary>Runs to the chosen location, or runs the rest of the way.</summary>
    public void OnRunPressed()
    {
        if (IsRunning)
            return;

        // TrySwitchToRun throws when the traveller stands still or already runs; the return above
        // and this choice keep both cases away from it.
        var accepted = IsTraveling ? Traveler.TrySwitchToRun() : Selected is { } selected && Traveler.TryStartTraveling(selected, true);
        // Refusal also covers no selection and no road, but UpdateRunButton hides the button in
        // those cases, which leaves a price that cannot be paid.
        if (!accepted)
            OnFailedRun?.Invoke();
    }

    protected override void OnCreated() => _uiWorldMapCharacter.Set(Traveler, _uiWorldMapMarkers);

    protected override void OnEnabled()
    {
        if (_worldMapTraveler is not null)
            Subscribe();
        OnLoad?.Invoke();
    }

    protected override void OnDisabled()
    {
        if (_worldMapTraveler is not null)
            Unsubscribe();
    }

    private void Subscribe()
    {
        Traveler.IsTraveling.ValueChangedEvent += OnTravelChanged;
        Traveler.TraveledDistance.ValueChangedEvent += OnDistanceChanged;
        Traveler.EnergySetEvent += OnEnergySet;
        Traveler.Energy?.EnergyChangedEvent += OnEnergyChanged;
        Traveler.IsRunning.ValueChangedEvent += OnRunningChanged;
        Traveler.CurrentLocationChangedEvent += UpdateLocation;
        Traveler.TargetLocationChangedEvent += UpdateLocation;
        Traveler.OnInited += OnTravelerReady;
        foreach (var marker in _uiWorldMapMarkers)
            marker.OnSelected += OnMarkerSelected;
        // Events raised while the screen was off were missed, so the selection is read afresh from
        // the traveller.
        UpdateLocation();

        // Until the traveller stands somewhere there is nothing to tell of: an empty card would show through the fade-in.
        _uiWorldMapLocation.SceneObject.SetActive(selectedMarker is not null);

        // A traveller set up while the screen was off has no later start to hand its energy over at.
        if (Traveler.Energy is not null)
            OnTravelerReady();
    }

    private void Unsubscribe()
    {
        Traveler.IsTraveling.ValueChangedEvent -= OnTravelChanged;
        Traveler.TraveledDistance.ValueChangedEvent -= OnDistanceChanged;
        Traveler.EnergySetEvent -= OnEnergySet;
        Traveler.Energy?.EnergyChangedEvent -= OnEnergyChanged;
        Traveler.IsRunning.ValueChangedEvent -= OnRunningChanged;
        Traveler.CurrentLocationChangedEvent -= UpdateLocation;
        Traveler.TargetLocationChangedEvent -= UpdateLocation;
        Traveler.OnInited -= OnTravelerReady;
        foreach (var marker in _uiWorldMapMarkers)
            marker.OnSelected -= OnMarkerSelected;
    }

    private void UpdateLocation()
    {
        // On arrival the traveller sets CurrentLocation, clears TargetLocation and only then ends
        // IsTraveling. The second step comes here travelling without a target, and the null test
        // then keeps the marker already selected.
        if ((IsTraveling ? Traveler.TargetLocation : Traveler.CurrentLocation) is { } shown)
            Select(_uiWorldMapMarkers.MarkerOf(shown));
    }

    /// <summary>
    /// Both Init methods set the energy before they raise OnInited, so it is present here.
    /// </summary>
    private void OnTravelerReady() => _uiWorldMapEnergy.Set(Traveler.Energy!);

    private void OnEnergySet(IWorldMapTravelerEnergy? replaced)
    {
        // Without this the replaced energy would go on refreshing the button and keep a reference
        // to this screen.
        replaced?.EnergyChangedEvent -= OnEnergyChanged;
        if (Traveler.Energy is { } energy)
        {
            energy.EnergyChangedEvent += OnEnergyChanged;
            UpdateRunButton();
        }
    }

    private void OnEnergyChanged() => UpdateRunButton();

    private void OnTravelChanged()
    {
        // The traveller sets its target before IsTraveling, so the target is known when a journey
        // starts. At the end the selection stays, and the refresh below turns the action button to
        // entering.
        if (IsTraveling && Traveler.TargetLocation is { } target)
            Select(_uiWorldMapMarkers.MarkerOf(target));
        UpdateTravelDetails();
    }

    private void OnRunningChanged() => UpdateTravelDetails();

    private void OnDistanceChanged()
    {
        UpdateDistanceText();
        // The price of switching to a run falls as ground is covered, so it is worked out again at
        // each change.
        UpdateRunButton();
    }

    private void OnMarkerSelected(UIWorldMapMarker marker)
    {
        // Locks only the player's choice; UpdateLocation and OnTravelChanged still call Select
        // during a journey.
        if (!IsTraveling)
            Select(marker);
    }

    private void Select(UIWorldMapMarker marker)
    {
        // The old marker is released first and the new one marked last, so selecting the same
        // marker twice leaves it selected.
        selectedMarker?.UpdateState(MapMarkerState.Available, 0);
        // Set before UpdateTravelDetails, which reads the choice through Selected.
        selectedMarker = marker;
        _uiWorldMapLocation.SceneObject.SetActive(true);
        _uiWorldMapLocation.Set(marker.Descriptor);
        UpdateTravelDetails();
        marker.UpdateState(MapMarkerState.Selected, 0);
    }

    private void UpdateTravelDetails()
    {
        UpdateDistanceText();
        _actionButton.SceneObject.SetActive(!IsTraveling);
        if (!IsTraveling && Selected is { } selected)
        {
            // The order matters: the traveller's own location is tested first, so it offers entry
            // whatever the distance lookup says of it.
            var (style, key) = ReferenceEquals(selected, Traveler.CurrentLocation) ? (ButtonStyle.Orange, "ui/enter")
                : Traveler.TryGetDistance(selected, out _) ? (ButtonStyle.Orange, "ui/go")
                : (ButtonStyle.Gray, "ui/not_available");
            _actionButton.SetStyle(style);
            _actionButton.SetText(Texts.Get(key));
        }

        UpdateRunButton();
    }

    /// <summary>Hidden for the location itself and for one that cannot be reached.</summary>
    private void UpdateDistanceText()
    {
        // Needs a value of its own, because TryGetDistance is not called when nothing is selected.
        var distance = 0f;
        var shown = Selected is { } selected && Traveler.TryGetDistance(selected, out distance) && distance > 0;
        _distanceText.SceneObject.SetActive(shown);
        if (shown)
            _distanceText.Text = Texts.Get("ui/map_distance", ("m", string.Format(CultureInfo.InvariantCulture, "{0:0.0}", distance)));
    }

    /// <summary>The price shows whether or not it can be paid.</summary>
    private void UpdateRunButton()
    {
        // A runner has already paid, so no price is shown. A walker pays for the rest: at 50 m a
        // point, 120 m with 30 m covered leaves 90 m and costs 2 points, and with 70 m covered it
        // costs 1. Standing still, the distance is tested first because CalculateEnergyPrice
        // throws for a location that cannot be reached.
        var price = (IsTraveling, IsRunning) switch
        {
            (true, true) => null,
            (true, false) => Traveler.CalculateEnergyPrice(Traveler.TargetLocation!),
            _ => Selected is { } selected && !ReferenceEquals(selected, Traveler.CurrentLocation) && Traveler.TryGetDistance(selected, out _)
                ? Traveler.CalculateEnergyPrice(selected)
                : (int?)null,
        };

        _runButton.SceneObject.SetActive(price is not null);
        if (price is null)
            return;
        _runButton.SetStyle(ButtonStyle.Teal);
        _runButton.SetText(Texts.Get("ui/run_energy", ("energy", price.Value)));
    }
}
