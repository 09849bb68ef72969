/*
 * Tests how the controller ties aiming, firing and reloading together, with a Sight whose
 * transitions the tests end by hand. The constructor hooks the controller's events to a text log,
 * then equips the gun and lets the draw finish. Tests send requests, step frames to let shots
 * happen, and compare the log, the shot count and what the input was told.
 */
using Korvane.Battle.Common;
using Shooter;

namespace Talmora.Tests.Combat.Weapons;

public sealed class WeaponControllerAimingTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly WeaponRig _rig = new();
    private readonly Sight _sight;
    private readonly List<string> _log = [];

    public WeaponControllerAimingTests()
    {
        var holder = new SceneObject("Sight");
        _sight = holder.Add(new Sight { animator = holder.Add(new Talmora.Engine.Animation.Animator()), handsAnimator = WeaponRig.Graph });
        // Switched off before it enters the scene, so it is not active there ahead of being
        // equipped.
        holder.SetActive(false);
        Scene.Active.Add(holder);
        _sight.Set(new Rifle());
        _rig.Controller.OnWeaponChangeAimingState += (state, _) => _log.Add($"{state}");
        _rig.Controller.OnStartReload += () => _log.Add("reloading");
        _rig.Controller.OnStopReload += completed => _log.Add(completed ? "reloaded" : "reload cut");
        _rig.Controller.OnReloadingProgress += progress => _log.Add($"progress {progress}");
        _rig.Controller.EquipWeaponRequest(_sight);
        // Time for the draw to end, since the tests make their requests straight away.
        _test.Run(0.1f);
    }

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Under_aim_by_fire_the_first_shot_waits_for_the_aim_and_only_an_aim_from_the_button_outlasts_the_firing()
    {
        _rig.Input.ToggleAutoAiming(true);

        _rig.Controller.StartAttackRequest();
        // Three frames of held fire give no shot, because the aim is never finished.
        _test.Step(3);
        _rig.Controller.StopAttackRequest();
        Assert.Equal(0, _sight.Shots);
        Assert.Equal("StartAiming, StopAiming", string.Join(", ", _log));
        Assert.False(_rig.Input.Aiming);

        _rig.Controller.StartAttackRequest();
        _sight.FinishAiming();
        // With the aim finished, Sight fires once a frame, hence three shots. The release lowers
        // the gun, since fire had raised it.
        _test.Step(3);
        _rig.Controller.StopAttackRequest();
        Assert.Equal((3, AimingState.StopAiming), (_sight.Shots, _sight.AimingState));

        // This aim comes from the button, so the release leaves it up, and only the second
        // AimingRequest ends it.
        _rig.Controller.AimingRequest();
        _sight.FinishAiming();
        _rig.Controller.StartAttackRequest();
        _test.Step();
        _rig.Controller.StopAttackRequest();
        Assert.Equal((4, AimingState.Aiming), (_sight.Shots, _sight.AimingState));
        Assert.True(_rig.Input.Aiming);

        _rig.Controller.AimingRequest();
        Assert.Equal(AimingState.StopAiming, _sight.AimingState);
    }

    [Fact]
    public void Auto_fire_aims_at_a_target_in_sight_and_lowers_the_gun_when_it_is_lost()
    {
        _rig.Input.ToggleAutoAiming(true);
        _rig.Input.ToggleAutoFire(true);

        // The value stands for a target in sight. Two frames with it give two shots, and the two
        // without it add none.
        _rig.Controller.AutoFire.Value = true;
        _sight.FinishAiming();
        _test.Step(2);
        _rig.Controller.AutoFire.Value = false;
        _test.Step(2);

        Assert.Equal(2, _sight.Shots);
        Assert.Equal("StartAiming, Aiming, StopAiming", string.Join(", ", _log));
    }

    [Fact]
    public void A_reload_drops_the_aim_and_the_held_fire_and_a_change_of_weapon_cuts_it_short()
    {
        _rig.Controller.AimingRequest();
        _rig.Controller.StartAttackRequest();
        _test.Step();

        _rig.Controller.ReloadRequest();
        // These three requests come during the reload and must leave no trace: no log entry, and
        // no shot in the frames after it.
        _rig.Controller.AimingRequest();
        _rig.Controller.StartAttackRequest();
        _rig.Controller.ReloadRequest();
        _sight.FinishReload();
        _test.Step(3);

        Assert.Equal(1, _sight.Shots);
        Assert.Equal("StartAiming, StopAiming, reloading, progress 0, reloaded", string.Join(", ", _log));

        _rig.Controller.ReloadRequest();
        // Asking for the gun already in hand counts as a change too and interrupts the reload. The
        // FinishReload after it finds nothing to finish, so the log ends with the cut.
        _rig.Controller.EquipWeaponRequest(_sight);
        _sight.FinishReload();
        Assert.Equal((1, false), (_sight.Interrupted, _sight.IsReloading));
        Assert.EndsWith("reloading, progress 0, reload cut", string.Join(", ", _log));
    }

    private sealed class Rifle : IWeaponData
    {
        public DamageData DamageData { get; } = new(20, DamageType.Penetrating);
        /// <summary>
        /// Sight doesn't consult this, so it doesn't limit the shots counted above.
        /// </summary>
        public float AttackDuration => 0.1f;
        public float AttackRange => 1;
    }
}
