/*
 * Carries a gun through firing, reloading and aiming. Attack stamps the time, and Shot takes a
 * round and passes the shot on with two callbacks, ShotLeft for the effects and HitboxHit for the
 * results. Reload only starts a timer; OnFrame advances it, and CompleteReloading fetches the
 * rounds through GetAmmo, which the holder supplies along with HasAmmo. Aiming is tracked by
 * AimingState, the animator and recoil.IsAiming, which change at different moments of a transition
 * and which Dispose brings back to rest.
 */
using Korvane.Battle.Common;
using Talmora.Engine.Animation;
using Template.Hitboxes;
using Tools;

namespace Shooter;

/// <summary>
/// The view of a gun. It keeps the rate of fire, takes rounds from the clip that the item stores and hands each shot to
/// its shot handler; once the shot has left it kicks, flashes, bangs and lets the bots hear it. It reloads on a timer
/// from the holder's stock, and it aims.
/// </summary>
public class Gun : FirstPersonEquipment<IRangedWeaponData>, IReloadable
{
    public const int ShotIndex = 0, ShotAimIndex = 1;

    private static readonly ParameterId shotHash = "Shot", shotIndexHash = "ShotIndex", reloadHash = "Reload",
        reloadEmptyHash = "ReloadEmpty", reloadSpeedHash = "ReloadSpeed", aimHash = "Aim";

    [Authored] internal WeaponIKData IKData = null!;
    /// <summary>Nothing reads it: every gun repeats its shots while fire is held.</summary>
    [Authored] internal FireMode FireMode;
    [Authored] internal RangedWeaponData weaponData = new();
    [Authored] internal GunAnimationCallbacks animationCallbacks = null!;
    [Authored] internal ShotHandler shotHandler = null!;
    [Authored] internal GunRecoil recoil = null!;
    [Authored] internal CaseEjector? caseEjector;
    [Authored] internal GunVisualEffectsHandler visualEffectsHandler = null!;
    [Authored] internal GunSoundEffectsHandler soundEffectsHandler = null!;
    [Authored] internal AimingHandler aimingHandler = null!;
    [Authored] internal WeaponNoiseController _weaponNoiseSource = null!;
    [Authored] internal WeaponPartsCorrector weaponCorrector = null!;
    /// <summary>The part of the view that is held at the hands' weapon target, which aiming moves.</summary>
    [Authored] internal Transform? heldModel;

    /// <summary>
    /// The time of the last Attack, from which CanAttack counts the wait.
    /// </summary>
    private float shotTime;
    private ObservableRange? reloadingTimer;

    public event Action<int>? OnChangeAmmo;
    public event Action? OnStartReloading;
    public event Action<bool>? OnCompleteReloading;
    public event Action<float>? OnReloadingProgress;
    public event Action<FirstPersonEquipment, IHitResult>? HitboxHitEvent;

    /// <summary>
    /// Given the ammo type and the rounds wanted, returns how many the clip gains; while unset, a
    /// reload completes with none.
    /// </summary>
    public Func<AmmoType, int, int>? GetAmmo { get; set; }
    public Func<AmmoType, bool>? HasAmmo { get; set; }
    public bool IsReloading { get; private set; }

    public override HandHeldEquipmentData HandHeldEquipmentData => weaponData;
    public override bool IsAimable => true;

    /// <summary>
    /// Attack does not check this itself, so callers ask first. With an AttackDuration of 0.5, an
    /// attack at 10 s allows the next from 10.5 s.
    /// </summary>
    public override bool CanAttack =>
        GameTime.Now >= shotTime + Data.AttackDuration && !IsBroken && !IsAmmoEmpty && !IsReloading;

    /// <summary>
    /// While HasAmmo is unset the comparison with true fails, so no reload is offered.
    /// </summary>
    public bool CanReload => !IsAmmoFull && !IsReloading && HasAmmo?.Invoke(Data.AmmoType) == true;
    public bool IsAmmoEmpty => Data.CurrentAmmo == 0;
    public bool IsAmmoFull => Data.CurrentAmmo == Data.ClipSize;

