/*
 * Tests how hunger and thirst fall, what state they put the player in, what that does to health,
 * and when they are saved. The constructor builds one player with health, both value effects, the
 * CharacterHungerAndThirst rules, a hand-driven trigger and the saveable. Tests set values or
 * raise the trigger, let time run on the host, and read the values, the state or the saved
 * records. Both values start at 100 with their own drain and damage off, so the changes seen come
 * from the rules.
 */
using Korvane.Hunger;
using Korvane.Hunger.Impls;
using Talmora.Items;
using Template.HealthImpl;
using Template.Tools;
using static Talmora.Tests.Support.TestItems;

namespace Talmora.Tests.Players;

public sealed class HungerTests : IDisposable
{
    private readonly TestHost _test = NewHost();
    private readonly SceneObject _player = new("Player");
    private readonly Health _health;
    private readonly HungerHealthEffect _hunger;
    private readonly ThirstHealthEffect _thirst;
    private readonly CharacterHungerAndThirst _rules;
    private readonly FixedTrigger _trigger;
    private readonly CharacterHungerSaveable _saveable;
    private readonly List<string> _saved = [];

    public HungerTests()
    {
        // Half health leaves room both to heal and to lose, so either effect can be seen.
        _health = _player.Add(new Health { _currentHealth = 50 });
        _hunger = _player.Add(new HungerHealthEffect { _health = _health, _valueDrainPerSec = 0, _damagePerSec = 0 });
        _thirst = _player.Add(new ThirstHealthEffect { _health = _health, _valueDrainPerSec = 0, _damagePerSec = 0 });
        _trigger = _player.Add(new FixedTrigger());
        _rules = _player.Add(new CharacterHungerAndThirst
        {
            _hungerHealthEffect = _hunger,
            _thirstHealthEffect = _thirst,
            _health = _health,
            _hungerTriggers = [_trigger],
        });
        _saveable = _player.Add(new CharacterHungerSaveable { _thirst = _thirst, _hunger = _hunger });
        // Stores the record as text at the moment of the event, so each entry keeps the values of
        // that time even if they change later.
        _saveable.ChangedEvent += saveable => _saved.Add(saveable.GetSaveData().ToJson().ToString());
        Scene.Active.Add(_player);
    }

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Both values must be above 20 to be well fed: exactly 20 does nothing, 20.01 heals 0.2 a
    /// second. One value at zero costs 0.1 a second, whatever the other is, and both at zero cost
    /// 0.2.
    /// </summary>
    [Theory]
    [InlineData(20, 20, HungerState.Malnourishment, 0)]
    [InlineData(20.01f, 20.01f, HungerState.WellFed, 0.2f)]
    [InlineData(0, 35, HungerState.SoftStarvation, -0.1f)]
    [InlineData(50, 0, HungerState.SoftStarvation, -0.1f)]
    [InlineData(0, 0, HungerState.HardStarvation, -0.2f)]
    public void Both_values_decide_the_state_and_what_it_does_to_health(
        float thirst, float hunger, HungerState state, float healthPerSecond)
    {
        (_thirst.Value, _hunger.Value) = (thirst, hunger);

        _test.Run(1);

        Assert.Equal(state, _rules.State);
        Assert.Equal(50 + healthPerSecond, _health.Value, 0.01f);
    }

    [Fact]
    public void A_well_fed_player_at_full_health_asks_for_no_heal()
    {
        _health.Set(100);
        var heals = 0;
        // Counts requests, not results: health at its maximum would look the same even if a heal
        // were asked for each second.
        _health.HealEvent += (_, _) => heals++;

        _test.Run(1);

        Assert.Equal((HungerState.WellFed, 0), (_rules.State, heals));
    }

    [Fact]
    public void Moving_costs_both_values_in_three_dimensions_and_empty_values_stay_put()
    {
        // This step fixes the starting position from which the next move is measured.
        _test.Step();
        // The move is 10 long (6, 8, 0) and costs 0.3, or 0.03 per unit. If height were ignored
        // only 6 would count and the values would be 99.82.
        _player.Transform.Position = new Vector3(6, 8, 0);
        _test.Step();
        AssertValues(99.7f, 99.7f);

        _hunger.Value = 0;
        var changes = 0;
        _hunger.ValueChangedEvent += (_, _) => changes++;
        _player.Transform.Position = Vector3.Zero;
        _test.Step();
        // A value already at zero must not raise a change event, although the player moved again.
        Assert.Equal((0, 0), (_hunger.Value, changes));
    }

    [Fact]
    public void Triggers_drain_hunger_then_thirst_only_while_enabled()
    {
        // The first number is taken from hunger and the second from thirst: 100 becomes 99 and 98.
        _trigger.NotifyHungerEvent(1, 2);
        Assert.Equal((99, 98), (_hunger.Value, _thirst.Value));

        _rules.Enabled = false;
        _trigger.NotifyHungerEvent(1, 2);
        _test.Run(1);

        Assert.Equal((99, 98), (_hunger.Value, _thirst.Value));
        // Disabling the rules also disables the hunger effect they control.
        Assert.False(_hunger.Enabled);
    }

