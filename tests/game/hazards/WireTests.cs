/*
 * Checks barbed wire: whom it hurts and when, which way it pushes, how it wears out and how its
 * pieces fall. The constructor puts a wire with 20 health on a trigger area of radius 1 at the
 * origin and logs its progress and destruction in _raised. Fighters walk in and out of that area,
 * and each walk runs two steps so that the physics notices before the next check.
 */
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;
using Template.CharacterFight;
using Template.FightTargets;
using Template.HealthImpl;

namespace Talmora.Tests.HazardRules;

public sealed class WireTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly BarbedWire _wire;
    private readonly List<string> _raised = [];

    public WireTests()
    {
        var area = Areas.Around(_test, Vector3.Zero);
        var health = area.SceneObject.Add(new Health { _maxHealth = 20, _currentHealth = 20 });
        _wire = area.SceneObject.Add(new BarbedWire { health = health, detector = area });
        _wire.OnDestroyEvent.AddListener(() => _raised.Add("destroyed"));
        _wire.OnChangeProgress += progress => _raised.Add($"progress {progress}");
    }

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_fighter_in_the_wire_is_hurt_at_once_then_every_second_and_at_once_again_after_stepping_out_and_in()
    {
        var fighter = Fighter.Far(_test);

        // The walk itself takes two steps, so the first 5 damage is already done when it returns.
        // The next comes a full second later: not yet at 0.9, but by 1.1.
        fighter.WalkTo(_test, new Vector3(0.5f, 0, 0));
        Assert.Equal(95, fighter.Health.Value);
        _test.Run(0.9f);
        Assert.Equal(95, fighter.Health.Value);
        _test.Run(0.2f);
        Assert.Equal(90, fighter.Health.Value);
        _test.Run(1);
        Assert.Equal(85, fighter.Health.Value);

        fighter.Leave(_test);
        _test.Run(2);
        Assert.Equal(85, fighter.Health.Value);
        // Stepping back in hurts at once instead of waiting for a second to pass, which takes 85
        // to 80.
        fighter.WalkTo(_test, new Vector3(0.5f, 0, 0));
        Assert.Equal(80, fighter.Health.Value);
    }

    [Fact]
    public void The_reach_of_a_fighters_noise_does_not_put_him_in_the_wire()
    {
        var thorns = _test.Spawn(new BoxCollider { Size = new Vector3(3, 1, 1), IsTrigger = true }, new Vector3(0, 0, 20)).SceneObject;
        var health = thorns.Add(new Health { _maxHealth = 20, _currentHealth = 20 });
        thorns.Add(new BarbedWire { health = health, detector = thorns.Add(new ObservableArea()) });
        var fighter = Fighter.Far(_test);
        fighter.SceneObject.Add(new RigidBody { IsKinematic = true });
        // The noise reaches 8 from z 15 and so overlaps the thorns, which begin at 19.5, while the
        // fighter's own collider is nowhere near. Only the noise being a trigger keeps him out of
        // the wire.
        fighter.SceneObject.AddChild("Noise").Add(new SphereCollider { Radius = 8, IsTrigger = true });

        fighter.WalkTo(_test, new Vector3(0, 0, 15));
        // Longer than one second, so both the hit on entry and the first repeat would have shown.
        _test.Run(1.5f);

        Assert.Equal(100, fighter.Health.Value);
    }

    [Fact]
    public void The_wire_pushes_away_from_its_middle()
    {
        var fighter = Fighter.Far(_test);
        List<Vector3> directions = [];
        fighter.Hitbox.HitEvent += (_, effect) =>
        {
            directions.Add(((HitboxEffect_EnvironmentDamage)effect).EffectDirection);
            return null;
        };

        fighter.WalkTo(_test, new Vector3(0, 0, -0.5f));
        // The walk to the middle finishes before Hit is called. The fighter never left the area
        // and less than a second has passed, so the wire adds no hit of its own and exactly two
        // directions are recorded.
        _wire.Hit(fighter.WalkTo(_test, Vector3.Zero));

        // At the very middle there is no direction away from it, and the wire must give zero
        // there.
        Assert.Equal([Vector3.Back, Vector3.Zero], directions);
    }

    [Fact]
    public void Wire_whose_health_runs_out_is_destroyed_once_and_reads_no_progress()
    {
        _wire.health.Damage(15);
        _wire.health.Damage(10);
        _wire.health.Damage(10);

        // Progress is the share of health left: 5 of 20 is 0.25. The second blow goes past zero
        // and stops at 0, and the third raises nothing because the wire is already dead.
        Assert.Equal(["progress 0.25", "progress 0", "destroyed"], _raised);
        Assert.Equal(0, _wire.Progress);
    }

    [Fact]
    public void A_switched_off_wire_hurts_nobody_new_but_keeps_those_inside()
    {
        var inside = Fighter.Far(_test).WalkTo(_test, new Vector3(0.5f, 0, 0));
        // Switched off, the wire takes in no newcomer but keeps the list of those inside.
        _wire.Enabled = false;
        var late = Fighter.Far(_test).WalkTo(_test, new Vector3(-0.5f, 0, 0));
        _wire.Enabled = true;
        _test.Run(1.1f);

        // The fighter inside has the hit on entry and one repeat. The late one still stands in the
        // area, but his entry was missed and switching the wire back on does not make up for it.
        Assert.Equal((90f, 100f), (inside.Health.Value, late.Health.Value));
        Assert.Equal([inside], _wire.TargetsInside);
    }

    /// <summary>
    /// Leaving has to be noticed both when only the component is off and when its whole object is.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fighter_who_steps_out_while_the_wire_is_switched_off_is_not_hurt_once_it_is_back(bool wholeObject)
    {
        var fighter = Fighter.Far(_test).WalkTo(_test, new Vector3(0.5f, 0, 0));
        SwitchWire(wholeObject, on: false);
        fighter.Leave(_test);
        SwitchWire(wholeObject, on: true);
        // Long enough for two repeats, so a fighter wrongly kept on the list would have dropped
        // below the 95 left by his entry.
        _test.Run(2.1f);

        Assert.Equal(95, fighter.Health.Value);
        Assert.Empty(_wire.TargetsInside);
    }

    [Fact]
    public void Cut_down_wire_falls_apart_only_when_its_destroy_callbacks_say_so()
    {
        var piece = _test.Spawn(new BoxCollider { Size = new Vector3(0.5f) }, new Vector3(0, 2, 0));
        var body = piece.SceneObject.Add(new RigidBody());
        var sparks = piece.SceneObject.Add(new ParticleEmitter { Burst = 5 });
        var handler = _test.Spawn(new BarbedWireDestroyHandler { meshBodies = [body], meshColliders = [piece], force = 2, effects = [sparks] });
        // This binding is the only link between the wire and its pieces; without it the wire could
        // be destroyed and the pieces would stay where they are.
        _wire.OnDestroyEvent.Bind(handler.Activate);
        _test.Run(0.5f);
        // Until activated the handler holds the piece still, without collision or gravity, so
        // after half a second it is still at exactly 2.
        Assert.Equal((false, true, false, 2f), (piece.Enabled, body.IsKinematic, body.UseGravity, piece.Transform.Position.Y));

        _wire.health.Kill();
        _test.Run(1);

        Assert.Equal((true, false, true, true), (piece.Enabled, body.IsKinematic, body.UseGravity, sparks.IsPlaying));
        Assert.True(piece.Transform.Position.Y < 1.5f);
    }

    private void SwitchWire(bool wholeObject, bool on)
    {
        if (wholeObject)
            _wire.SceneObject.SetActive(on);
        else
            _wire.Enabled = on;
        // Lets the physics run with the new state before the fighter moves or the test goes on.
        _test.Step(2);
    }
}
