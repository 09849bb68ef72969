using Korvane.Tools;
using Talmora.Engine.Animation;
using Tools.Audio;

namespace Shooter;

/// <summary>
/// The view of a grenade or anything else that is thrown. Holding fire draws the arm back; letting go throws, though
/// never before the wind-up has had its time, and the thing leaves the hand at the throw clip's release moment.
/// </summary>
public sealed class ThrowableWeapon : FirstPersonEquipment<IThrowableWeaponData>
{
    private static readonly ParameterId throwHash = "Throw", chargeThrowHash = "ChargeThrow", throwSpeedHash = "ThrowSpeed";

    [Authored] internal ThrowableData weaponData = new();
    /// <summary>Where the thing starts, and which way it flies.</summary>
    [Authored] internal Transform throwPoint = null!;
    /// <summary>How far above the throw point's forward the thing flies off, in degrees.</summary>
    [Authored] internal float throwAngle = 10;
    [Authored] internal ThrowableItemHandler itemHandler = null!;
    [Authored] internal AudioHandler throwAudioHandler = null!;
    [Authored] internal ThrowableAnimationCallbacks animationCallbacks = null!;
    /// <summary>The thing as it is seen in the hand.</summary>
    [Authored] internal SceneObject projectileModel = null!;

    private AttackPhase attackPhase;
    private float startThrowTime;
    private Routine? release;

    public enum AttackPhase
    {
        None = 0,
        Charging = 1,
        Throwing = 2,
    }

    public override HandHeldEquipmentData HandHeldEquipmentData => weaponData;
    public override bool CanAttack => attackPhase == AttackPhase.None && !Data.IsThrown;
    public AttackPhase Phase => attackPhase;

    /// <summary>Fits the whole throw clip, wind-up and rest, into the item's attack duration.</summary>
    public float ThrowAnimationSpeed => (weaponData.throwDelay + weaponData.throwDuration) / Data.AttackDuration;

    /// <summary>The shortest charge, in seconds, before the throw can begin.</summary>
    public float MinimumCharge => weaponData.throwDelay / ThrowAnimationSpeed;

    public override void StartAttack()
    {
        base.StartAttack();
        startThrowTime = GameTime.Now;
        attackPhase = AttackPhase.Charging;
        StopAllRoutines();
        SetAnimatorFloat(throwSpeedHash, ThrowAnimationSpeed);
        SetAnimatorBool(chargeThrowHash, true);
    }

    /// <summary>
    /// Throws once the charge is long enough. A release that arrives before any charge (a press and release in one frame)
    /// throws at once; a release during a throw, or a second one while the first waits, changes nothing.
    /// </summary>
    public override void StopAttack()
    {
        if (attackPhase == AttackPhase.None && CanAttack)
        {
            base.StartAttack();
            StartThrowing();
            return;
        }

        if (attackPhase != AttackPhase.Charging || release is { IsRunning: true })
            return;

        var elapsed = GameTime.Now - startThrowTime;
        if (elapsed >= MinimumCharge)
            StartThrowing();
        else
            release = this.Delay(MinimumCharge - elapsed, StartThrowing);
    }

    public override void AbortAttack()
    {
        base.AbortAttack();
        attackPhase = AttackPhase.None;
        SetAnimatorBool(chargeThrowHash, false);
        StopAllRoutines();
    }

    public override void SetupHands(CharacterHands hands)
    {
        base.SetupHands(hands);
        hands.ResetRig();
        projectileModel.SetActive(true);
    }

    public override void Dispose()
    {
        base.Dispose();
        attackPhase = AttackPhase.None;
    }

    protected override void OnEnabled() => animationCallbacks.OnThrow += LetGo;

    protected override void OnDisabled() => animationCallbacks.OnThrow -= LetGo;

    private void StartThrowing()
    {
        attackPhase = AttackPhase.Throwing;
        SetAnimatorFloat(throwSpeedHash, ThrowAnimationSpeed);
        SetAnimatorTrigger(throwHash);
        SetAnimatorBool(chargeThrowHash, false);
        throwAudioHandler.Play();
        this.Delay(weaponData.throwDuration / ThrowAnimationSpeed, () => (IsAttacking, attackPhase) = (false, AttackPhase.None));
    }

    // Only a throw under way lets go, and only of an item still in hand: one grenade, one throw.
    private void LetGo()
    {
        if (attackPhase != AttackPhase.Throwing || Data.IsThrown)
            return;

        projectileModel.SetActive(false);
        var lift = Quaternion.AngleAxis(-throwAngle, throwPoint.Right);
        var velocity = lift * (throwPoint.Forward * weaponData.projectileSpeed);
        var spin = GameRandom.OnUnitSphere * weaponData.angularSpeed;
        itemHandler.Throw(throwPoint, velocity, spin, Data.DamageData);
        NotifyUsage();
        Data.IsThrown = true;
    }
}
