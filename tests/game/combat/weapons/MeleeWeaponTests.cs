/*
 * Tests melee views from the start of a swing to the blow and its after-effects. Draw puts a view
 * in the hands, Attack starts the swing, and the test itself calls the Hit callback at the moment
 * the blow should land. The blow then looks for colliders ahead, which are bare boxes or the
 * hitbox that Fighter sets up to list what it receives. One knife item is shared by the views of a
 * test, so its wear carries over from blow to blow.
 */
using Korvane.Battle.Common;
using Korvane.Interactables.Blockages;
using Shooter;
using Talmora.Data;
using Talmora.Engine.Physics;
using Talmora.Items;
using Template.HealthImpl;
using Template.Hitboxes;

namespace Talmora.Tests.Combat.Weapons;

public sealed class MeleeWeaponTests : IDisposable
{
    /// <summary>
    /// Initialisers run from top to bottom, so the host is up before the rig and the knife are
    /// made.
    /// </summary>
    private readonly TestHost _test = TestItems.NewHost();
    private readonly WeaponRig _rig = new();
    private readonly MeleeWeaponItem _knife = TestItems.Make<MeleeWeaponItem>("knife");
    private MeleeWeapon? _inHand;

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The expected speed is 1 divided by the duration, but at least 1: 0.5 s gives 2, while 2 s
    /// would give 0.5 and stays at 1. The attack's end is then bracketed by 0.05 s on either side.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    public void A_swing_clip_is_sped_up_to_fit_a_shorter_attack_and_never_slowed_down(float attackDuration, float speed)
    {
        var fists = Draw<Unarmed>(Fists(attackDuration));

        fists.Attack();

        Assert.Equal(speed, _rig.Hands.Animator.GetFloat("SwingSpeed"));
        Assert.False(fists.CanAttack);
        _test.Run(attackDuration - 0.05f);
        Assert.False(fists.CanAttack);
        _test.Run(0.1f);
        Assert.True(fists.CanAttack);
    }

    /// <summary>
    /// A miss still counts as a use but costs nothing; a blow on any collider makes one effect and
    /// takes 2 off 100. Only a hitbox yields a hit result, so for the wall both lists stay empty.
    /// </summary>
    [Theory]
    [InlineData("nothing", 0, 100)]
    [InlineData("wall", 1, 98)]
    [InlineData("fighter", 1, 98)]
    public void Whatever_a_swing_strikes_shows_dust_and_wears_the_weapon(string struck, int effects, float durability)
    {
        if (struck == "wall")
            _test.Spawn(new BoxCollider(), new Vector3(0, 0, 1.2f));
        var received = struck == "fighter" ? Fighter(at: 1.2f) : [];
        var knife = Draw<MeleeWeapon>(_knife);
        var (uses, hits) = (0, new List<IHitResult>());
        knife.UsageEvent += _ => uses++;
        knife.HitboxHitEvent += (view, result) => hits.Add(result);

        knife.Attack();
        _rig.Hands.animatorCallbacks.Hit();

        Assert.Equal(1, uses);
        Assert.Equal(effects, _rig.EffectsMade);
        Assert.Equal(durability, _knife.Durability);
        Assert.Equal(received.Count, hits.Count);
        Assert.Equal(received, hits.Select(hit => hit.Effect));
    }

    [Fact]
    public void A_tool_lands_work_with_its_own_damage_record_and_fists_land_an_unarmed_blow()
    {
        var received = Fighter(at: 1.2f);
        var knife = Draw<MeleeWeapon>(_knife);
        knife.Attack();
        // The view's own callbacks land the blow here, while the fists and the club below use
        // those of the hands.
        knife.animationCallbacks.Hit();

        // IsType accepts the exact type only, and Single rules out a second effect from the same
        // blow.
        var work = Assert.IsType<HitboxEffect_MeleeWork>(Assert.Single(received));
        Assert.Same(_knife, work.Tool);
        Assert.Same(_knife.DamageData, work.DamageData);
        Assert.Equal(new WorkData(5), work.WorkData);
        Assert.Equal(new Vector3(0, 0, -0.1f), work.AttackOrigin);
        Assert.Equal(Vector3.Forward, work.EffectDirection);
        Assert.Equal(work.Hit.Point, work.HitPoint);
        // The hit lies on the near face of the fighter's box, at the distance given to Fighter.
        Assert.Equal(1.2f, work.Hit.Point.Z, 3);

        var fists = Draw<Unarmed>(Fists(0.5f));
        fists.Attack();
        _rig.Hands.animatorCallbacks.Hit();
        Assert.IsType<HitboxEffect_UnarmedAttack>(received[^1]);

        // Club is plain weapon data and not an item, so its blow arrives as the general melee
        // attack and not as work.
        var club = Draw<MeleeWeapon>(new Club());
        club.Attack();
        _rig.Hands.animatorCallbacks.Hit();
        Assert.Equal(typeof(HitboxEffect_SurvivalMeleeAttack), received[^1].GetType());
    }

