/*
 * Builds the world-map screen in one pass when Add is called and returns the UIWorldMap component
 * that runs it. Add lays out the paper, compass, pins, walker, energy bar and card, then hands
 * their parts to that component along with the controller and its traveller. AddMarker and
 * AddEnergy each build a piece of the tree and return the component that holds its parts. Pins and
 * compass are anchored by their share of the 1920 by 1080 paper, while the card and the energy bar
 * keep fixed sizes and offsets from the screen's edges.
 */
using Korvane.Common.UI;
using Korvane.WorldMap;
using Korvane.WorldMap.UI;
using Talmora.Engine.UI;

namespace Talmora.Content.Screens;

/// <summary>
/// The paper map across the whole screen, a pin for each location, the walker between them, the energy bar at the top left
/// and the chosen location's card on the right.
/// </summary>
public static class WorldMapScreen
{
    /// <summary>
    /// Sets the card's width and, less a margin on either side, the width of the picture in it: 560
    /// - 2 * 32 = 496.
    /// </summary>
    private const float CardWidth = 560;
    /// <summary>
    /// The pin and both its rings are sized from this, but the 220 by 150 box and the pivot in
    /// AddMarker are figures of their own and do not follow a change here.
    /// </summary>
    private const float PinSize = 72;

    /// <summary>The size that the paper is drawn at.</summary>
    private static readonly Vector2 Paper = new(1920, 1080);

    /// <summary>Where each location lies on the paper, in reference pixels from its lower left corner.</summary>
    private static readonly Dictionary<string, Vector2> Places = new()
    {
        ["house"] = new(330, 270),
        ["woods"] = new(640, 610),
        ["garages"] = new(1040, 380),
        ["checkpoint"] = new(1130, 830),
    };

    /// <summary>The name of a location's pin, which is the button that chooses it.</summary>
    public static string PinName(string locationKey) => $"{locationKey} pin";

    /// <summary>Lays the screen over a canvas of the world-map scene, wired to its controller and traveller.</summary>
    public static UIWorldMap Add(RectTransform canvas, WorldMapController controller, IReadOnlyList<LocationDescriptor> locations)
    {
        var root = canvas.AddRect("World map").Stretch();
        root.AddImage("Paper", "worldmap/paper");
        AddCompass(root);
        // ToArray builds the pins here, once; left as a lazy query, each pass over it would add
        // another set to the map. The index is the location's place in the whole list, which
        // PlaceOf needs for a key it does not know.
        var markers = locations.Select((location, index) => AddMarker(root, location, PlaceOf(location, index))).ToArray();
        var walker = root.AddIcon("Walker", "worldmap/walker").At(Alignment.LowerLeft, 56, 56).RectTransform;
        // The walker's position refers to a point a tenth of the way up, 5.6 of its 56 units, so
        // it stands on a spot by its feet and not by its middle.
        walker.Pivot = new Vector2(0.5f, 0.1f);
        var energy = AddEnergy(root);

        // Of the 760 height, the margins take 64, the four gaps 64 and the fixed rows 56 + 260 +
        // 36 + 64 = 416, which leaves 216 for the description. A taller row or a new one comes out
        // of that.
        var card = root.AddPanel("Location").At(Alignment.MiddleRight, CardWidth, 760, -Theme.Margin)
            .AsColumn(Theme.Gap, new Insets(Theme.Margin));
        var name = card.AddLabel("Name", TextStyle.Title).Sized(height: 56);
        var picture = card.AddRect("Picture").Sized(height: 260);
        var image = picture.AddIcon("Image", null);
        image.RectTransform.Pin(Alignment.MiddleCenter, new Vector2(CardWidth - 2 * Theme.Margin, 260));
        var description = card.AddLabel("Description", TextStyle.Body).Tall();
        var distance = card.AddLabel("Distance", TextStyle.Caption with { Color = Theme.Accent }).Sized(height: 36);
        var actions = card.AddRow("Actions").Sized(height: Theme.ControlHeight);
        var run = actions.AddButton("Run", UIButton.ButtonStyle.Teal, icon: "worldmap/energy");
        var action = actions.AddButton("Action", UIButton.ButtonStyle.Orange, icon: "icons/go");

        // Read once, here, so a traveller given to the controller after this call would not reach
        // the screen.
        var traveler = controller.Traveler;
        var screen = root.SceneObject.Add(new UIWorldMap
        {
            _worldMapController = controller,
            _worldMapTraveler = traveler,
            _uiWorldMapLocation = card.SceneObject.Add(new UIWorldMapLocation { _locationName = name, _locationImage = image, _locationDescription = description }),
            _uiWorldMapEnergy = energy,
            _distanceText = distance,
            _actionButton = action,
            _runButton = run,
            _uiWorldMapMarkers = markers,
            _uiWorldMapCharacter = walker.SceneObject.Add(new UIWorldMapCharacter()),
        });
        // Bound last because the handlers belong to the screen, which itself needs both buttons
        // when it is made. The pins' buttons get no handler here; each is passed to its
        // UIWorldMapMarker.
        action.Require<Button>().Clicked.Bind(screen.OnActionPressed);
        run.Require<Button>().Clicked.Bind(screen.OnRunPressed);
        return screen;
    }

