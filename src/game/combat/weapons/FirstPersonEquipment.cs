using Talmora.Engine.Animation;
using Talmora.Engine.UI;

namespace Shooter;

/// <summary>
/// What the player sees of the item in hand. From <see cref="SetupHands"/> to <see cref="Dispose"/> it owns the hands,
/// and gives their animator every parameter that it gives its own.
/// </summary>
public abstract class FirstPersonEquipment : Component
{
    [Authored] internal Sprite? actionIcon;
    [Authored] internal Animator animator = null!;
    /// <summary>What the hands play while they hold this.</summary>
    [Authored] internal AnimationGraph handsAnimator = null!;

    protected CharacterHands? hands;

    public event Action<AimingState, AimingData>? OnChangeAimingState;
    public event Action? OnBroke;

    /// <summary>Raised at each shot, swing or throw.</summary>
    public event Action<FirstPersonEquipment>? UsageEvent;

    /// <summary>Shown on the fire button.</summary>
    public Sprite? ActionIcon => actionIcon;

    public Animator Animator => animator;
    public abstract HandHeldEquipmentData HandHeldEquipmentData { get; }
    public virtual bool CanAttack => false;
    public virtual bool IsAimable => false;
    public bool IsAttacking { get; protected set; }
    public AimingState AimingState { get; private set; }
    public bool IsAiming => AimingState is AimingState.StartAiming or AimingState.Aiming;
    public bool IsBroken => GetData() is IBreakableData { Durability: <= 0 };

    public abstract IHandHeldData GetData();

    /// <exception cref="ArgumentException">The data is for another kind of view.</exception>
    public abstract void Set(IHandHeldData data);

    public virtual void SetupHands(CharacterHands hands)
    {
        this.hands = hands;
        hands.SetupAnimator(handsAnimator);
    }

    /// <summary>Lets go of the hands. The view can be drawn again.</summary>
    public virtual void Dispose() => hands = null;

    public virtual void StartAttack() => IsAttacking = true;

    public virtual void StopAttack() => IsAttacking = false;

    public virtual void Attack() { }

    public virtual void AbortAttack() => IsAttacking = false;

    public virtual void StartAiming() { }

    public virtual void StopAiming() { }

    /// <summary>Shows the item breaking, if it has a <see cref="BreakdownHandler"/>.</summary>
    public virtual IEnumerator BreakdownProcess()
    {
        if (Get<BreakdownHandler>() is not { } breakdown)
            yield break;

        breakdown.Play();
        SetAnimatorTrigger(breakdown.AnimationHash);
        yield return Wait.Seconds(breakdown.Duration);
    }

    public void Show(bool isShown) => SceneObject.SetActive(isShown);

    public void ReduceDurability()
    {
        if (GetData() is IBreakableData item)
            item.Durability = Maths.Clamp(item.Durability - item.DurabilityReduction, 0, item.MaxDurability);
    }

    public void SetAnimatorTrigger(ParameterId hash)
    {
        hands?.Animator.SetTrigger(hash);
        animator.SetTrigger(hash);
    }

    public void SetAnimatorBool(ParameterId hash, bool value)
    {
        hands?.Animator.SetBool(hash, value);
        animator.SetBool(hash, value);
    }

    public void SetAnimatorFloat(ParameterId hash, float value)
    {
        hands?.Animator.SetFloat(hash, value);
        animator.SetFloat(hash, value);
    }

    public void SetAnimatorSpeed(float speed)
    {
        hands?.Animator.Speed = speed;
        animator.Speed = speed;
    }

    protected void ChangeAimingState(AimingState state, AimingData aimingData)
    {
        AimingState = state;
        OnChangeAimingState?.Invoke(state, aimingData);
    }

    protected void NotifyUsage() => UsageEvent?.Invoke(this);

    protected void BrokeInvoke() => OnBroke?.Invoke();
}