    /// <summary>Of the reload in progress, or of the last one, from 0 to 1.</summary>
    public float ReloadProgress => reloadingTimer?.Progress ?? 0;

    public override void SetupHands(CharacterHands hands)
    {
        base.SetupHands(hands);
        hands.SetupRig(IKData);
        recoil.Setup(hands.RecoilPivot, hands.CameraPivot);
        // Both calls skip the delay, so a gun taken up with an empty clip looks empty from the
        // start.
        weaponCorrector.ShowProjectile(!IsAmmoEmpty, withDelay: false);
        weaponCorrector.SetMovingPartsAsEmpty(IsAmmoEmpty, withDelay: false);
        FollowWeaponTarget();
    }

    public override void Dispose()
    {
        recoil.ResetAll();
        SettleAiming();
        base.Dispose();
    }

    public override void Attack()
    {
        // Stamped before the ammo check, so an empty click also starts the wait.
        shotTime = GameTime.Now;
        if (IsAmmoEmpty)
            soundEffectsHandler.PlayShotEmpty();
        else
            Shot();
    }

    public override void StartAiming()
    {
        ChangeAimingState(AimingState.StartAiming, weaponData.aimingData);
        SetAnimatorBool(aimHash, true);
        // The completion runs only if the transition reaches its end. StopAiming cuts it off, so
        // an interrupted aim-in never gets the Aiming state or the aimed recoil.
        aimingHandler.StartAim(hands?.WeaponTransform ?? Transform, weaponData.aimingData.duration, IKData.Idle, IKData.Aim, () =>
        {
            ChangeAimingState(AimingState.Aiming, weaponData.aimingData);
            recoil.IsAiming = true;
        });
    }

    public override void StopAiming()
    {
        ChangeAimingState(AimingState.StopAiming, weaponData.aimingData);
        SetAnimatorBool(aimHash, false);
        // Until this completion runs, the recoil keeps the setting it had, so a shot during the
        // lowering of a fully aimed gun still gets the aimed kick, though its spread is back to
        // full.
        aimingHandler.StopAim(hands?.WeaponTransform ?? Transform, weaponData.aimingData.duration, IKData.Aim, IKData.Idle, () =>
        {
            ChangeAimingState(AimingState.None, weaponData.aimingData);
            recoil.IsAiming = false;
        });
    }

    public void Reload()
    {
        IsReloading = true;
        reloadingTimer?.CurrentValue = 0;

        var wasEmpty = IsAmmoEmpty;
        var clipLength = wasEmpty ? weaponData.emptyReloadDuration : weaponData.reloadDuration;
        // Fits the clip to the item's reload time: a 3 s clip with a ReloadDuration of 2 plays at
        // 1.5. A duration of zero or less plays at 1, which avoids dividing by zero.
        SetAnimatorFloat(reloadSpeedHash, Data.ReloadDuration > 0 ? clipLength / Data.ReloadDuration : 1);
        SetAnimatorTrigger(wasEmpty ? reloadEmptyHash : reloadHash);
        if (wasEmpty)
            soundEffectsHandler.PlayReloadEmpty();
        else
            soundEffectsHandler.PlayReload();

        weaponCorrector.ShowProjectile(true, withDelay: true);
        weaponCorrector.SetMovingPartsAsEmpty(false, withDelay: false);
        OnStartReloading?.Invoke();
    }

    /// <summary>Takes no rounds; the clip stays as it was.</summary>
    public void InterruptReloading()
    {
        // Clearing the flag stops OnFrame from advancing the timer. ReloadProgress keeps the value
        // it had reached until the next Reload sets it to 0.
        IsReloading = false;
        OnCompleteReloading?.Invoke(false);
    }

    public void SetAmmo(int amount) => Data.CurrentAmmo = amount;

