using Korvane.Battle.Common;
using Shooter;

namespace Talmora.Tests.Combat.Ranged;

public sealed class GunTests : IDisposable
{
    private readonly TestHost _test = TestItems.NewHost();
    private readonly GunRig _rig = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Fire_held_with_three_rounds_shoots_at_the_rate_of_fire_then_stops_until_a_reload()
    {
        var data = new TestGunData { AttackDuration = 0.5f, CurrentAmmo = 3 };
        var gun = _rig.Gun(data);
        _rig.Arms.Controller.EquipWeaponRequest(gun);
        _test.RunUntil(() => _rig.Arms.Controller.Weapon == gun && gun.SceneObject.IsActiveSelf);
        _test.Run(1);
        List<float> shots = [];
        gun.UsageEvent += _ => shots.Add(GameTime.Now);
        var ammo = new List<int>();
        gun.OnChangeAmmo += ammo.Add;

        var start = GameTime.Now;
        _rig.Arms.Controller.StartAttackRequest();
        _test.Run(3);

        Assert.Equal([0, 0.5f, 1], shots.Select(time => MathF.Round((time - start) * 20) / 20));
        Assert.Equal([2, 1, 0], ammo);
        Assert.False(gun.CanAttack);
        Assert.Equal(97, data.Durability);
    }

    [Fact]
    public void An_empty_gun_in_hand_neither_fires_nor_clicks_however_its_trigger_is_pulled()
    {
        var gun = _rig.Gun(new TestGunData { AttackDuration = 0.2f, CurrentAmmo = 0 });
        _rig.Arms.Controller.EquipWeaponRequest(gun);
        _test.RunUntil(() => _rig.Arms.Controller.Weapon == gun && gun.SceneObject.IsActiveSelf);
        _test.Run(1);
        var shots = 0;
        gun.UsageEvent += _ => shots++;
        var sound = gun.soundEffectsHandler.shotAudioSource;

        for (var pull = 0; pull < 2; pull++)
        {
            _rig.Arms.Controller.StartAttackRequest();
            _test.Run(0.5f);
            Assert.False(sound.IsPlaying, $"pull {pull} made the gun sound");
            _rig.Arms.Controller.StopAttackRequest();
            _test.Step();
        }

        Assert.Equal(0, shots);
    }

    [Theory]
    [InlineData(8, false, true, false)]
    [InlineData(5, true, true, false)]
    [InlineData(5, false, false, false)]
    [InlineData(5, false, true, true)]
    [InlineData(0, false, true, true)]
    public void A_reload_is_refused_with_a_full_clip_while_reloading_or_without_stock(int loaded, bool reloading, bool stock, bool allowed)
    {
        var gun = _rig.Draw(_rig.Gun(new TestGunData { CurrentAmmo = loaded }));
        gun.HasAmmo = _ => stock;
        if (reloading)
            gun.Reload();

        Assert.Equal(allowed, gun.CanReload);
    }

    [Theory]
    [InlineData(3, 100, 8)]
    [InlineData(3, 2, 5)]
    [InlineData(0, 100, 8)]
    public void A_reload_fills_the_clip_from_the_stock_after_the_item_s_reload_time(int loaded, int stock, int after)
    {
        var data = new TestGunData { CurrentAmmo = loaded, ReloadDuration = 2 };
        var gun = _rig.Draw(_rig.Gun(data));
        List<(AmmoType, int)> asked = [];
        (gun.HasAmmo, gun.GetAmmo) = (_ => true, (type, wanted) =>
        {
            asked.Add((type, wanted));
            return Math.Min(wanted, stock);
        }
        );
        List<bool> completed = [];
        List<float> progress = [];
        gun.OnCompleteReloading += completed.Add;
        gun.OnReloadingProgress += progress.Add;

        gun.Reload();
        _test.Run(1.9f);
        Assert.Equal(loaded, data.CurrentAmmo);
        Assert.True(gun.IsReloading);
        _test.Run(0.2f);

        Assert.Equal((after, false), (data.CurrentAmmo, gun.IsReloading));
        Assert.Equal([true], completed);
        Assert.Equal([(AmmoType.pistol_bullet, 8 - loaded)], asked);
        Assert.Equal(progress.Order(), progress);
        Assert.Equal(1, progress[^1]);
    }

