/*
 * Tests the throw from press to release through the weapon controller. A press charges, a release
 * lets the throw begin once the wind-up is over, and the view's Throw callback, called by the
 * test, sends the grenade to Thrower, which only records it. Draw readies the view first. Timeline
 * turns the phases that follow into text, and moves the game on while doing so, so assertions
 * after it see the state at the end of that span.
 */
using System.Globalization;
using Korvane.Battle.Common;
using Shooter;
using Talmora.Items;

namespace Talmora.Tests.Combat.Weapons;

public sealed class ThrowableWeaponTests : IDisposable
{
    private readonly TestHost _test = TestItems.NewHost();
    private readonly WeaponRig _rig = new();
    private readonly ThrowableWeaponItem _grenade = TestItems.Make<ThrowableWeaponItem>("grenade");
    private readonly Thrower _thrower = new();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Speed is delay plus duration over the 1 s attack, and both phases are divided by it. So 1 +
    /// 1 gives speed 2 and phases of 0.5 s, while 0.3 + 0.2 gives 0.5 and phases of 0.6 s and 0.4
    /// s. Unlike a swing, a short clip is slowed down.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0.6f, 1, 0.4f, 0.6f)]
    [InlineData(0.2f, 0.8f, 1, 0.2f, 0.8f)]
    [InlineData(1, 1, 2, 0.5f, 0.5f)]
    [InlineData(0.3f, 0.2f, 0.5f, 0.6f, 0.4f)]
    public void The_throw_clip_is_fitted_to_the_attack_and_throws_only_after_the_wind_up(
        float throwDelay, float throwDuration, float speed, float minimumCharge, float throwPhase)
    {
        // The grenade's attack lasts 1 s.
        var view = Draw(throwDelay, throwDuration);

        _rig.Controller.StartAttackRequest();
        // The frame between press and release is what makes this a charge; the release then has to
        // wait for the minimum.
        _test.Step();
        _rig.Controller.StopAttackRequest();

        Assert.Equal(speed, view.ThrowAnimationSpeed, 4);
        Assert.Equal(speed, _rig.Hands.Animator.GetFloat("ThrowSpeed"), 4);
        Assert.True(_rig.Hands.Animator.GetBool("ChargeThrow"));
        Assert.Equal(
            $"Charging, Throwing at {minimumCharge:0.00}, None at {minimumCharge + throwPhase:0.00}",
            Timeline(view, seconds: 2));
        Assert.False(view.IsAttacking);
        Assert.False(_rig.Hands.Animator.GetBool("ChargeThrow"));
    }

    [Fact]
    public void A_press_and_release_in_one_frame_throws_at_once()
    {
        var view = Draw(0.4f, 0.6f);

        _rig.Controller.StartAttackRequest();
        _rig.Controller.StopAttackRequest();

        // No charging is seen and no wind-up is waited for; only the 0.6 s throw phase remains.
        Assert.Equal("Throwing, None at 0.60", Timeline(view, seconds: 2));
    }

    [Fact]
    public void Pressing_and_releasing_again_during_a_throw_neither_restarts_it_nor_throws_twice()
    {
        var view = Draw(0.4f, 0.6f);
        _rig.Controller.StartAttackRequest();
        _test.Step();
        _rig.Controller.StopAttackRequest();
        _rig.Controller.StopAttackRequest();
        // Takes the throw past its 0.4 s wind-up, so the second press falls in the throwing phase.
        _test.Run(0.5f);
        Assert.Equal(ThrowableWeapon.AttackPhase.Throwing, view.Phase);

        _rig.Controller.StartAttackRequest();
        _test.Step();
        _rig.Controller.StopAttackRequest();
        view.animationCallbacks.Throw();
        view.animationCallbacks.Throw();

        // The throw was due to end about 1 s after the charge began, and a little over half of
        // that has gone. A restart would push the end later. The two callbacks yield one grenade.
        Assert.Equal("Throwing, None at 0.48", Timeline(view, seconds: 1));
        Assert.Single(_thrower.Throws);
    }

