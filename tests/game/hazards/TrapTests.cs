/*
 * Checks the traps: one worked down with tools, a tripwire grenade and one that can be picked up.
 * Work strokes go through a hitbox to a handler, which scales them and wears down the trap's
 * durability. The grenade trap instead watches a trigger area that fighters walk into. Callbacks
 * write to _raised, so the tests see what was raised, in which order and how often.
 */
using Korvane.Battle.Common;
using Korvane.Interactables.Blockages;
using Shooter;
using Talmora.Engine.Audio;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;
using Talmora.Items;
using Template.Hitboxes;
using Template.Items;
using Tools.Audio;

namespace Talmora.Tests.HazardRules;

public sealed class TrapTests : IDisposable
{
    /// <summary>
    /// The tests look up "picklock" and "can" in the item database, so both keys must exist there
    /// once this host is up.
    /// </summary>
    private readonly TestHost _test = TestItems.NewHost();
    private readonly List<string> _raised = [];

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_listed_tool_works_a_trap_down_by_its_power_times_the_multiplier_and_disarms_it_once()
    {
        // Each stroke is worth 4 * 1.5 = 6. The first takes 10 down to 4, for a progress of 0.6;
        // the second would go below zero but stops at 0, for a progress of 1.
        var (trap, hitbox) = Trap(durability: 10, powerMultiplier: 1.5f);
        List<float> progress = [];
        trap.OnChangeProgress += progress.Add;

        // Select is lazy, so ToList is what makes the three strokes land here, before the checks.
        var answers = Enumerable.Range(0, 3).Select(_ => Answer(hitbox.Hit(Stroke("picklock", 4)))).ToList();

        // The answer gives the scaled power of the stroke, not what was taken off: it stays 6 when
        // only 4 is left, and also when nothing is.
        Assert.Equal([6f, 6f, 6f], answers);
        // The third stroke meets a trap already disarmed and raises neither progress nor a second
        // disarm.
        Assert.Equal([0.6f, 1f], progress);
        Assert.Equal((true, 0f), (trap.IsDisarmed, trap.Durability.CurrentValue));
        Assert.Equal(["disarmed"], _raised);
    }

    [Fact]
    public void An_unlisted_tool_and_a_blade_do_nothing_to_a_trap()
    {
        var (trap, hitbox) = Trap(durability: 10);
        var blade = new HitboxEffect_SurvivalMeleeAttack(new DamageData(30, DamageType.Cutting), Vector3.Zero, Vector3.UnitZ, Vector3.Zero);
        var knifeWork = new HitboxEffect_MeleeWork(new DamageData(30, DamageType.Cutting), new Tool("knife"), new(4), default, default, Vector3.UnitZ);

        // An empty result means the trap did not answer at all. Real work with a tool that is not
        // listed is turned away just like a plain attack.
        Assert.All(new IHitboxEffect[] { Stroke("crowbar", 4), blade, knifeWork }, effect => Assert.Empty(hitbox.Hit(effect)));
        Assert.Equal((10f, 0f), (trap.Durability.CurrentValue, trap.Progress));
    }

    [Fact]
    public void Told_that_it_is_disarmed_a_trap_raises_its_callbacks_whatever_its_state()
    {
        var (trap, _) = Trap(durability: 10);

        trap.Disarmed();

        Assert.Equal(["disarmed"], _raised);
        // Disarmed only raises the callbacks. It does not wear the trap down, so IsDisarmed stays
        // false.
        Assert.False(trap.IsDisarmed);
    }

