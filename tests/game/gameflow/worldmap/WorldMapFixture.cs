/*
 * Sets up a map of four places with a real traveller and controller, and an energy that tests set
 * freely. The constructor adds both components to one object in the active scene, so a test host
 * must exist before the fixture is made. No run is started here; a test does that through
 * Controller.
 */
using Korvane.WorldMap;
using Template.Tools;

namespace Talmora.Tests.GameFlow;

/// <summary>Home and a wood 1,000 m apart, a shed 3 m from home, and a fort that no road reaches.</summary>
internal sealed class WorldMapFixture
{
    /// <summary>In the active scene.</summary>
    public WorldMapFixture()
    {
        // The four descriptors come from property initialisers, which run before this body.
        Locations = new LocationDatabase { _locationDescriptors = [Home, Wood, Shed, Fort] };
        // Each road is entered once, and one direction is enough: the shed's is given towards
        // home, yet the screen shows 3.0 m from home. The fort has no entry and so shows as not
        // available.
        Distances = new LocationDistanceMatrix { _entries = [Road(Home, Wood, 1000), Road(Shed, Home, 3)] };
        Traveler = Scene.Active.Add(nameof(WorldMapTraveler)).Add(new WorldMapTraveler { _locationDatabase = Locations, _locationDistanceMatrix = Distances });
        Controller = Traveler.SceneObject.Add(new WorldMapController { _traveler = Traveler });
    }

    public LocationDescriptor Home { get; } = Location("home");
    public LocationDescriptor Wood { get; } = Location("wood");
    public LocationDescriptor Shed { get; } = Location("shed");
    public LocationDescriptor Fort { get; } = Location("fort");
    public LocationDatabase Locations { get; }
    public LocationDistanceMatrix Distances { get; }
    public WorldMapTraveler Traveler { get; }
    public WorldMapController Controller { get; }
    public Energy Points { get; } = new();

    /// <summary>
    /// The scene key differs from the location key by its capitals, so a mix-up of the two shows up
    /// in a test.
    /// </summary>
    public static LocationDescriptor Location(string key) => new() { Name = key, _locationKey = key, _sceneKey = key.ToUpperInvariant() };

    private static LocationDistanceMatrix.DistanceBetweenLocations Road(LocationDescriptor a, LocationDescriptor b, float meters) =>
        new() { _locationA = a, _locationB = b, _distanceMeters = meters };

    public sealed class Energy : IWorldMapTravelerEnergyWritable
    {
        public event Action? EnergyChangedEvent;

        /// <summary>
        /// The event is null while it has no handlers, which counts as 0. Tests use this to find
        /// handlers left behind.
        /// </summary>
        public int Listeners => EnergyChangedEvent?.GetInvocationList().Length ?? 0;
        public int MaxEnergy => 100;
        public Timer Timer { get; } = new();
        public ITimerReadonly RegenerationTimer => Timer;

        /// <summary>
        /// Takes any value, without limiting it to 0 or MaxEnergy, and raises the event even when
        /// the value is unchanged. The initial 100 goes straight to the backing field and raises
        /// nothing.
        /// </summary>
        public int CurrentEnergy
        {
            get;
            set
            {
                field = value;
                EnergyChangedEvent?.Invoke();
            }
        } = 100;

        public void AdminReduceTimer(int timeLeftSec) => Timer.StartNew(timeLeftSec);

        public void AdminGiveEnergy(int amount) => CurrentEnergy += amount;
    }
}
