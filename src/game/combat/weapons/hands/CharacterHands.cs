using Talmora.Engine.Animation;

namespace Shooter;

/// <summary>The player's arms. They play the graph of whatever they hold, which says how firmly the rig pins them to it.</summary>
public sealed class CharacterHands : Component
{
    private static readonly ParameterId RigWeight = "HandsIK";

    [Authored] internal Transform cameraPivot = null!, recoilPivot = null!, ikWeapon = null!;
    [Authored] internal IKHand ikLeftHand = null!, ikRightHand = null!;
    [Authored] internal IkRig rig = null!;
    [Authored] internal Animator animator = null!;
    [Authored] internal CharacterAnimationCallbacks animatorCallbacks = null!;
    [Authored] internal bool useRig;

    public event Action? OnHit;
    public event Action? OnCompleteReloading;

    public Transform CameraPivot => cameraPivot;
    public Transform RecoilPivot => recoilPivot;
    public Transform WeaponTransform => ikWeapon;
    public Animator Animator => animator;

    /// <summary>What the rig was last set up with.</summary>
    public WeaponIKData? RigData { get; private set; }

    public void SetupAnimator(AnimationGraph controller) => animator.Graph = controller;

    public void SetupRig(WeaponIKData rigData)
    {
        RigData = rigData;
        (ikWeapon.LocalPosition, ikWeapon.LocalRotation) = (rigData.Idle.position, rigData.Idle.Rotation);
        ikLeftHand.Set(rigData.IKLeftHand);
        ikRightHand.Set(rigData.IKRightHand);
    }

    /// <summary>Frees the arms until the next frame, when the animation decides again.</summary>
    public void ResetRig() => rig.Weight = 0;

    protected override void OnCreated()
    {
        animatorCallbacks.OnHit += RelayHit;
        animatorCallbacks.OnCompleteReloading += RelayReloaded;
    }

    protected override void OnFrame() => rig.Weight = useRig ? animator.GetFloat(RigWeight) : 0;

    protected override void OnDestroyed()
    {
        animatorCallbacks.OnHit -= RelayHit;
        animatorCallbacks.OnCompleteReloading -= RelayReloaded;
    }

    private void RelayHit() => OnHit?.Invoke();

    private void RelayReloaded() => OnCompleteReloading?.Invoke();
}