    [Fact]
    public void The_grenade_leaves_the_hand_only_at_the_release_moment_of_a_throw_lifted_by_the_throw_angle()
    {
        var view = Draw(0.4f, 0.6f);
        var uses = 0;
        view.UsageEvent += _ => uses++;
        _rig.Controller.StartAttackRequest();
        _test.Step();
        // A callback during the charge must be ignored.
        view.animationCallbacks.Throw();
        Assert.Empty(_thrower.Throws);

        _rig.Controller.StopAttackRequest();
        // Just past the 0.4 s wind-up: the throw has begun, but the model stays in the hand until
        // the callback.
        _test.Run(0.45f);
        Assert.True(view.projectileModel.IsActiveSelf);
        view.animationCallbacks.Throw();

        var (point, velocity, spin, damage) = Assert.Single(_thrower.Throws);
        Assert.Same(view.throwPoint, point);
        // A speed of 15 raised by 30 degrees, which is pi / 6: about 12.99 forward and 7.5 up.
        Assert.Equal(15 * MathF.Cos(MathF.PI / 6), velocity.Z, 3);
        Assert.Equal(15 * MathF.Sin(MathF.PI / 6), velocity.Y, 3);
        Assert.Equal(10, spin.Length(), 3);
        Assert.Same(_grenade.DamageData, damage);
        Assert.False(view.projectileModel.IsActiveSelf);
        Assert.Equal(1, uses);
        Assert.True(_grenade.IsThrown);
        Assert.False(view.CanAttack);
    }

    [Fact]
    public void An_aborted_charge_never_throws_and_lowers_the_arm()
    {
        var view = Draw(0.4f, 0.6f);
        _rig.Controller.StartAttackRequest();
        _test.Step();
        _rig.Controller.StopAttackRequest();

        // The release has been given and is still waiting for the wind-up, so the abort must
        // cancel that as well. Otherwise a throwing phase would show up later in the timeline.
        view.AbortAttack();

        Assert.Equal("None", Timeline(view, seconds: 1));
        Assert.False(_rig.Hands.Animator.GetBool("ChargeThrow"));
        Assert.True(view.CanAttack);
    }

    private ThrowableWeapon Draw(float throwDelay, float throwDuration)
    {
        var timing = new ThrowableData { throwDelay = throwDelay, throwDuration = throwDuration };
        var view = _rig.Throwable(_grenade, timing, _thrower);
        _rig.Controller.EquipWeaponRequest(view);
        // Drawing takes time, so the view is handed over only when the controller can take a
        // press.
        _test.RunUntil(() => _rig.Equip.State == EquipBehaviour.EquipmentState.Ready);
        return view;
    }

    /// <summary>The phase now, and each change of it over the next seconds, timed from now.</summary>
    private string Timeline(ThrowableWeapon view, float seconds)
    {
        var start = GameTime.Now;
        List<string> changes = [];
        // Matches no phase the view reports, so the first frame gets an entry, written without a
        // time.
        var last = (ThrowableWeapon.AttackPhase)(-1);
        for (var frame = 0; frame <= seconds / TestHost.FrameTime; frame++)
        {
            // The phase is read before the step, so a change bears the time of the frame that
            // first shows it.
            if (view.Phase != last)
                changes.Add(frame == 0 ? $"{view.Phase}" : $"{view.Phase} at {(GameTime.Now - start).ToString("0.00", CultureInfo.InvariantCulture)}");
            last = view.Phase;
            _test.Step();
        }

        return string.Join(", ", changes);
    }

    private sealed class Thrower : ThrowableItemHandler
    {
        public List<(Transform Point, Vector3 Velocity, Vector3 Spin, DamageData Damage)> Throws { get; } = [];

        public override void Throw(Transform throwPoint, Vector3 velocity, Vector3 angularVelocity, DamageData damageData) =>
            Throws.Add((throwPoint, velocity, angularVelocity, damageData));
    }
}
