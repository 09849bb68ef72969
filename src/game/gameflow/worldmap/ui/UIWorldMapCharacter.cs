/*
 * Follows a WorldMapTraveler through its events instead of polling it each frame. Set and
 * OnEnabled lead to SubscribeAndUpdate, which hooks the handlers and then runs the one that fits,
 * so the figure is right before the first event. Set and OnDisabled undo this through Unsubscribe,
 * so the handlers are hooked only while the component is enabled and has a traveler.
 */
using Talmora.Engine.UI;

namespace Korvane.WorldMap.UI;

/// <summary>The player's figure: it stands at the current location's marker, and moves along the line to the target while travelling.</summary>
public sealed class UIWorldMapCharacter : Component
{
    private List<UIWorldMapMarker> worldMapMarkers = [];
    private WorldMapTraveler? _traveler;

    public void Set(WorldMapTraveler traveler, IEnumerable<UIWorldMapMarker> markers)
    {
        // Must come before the assignment: Unsubscribe works on the field, and the old traveler
        // would otherwise keep calling this figure.
        if (_traveler is not null && IsActiveAndEnabled)
            Unsubscribe();
        (_traveler, worldMapMarkers) = (traveler, [.. markers]);
        if (IsActiveAndEnabled)
            SubscribeAndUpdate();
    }

    protected override void OnEnabled()
    {
        if (_traveler is not null)
            SubscribeAndUpdate();
    }

    protected override void OnDisabled()
    {
        if (_traveler is not null)
            Unsubscribe();
    }

    private void SubscribeAndUpdate()
    {
        _traveler!.TraveledDistance.ValueChangedEvent += OnDistanceChanged;
        _traveler.CurrentLocationChangedEvent += OnLocationChanged;
        ShowFigure(_traveler.CurrentLocation is not null);
        if (_traveler.IsTraveling.Value)
            OnDistanceChanged();
        else if (_traveler.CurrentLocation is not null)
            OnLocationChanged();
    }

    private void Unsubscribe()
    {
        _traveler!.TraveledDistance.ValueChangedEvent -= OnDistanceChanged;
        _traveler.CurrentLocationChangedEvent -= OnLocationChanged;
    }

    private void OnDistanceChanged()
    {
        // The distance can change when there is no target, and then there is no line to stand on.
        if (_traveler!.TargetLocation is not { } target)
            return;

        var from = worldMapMarkers.MarkerOf(_traveler.CurrentLocation!).TargetPosition;
        var to = worldMapMarkers.MarkerOf(target).TargetPosition;
        // A distance of 0 of 12 gives 0, the start marker, and 12 of 12 gives 1, the target. A
        // target distance of 0 counts as arrived, which avoids the division.
        var share = _traveler.TargetDistance > 0 ? _traveler.TraveledDistance.Value / _traveler.TargetDistance : 1;
        Transform.Position = Vector3.Lerp(from, to, Math.Clamp(share, 0, 1));
    }

    private void OnLocationChanged()
    {
        ShowFigure(_traveler!.CurrentLocation is not null);
        if (_traveler.CurrentLocation is { } location)
            Transform.Position = worldMapMarkers.MarkerOf(location).TargetPosition;
    }

    /// <summary>A traveller who stands nowhere yet has no place on the paper: the figure would wait in a corner of it.</summary>
    private void ShowFigure(bool shown)
    {
        if (Get<Image>() is { } figure)
            figure.Enabled = shown;
    }
}
