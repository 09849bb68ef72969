/*
 * Checks what a hit on a Hitbox does to a Health, depending on which handler component connects
 * the two. The constructor spawns both, and each test then adds its own handler or sound component
 * and sends effects through Deal, which returns the health change or null when no handler
 * answered. Expected damage is read back as the drop from a full health of 100. The later tests
 * cover friendly fire, handlers that change during a hit, and hit sounds.
 */
using Korvane.Battle.Common;
using Talmora.Engine.Audio;
using Template.CharacterFight;
using Template.FightTargets;
using Template.HealthImpl;
using Template.Hitboxes;

namespace Talmora.Tests.Combat;

public sealed class DamageRuleTests : IDisposable
{
    private static readonly DamageData Weapon = new(40, rangeMultiplier: 0.5f, DamageType.Blunt);

    private readonly TestHost _test = new();
    private readonly Hitbox _hitbox;
    private readonly Health _health;

    /// <summary>
    /// The test framework builds a new instance for every test case, so each data row starts with a
    /// full health and a hitbox without handlers.
    /// </summary>
    public DamageRuleTests() => (_hitbox, _health) = (_test.Spawn(new Hitbox()), _test.Spawn(new Health()));

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// At distance 20 the 40 damage weapon deals 32. From behind that becomes 32 * 1.5 = 48 and
    /// counts as critical, and armour 50 leaves 32 * 0.4 = 12.8. The bearings 115 and -125 show
    /// that the rear begins somewhere between 115 and 125 degrees off the facing. At 120 nothing is
    /// left of the damage.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 0, 32, false)]
    [InlineData(20, 115, 0, 32, false)]
    [InlineData(20, -125, 0, 48, true)]
    [InlineData(120, 0, 0, 0, false)]
    [InlineData(20, 0, 50, 12.8f, false)]
    [InlineData(200, 0, 200, 0, false)]
    public void A_shot_is_weighed_by_range_side_and_armour(float distance, float bearing, float armour, float damage, bool isCritical)
    {
        _test.Spawn(new SurvivalHitboxToHealth { _hitbox = _hitbox, _health = _health, Armor = armour });
        // Turning the target by 70 degrees proves that the side is judged from its own facing:
        // bearing -125 points to -55 in the world, which would look like the front if the heading
        // were ignored.
        _health.Transform.Euler = new Vector3(0, 70, 0);
        var origin = Quaternion.Euler(0, 70 + bearing, 0) * Vector3.Forward * distance;

        var change = Deal(new HitboxEffect_SurvivalRangedAttack(Weapon, origin, -origin, Vector3.Zero))!.Value;

        Assert.Equal(100 - damage, _health.Value, 0.01f);
        Assert.Equal((isCritical, "Ranged Attack"), (change.BaseChange.IsCritical, change.BaseChange.Source!.Name));
    }

    /// <summary>
    /// The base is 10 at a distance of 100, and none of it is lost to range. Armour 20 leaves 7.27
    /// and armour 50 leaves 4. A body part multiplier of 2 marks the hit as critical even from the
    /// front, just as a blow from behind does with its factor of 1.5.
    /// </summary>
    [Theory]
    [InlineData("melee", 0, 0, 1, 10, false)]
    [InlineData("melee", 0, 20, 1, 7.27f, false)]
    [InlineData("melee", 0, 0, 2, 20, true)]
    [InlineData("melee", 180, 0, 1, 15, true)]
    [InlineData("hazard", 180, 0, 1, 15, true)]
    [InlineData("hazard", 0, 50, 1, 4, false)]
    public void A_blow_is_weighed_by_side_armour_and_body_part_but_never_by_range(
        string kind, float bearing, float armour, float multiplier, float damage, bool isCritical)
    {
        _test.Spawn(new SurvivalHitboxToHealth { _hitbox = _hitbox, _health = _health, Armor = armour, DamageMultiplier = multiplier });
        var origin = Quaternion.Euler(0, bearing, 0) * Vector3.Forward * 100;
        IHitboxEffect blow = kind == "melee"
            ? new HitboxEffect_SurvivalMeleeAttack(new DamageData(10, rangeMultiplier: 1, DamageType.Cutting), origin, -origin, default)
            : new HitboxEffect_EnvironmentDamage(10, -origin);

        var change = Deal(blow)!.Value;

        Assert.Equal(100 - damage, _health.Value, 0.01f);
        Assert.Equal(isCritical, change.BaseChange.IsCritical);
    }

    /// <summary>
    /// Armour 50 turns 10 into 4 for both headings, so neither way of facing earns the 1.5 bonus
    /// for a hit from behind.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(180)]
    public void A_fall_is_softened_by_armour_and_never_comes_from_behind(float heading)
    {
        _test.Spawn(new SurvivalHitboxToHealth { _hitbox = _hitbox, _health = _health, Armor = 50 });
        _health.Transform.Euler = new Vector3(0, heading, 0);

        Assert.Equal(-4, Deal(new HitboxEffect_Falling(10, null, Vector3.Down))!.Value.HealthChange, 0.001f);
    }

