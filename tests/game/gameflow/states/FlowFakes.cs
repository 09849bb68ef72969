/*
 * Replaces the world map, its traveller and one saveable with small versions that a test drives by
 * hand. A FakeWorldMap run places its FakeTraveler, waits frame by frame for Enter, and finishes
 * with the place where the traveller then stands. Travel and Counter.Add announce their change
 * through NotifyDataChanged, while AddQuietly leaves that call out, so tests can tell a write made
 * on a change from one made on leaving or closing.
 */
using Korvane.WorldMap;
using Template.Saveables;
using Template.Tools;

namespace Talmora.Tests.GameFlow;

/// <summary>A route reduced to where the traveller stands and whether a journey is under way.</summary>
internal sealed class FakeTraveler : SaveableComponent<WorldMapTravelerSaveData>
{
    /// <summary>
    /// Must be set before save data is applied, since the saved key is looked up here.
    /// </summary>
    public LocationDatabase Locations { get; init; } = null!;
    public LocationDescriptor? Current { get; private set; }
    public string? Target { get; private set; }

    public override string Key => throw new NotImplementedException();

    public void Init(LocationDescriptor current) => (Current, Target) = (current, null);

    /// <summary>Fails for a route that names a location the game no longer has.</summary>
    public void Init(WorldMapTravelerSaveData saveData) => ApplySaveData(saveData);

    public void Travel(LocationDescriptor to)
    {
        // Only the target changes and Current stays, so the save data then holds both keys and
        // true as its third value.
        Target = to.LocationKey;
        NotifyDataChanged();
    }

    public override WorldMapTravelerSaveData GetSaveData() =>
        new(Current!.LocationKey, Target, Target is not null, false, 0, TimeTools.UTCTimeNowSinceEpoch());

    /// <summary>
    /// The lookup runs before either property is assigned, so a key that makes it throw leaves the
    /// traveller as it was.
    /// </summary>
    public override void ApplySaveData(WorldMapTravelerSaveData saveData) =>
        (Current, Target) = (Locations.Get(saveData.CurrentLocationKey), saveData.TargetLocationKey);
}

/// <summary>Runs until told to enter where the traveller stands.</summary>
internal sealed class FakeWorldMap : Component, IWorldMapRun
{
    private bool _enterPressed;

    public FakeTraveler Traveler { get; init; } = null!;
    public IWorldMapTravelerEnergyWritable? Energy { get; private set; }

    ISaveable IWorldMapRun.Traveler => Traveler;

    /// <summary>
    /// RunMap is an iterator, so the traveller is placed on the task's first step and not when Run
    /// is called. A failing lookup therefore surfaces inside the running task.
    /// </summary>
    public Task<IWorldMapResult> Run(LocationDescriptor currentLocation, IWorldMapTravelerEnergyWritable energy) =>
        new(context => RunMap(context, () => Traveler.Init(currentLocation), energy));

    public Task<IWorldMapResult> Run(WorldMapTravelerSaveData travelData, IWorldMapTravelerEnergyWritable energy) =>
        new(context => RunMap(context, () => Traveler.Init(travelData), energy));

    public void Enter() => _enterPressed = true;

    private IEnumerator RunMap(ITaskContext<IWorldMapResult> context, Action init, IWorldMapTravelerEnergyWritable energy)
    {
        init();
        // Set after init, so a map with an Energy has a placed traveller. FlowGame.UntilOnMap
        // waits for this.
        Energy = energy;
        // Cleared at the start of each run, so an Enter from an earlier run cannot end this one.
        // An Enter made before the first step is lost too.
        _enterPressed = false;
        while (!_enterPressed)
            yield return null;
        context.SetResult(new WorldMapResult_EnterLocation(Traveler.Current!));
    }
}

/// <summary>A saveable of a location: a number that the test changes.</summary>
internal sealed class Counter : SaveableComponent<Counter.Record>
{
    public string CounterKey { get; init; } = "";
    public int Count { get; private set; }

    public override string Key => CounterKey;

    public void Add()
    {
        Count++;
        NotifyDataChanged();
    }

    /// <summary>A change that is not announced yet, as an owner that gathers changes holds it.</summary>
    public void AddQuietly() => Count++;

    public override Record GetSaveData() => new(CounterKey) { Count = Count };

    public override void ApplySaveData(Record saveData) => Count = saveData.Count;

    public sealed class Record() : SaveData
    {
        public Record(string key) : this() => Key = key;

        public override string Type => "flowCounter";

        public int Count { get; set; }

        public override JSONObject ToJson()
        {
            var json = base.ToJson();
            // The name must match the one in FromJson and the record that GameFlowTests writes by
            // hand, where "count":5 restores a Count of 5.
            json.Add("count", Count);
            return json;
        }

        public override void FromJson(JSONObject json)
        {
            base.FromJson(json);
            Count = json.GetInt("count");
        }
    }
}