    [Fact]
    public void A_tool_blow_hurts_a_fighter_as_a_melee_attack_does()
    {
        var hitbox = _test.Spawn(new Hitbox(), new Vector3(0, 0, 1.5f));
        hitbox.SceneObject.AddChild("Body").Add(new BoxCollider());
        // Turned about so that the hitbox faces back along the blow, which travels forward.
        hitbox.Transform.Euler = new Vector3(0, 180, 0);
        var health = hitbox.SceneObject.Add(new Health());
        hitbox.SceneObject.Add(new SurvivalHitboxToHealth { _hitbox = hitbox, _health = health });
        var knife = Draw<MeleeWeapon>(_knife);

        knife.Attack();
        knife.animationCallbacks.Hit();

        Assert.Equal(100 - 12, health.Value, 0.01f);
    }

    /// <summary>
    /// A hit stop of 0.2 s puts both animators at the curve's 0.25, and afterwards the speed
    /// returns to 1, not to the 0.7 set before. With no hit stop the 0.7 is left untouched
    /// throughout.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.25f)]
    [InlineData(0, 0.7f)]
    public void A_blow_that_lands_slows_the_swing_for_the_hit_stop(float hitstop, float slowed)
    {
        _test.Spawn(new BoxCollider(), new Vector3(0, 0, 1));
        var timing = WeaponRig.Timing(hitstop: new HitstopData(hitstop, Curve.Constant(0.25f)));
        var knife = Draw<MeleeWeapon>(_knife, timing);
        knife.Attack();
        // Comes after Attack and before the blow, so that the speed differs from both 1 and 0.25
        // when the blow lands.
        knife.SetAnimatorSpeed(0.7f);

        _rig.Hands.animatorCallbacks.Hit();
        _test.Step();
        Assert.Equal((slowed, slowed), (_rig.Hands.Animator.Speed, knife.Animator.Speed));

        _test.Run(0.3f);
        Assert.Equal(hitstop > 0 ? 1 : 0.7f, _rig.Hands.Animator.Speed);
    }

    /// <summary>
    /// At 2 a blow the knife goes from 3 to 1 and then to 0, where it breaks once. Each swing gets
    /// a second to finish, so CanAttack is false at the end because of the break and not because of
    /// a swing under way.
    /// </summary>
    [Fact]
    public void A_weapon_worn_out_by_a_blow_breaks_and_bare_hands_never_do()
    {
        _test.Spawn(new BoxCollider(), new Vector3(0, 0, 1));
        _knife.Durability = 3;
        var knife = Draw<MeleeWeapon>(_knife);
        var broke = 0;
        knife.OnBroke += () => broke++;

        for (var swing = 0; swing < 2; swing++)
        {
            knife.Attack();
            knife.animationCallbacks.Hit();
            _test.Run(1);
        }

        Assert.Equal((0f, 1), (_knife.Durability, broke));
        Assert.True(knife.IsBroken);
        Assert.False(knife.CanAttack);

        var fists = Draw<Unarmed>(Fists(0.5f));
        for (var swing = 0; swing < 3; swing++)
        {
            fists.Attack();
            _rig.Hands.animatorCallbacks.Hit();
            _test.Run(1);
        }

        Assert.False(fists.IsBroken);
        Assert.True(fists.CanAttack);
    }