    /// <summary>
    /// Each character of the expected string stands for the attack at the same index below, and
    /// only a dash means refused. Environment damage is refused even with all flags set, because
    /// the last row still ends in a dash.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.Melee, "-m---")]
    [InlineData(WeaponType.Unarmed | WeaponType.Explosion, "u--e-")]
    [InlineData(~WeaponType.None, "umre-")]
    public void A_plain_handler_takes_only_its_kinds_of_attack(WeaponType kinds, string taken)
    {
        _test.Spawn(new HitboxToHealth { _hitbox = _hitbox, _health = _health, weaponType = kinds });
        IHitboxEffect[] attacks =
        [
            new HitboxEffect_UnarmedAttack(Weapon, default, default, default),
            new HitboxEffect_SurvivalMeleeAttack(Weapon, default, default, default),
            new HitboxEffect_RangedAttack(1, null, default, default),
            new HitboxEffect_ExplosiveAttack(1, null, default, default, 1, 1),
            new HitboxEffect_EnvironmentDamage(1, default),
        ];

        Assert.Equal(taken.Select(kind => kind != '-'), attacks.Select(attack => Deal(attack) is not null));
    }

    [Fact]
    public void Friendly_fire_can_be_shrugged_off()
    {
        _test.Spawn(new CharacterHitboxToHealth
        {
            _hitbox = _hitbox,
            _health = _health,
            _disableFriendlyFire = true,
            _ownerFightTarget = _test.Spawn(new Fighter(1)).SceneObject,
            DamageMultiplier = 1.5f,
        });

        // The attacker is another Fighter object of team 1, so it is the team that is compared and
        // not the object. Team 2 then deals 10 * 1.5 = 15, and the environment, which has no
        // attacker, deals 2 * 1.5 = 3, which leaves 82.
        Assert.Null(Deal(new HitboxEffect_MeleeAttack(10, default, new Fighter(1))));
        Deal(new HitboxEffect_MeleeAttack(10, default, new Fighter(2)));
        Deal(new HitboxEffect_EnvironmentDamage(2, default));

        Assert.Equal(82, _health.Value);
    }

    [Fact]
    public void A_hit_reaches_the_handlers_it_began_with_and_sounds_unless_it_is_a_fall()
    {
        var thud = new AudioClip("thud", 1, _ => { });
        var handler = new HitboxToHealth { _hitbox = _hitbox, _health = _health };
        // This has to be added before the handler is spawned, since handlers run in the order they
        // were added. It disables the handler in the middle of the first hit, which the handler
        // must still answer; only the second hit goes without it.
        _hitbox.HitEvent += (_, _) =>
        {
            handler.Enabled = false;
            return null;
        };
        _test.Spawn(handler);
        _test.Spawn(new HitboxHitSound
        {
            _hitboxes = [_hitbox],
            _audioSource = _test.Spawn(new AudioSource()),
            _soundClips = [new(SoundTypeDefault.Default, thud)],
        });
        var blow = new HitboxEffect_MeleeAttack(10, default, null);

        Assert.NotNull(Deal(blow));
        Assert.Null(Deal(blow));
        Deal(new HitboxEffect_Falling(1, null, default));
        // Two thuds for three hits: the second blow sounds although no handler answered it, and
        // the fall adds none. No time is stepped, so both clips are still playing.
        Assert.Equal([thud, thud], AudioSystem.Current.PlayingClips);
    }

    /// <summary>
    /// An empty name stands for an entry without clips, which ends the search: ",crack" stays
    /// silent because the walk stops before it gets to crack.
    /// </summary>
    [Theory]
    [InlineData("thud,crack", "thud,crack")]
    [InlineData(",crack", "")]
    [InlineData("thud,", "thud")]
    public void Each_entry_of_the_hit_sounds_plays_one_clip_until_one_has_none(string entries, string played)
    {
        var clips = new Dictionary<string, AudioClip>();
        _test.Spawn(new HitboxHitSound
        {
            _hitboxes = [_hitbox],
            _audioSource = _test.Spawn(new AudioSource()),
            _soundClips = [.. entries.Split(',').Select(name => new HitboxHitSound.SoundTypeClips(
                SoundTypeDefault.Default, name == "" ? [] : [clips[name] = new AudioClip(name, 1, _ => { })]))],
        });

        Assert.Empty(_hitbox.Hit(new HitboxEffect_EnvironmentDamage(1, default)));

        Assert.Equal(played.Split(',', StringSplitOptions.RemoveEmptyEntries), AudioSystem.Current.PlayingClips.Select(clip => clip.Name));
    }

    /// <summary>
    /// Returns null when nobody answered. It throws if several handlers answer or if an answer is
    /// not a health change, so a test can't pass on an unexpected extra result.
    /// </summary>
    private HealthChangeResult? Deal(IHitboxEffect effect) =>
        _hitbox.Hit(effect).Cast<HitHandleInfo_HealthChangeResult>().SingleOrDefault()?.HealthChangeResult;

    private sealed class Fighter(int team) : Component, IFightTarget
    {
        /// <summary>
        /// The interface demands the event, but a Fighter's life state is constant, so subscribers
        /// are simply dropped.
        /// </summary>
        public event Action<IFightTarget>? IsAliveChangedEvent { add { } remove { } }

        public int TeamId => team;

        public bool IsAlive => true;

        public bool IsSceneObjectDestroyed => IsDestroyed;

        public bool IsEnemy(IHaveTeam other) => other.TeamId != team;
    }
}
