/*
 * Checks the registry of admin settings and the record that saves and restores it. The constructor
 * puts both components on one object, registers a float setting that writes to _speedInGame,
 * counts the requests to save, and adds the object to the scene last. Tests set values through the
 * properties and look at what reached Health or the field, or pass JSON through ApplySaveData and
 * GetSaveData.
 */
using Template.HealthImpl;
using Template.ObservableProperties;
using Template.Tools;

namespace Talmora.Tests.Admin;

public sealed class AdminSettingsTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly Health _health;
    private readonly AdminSettings _settings;
    private readonly AdminSettingsSaveable _saveable;
    private float _speedInGame = 2;
    private int _recordsAskedFor;

    public AdminSettingsTests()
    {
        _health = _test.Spawn(new Health());
        var admin = new SceneObject("Admin");
        _settings = admin.Add(new AdminSettings { _health = _health });
        _saveable = admin.Add(new AdminSettingsSaveable { _adminSettings = _settings });
        _saveable.ChangedEvent += _ => _recordsAskedFor++;
        _settings.RegisterAdminSetting(AdminSetting.Float("speed", "Speed", "Character", _speedInGame, value => _speedInGame = value));
        Scene.Active.Add(admin);
    }

    private IProperty GodMode => Setting("godMode");
    private IProperty Speed => Setting("speed");

    public void Dispose() => _test.Dispose();

    [Fact]
    public void God_mode_comes_first_and_settings_reach_the_game_only_while_the_registry_is_enabled()
    {
        // speed was registered before the object entered the scene, yet godMode still leads the
        // list.
        Assert.Equal(["godMode", "speed"], _settings.PropertyActions.Select(actions => actions.Property.Key));
        GodMode.TrySetValue(true);
        Assert.True(_health.IgnoreDamage);

        _settings.Enabled = false;
        Speed.TrySetValue(9f);
        // This writer clears IgnoreDamage whatever value it gets, so the flag turning false shows
        // that it ran.
        var late = AdminSetting.Bool("late", "Late", "Character", false, _ => _health.IgnoreDamage = false);
        _settings.RegisterAdminSetting(late);
        late.Property.TrySetValue(true);
        Assert.Equal((2f, true), (_speedInGame, _health.IgnoreDamage));

        _settings.Enabled = true;
        // Both are set again here because the values set while the registry was disabled did not
        // reach the game.
        late.Property.TrySetValue(true);
        Speed.TrySetValue(9f);
        Assert.Equal((9f, false), (_speedInGame, _health.IgnoreDamage));
    }

    [Fact]
    public void Every_change_asks_for_one_record_of_all_settings_in_their_order()
    {
        Speed.TrySetValue(3.5f);

        // One change makes one request; building the fixture made none.
        Assert.Equal(1, _recordsAskedFor);
        Assert.Equal(
            """{"key":"adminSettings","type":"adminSettings","godMode":{"godMode":false},"speed":{"speed":3.5}}""",
            _saveable.GetSaveData().ToJson().ToString());
    }

    [Fact]
    public void A_restored_record_reaches_the_game_numbers_too_without_asking_to_be_saved()
    {
        _saveable.ApplySaveData(Stored("""{"key":"adminSettings","type":"adminSettings","godMode":{"godMode":true},"speed":{"speed":5},"gone":{"gone":1}}"""));

        // Restoring writes the number into the game but requests no save, so loading does not set
        // off another write of the record.
        Assert.Equal((true, 5f, 0), (_health.IgnoreDamage, _speedInGame, _recordsAskedFor));
        // A stored key without a registered setting is dropped from the next record.
        Assert.DoesNotContain("gone", _saveable.GetSaveData().ToJson().GetKeys());
    }

    [Theory]
    [InlineData("\"on\"")]
    [InlineData("null")]
    [InlineData("1")]
    public void A_stored_value_of_the_wrong_kind_is_logged_and_skipped_and_saving_goes_on(string storedGodMode)
    {
        _saveable.ApplySaveData(Stored(
            """{"key":"adminSettings","type":"adminSettings","godMode":{"godMode":""" + storedGodMode + """},"speed":{"speed":5}}"""));
        _test.ExpectError("\"godMode\" cannot read");
        Speed.TrySetValue(6f);

        // The one request comes from setting speed to 6; the bad value left godMode false and
        // asked for nothing.
        Assert.Equal((false, 6f, 1), (_health.IgnoreDamage, _speedInGame, _recordsAskedFor));
    }

    [Fact]
    public void Two_settings_under_one_key_make_no_record()
    {
        _settings.RegisterAdminSetting(AdminSetting.Bool("speed", "Speed again", "Character", false, _ => { }));

        // Registering the duplicate is accepted; the clash shows when the record is built, as its
        // entries are keyed by setting.
        Assert.Throws<ArgumentException>(() => _saveable.GetSaveData());
    }

    private static AdminSettingsSaveData Stored(string json)
    {
        var record = new AdminSettingsSaveData();
        record.FromJson(JSONObject.Parse(json)!);
        return record;
    }

    private IProperty Setting(string key) => _settings.PropertyActions.Single(actions => actions.Property.Key == key).Property;
}