    /// <summary>Apart from the paper, which stretches with the window, so that it stays round.</summary>
    private static void AddCompass(RectTransform root)
    {
        // Both anchors are the same point, (1240 / 1920, 980 / 1080) or about (0.65, 0.91), so
        // only the position follows the window and the size stays 124 by 164.
        var compass = root.AddIcon("Compass", "worldmap/compass").RectTransform;
        var place = new Vector2(1240, 1080 - 100) / Paper;
        (compass.AnchorMin, compass.AnchorMax, compass.SizeDelta, compass.AnchoredPosition) = (place, place, new Vector2(124, 164), Vector2.Zero);
    }

    /// <summary>
    /// A key missing from Places still gets a pin, in a row 140 up from the bottom edge and 180
    /// apart: index 2 lands at x = 200 + 360 = 560. Index 9, at 1820, is the last within the
    /// paper's width of 1920.
    /// </summary>
    private static Vector2 PlaceOf(LocationDescriptor location, int index) =>
        Places.TryGetValue(location.LocationKey, out var place) ? place : new Vector2(200 + 180 * index, 140);

    /// <summary>
    /// The anchors are fractions of the map: the house at (330, 270) gives about (0.17, 0.25). The
    /// pivot of 24 / 150 puts that point 24 units above the box's lower edge, within the foot of
    /// the pin.
    /// </summary>
    private static UIWorldMapMarker AddMarker(RectTransform map, LocationDescriptor location, Vector2 place)
    {
        // Pinned to its share of the paper, so that it stays on its roads whatever the shape of the window.
        var marker = map.AddRect(location.LocationKey);
        (marker.AnchorMin, marker.AnchorMax) = (place / Paper, place / Paper);
        (marker.Pivot, marker.SizeDelta, marker.AnchoredPosition) = (new Vector2(0.5f, 24 / 150f), new Vector2(220, 150), Vector2.Zero);
        var pin = marker.AddRect(PinName(location.LocationKey)).At(Alignment.LowerCenter, PinSize, PinSize + 24);
        // The clear surface gives the button a target of its own on the pin's rectangle, apart
        // from the pin and lock images that the marker component is handed to work with.
        var button = pin.SceneObject.Add(new Button { Target = pin.Surface(null, Color.Clear) });
        var active = pin.AddIcon("Ring", "ui/ring", Theme.Text.WithAlpha(0.55f)).At(Alignment.LowerCenter, PinSize, PinSize * 0.45f, 0, 0);
        // Wider than the other ring, 93.6 against 72, yet centred on nearly the same height: 43.2
        // / 2 - 6 = 15.6 against 32.4 / 2 = 16.2. Changing one ring's height means shifting the
        // offset here.
        var selected = pin.AddIcon("Chosen", "ui/ring", Theme.Accent).At(Alignment.LowerCenter, PinSize * 1.3f, PinSize * 0.6f, 0, -6);
        var pinImage = pin.AddIcon("Image", "worldmap/pin").Filling(new Insets(6, 12, 6, 0));
        var blockedImage = pin.AddIcon("Lock", "worldmap/lock", Theme.MutedText).Filling(new Insets(10, 16, 10, 4));
        var blockPanel = marker.AddImage("Block", "ui/pill", Theme.Panel.WithAlpha(0.85f)).At(Alignment.UpperCenter, 200, 40).RectTransform;
        // A child of the block panel, so it goes when the panel is hidden; the title hangs on the
        // marker itself and does not.
        var level = blockPanel.AddLabel("Level", TextStyle.Caption.Centred);
        // A point without size, 40 right of the pin's middle and so 4 beyond its half width of 36,
        // which the component takes as its target position.
        var stand = pin.AddRect("Stand").At(Alignment.LowerCenter, 0, 0, 40, 4);
        var title = marker.AddLabel("Title", TextStyle.Strong.Centred with { Color = Theme.Ink }, location.LocationName).At(Alignment.UpperCenter, 220, 36, 0, 0);

        var component = marker.SceneObject.Add(new UIWorldMapMarker
        {
            locationDescriptor = location,
            button = button,
            blockPanel = blockPanel.SceneObject,
            selectedPanel = selected.SceneObject,
            activePanel = active.SceneObject,
            activeImage = pinImage.SceneObject,
            blockedImage = blockedImage.SceneObject,
            titleText = title,
            levelText = level,
            targetPosition = stand,
        });
        // Comes after the component has all its parts, and starts each pin in the same state until
        // another update changes it.
        component.UpdateState(MapMarkerState.Available, 0);
        return component;
    }

    private static UIWorldMapEnergy AddEnergy(RectTransform map)
    {
        // The insets leave 88 - 24 = 64 units of height inside, of which the bar takes 28 and the
        // gap 4, so the line of figures has 32.
        var panel = map.AddImage("Energy", "ui/pill", Theme.Panel.WithAlpha(0.9f)).At(Alignment.UpperLeft, 520, 88, Theme.Margin, -Theme.Margin).RectTransform
            .AsRow(Theme.Gap, new Insets(20, 12));
        panel.AddIcon("Icon", "worldmap/energy", Theme.Accent).Sized(48, 48);
        var column = panel.AddColumn("Figures", 4).Wide();
        var bar = column.AddBar("Bar", Theme.Accent, height: 28);
        var figures = column.AddRow("Text");
        var current = figures.AddLabel("Current", TextStyle.Figure).Wide();
        var timer = figures.AddLabel("Regeneration", TextStyle.Caption.Right).Wide();
        return panel.SceneObject.Add(new UIWorldMapEnergy { _currentEnergy = current, _regenTimeText = timer, _valueBar = bar });
    }
}