    [Fact]
    public void An_interrupted_reload_takes_nothing_and_keeps_the_clip()
    {
        var data = new TestGunData { CurrentAmmo = 2 };
        var gun = _rig.Draw(_rig.Gun(data));
        var taken = 0;
        (gun.HasAmmo, gun.GetAmmo) = (_ => true, (_, wanted) => taken += wanted);
        List<bool> completed = [];
        gun.OnCompleteReloading += completed.Add;

        gun.Reload();
        _test.Run(1);
        gun.InterruptReloading();
        _test.Run(2);

        Assert.Equal((2, 0, false), (data.CurrentAmmo, taken, gun.IsReloading));
        Assert.Equal([false], completed);
        Assert.True(gun.CanAttack);
    }

    [Theory]
    [InlineData(3, 1, 2.5f, 2, "Reload", 0.5f, "reload")]
    [InlineData(0, 1, 2.5f, 2, "ReloadEmpty", 1.25f, "reload empty")]
    [InlineData(3, 1.5f, 2.5f, 1.5f, "Reload", 1, "reload")]
    public void A_reload_plays_its_clip_fitted_to_the_item_s_reload_time(
        int loaded, float clip, float emptyClip, float reloadTime, string trigger, float speed, string sound)
    {
        var timing = new RangedWeaponData { reloadDuration = clip, emptyReloadDuration = emptyClip };
        var gun = _rig.Draw(_rig.Gun(new TestGunData { CurrentAmmo = loaded, ReloadDuration = reloadTime }, timing: timing));
        gun.HasAmmo = _ => true;

        gun.Reload();

        Assert.Equal((speed, speed), (_rig.Hands.Animator.GetFloat("ReloadSpeed"), gun.Animator.GetFloat("ReloadSpeed")));
        _test.Step();
        Assert.Equal((trigger, trigger), (_rig.Hands.Animator.CurrentState(), gun.Animator.CurrentState()));
        Assert.Equal(sound, gun.soundEffectsHandler.reloadAudioSource.Clip?.Name);
    }

    [Fact]
    public void The_last_round_locks_the_parts_empty_after_their_delay_and_a_reload_brings_the_round_back()
    {
        var slide = new SceneObject("Slide");
        var round = new SceneObject("Round");
        var parts = new MovingPartsCorrector
        {
            MoveDelay = 0.1f,
            MovingParts = [new() { MovingPartTransform = slide.Transform, OverridePosition = true, EmptyPosition = new Vector3(0, 0, -0.03f) }],
        };
        var data = new TestGunData { CurrentAmmo = 1 };
        var gun = _rig.Gun(data, parts: parts);
        gun.SceneObject.AddChild(slide);
        gun.SceneObject.AddChild(round);
        gun.weaponCorrector.projectileToHide = round;
        gun.weaponCorrector.enableProjectileDelay = 0.3f;
        _rig.Draw(gun);
        _test.Run(1);
        List<int> ammo = [];
        gun.OnChangeAmmo += ammo.Add;

        gun.Attack();
        Assert.Equal([0], ammo);
        Assert.False(gun.CanAttack);
        Assert.False(round.IsActiveSelf);
        _test.Step();
        Assert.Equal(Vector3.Zero, slide.Transform.LocalPosition);
        _test.Run(0.15f);
        Assert.Equal(new Vector3(0, 0, -0.03f), slide.Transform.LocalPosition);

        _test.Run(1);
        gun.Attack();
        Assert.Equal("click", gun.soundEffectsHandler.shotAudioSource.Clip?.Name);
        Assert.Equal([0], ammo);

        gun.HasAmmo = _ => true;
        gun.Reload();
        slide.Transform.LocalPosition = Vector3.Zero;
        _test.Step();
        Assert.Equal(Vector3.Zero, slide.Transform.LocalPosition);
        Assert.False(round.IsActiveSelf);
        _test.Run(0.35f);
        Assert.True(round.IsActiveSelf);
    }