    [Fact]
    public void Worn_armour_costs_its_hunger_every_second()
    {
        var equipment = _player.Add(new CharacterEquipment());
        var fromEquipment = _player.Add(new CharacterHungerFromEquipment { _equipment = equipment });
        // The trigger array is swapped while the rules are off, because they listen to their
        // triggers only while enabled; switching them on again takes in the new one.
        _rules.Enabled = false;
        _rules._hungerTriggers = [_trigger, fromEquipment];
        _rules.Enabled = true;

        Assert.True(equipment.TryEquip(Make<ArmorItem>("jacket"), out _));
        _test.Run(10);

        // 10 seconds in the jacket cost 0.1 of each value, which is 0.01 a second.
        AssertValues(99.9f, 99.9f);
    }

    [Fact]
    public void A_revival_feeds_the_player_to_80_and_is_saved_at_once()
    {
        (_hunger.Value, _thirst.Value) = (10, 10);
        // Drops what the fall to 10 may have saved, so that the list holds only the records of the
        // revival.
        _saved.Clear();

        _rules.Respawn();

        Assert.Equal((80, 80), (_hunger.Value, _thirst.Value));
        // Hunger is raised first and saved at once, so the first record still has thirst at 10;
        // the second follows when thirst rises.
        Assert.Equal("""{"key":"characterHunger","type":"characterHunger","thirst":10,"hunger":80}""", _saved[0]);
        Assert.Equal(2, _saved.Count);
    }

    [Fact]
    public void Small_changes_wait_for_the_periodic_save_or_for_the_game_to_close()
    {
        _hunger.Value = 97;
        // A drop of 3 is too small to be saved at once. Nothing is written by 4.9 seconds, and one
        // record is there by 5.1.
        _test.Run(4.9f);
        Assert.Empty(_saved);
        _test.Run(0.2f);
        Assert.Single(_saved);

        _thirst.Value = 99;
        // Pausing the game writes the waiting change without the periodic timer.
        _test.Host.SetPaused(true);
        Assert.Equal("""{"key":"characterHunger","type":"characterHunger","thirst":99,"hunger":97}""", _saved[^1]);
        Assert.Equal(2, _saved.Count);

        _test.Host.SetPaused(false);
        _hunger.Value = 96;
        // Deactivating the player must also write what is still waiting, here the change to 96.
        _player.SetActive(false);
        Assert.Equal(3, _saved.Count);
    }

    [Fact]
    public void A_record_is_read_back_and_clamped()
    {
        var record = new CharacterHungerSaveData();
        // Hunger is above the maximum and thirst is absent: the first is clamped to 100 and the
        // second is read as 0.
        record.FromJson(JSONObject.Parse("""{"key":"characterHunger","type":"characterHunger","hunger":140}""")!);

        _saveable.ApplySaveData(record);

        Assert.Equal((100, 0), (_hunger.Value, _thirst.Value));
    }

    [Fact]
    public void Damage_on_the_values_themselves_is_reported()
    {
        // The check runs when the player becomes active, so the player is switched off, changed
        // and switched on again.
        _player.SetActive(false);
        _hunger._damagePerSec = 0.1f;
        _player.SetActive(true);

        // The message says, in Russian, that damage must be set to 0: damage to health is left to
        // the rules.
        _test.ExpectError("урон должен быть установлен в 0");
    }

    [Fact]
    public void The_consumption_of_the_last_second_is_announced_each_second()
    {
        var updates = 0;
        _rules.ConsumptionUpdatedEvent += () => updates++;
        // Lets the rules start from full values before the change, so the next announcement covers
        // just the drop that follows.
        _test.Step();
        _hunger.Value = 98;
        _thirst.Value = 99.5f;

        _test.Run(1);

        // Losses are negative: 100 to 98 is -2 and 100 to 99.5 is -0.5.
        Assert.Equal((1, -2, -0.5f), (updates, _rules.FoodConsumptionPerSec, _rules.WaterConsumptionPerSec));
    }

    [Fact]
    public void The_log_switch_tells_each_change_of_state_and_the_consumption()
    {
        _rules._showLog = true;
        _thirst.Value = 0;

        // Slightly over a second, enough for one consumption line but not for two.
        _test.Run(1.05f);

        Assert.Equal(
            [
                "<color=white>[CharacterHungerAndThirst]</color> State changed to SoftStarvation",
                "<color=white>[CharacterHungerAndThirst]</color> Hunger Delta: 0.00, Thirst Delta: -100.00",
            ],
            _test.Logged.Select(entry => entry.Message));
    }

    private void AssertValues(float hunger, float thirst)
    {
        // The tolerance absorbs float rounding from costs that are summed over many steps.
        Assert.Equal(hunger, _hunger.Value, 0.001f);
        Assert.Equal(thirst, _thirst.Value, 0.001f);
    }

    /// <summary>
    /// Adds nothing to its base; it gives tests an object on which to raise the hunger event by
    /// hand.
    /// </summary>
    private sealed class FixedTrigger : ChracterHungerTrigger;
}
