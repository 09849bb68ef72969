/*
 * Checks bleeding and poison on one player: what starts them, how they tick, how they are cured
 * and how their state is saved and restored. Both handlers damage the same Health, which starts at
 * 1000 so that ticks of a few points are easy to read off and do not kill. The saveables raise
 * ChangedEvent, and the constructor collects each record as JSON in _saved, in the order of
 * arrival. Time passes only through _test, so ticks and saves come at predictable moments.
 */
using Template.CharacterFight;
using Template.HealthImpl;
using Template.Saveables;
using Template.Tools;

namespace Talmora.Tests.Players;

public sealed class ConditionTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly SceneObject _player = new("Player");
    private readonly Health _health;
    private readonly BleedingHandler _bleeding;
    private readonly PoisonHandler _poison;
    private readonly List<string> _saved = [];
    private readonly List<bool> _bleedingStatus = [];

    public ConditionTests()
    {
        _health = _player.Add(new Health { _maxHealth = 1000, _currentHealth = 1000 });
        _bleeding = _player.Add(new BleedingHandler { health = _health });
        _poison = _player.Add(new PoisonHandler { health = _health });
        _bleeding.OnChangeBleedingStatus += _bleedingStatus.Add;
        // Subscribed before the player enters the scene, so no early save is missed. Records of
        // both effects share _saved, which is why some tests look for the key.
        foreach (var saveable in new ISaveable[]
            {
                _player.Add(new CharacterBleedingSaveable { bleedingHandler = _bleeding }),
                _player.Add(new CharacterPoisonSaveable { poisonHandler = _poison }),
            })
            saveable.ChangedEvent += changed => _saved.Add(changed.GetSaveData().ToJson().ToString());
        Scene.Active.Add(_player);
        // Gets past the first one-second saving interval, so that a test's first change can be
        // saved without waiting.
        _test.Run(1.1f);
    }

    /// <summary>
    /// The player has 1000 health: 200 and 400 are survived, 1000 kills. Falls, hazards and damage
    /// without a source open no wound even when survived.
    /// </summary>
    public static TheoryData<string, float, bool> Hits => new()
    {
        { "blow", 200, true },
        { "shot", 400, true },
        { "fall", 400, false },
        { "hazard", 400, false },
        { "no source", 400, false },
        { "killing blow", 1000, false },
    };

    public void Dispose() => _test.Dispose();

    [Theory]
    [MemberData(nameof(Hits))]
    public void Only_an_attack_that_leaves_the_player_alive_can_open_a_wound(string hit, float damage, bool bleeds)
    {
        IHealthChangeSource? source = hit switch
        {
            "blow" or "killing blow" => new HitboxEffect_MeleeAttack(damage, Vector3.UnitZ, null).ToHealthChangeSource(null!),
            "shot" => new HitboxEffect_RangedAttack(damage, null, Vector3.Zero, Vector3.UnitZ).ToHealthChangeSource(null!),
            "fall" => new HitboxEffect_Falling(damage, null, -Vector3.UnitY).ToHealthChangeSource(null!),
            "hazard" => new HitboxEffect_EnvironmentDamage(damage, Vector3.UnitZ).ToHealthChangeSource(null!),
            _ => null,
        };

        _health.Damage(source, damage);

        // One wound puts 20 points of damage in stock.
        Assert.Equal(bleeds ? 20 : 0, _bleeding.RemainingDamage);
    }

    [Fact]
    public void A_larger_stock_bleeds_faster_and_a_cure_slows_it()
    {
        _bleeding.ApplyBleeding();
        _bleeding.ApplyBleeding();
        // Two wounds add up to 20 + 20 = 40, and at that stock a point is lost every 3 s instead
        // of every 6.
        Assert.Equal((40, 3), (_bleeding.RemainingDamage, _bleeding.DamageInterval));
        _test.Run(3.05f);
        Assert.Equal((39, 999), (_bleeding.RemainingDamage, _health.Value));

        _bleeding.ReduceBleeding(30);

        // 39 - 30 = 9, and the smaller stock brings the interval back to 6 s. The status was told
        // once, since neither the second wound nor the partial cure starts or ends the bleeding.
        Assert.Equal((9, 6), (_bleeding.RemainingDamage, _bleeding.DamageInterval));
        Assert.Equal([true], _bleedingStatus);
    }

    [Fact]
    public void The_last_tick_deals_a_full_point_and_ends_the_bleeding()
    {
        _bleeding.ApplyBleeding(0.5f);

        _test.Run(6.05f);

        // Only half a point was in stock, yet the health drops by a whole one. The stock stops at
        // 0 instead of going negative, and the timer is cleared.
        Assert.Equal((0, 999, 0), (_bleeding.RemainingDamage, _health.Value, _bleeding.Timer));
        Assert.Equal([true, false], _bleedingStatus);
    }

    [Fact]
    public void Poison_ticks_in_portions_of_five_at_random_intervals()
    {
        List<float> ticks = [];
        _health.DamageEvent += (_, result) => ticks.Add(-result.HealthChange);
        _poison.Set(12, 15);

        _test.Run(14.9f);
        Assert.Empty(ticks);
        // The second and third ticks follow at intervals of up to 25 s, so 60 s is enough for
        // both.
        _test.RunUntil(() => !_poison.IsPoisoned, limitSeconds: 60);

        // 12 is dealt as 5 + 5 and the remaining 2.
        Assert.Equal([5, 5, 2], ticks);
        // A new interval is drawn even after the last portion, so the timer is not 0 when the
        // poison has ended.
        Assert.InRange(_poison.RemainingTimer, 14, 25);
    }

    [Fact]
    public void A_dose_spreads_by_a_fifth_and_a_second_one_keeps_the_running_interval()
    {
        // The dose is random, hence fifty draws: 50 less or plus a fifth is 40 to 60.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.InRange(_poison.CalculatePoisonDamage(50), 40, 60));

        _poison.ApplyPoison(10);
        var interval = _poison.RemainingTimer;
        Assert.InRange(interval, 15, 25);
        _poison.ApplyPoison(10);

        Assert.Equal(interval, _poison.RemainingTimer);
        // Each dose of 10 gives 8 to 12, so two give 16 to 24. The second adds to the stock
        // without restarting the wait for the next tick.
        Assert.InRange(_poison.RemainingDamage, 16, 24);
    }

    [Fact]
    public void Removing_both_effects_resets_the_bleeding_timer_but_not_the_poison_timer()
    {
        _bleeding.Set(20, 4);
        _poison.Set(20, 7);

        _bleeding.RemoveEffect();
        _poison.RemoveEffect();

        // After a cure the bleeding timer reads 0, while the poison timer keeps the 7 it was set
        // to.
        Assert.Equal((false, 0, false, 7), (_bleeding.IsBleeding, _bleeding.Timer, _poison.IsPoisoned, _poison.RemainingTimer));
    }

    [Fact]
    public void A_running_state_is_saved_at_most_once_a_second_and_a_cure_is_saved_too()
    {
        _poison.Set(20, 10);
        _test.Run(2.5f);
        // One save at once, then one after each full second: three in 2.5 s, although the timer
        // changes on every frame.
        Assert.Equal(3, _saved.Count(record => record.Contains("characterPoison")));

        _saved.Clear();
        // More than the stock, which stops at 0. The timer then stands still at about 7.5, and
        // that is the value in the record.
        _poison.ReducePoison(100);
        _test.Run(1.1f);

        Assert.StartsWith("""{"key":"characterPoison","type":"characterPoison","remainingDamage":0,"remainingTimer":7.""", _saved[^1]);
    }

    [Fact]
    public void A_cure_just_after_a_save_is_saved_though_nothing_else_changes()
    {
        _poison.Set(20, 10);
        _test.Run(1.5f);
        var saves = _saved.Count;
        // Waits for the very next save, so the cure falls at the start of a saving interval. The
        // timer stops with the cure, so no later change could trigger the save in its place.
        _test.RunUntil(() => _saved.Count > saves);

        _poison.ReducePoison(100);
        _test.Run(1.1f);

        Assert.StartsWith("""{"key":"characterPoison","type":"characterPoison","remainingDamage":0,""", _saved[^1]);
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("quit")]
    public void A_cure_that_waits_for_its_second_is_written_when_the_game_is_sent_away_or_closes(string how)
    {
        _poison.Set(20, 10);
        _test.Run(1.5f);
        var saves = _saved.Count;
        _test.RunUntil(() => _saved.Count > saves);
        _poison.ReducePoison(100);
        // Counted again after the cure, and no time passes from here on. The one extra record can
        // only come from the pause or the quit itself.
        saves = _saved.Count;

        if (how == "quit")
            _test.Host.Quit();
        else
            _test.Host.SetPaused(true);

        Assert.Equal(saves + 1, _saved.Count);
        Assert.StartsWith("""{"key":"characterPoison","type":"characterPoison","remainingDamage":0,""", _saved[^1]);
    }

    [Fact]
    public void Records_restore_stock_and_timer()
    {
        var bleeding = new CharacterBleedingSaveData();
        bleeding.FromJson(JSONObject.Parse("""{"key":"characterBleeding","remainingDamage":40,"timer":2.5}""")!);
        var poison = new CharacterPoisonSaveData();
        // This record has no remainingTimer, which must be read as 0.
        poison.FromJson(JSONObject.Parse("""{"key":"characterPoison","remainingDamage":12}""")!);

        _player.Get<CharacterBleedingSaveable>()!.ApplySaveData(bleeding);
        _player.Get<CharacterPoisonSaveable>()!.ApplySaveData(poison);

        // The interval is not in the record. It follows from the restored stock of 40.
        Assert.Equal((40, 2.5f, 3), (_bleeding.RemainingDamage, _bleeding.Timer, _bleeding.DamageInterval));
        Assert.Equal((12, 0), (_poison.RemainingDamage, _poison.RemainingTimer));
        Assert.Equal("""{"key":"characterBleeding","type":"characterBleeding","remainingDamage":40,"timer":2.5}""",
            new CharacterBleedingSaveData(40, 2.5f).ToJson().ToString());
    }
}