    [Fact]
    public void Holstering_ends_the_swing_and_stops_listening_to_the_hands()
    {
        _test.Spawn(new BoxCollider(), new Vector3(0, 0, 1));
        var knife = Draw<MeleeWeapon>(_knife);
        knife.Attack();
        knife.SetAnimatorSpeed(0.5f);

        // No time passes after this, so the swing must end and the speed must go back to 1 within
        // Dispose itself. The Hit that follows has a wall in reach and must still make no effect.
        knife.Dispose();
        _rig.Hands.animatorCallbacks.Hit();

        Assert.True(knife.CanAttack);
        Assert.Equal(1, _rig.Hands.Animator.Speed);
        Assert.Equal(0, _rig.EffectsMade);
    }

    /// <summary>
    /// The sequence moves on before it answers, so the first clip drawn is the second in the list:
    /// 1, 2, 0. A list of one keeps giving its only entry.
    /// </summary>
    [Theory]
    [InlineData(AttackIndexerEnumerator.Sequence, new[] { 0, 1, 2 }, new[] { 1, 2, 0, 1, 2, 0 })]
    [InlineData(AttackIndexerEnumerator.Sequence, new[] { 0 }, new[] { 0, 0 })]
    [InlineData(AttackIndexerEnumerator.Random, new[] { 2, 5 }, new[] { 2, 5 })]
    public void Swings_take_their_clips_in_turn_or_at_random(AttackIndexerEnumerator order, int[] indexes, int[] expected)
    {
        var indexer = _test.Spawn(new AttackIndexer { indexes = [.. indexes], enumerator = order });

        var drawn = Enumerable.Range(0, 40).Select(_ => indexer.NextIndex()).ToList();

        // Random draws have no fixed order, so only the set of clips is compared, over enough
        // draws for both to turn up.
        if (order == AttackIndexerEnumerator.Sequence)
            Assert.Equal(expected, drawn.Take(expected.Length));
        else
            Assert.Equal(expected, drawn.Distinct().Order());
        Assert.Equal(drawn[^1], indexer.CurrentIndex);
        // CurrentIndex becomes 0 even for the list 2 and 5, which doesn't contain it, so after a
        // reset it need not be one of the listed clips.
        indexer.ResetIndex();
        Assert.Equal(0, indexer.CurrentIndex);
    }

    /// <summary>Puts the view in the hands at once, in place of the one there, as the weapon controller would.</summary>
    private T Draw<T>(IWeaponData data, MeleeWeaponData? timing = null) where T : MeleeWeapon, new()
    {
        // The old view must let go of the hands before the new one takes them, or a single Hit
        // would reach both. Disposing comes before hiding, and the new view is shown before it
        // gets the hands.
        _inHand?.Dispose();
        _inHand?.Show(false);
        var view = _rig.View<T>(typeof(T).Name, data, timing);
        view.Show(true);
        view.SetupHands(_rig.Hands);
        _inHand = view;
        return view;
    }

    /// <summary>A hitbox, a metre thick, whose front is the given distance ahead; it lists what it receives.</summary>
    private List<IHitboxEffect> Fighter(float at)
    {
        List<IHitboxEffect> received = [];
        // The box is centred half its thickness further on: for 1.2 the centre is at 1.7 and the
        // box spans 1.2 to 2.2.
        var hitbox = _test.Spawn(new Hitbox(), new Vector3(0, 0, at + 0.5f));
        hitbox.SceneObject.AddChild("Body").Add(new BoxCollider());
        // The handler holds on to the list, so a caller sees later blows added to it. Its null
        // answer doesn't keep the weapon from reporting the hit.
        hitbox.HitEvent += (_, effect) =>
        {
            received.Add(effect);
            return null;
        };
        return received;
    }

    /// <summary>
    /// _attackSpeed is the length of an attack in seconds, not a rate, so a larger number means
    /// slower fists. The range of 1.5 reaches a fighter at 1.2.
    /// </summary>
    private static UnarmedData Fists(float attackDuration) =>
        new UnarmedDescriptor { _damage = 5, _attackRange = 1.5f, _attackSpeed = attackDuration }.CreateData();

    private sealed class Club : IWeaponData
    {
        public DamageData DamageData { get; } = new(10, DamageType.Blunt);
        public float AttackDuration => 1;
        public float AttackRange => 2;
    }
}