    [Fact]
    public void Each_shot_carries_its_own_copy_of_the_damage_and_reports_the_hitbox_it_hit()
    {
        var received = GunRig.Wall(_test, at: 5);
        var data = new TestGunData();
        var gun = _rig.Draw(_rig.Gun(data));
        List<FirstPersonEquipment> reported = [];
        gun.HitboxHitEvent += (view, _) => reported.Add(view);
        _test.Run(1);

        gun.Attack();

        var hit = Assert.IsType<HitboxEffect_SurvivalRangedAttack>(Assert.Single(received));
        Assert.NotSame(data.DamageData, hit.DamageData);
        Assert.Equal(data.DamageData.Damage, hit.DamageData.Damage);
        Assert.Equal([gun], reported);
        Assert.Equal("bang", gun.soundEffectsHandler.shotAudioSource.Clip?.Name);
    }

    [Fact]
    public void Aiming_reports_its_states_after_the_transition_and_a_shot_during_the_aim_in_is_not_yet_steady()
    {
        var gun = _rig.Draw(_rig.Gun(new TestGunData { AttackDuration = 0.01f }, shots: view => _rig.Rays(view, count: 1, spread: 30)));
        var received = GunRig.Wall(_test, at: 5, size: 100);
        List<(AimingState, float)> states = [];
        gun.OnChangeAimingState += (state, _) => states.Add((state, GameTime.Now));
        _test.Run(1);
        var start = GameTime.Now;

        gun.StartAiming();
        Assert.True(_rig.Hands.Animator.GetBool("Aim"));
        _test.Step();
        gun.Attack();
        Assert.Equal(Gun.ShotAimIndex, _rig.Hands.Animator.GetFloat("ShotIndex"));
        _test.Run(0.3f);
        gun.Attack();

        Assert.Equal([AimingState.StartAiming, AimingState.Aiming], states.Select(state => state.Item1));
        Assert.Equal(0.25f, states[1].Item2 - start, 0.02f);
        Assert.Equal(GunRig.Poses.Aim.position, _rig.Hands.WeaponTransform.LocalPosition);
        Assert.True(gun.recoil.IsAiming);
        var points = received.Cast<HitboxEffect_SurvivalRangedAttack>().Select(hit => hit.HitPoint!.Value).ToList();
        Assert.True(Vector3.Distance(points[0], new Vector3(0, 0, 5)) > 0.01f, "a shot before the aim is steady still spreads");
        Assert.True(Vector3.Distance(points[1], new Vector3(0, 0, 5)) < 0.002f, "an aimed shot goes to the middle");
    }

    [Fact]
    public void Aim_released_halfway_lowers_the_gun_from_where_it_is_without_ever_aiming()
    {
        var gun = _rig.Draw(_rig.Gun(new TestGunData()));
        List<AimingState> states = [];
        gun.OnChangeAimingState += (state, _) => states.Add(state);
        var weapon = _rig.Hands.WeaponTransform;

        gun.StartAiming();
        _test.Run(0.1f);
        var halfway = weapon.LocalPosition;
        var progress = AimingHandler.Progress(GunRig.Poses.Idle, GunRig.Poses.Aim, halfway);
        gun.StopAiming();
        _test.Step();

        Assert.InRange(progress, 0.3f, 0.5f);
        Assert.True(Vector3.Distance(halfway, weapon.LocalPosition) < 0.01f, "the aim-out starts where the aim-in stopped");
        _test.Run(0.25f * (1 - progress) + 0.05f);
        Assert.Equal([AimingState.StartAiming, AimingState.StopAiming, AimingState.None], states);
        Assert.Equal(GunRig.Poses.Idle.position, weapon.LocalPosition);
        Assert.False(gun.recoil.IsAiming);
    }

    [Fact]
    public void A_gun_put_away_in_the_middle_of_its_aim_out_comes_back_at_the_hip()
    {
        var gun = _rig.Draw(_rig.Gun(new TestGunData()));
        gun.StartAiming();
        _test.Run(0.4f);
        Assert.True(gun.recoil.IsAiming);

        gun.StopAiming();
        _test.Step();
        gun.Dispose();
        gun.Show(false);
        _test.Run(0.4f);
        _rig.Draw(gun);

        Assert.Equal((AimingState.None, false), (gun.AimingState, gun.recoil.IsAiming));
        Assert.Same(gun.recoil.recoilData, gun.recoil.CurrentData);
        Assert.False(_rig.Hands.Animator.GetBool("Aim"));
        Assert.Equal(GunRig.Poses.Idle.position, _rig.Hands.WeaponTransform.LocalPosition);
    }
}