    [Fact]
    public void Each_fighter_who_trips_the_wire_starts_a_blast_of_his_own_until_the_trap_is_gone()
    {
        var trap = GrenadeTrap(explodeDelay: 1, disableDelay: 0.2f);
        var first = Fighter.Far(_test);
        var second = Fighter.Far(_test);

        // Stepping out again does not stop the countdown that stepping in began.
        first.WalkTo(_test, new Vector3(0.5f, 0, 0)).Leave(_test);
        _test.Run(0.5f);
        second.WalkTo(_test, new Vector3(-0.5f, 0, 0));
        Assert.Equal(["activated", "activated"], _raised);
        _test.Run(0.6f);
        Assert.Equal(["activated", "activated", "exploded"], _raised);
        // The second fighter is still standing in the area when the first one's blast goes off.
        Assert.True(second.Health.Value < 100);

        // The second blast is due about 1.5 seconds after the first fighter entered, but the trap
        // is switched off 0.2 after the first blast, at about 1.2, and takes the pending countdown
        // with it.
        _test.Run(1);
        Assert.Equal(["activated", "activated", "exploded"], _raised);
        Assert.False(trap.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void Both_blasts_go_off_when_the_trap_lingers_longer_than_the_second_delay()
    {
        // The trap now outlasts the first blast by 3 seconds, so the second countdown, which ends
        // about half a second after that blast, can finish.
        GrenadeTrap(explodeDelay: 1, disableDelay: 3);
        Fighter.Far(_test).WalkTo(_test, new Vector3(0.5f, 0, 0)).Leave(_test);
        _test.Run(0.5f);
        Fighter.Far(_test).WalkTo(_test, new Vector3(-0.5f, 0, 0));

        _test.Run(1.5f);

        Assert.Equal(["activated", "activated", "exploded", "exploded"], _raised);
    }

    [Fact]
    public void A_trap_lying_about_is_named_after_its_item_and_goes_only_as_its_callbacks_say()
    {
        var outline = _test.Spawn(new OutlineHighlight { Enabled = false });
        var trap = outline.SceneObject.Add(new CollectableTrap
        {
            itemDescriptor = ItemDatabase.Instance.GetItemDescriptor<SurvivalItemDescriptor>("can"),
            outline = outline,
        });
        trap.OnCollectEvent.AddListener(() => _raised.Add("collected"));

        trap.SetHighlight(true);
        trap.Collect();

        // Collecting leaves the object active; making it vanish is up to whatever listens to
        // OnCollectEvent.
        Assert.Equal(("items/can", "can", true, true), (trap.Info.GetName(), trap.ItemDescriptor.Key, outline.Enabled, trap.SceneObject.IsActiveSelf));
        Assert.Equal(["collected"], _raised);
    }

    /// <summary>
    /// Also checks that exactly one handler answered the stroke, and that it answered with work.
    /// </summary>
    private static float Answer(IHitResult result) => Assert.IsType<HitHandleInfo_Work>(Assert.Single(result)).WorkData.Power;

    private static Work Stroke(string tool, float power) => new(new Tool(tool), new WorkData(power), default);

    private (Trap Trap, Hitbox Hitbox) Trap(float durability, float powerMultiplier = 1)
    {
        var hitbox = _test.Spawn(new Hitbox());
        var trap = hitbox.SceneObject.Add(new Trap
        {
            Durability = new(durability, durability),
            Tools = [ItemDatabase.Instance.GetItemDescriptor<ItemDescriptor>("picklock")],
        });
        trap.OnDisarmedEvent.AddListener(() => _raised.Add("disarmed"));
        hitbox.SceneObject.Add(new TrapHitboxHandler { trap = trap, hitbox = hitbox, powerMultiplier = powerMultiplier });
        return (trap, hitbox);
    }

    private GrenadeTrap GrenadeTrap(float explodeDelay, float disableDelay)
    {
        // The area has a radius of 1, so fighters at 0.5 on either side are inside, and those sent
        // back to 100 are well outside.
        var area = Areas.Around(_test, Vector3.Zero);
        var blast = area.SceneObject.Add(new ExplosionHandler());
        blast.explodeEffect = area.SceneObject.Add(new ParticleEmitter { Burst = 10 });
        blast.explodeAudioHandler = area.SceneObject.Add(new AudioHandler { audioSource = area.SceneObject.Add(new AudioSource()) });
        var trap = area.SceneObject.Add(new GrenadeTrap
        {
            damageData = new DamageData(40, DamageType.Explosive),
            explosionHandler = blast,
            detector = area,
            explodeDelay = explodeDelay,
            disableDelay = disableDelay,
        });
        trap.OnActivateEvent.AddListener(() => _raised.Add("activated"));
        trap.OnExplodeEvent.AddListener(() => _raised.Add("exploded"));
        return trap;
    }

    /// <summary>
    /// Carries nothing but its key, so the key alone decides whether a trap accepts it.
    /// </summary>
    private sealed record Tool(string Key) : IWorkTool;

    private sealed record Work(IWorkTool Tool, WorkData WorkData, CastHit Hit) : IHitboxEffect, IHitboxEffect_Work;
}
