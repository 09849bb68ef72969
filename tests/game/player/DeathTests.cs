/*
 * Drops, hits and kills the player of a PlayerRig and checks what follows: sounds, damage, screen
 * borders, ear ringing, camera shake and the loose head. Tests of falls add a handler through
 * Falls and then call Land, which lifts the player and runs the simulation until the movement
 * reports a landing. Tests of blows send effects straight into the rig's hitbox, with Borders
 * supplying tweeners whose playing state shows which side was lit. The rig is made anew for each
 * test case and disposed after it.
 */
using Korvane.Battle.Common;
using QelTools;
using Shooter;
using Talmora.Engine.Audio;
using Template.CharacterFight;
using Tools.Audio;

namespace Talmora.Tests.Players;

public sealed class DeathTests : IDisposable
{
    private static readonly AudioClip Thud = new("thud", 1, _ => { }), Splash = new("splash", 1, _ => { }), Crack = new("crack", 1, _ => { });

    private readonly PlayerRig _player = new PlayerRig().Init();

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// Falls sets damage to run in a straight line from 2.5 to 12.5, so 3.5 gives (3.5 - 2.5) / 10
    /// = 0.1 of the 100 health and leaves 90, and 6.5 leaves 60. A fall of 14 is past the end and
    /// takes everything. A fall of 2 is under every sound threshold, while 9 with damage ignored
    /// still sounds.
    /// </summary>
    [Theory]
    [InlineData(2f, false, 100, null)]
    [InlineData(3.5f, false, 90, "thud")]
    [InlineData(6.5f, false, 60, "crack")]
    [InlineData(14f, false, 0, "crack")]
    [InlineData(9f, true, 100, "crack")]
    public void A_landing_sounds_by_its_height_and_hurts_from_the_least_height_on(float height, bool ignoreDamage, float health, string? sound)
    {
        var falls = Falls(ignoreDamage);

        _player.Test.Step();
        Land(height);

        Assert.Equal(health, _player.Health.Value, 1f);
        Assert.Equal(sound, falls.impactAudioSource!.Clip?.Name);
    }

    [Fact]
    public void A_landing_on_a_tagged_surface_sounds_of_it_and_a_landing_while_dead_does_nothing()
    {
        var falls = Falls(ignoreDamage: false);
        // The surface is recognised by the tag of the floor's scene object; 3.5 would give "thud"
        // on an untagged floor.
        _player.Floor.SceneObject.Tag = "Water";
        _player.Test.Step();

        Land(3.5f);
        Assert.Equal("splash", falls.impactAudioSource!.Clip?.Name);

        _player.Health.Set(0);
        // The splash from the first landing would otherwise still be there, and the check for
        // silence could not tell a new sound from an old one.
        falls.impactAudioSource.Clip = null;
        Land(8);
        Assert.Null(falls.impactAudioSource.Clip);
        Assert.Equal(0, _player.Health.Value);
    }

    [Fact]
    public void A_fall_hurts_as_a_fall_and_never_as_an_attack_with_a_direction_from_the_side()
    {
        Falls(ignoreDamage: false);
        // The source is caught from the damage event, since the health value alone does not tell a
        // fall from an attack.
        Template.HealthImpl.IHealthChangeSource? source = null;
        _player.Health.DamageEvent += (_, result) => source = result.AffectedChange.Source;
        _player.Test.Step();

        Land(8);

        var falling = Assert.IsType<HealthChangeSource_Falling>(source);
        // The player counts as their own attacker, and the straight-up direction has no sideways
        // part that could light a side border.
        Assert.Same(_player.Character, falling.HitboxEffect.Attacker);
        Assert.Equal(Vector3.Up, falling.HitboxEffect.EffectDirection);
    }

