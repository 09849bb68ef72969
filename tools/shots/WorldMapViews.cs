/*
 * Assembles a small world map by hand, with four places and the distances between them, and
 * pictures its screen. Map makes a View whose build step creates a Stage and whose set-up acts on
 * that same Stage. The Stage joins the data, traveler, controller and screen, and adds a Starter
 * that sets the controller running on its first frame, from home or from a saved route. Set-up
 * comes after the scene's first frame, so a marker is clicked only after that.
 */
using Korvane.WorldMap;
using Korvane.WorldMap.UI;
using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Template.Tools;

namespace Talmora.Tools.Shots;

/// <summary>The paper map: standing at home with the wood chosen, and halfway there on foot.</summary>
internal sealed class WorldMapViews : IViewSet
{
    public IEnumerable<View> Views => ((string[])["en", "ru"]).SelectMany(language => (View[])
    [
        Map("standing", language, stage => stage.Choose("woods")),
        Map("walking", language, _ => { }, route: new WorldMapTravelerSaveData("house", "garages", true, false, 420, 0)),
        Map("far", language, stage => stage.Choose("checkpoint"), (2560, 1080)),
        Map("square", language, stage => stage.Choose("garages"), (1280, 960)),
    ]);

    private static View Map(string name, string language, Action<Stage> show, (int Width, int Height)? size = null, WorldMapTravelerSaveData? route = null)
    {
        // Both lambdas share this variable: the build step fills it and the set-up reads it, so it
        // is null until the scene has been built.
        Stage stage = null!;
        var suffix = size is { } pixels ? $"-{pixels.Width}x{pixels.Height}" : "";
        return new View($"worldmap-{name}-{language}{suffix}", scene => stage = new Stage(scene, route))
        {
            Language = language,
            Size = size ?? (1280, 720),
            Frames = 30,
            SetUp = _ => show(stage),
        };
    }

    private sealed class Stage
    {
        /// <summary>
        /// Four places make six pairs, and each pair is listed once, in one direction. The keys
        /// must be among those the constructor lists, or Find throws.
        /// </summary>
        private static readonly (string A, string B, float Meters)[] Roads =
        [
            ("house", "woods", 300), ("house", "garages", 900), ("house", "checkpoint", 1800),
            ("woods", "garages", 700), ("woods", "checkpoint", 1500), ("garages", "checkpoint", 900),
        ];

        private readonly LocationDescriptor[] _locations;

        public Stage(Scene scene, WorldMapTravelerSaveData? route)
        {
            // Must come before the distances, because Find searches this array. The order matters
            // too: the first entry, the house, becomes the Starter's home.
            _locations = [.. ((string[])["house", "woods", "garages", "checkpoint"]).Select(Location)];
            var distances = new LocationDistanceMatrix
            {
                _entries = [.. Roads.Select(road => new LocationDistanceMatrix.DistanceBetweenLocations
                {
                    _locationA = Find(road.A),
                    _locationB = Find(road.B),
                    _distanceMeters = road.Meters,
                })],
            };

            var canvas = scene.AddCanvas("Screen");
            var world = new SceneObject("World map");
            var traveler = world.Add(new WorldMapTraveler
            {
                _locationDatabase = new LocationDatabase { _locationDescriptors = _locations },
                _locationDistanceMatrix = distances,
            });
            var controller = world.Add(new WorldMapController { _traveler = traveler });
            scene.Add(world);
            Screen = WorldMapScreen.Add(canvas, controller, _locations);
            world.Add(new Starter { Controller = controller, Home = _locations[0], Route = route });
        }

        public UIWorldMap Screen { get; }

        /// <summary>
        /// Goes through the marker's button, as a player's click would. Single throws if no marker,
        /// or more than one, has the key.
        /// </summary>
        public void Choose(string key) => Screen._uiWorldMapMarkers.Single(marker => marker.Descriptor.LocationKey == key).button.Click();

        /// <summary>
        /// One key yields the name, the scene key and the resource paths: "woods" gives
        /// "location/woods_description" and "worldmap/woods".
        /// </summary>
        private static LocationDescriptor Location(string key) => new()
        {
            Name = key,
            _locationKey = key,
            _sceneKey = key,
            _description = $"location/{key}_description",
            _sprite = new Sprite($"worldmap/{key}"),
        };

        /// <summary>
        /// Returns the very instance held in the array, so distances, database and screen refer to
        /// the same descriptors.
        /// </summary>
        private LocationDescriptor Find(string key) => _locations.Single(location => location.LocationKey == key);
    }

    /// <summary>Runs the map as the game would, on the small energy that the map uses when it runs itself.</summary>
    private sealed class Starter : Component
    {
        /// <summary>
        /// Controller and Home have no usable default, so whoever creates a Starter must set both;
        /// a null Route means standing at home.
        /// </summary>
        public WorldMapController Controller { get; init; } = null!;
        public LocationDescriptor Home { get; init; } = null!;
        /// <summary>Taken up as if it had just been written.</summary>
        public WorldMapTravelerSaveData? Route { get; init; }

        protected override void OnFirstFrame()
        {
            var energy = new WorldMapController_AutoRun.TestEnergy(this);
            // Stamped here rather than when the view is listed, so time spent on earlier pictures
            // does not count as time since the save.
            if (Route is not null)
                Route.SaveTimeUTC = TimeTools.UTCTimeNowSinceEpoch();
            StartRoutine((Route is null ? Controller.Run(Home, energy) : Controller.Run(Route, energy)).Execute());
        }
    }
}
