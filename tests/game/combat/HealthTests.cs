/*
 * Checks the rules by which Health changes its value and which events it raises on the way,
 * together with affectors, JSON storage and the hunger effect. Most tests start from Watched,
 * which spawns a Health at a given value and writes its events to a shared list in the order they
 * arrive. Comparing that list checks the order as well as the absence of events.
 */
using Template.HealthImpl;
using Template.Tools;

namespace Talmora.Tests.Combat;

public sealed class HealthTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The second hit, and the heal on a dead target, leave no entry at all. Set does bring the
    /// health back, with 150 held to the maximum of 100.
    /// </summary>
    [Fact]
    public void A_lethal_hit_is_announced_once_and_only_setting_revives()
    {
        var health = Watched(5);

        Assert.True(health.Damage(10).IsKill);
        Assert.False(health.Damage(10).IsKill);
        health.Heal(10);
        health.Set(150);

        Assert.Equal(["damage 0", "value 0", "death", "bound", "value 100"], _heard);
    }

    /// <summary>
    /// An ignored hit is still announced as damage and as a value event, with the health unchanged
    /// at 20.
    /// </summary>
    [Fact]
    public void Nobody_dies_while_damage_is_ignored()
    {
        var health = Watched(20);
        health.IgnoreDamage = true;

        Assert.False(health.Damage(50).IsKill);
        Assert.Equal(["damage 20", "value 20"], _heard);
    }

    /// <summary>
    /// From 30, a loss of 50 with floor 1 stops at 1. A start already beyond the limit stays put:
    /// 0.5 is not lifted to the floor and 70 is not pulled down to the ceiling. In those cases only
    /// the value event is raised, without damage or heal.
    /// </summary>
    [Theory]
    [InlineData(30, -50, 1f, null, "damage 1,value 1")]
    [InlineData(0.5f, -50, 1f, null, "value 0.5")]
    [InlineData(95, 10, null, null, "heal 100,value 100")]
    [InlineData(45, 10, null, 50f, "heal 50,value 50")]
    [InlineData(70, 10, null, 50f, "value 70")]
    public void Bounds_limit_a_change_but_never_move_the_value(float start, float amount, float? floor, float? ceiling, string heard)
    {
        Watched(start).ChangeHealth(new HealthChangeInfo(null, amount, floor, ceiling));

        Assert.Equal(heard.Split(','), _heard);
    }

    [Fact]
    public void Affectors_add_up_and_killing_skips_them()
    {
        var health = Watched(8);
        health.Affectors.AddRange([new ReduceDamageEffect(0.5f), new ReduceDamageEffect(0.8f)]);
        // Each affector is worked out from the full 10: one takes off 5, the other 2, which leaves
        // 3. Applying them one after the other would give 10 * 0.5 * 0.8 = 4.
        Assert.Equal(-3, health.Damage(10).AffectedChange.ChangeAmount, 0.001f);

        health.Affectors.Clear();
        health.Affectors.Add(new ClampHealthAffector(health, minHealth: 1, maxHealth: null));
        Assert.Equal(1, health.Damage(10).ResultHealth, 0.001f);
        // The clamp with minimum 1 is still attached and has just stopped a hit at 1, so this kill
        // succeeds only because it bypasses affectors.
        Assert.True(health.Kill().IsKill);
    }

    /// <summary>
    /// The sign is kept rather than corrected: Damage(-5) raises 50 to 55 and Heal(-5) lowers it to
    /// 45, each with exactly one warning. The source is reported as Unknown because none is passed.
    /// </summary>
    [Theory]
    [InlineData(-5, 55, "Unknown is doing positive damage 5! Use Heal() method if that was intention.")]
    [InlineData(5, 45, "Unknown is doing negative heal -5! Use Damage() method if that was intention.")]
    public void An_amount_of_the_wrong_sign_is_applied_with_a_warning(float damage, float result, string warning)
    {
        var health = Watched(50);
        var change = damage < 0 ? health.Damage(damage) : health.Heal(-damage);

        Assert.Equal(result, change.ResultHealth);
        Assert.Equal((LogLevel.Warning, warning), (Assert.Single(_test.Logged).Level, _test.Logged[0].Message));
    }

    /// <summary>
    /// A kill does raise the damage event, but on a health already at 0 it raises only the value
    /// event, without a second death. Reset at full health is announced all the same. Lowering the
    /// maximum to 50 leaves a value of 80 alone.
    /// </summary>
    [Theory]
    [InlineData(40, "kill", 0, "damage 0,value 0,death,bound")]
    [InlineData(0, "kill", 0, "value 0")]
    [InlineData(30, "reset", 100, "value 100")]
    [InlineData(100, "reset", 100, "value 100")]
    [InlineData(50, "set 150", 100, "value 100")]
    [InlineData(80, "max 50", 80, "max 50,max 50")]
    public void Setting_a_value_is_announced_as_a_change_and_never_as_a_hit(float start, string operation, float end, string heard)
    {
        var health = Watched(start);
        // Factor 0 would swallow any damage that passes through the affectors, so the kill row
        // also shows that they are skipped.
        health.Affectors.Add(new ReduceDamageEffect(0));
        health.MaxHealthChangeEvent += (_, max) => _heard.Add(FormattableString.Invariant($"max {max}"));

        switch (operation.Split(' '))
        {
            case ["kill"]: health.Kill(); break;
            case ["reset"]: health.Reset(); break;
            case ["set", var value]: health.Set(float.Parse(value)); break;
            // The chained assignment runs the setter twice with the same number, to show that an
            // unchanged maximum is announced again.
            case ["max", var max]: health.MaxValue = health.MaxValue = float.Parse(max); break;
        }

        Assert.Equal(end, health.Value);
        Assert.Equal(heard.Split(','), _heard);
    }

    /// <summary>
    /// The result is the change that lands on the limit: from 5 with minimum 1, a loss of 10
    /// shrinks to 4. When the limits cross, as with minimum 10 and maximum 5, the minimum wins, so
    /// a loss of 1 from 8 becomes a gain of 2.
    /// </summary>
    [Theory]
    [InlineData(5, 1f, null, -10, -4)]
    [InlineData(95, null, 100f, 10, 5)]
    [InlineData(5, null, null, -10, -10)]
    [InlineData(8, 10f, 5f, -1, 2)]
    public void A_clamp_lets_through_what_keeps_the_health_within_its_limits(
        float start, float? min, float? max, float amount, float through)
    {
        var clamp = new ClampHealthAffector(Watched(start), min, max);

        Assert.Equal(through, clamp.AffectChange(new HealthChangeInfo(null, amount)).ChangeAmount, 0.001f);
        Assert.Equal((min, max), (clamp.MinHealth, clamp.MaxHealth));
    }

    [Fact]
    public void The_stored_form_is_whole_and_loading_never_kills()
    {
        var health = Watched(98.5f);
        Assert.Equal("""{"health":98,"maxHealth":100,"ignoreDamage":false}""", health.ToJson().ToString());

        health.FromJson(JSONObject.Parse("""{"health":0,"maxHealth":200,"ignoreDamage":true}""")!);

        Assert.Equal((200, true), (health.MaxValue, health.IgnoreDamage));
        // Loading 0 raises the damage and value events, but neither death nor the bound event.
        Assert.Equal(["damage 0", "value 0"], _heard);
    }

    /// <summary>
    /// Health is limited by the maximum in force before loading: 150 is cut to 100 although the
    /// record brings 200. A record without a maximum sets it to 0 and leaves the loaded 40 as it
    /// is.
    /// </summary>
    [Theory]
    [InlineData("""{"health":150,"maxHealth":200}""", 100, 200)]
    [InlineData("""{"health":40}""", 40, 0)]
    public void Loaded_health_is_held_to_the_maximum_it_replaces(string json, float value, float max)
    {
        var health = Watched(100);

        health.FromJson(JSONObject.Parse(json)!);

        Assert.Equal((value, max), (health.Value, health.MaxValue));
    }

    [Fact]
    public void Hunger_hurts_only_while_empty_and_enabled()
    {
        var health = _test.Spawn(new Health());
        var sources = new HashSet<string>();
        health.DamageEvent += (_, result) => sources.Add(result.BaseChange.Source!.Name);
        var hunger = _test.Spawn(new HungerHealthEffect { _health = health, _value = 2, _valueDrainPerSec = 1, _damagePerSec = 5 });

        // A store of 2 draining 1 per second still has about 0.1 left after 1.9 seconds. At 3
        // seconds it has been empty for about one, which costs 5 health; the tolerance allows for
        // the size of the frames.
        _test.Run(1.9f);
        Assert.Equal(100, health.Value);
        _test.Run(1.1f);
        hunger.Enabled = false;
        _test.Run(1);

        Assert.Equal(95, health.Value, 0.2f);
        Assert.Equal(["Hunger"], sources);

        List<(float, float)> changes = [];
        hunger.ValueChangedEvent += (value, previous) => changes.Add((value, previous));
        hunger.MaxValue = 10;
        hunger.Value = 150;
        hunger.Value = 150;
        hunger.Value = -5;
        // Values are held between 0 and the maximum, and the repeated 150 raises nothing because
        // the held value is already 10.
        Assert.Equal([(10, 0), (0, 10)], changes);

        // The maximum goes back up first, so that the loaded 51.5 lies within it.
        hunger.MaxValue = 100;
        hunger.FromJson(JSONObject.Parse("""{"value":51.5,"drain":0.25,"damage":0.5}""")!);
        Assert.Equal("""{"value":52,"drain":0.25,"damage":0.5}""", hunger.ToJson().ToString());
    }

    private Health Watched(float value)
    {
        var health = _test.Spawn(new Health { _currentHealth = value });
        // The health is read at the moment of the event, so each entry also shows that the new
        // value was in place before listeners were called.
        void Note(string what) => _heard.Add(FormattableString.Invariant($"{what} {health.Value}"));
        health.DamageEvent += (_, _) => Note("damage");
        health.HealEvent += (_, _) => Note("heal");
        health.ValueChangeEvent += (_, _) => Note("value");
        health.DeathEvent += (_, _) => _heard.Add("death");
        health._deathEvent.Bind(() => _heard.Add("bound"));
        return health;
    }
}
