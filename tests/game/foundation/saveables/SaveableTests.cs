/*
 * Tests how components hand out and take back save records. A SaveableComponent makes a record of
 * its state and applies one; SaveablesOnScene gathers such components by key, passes their change
 * events on and spreads a list of records over them; SceneSaveable puts a level's records into one
 * that travels as JSON. Counter and CounterData are a small pair for this: a key, a number and a
 * Bump that reports a change.
 */
using Template.Saveables;
using Template.Tools;

namespace Talmora.Tests.Foundation;

public sealed class SaveableTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Typed_and_untyped_listeners_share_one_event()
    {
        var counter = new Counter("a");
        var heard = "";
        void Typed(ISaveable<CounterData> _) => heard += "t";
        void Untyped(ISaveable _) => heard += "u";
        counter.ChangedEvent += Typed;
        ((ISaveable)counter).ChangedEvent += Untyped;

        counter.Bump();
        ((ISaveable)counter).ChangedEvent -= Untyped;
        counter.Bump();
        counter.ChangedEvent -= Typed;
        counter.Bump();

        // The first bump reaches both in order of subscription, the second only the typed
        // listener, the third nobody.
        Assert.Equal("tut", heard);
    }

    [Fact]
    public void The_untyped_way_in_passes_nothing_on_and_refuses_another_class_of_record()
    {
        ISaveable counter = new Counter("a");
        counter.ApplySaveData(new CounterData("a", 3));

        // The cast fails before the component is touched, so the count stays 3.
        Assert.Throws<InvalidCastException>(() => counter.ApplySaveData(new SceneSaveData()));
        Assert.Equal(3, ((Counter)counter).Count);

        // Null passes the cast and reaches the typed method, where Counter turns it into -1.
        counter.ApplySaveData(null!);
        Assert.Equal(-1, ((Counter)counter).Count);
    }

    [Fact]
    public void Bad_and_homeless_records_do_not_stop_the_rest()
    {
        var (first, second) = (_host.Spawn(new Counter("a")), _host.Spawn(new Counter("b")));
        _host.Spawn(new Counter("asleep")).SceneObject.SetActive(false);
        var scene = _host.Spawn(new SaveablesOnScene());

        // The list holds a record of the wrong class for its key, a null, a key whose object is
        // inactive, and a good one. The good one is last, so it is reached only if the others do
        // not end the loop.
        scene.ApplySaveData([new SceneSaveData("a", []), null, new CounterData("asleep", 1), new CounterData("b", 2)]);

        Assert.Contains(nameof(InvalidCastException), Assert.Single(_host.Logged, entry => entry.Level == LogLevel.Error).Message);
        _host.ExpectError("The saved record a cannot be applied");
        Assert.Equal((0, 2), (first.Count, second.Count));
        // With one error above and one warning here, the null entry has left no trace at either
        // level.
        Assert.Contains("object asleep,", Assert.Single(_host.Logged, entry => entry.Level == LogLevel.Warning).Message);
    }

    [Fact]
    public void A_scene_reports_changes_only_while_enabled_and_only_beneath_its_admin_roots()
    {
        var (admin, other) = (_host.Spawn(new Counter("admin")), _host.Spawn(new Counter("other")));
        var scene = _host.Spawn(new SaveablesOnScene { _adminOnly = true, _adminSaveablesRoots = [admin.SceneObject] });
        List<ISaveable> changed = [];
        scene.SaveableChangedEvent += changed.Add;

        admin.Bump();
        other.Bump();
        // Disabling ends the listening, so the second bump of admin is not reported.
        scene.Enabled = false;
        admin.Bump();

        Assert.Equal([admin], changed);
        Assert.Equal("Enable component first.", Assert.Throws<InvalidOperationException>(scene.GetSaves).Message);
    }

    [Fact]
    public void A_duplicate_key_fails_the_gathering_until_it_is_gone()
    {
        _host.Spawn(new Counter("a"));
        var twin = _host.Spawn(new Counter("a"));
        // GetSaveableKeys works on a disabled component, unlike GetSaves, and looks again on each
        // call, so deactivating the twin is enough to clear the clash.
        var scene = _host.Spawn(new SaveablesOnScene { Enabled = false });
        Assert.Throws<ArgumentException>(scene.GetSaveableKeys);

        twin.SceneObject.SetActive(false);

        Assert.Equal(["a"], scene.GetSaveableKeys());
    }

    [Fact]
    public void A_scene_record_brings_back_a_pose_with_negative_coordinates_past_unknown_and_unfitting_records()
    {
        var pose = _host.Spawn(new TransformSaveable(), at: new Vector3(-1.234f, 2, 3.5f));
        pose.Transform.Euler = new Vector3(0, -90, 0);
        var counter = pose.SceneObject.Add(new Counter("a"));
        var scene = new SceneSaveable { _levelRoot = pose.SceneObject };
        var stored = scene.CreateSaveDataFromScene().ToJson().ToString();
        // Coordinates are stored with two decimals, so -1.234 comes back as -1.23.
        Assert.Contains(
            """
            "type":"sceneData","includedSaveData":[{"key":"transform","type":"transform","position":"(-1.23, 2.00, 3.50)",
            """,
            stored);
        pose.Transform.SetPose(Vector3.Zero, Quaternion.Identity);
        counter.Bump();

        // Puts two records ahead of the real ones: an unknown type, which fails on reading, and a
        // testCounter under the key transform, which fails on applying. The real transform record
        // with that same key must still take effect.
        var json = JSONObject.Parse(stored.Replace("[{", """[{"type":"gone"},{"key":"transform","type":"testCounter"},{"""))!;
        scene.ApplySaveData((SceneSaveData)json.DeserializeSubclassByKey<SaveData>("type", record => record.Type));

        _host.ExpectError("Failed to deserialize subclass by key: Subclass of SaveData with key gone not found");
        _host.ExpectError(nameof(InvalidCastException));
        Near.Equal(new Vector3(-1.23f, 2, 3.5f), pose.Transform.Position);
        Near.Equal(Vector3.Left, pose.Transform.Forward);
        Assert.Equal(0, counter.Count);
    }

    /// <summary>
    /// The key is an instance property, so reading it takes a record of each subclass; CounterData
    /// has a parameterless constructor that allows this.
    /// </summary>
    [Fact]
    public void Every_record_class_can_be_made_and_has_a_type_of_its_own() =>
        Assert.Distinct(ReflectionTools.GetKeyForEachSubclass((SaveData record) => record.Type));

    private sealed class Counter(string key) : SaveableComponent<CounterData>
    {
        public override string Key => key;
        public int Count { get; private set; }

        public override CounterData GetSaveData() => new(key, Count);

        // An absent record reads as -1, so that a test can see it arrive.
        public override void ApplySaveData(CounterData? saveData) => Count = saveData?.Count ?? -1;

        public void Bump()
        {
            Count++;
            // Comes after the count, so that listeners who ask for the record get the new number.
            NotifyDataChanged();
        }
    }

    private sealed class CounterData() : SaveData
    {
        public CounterData(string key, int count) : this() => (Key, Count) = (key, count);

        public override string Type => "testCounter";
        public int Count { get; }
    }
}