    protected override void Setup()
    {
        base.Setup();
        // Release removes this handler; without that, the data would go on calling a view that has
        // let go of it.
        Data.OnChangeAmmo += AmmoChanged;
        reloadingTimer = new ObservableRange(0, Data.ReloadDuration);
    }

    protected override void Release()
    {
        Data.OnChangeAmmo -= AmmoChanged;
        base.Release();
    }

    protected override void OnEnabled() => animationCallbacks.OnEjectCasing += EjectCasing;

    protected override void OnDisabled() => animationCallbacks.OnEjectCasing -= EjectCasing;

    protected override void OnFrame()
    {
        if (!IsReloading || reloadingTimer is null)
            return;

        reloadingTimer.CurrentValue += GameTime.Delta;
        // Raised before the completion check, so listeners get the last progress before
        // OnCompleteReloading.
        OnReloadingProgress?.Invoke(reloadingTimer.Progress);
        if (reloadingTimer.IsFull)
            CompleteReloading();
    }

    protected override void OnAfterFrame() => FollowWeaponTarget();

    // A gun put away before its aim-out has ended would otherwise come back half aimed, with the aimed kick.
    private void SettleAiming()
    {
        // Stopping the routines also drops their completion callbacks, so the flag, the animator
        // and the state are settled by hand below.
        aimingHandler.StopAllRoutines();
        recoil.IsAiming = false;
        SetAnimatorBool(aimHash, false);
        if (AimingState != AimingState.None)
            ChangeAimingState(AimingState.None, weaponData.aimingData);
    }

    /// <summary>
    /// Copies the pose of the hands' weapon transform, the one AimingHandler moves, onto the model.
    /// Without hands or a held model it does nothing.
    /// </summary>
    private void FollowWeaponTarget()
    {
        if (hands is not null && heldModel is not null)
            heldModel.SetPose(hands.WeaponTransform.Position, hands.WeaponTransform.Rotation);
    }

    private void CompleteReloading()
    {
        IsReloading = false;
        // Asks only for the missing rounds: with 12 of 30 in the clip it asks for 18, and if 10
        // come back the clip holds 22.
        var taken = GetAmmo?.Invoke(Data.AmmoType, Data.ClipSize - Data.CurrentAmmo) ?? 0;
        Data.CurrentAmmo += taken;
        OnCompleteReloading?.Invoke(true);
    }

    private void Shot()
    {
        Data.CurrentAmmo--;
        SetAnimatorFloat(shotIndexHash, IsAiming ? ShotAimIndex : ShotIndex);
        SetAnimatorTrigger(shotHash);
        // Only a finished aim-in steadies the shot.
        var spreadMultiplier = AimingState == AimingState.Aiming ? 0 : 1;
        // Recoil, flash, sound and noise wait for the handler to call ShotLeft, while wear and the
        // usage notice follow as soon as this call returns.
        shotHandler.Shot(Data.DamageData.Clone(), spreadMultiplier, ShotLeft, HitboxHit);
        ReduceDurability();
        NotifyUsage();
    }

    private void ShotLeft()
    {
        recoil.Apply();
        visualEffectsHandler.PlayShot();
        soundEffectsHandler.PlayShot();
        _weaponNoiseSource.PlayShotNoise();
        weaponCorrector.ShowProjectile(false, withDelay: false);
    }

    private void HitboxHit(IHitResult result) => HitboxHitEvent?.Invoke(this, result);

    private void AmmoChanged(int ammo)
    {
        // Only reaching zero is handled here; Reload and SetupHands put the parts back to their
        // loaded look.
        if (ammo == 0)
            weaponCorrector.SetMovingPartsAsEmpty(true, withDelay: true);
        OnChangeAmmo?.Invoke(ammo);
    }

    /// <summary>
    /// Driven by the animation clip's event, not by Shot, so the case leaves when the clip says so.
    /// A gun without an ejector drops none.
    /// </summary>
    private void EjectCasing() => caseEjector?.Eject();
}