    /// <summary>
    /// The vector is the way the blow travels, so the border is the opposite one: +X comes from the
    /// left, -Z from ahead. A blow from straight above also lights "up". A part of 0.707 is enough
    /// to light its side, and a part of 0.5 is not, so the last case lights nothing. The names are
    /// joined in the order Borders adds them, hence "down left".
    /// </summary>
    [Theory]
    [InlineData(0, 0, -1, "up")]
    [InlineData(0, -1, 0, "up")]
    [InlineData(0, 0, 1, "down")]
    [InlineData(0.707f, 0, 0.707f, "down left")]
    [InlineData(-1, 0, 0, "right")]
    [InlineData(0.5f, 0, 0.5f, "")]
    public void A_blow_lights_the_border_of_the_side_it_came_from(float x, float y, float z, string lit)
    {
        var borders = Borders();

        _player.Hitbox.Hit(new HitboxEffect_MeleeAttack(1, new Vector3(x, y, z), null));

        Assert.Equal(lit, string.Join(' ', borders.Where(pair => pair.Value.IsPlaying).Select(pair => pair.Key)));
    }

    [Fact]
    public void An_explosion_flashes_the_whole_screen_and_rings_the_ears_by_its_distance()
    {
        var borders = Borders();
        // The source's volume at this point, 0.8, is the loudest the ringing gets. It falls in a
        // straight line to zero at the edge of the blast: at 2.5 of a radius of 5 it is 0.8 × (1 -
        // 0.5) = 0.4.
        var ringing = _player.Root.Add(new AudioHandler { audioSource = _player.Root.Add(new AudioSource { Volume = 0.8f }) });
        _player.Root.Add(new CharacterDamageHandler { health = _player.Health, earRinging = ringing });

        Explode(at: new Vector3(0, 0, 5), radius: 5);
        Assert.Equal("full", string.Join(' ', borders.Where(pair => pair.Value.IsPlaying).Select(pair => pair.Key)));
        Assert.Equal(0, ringing.Volume, 0.001f);

        Explode(at: Vector3.Zero, radius: 5);
        Assert.Equal(0.8f, ringing.Volume, 0.001f);
        Explode(at: new Vector3(0, 0, 2.5f), radius: 5);
        Assert.Equal(0.4f, ringing.Volume, 0.001f);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 40)]
    public void A_death_throws_the_camera_by_the_shake_of_its_damage(bool byExplosion, float degrees)
    {
        var shake = _player.Head.SceneObject.Get<DeathCameraShake>()!;
        // All angles are zero here, so a death by explosion must leave the camera unturned; that
        // shows the entry for its damage type was chosen over the default.
        var still = new CameraShakeData(0.5f, Curve.Constant(1), Curve.Constant(1), Curve.Constant(1), Vector3.Zero, Vector3.Zero);
        shake.damageShakes = [new(DamageType.Explosive, still)];
        // Equal least and greatest angles leave no room for chance, so the turn is exactly 40
        // degrees under the constant curves.
        shake.defaultShakeData = still with { minOffsetAngle = new Vector3(40, 0, 0), maxOffsetAngle = new Vector3(40, 0, 0) };

        if (byExplosion)
            Explode(at: new Vector3(0, 0, 1), radius: 5, damage: 500);
        else
            _player.Hitbox.Hit(new HitboxEffect_MeleeAttack(500, Vector3.Forward, null));
        // The angle has to be read while the shake is still running; reviving then puts the camera
        // straight at once.
        _player.Test.Step(2);

        Assert.Equal(degrees, Quaternion.Angle(Quaternion.Identity, _player.Camera.Transform.LocalRotation), 0.5f);
        _player.Character.Revive();
        Assert.Equal(Quaternion.Identity, _player.Camera.Transform.LocalRotation);
    }

    [Fact]
    public void While_dead_the_head_is_a_loose_body_and_the_battle_interface_is_hidden()
    {
        var ui = new SceneObject("Battle interface");
        Scene.Active.Add(ui);
        var death = _player.DeathHandler;
        death._disableUiOnDeath = ui;
        // Alive, the head is held: kinematic and without a collider. Death must flip both, and
        // reviving must flip them back.
        Assert.True(death.headRigidBody.IsKinematic);
        Assert.False(death.headCollider.Enabled);

        _player.Health.Kill();
        Assert.False(death.headRigidBody.IsKinematic);
        Assert.True(death.headRigidBody.UseGravity && death.headCollider.Enabled);
        Assert.False(ui.IsActiveSelf);
        // A second of simulation proves that the head really falls, not just that its switches are
        // set.
        _player.Test.Run(1);
        Assert.True(death.headRigidBody.Transform.LocalPosition.Y < 1.5f);

        _player.Character.Revive();
        Assert.True(death.headRigidBody.IsKinematic);
        Assert.False(death.headCollider.Enabled);
        Assert.True(ui.IsActiveSelf);
        Assert.Equal(new Vector3(0, 0, 0), death.headConstraint.Transform.LocalPosition);
    }

    [Fact]
    public void A_blow_kicks_the_camera_away_from_it_while_the_shake_is_enabled_and_answers_nothing()
    {
        var source = _player.Root.Add(new Talmora.Engine.Cameras.ImpulseSource());
        var shake = _player.Root.Add(new HitboxCameraShake { _hitbox = _player.Hitbox, impulseSource = source, force = 2 });
        var point = _player.Head.Position;

        var result = _player.Hitbox.Hit(new HitboxEffect_MeleeAttack(1, Vector3.Forward, null));
        _player.Test.Step(3);
        var kick = Talmora.Engine.Cameras.CameraSystem.Current.ShakeAt(point);
        Assert.True(kick.Z < 0 && MathF.Abs(kick.X) < 0.001f, $"{kick}");
        // The hitbox gathers the answers of its handlers. Just one answer here means that the
        // shake adds none of its own.
        Assert.Single(result.HandleResults);

        // The first kick must die out before the second blow, or its remains would be read as a
        // shake from the disabled component.
        _player.Test.Run(1);
        shake.Enabled = false;
        _player.Hitbox.Hit(new HitboxEffect_MeleeAttack(1, Vector3.Forward, null));
        _player.Test.Step(3);
        Assert.Equal(Vector3.Zero, Talmora.Engine.Cameras.CameraSystem.Current.ShakeAt(point));
    }

    private CharacterFallHandler Falls(bool ignoreDamage)
    {
        // Minimum and maximum height bound the damage curve, whose input runs from 0 to 1. The
        // sounds have thresholds of their own, 6 and 3, listed from the highest down, so a landing
        // from between 2.5 and 3 could hurt without a sound. The inner list holds clips that
        // replace the usual ones on a tagged surface.
        var handler = new CharacterFallHandler
        {
            characterMovement = _player.Movement,
            health = _player.Health,
            hitbox = _player.Hitbox,
            ignoreDamage = ignoreDamage,
            minHeight = 2.5f,
            maxHeight = 12.5f,
            damageCurve = Curve.Straight((0, 0), (1, 1)),
            impactAudioSource = _player.Root.Add(new AudioSource()),
            fallImpactAudio =
            [
                new(6, new([Crack]), []),
                new(3, new([Thud]), [new("Water", new([Splash]))]),
            ],
        };
        _player.Root.Add(handler);
        return handler;
    }

    /// <summary>
    /// Returns once the landing has been reported, so callers can check its effects right away.
    /// Landed is a named local function so that the same handler can be removed again; otherwise
    /// handlers would pile up in tests that land twice.
    /// </summary>
    private void Land(float height)
    {
        var landed = false;
        void Landed(float fallen) => landed = true;
        _player.Movement.OnLanded += Landed;
        _player.Root.Transform.Position = new Vector3(0, height, 0);
        _player.Test.RunUntil(() => landed);
        _player.Movement.OnLanded -= Landed;
    }

    private Dictionary<string, QelTweener> Borders()
    {
        // With PlayOnEnable off a tweener starts out still, so a playing one was started by
        // HitBorders.
        QelTweener Border() => _player.Root.Add(new QelTweener { PlayOnEnable = false });
        var borders = new Dictionary<string, QelTweener>
        {
            ["up"] = Border(),
            ["down"] = Border(),
            ["right"] = Border(),
            ["left"] = Border(),
            ["full"] = Border(),
        };
        _player.Root.Add(new HitBorders
        {
            health = _player.Health,
            borderUp = borders["up"],
            borderDown = borders["down"],
            borderRight = borders["right"],
            borderLeft = borders["left"],
            full = borders["full"],
        });
        return borders;
    }

    /// <summary>
    /// The direction is the same whatever the position, so tests vary the blast by its centre and
    /// radius alone.
    /// </summary>
    private void Explode(Vector3 at, float radius, float damage = 1) =>
        _player.Hitbox.Hit(new HitboxEffect_ExplosiveAttack(damage, null, Vector3.Forward, at, 1, radius));
}
