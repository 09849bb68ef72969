/*
 * Tests what a held view does with its data, its wear and its breakdown, and how the hands' rig
 * follows the animator and the weapon's pose data. Views come from a shared WeaponRig built with
 * the rig switched on, and time moves only when a test steps or runs the host. Blade is the
 * breakable data behind the views; it stores without limits, so any clamping seen in a test is the
 * view's work.
 */
using Korvane.Battle.Common;
using Shooter;

namespace Talmora.Tests.Combat.Weapons;

public sealed class HandHeldEquipmentTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly WeaponRig _rig = new(useRig: true);

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_view_refuses_data_of_another_kind_and_keeps_its_own()
    {
        var blade = new Blade(durability: 10);
        var view = _rig.View<MeleeWeapon>("blade", blade);

        // Seedling is held data but no weapon data. The check on view.Data afterwards shows that a
        // refused Set leaves the earlier data in place.
        var error = Assert.Throws<ArgumentException>(() => view.Set(new Seedling()));

        Assert.Equal("Data is Seedling but expected IWeaponData", error.Message);
        Assert.Same(blade, view.Data);
    }

    /// <summary>
    /// The new value is durability less reduction, held between 0 and 100: 3 - 2 = 1, 1 - 2 becomes
    /// 0, and 99 + 5 becomes 100. The third case starts at 0 and still counts one break, because
    /// the event follows the write at zero and not the crossing to it.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 1, 0)]
    [InlineData(1, 2, 0, 1)]
    [InlineData(0, 2, 0, 1)]
    [InlineData(99, -5, 100, 0)]
    public void Wear_stays_within_bounds_and_every_write_at_zero_breaks_the_view(float durability, float reduction, float left, int breaks)
    {
        var blade = new Blade(durability, reduction);
        var view = _rig.View<MeleeWeapon>("blade", blade);
        var broke = 0;
        view.OnBroke += () => broke++;

        view.ReduceDurability();

        Assert.Equal((left, breaks), (blade.Durability, broke));
        Assert.Equal(left <= 0, view.IsBroken);
    }

    /// <summary>
    /// Without a handler the breakdown ends within its own start. With one it is still running
    /// then, and is over by 1.55 s, the extra 0.05 s being slack for whole frames.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1.5f)]
    public void Breaking_shows_for_as_long_as_its_handler_says(bool hasHandler, float seconds)
    {
        var view = _rig.View<MeleeWeapon>("blade", new Blade(durability: 0));
        if (hasHandler)
            WeaponRig.Breaks(view, seconds);
        view.Show(true);
        view.SetupHands(_rig.Hands);

        var breaking = _test.Start(view.BreakdownProcess());

        Assert.Equal(hasHandler, breaking.IsRunning);
        _test.Run(seconds + 0.05f);
        Assert.False(breaking.IsRunning);
    }

    [Theory]
    [InlineData(true, 0.8f)]
    [InlineData(false, 0)]
    public void The_rig_pins_the_hands_as_firmly_as_the_clip_asks_unless_it_is_switched_off(bool useRig, float weight)
    {
        _rig.Hands.useRig = useRig;
        _rig.Hands.SetupAnimator(WeaponRig.Graph);
        _rig.Hands.Animator.SetFloat("HandsIK", 0.8f);
        _test.Step();
        Assert.Equal(weight, _rig.Hands.rig.Weight);

        // The reset zeroes the weight at once but leaves the HandsIK parameter alone, so the next
        // step brings 0.8 back.
        _rig.Hands.ResetRig();
        Assert.Equal(0, _rig.Hands.rig.Weight);
        _test.Step();
        Assert.Equal(weight, _rig.Hands.rig.Weight);
    }

    [Fact]
    public void A_gun_is_taken_up_at_its_idle_pose_whatever_pose_the_last_one_was_in()
    {
        var aimed = new WeaponIKData { Aim = new WeaponPosition(new Vector3(0, 0, 0.3f), new Vector3(0, 0, 0)) };
        var next = new WeaponIKData
        {
            Idle = new WeaponPosition(new Vector3(0.2f, -0.1f, 0.4f), new Vector3(0, 90, 0)),
            IKLeftHand = new IKTwoBoneData(new Vector3(-0.1f, 0, 0), new Vector3(0, 0, 90), new Vector3(-0.3f, 0, 0), default),
            IKRightHand = new IKTwoBoneData(new Vector3(0.1f, 0, 0), default, new Vector3(0.3f, 0, 0), new Vector3(10, 0, 0)),
        };
        _rig.Hands.SetupRig(aimed);
        // Moves the weapon away from rest by hand, so that the idle position asserted below can
        // only come from the second SetupRig.
        _rig.Hands.WeaponTransform.LocalPosition = aimed.Aim.position;

        _rig.Hands.SetupRig(next);

        Assert.Same(next, _rig.Hands.RigData);
        Assert.Equal(next.Idle.position, _rig.Hands.WeaponTransform.LocalPosition);
        Assert.Equal(90, _rig.Hands.WeaponTransform.LocalEuler.Y, 3);
        // The four checks between them cover each argument of IKTwoBoneData, in order: target
        // position, target angles, hint position, hint angles. Angles are compared to three
        // decimals, positions exactly.
        Assert.Equal(new Vector3(-0.3f, 0, 0), _rig.Hands.ikLeftHand.Hint.LocalPosition);
        Assert.Equal(90, _rig.Hands.ikLeftHand.Target.LocalEuler.Z, 3);
        Assert.Equal(new Vector3(0.1f, 0, 0), _rig.Hands.ikRightHand.Target.LocalPosition);
        Assert.Equal(10, _rig.Hands.ikRightHand.Hint.LocalEuler.X, 3);
    }

    private sealed class Seedling : IHandHeldData;

    /// <summary>Keeps whatever durability it is given, as an item's record might.</summary>
    private sealed class Blade(float durability, float reduction = 1) : IWeaponData, IBreakableData
    {
        public event Action<float, float>? OnChangeDurability;

        public DamageData DamageData { get; } = new(10, DamageType.Cutting);
        public float AttackDuration => 1;
        public float AttackRange => 1;
        public float MaxDurability => 100;
        public float DurabilityReduction => reduction;

        public float Durability
        {
            get => durability;
            // Each write raises the event, even one that leaves the value unchanged.
            set
            {
                durability = value;
                OnChangeDurability?.Invoke(value, MaxDurability);
            }
        }
    }
}
