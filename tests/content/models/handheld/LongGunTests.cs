/*
 * Checks the look, handling and shooting of four long guns held under a camera. The constructor
 * makes one eye and one pair of hands, which the tests share with the guns that Draw puts into
 * them, loaded and idle. From there a test aims, fires or reloads by calling the gun directly,
 * without a WeaponController, and lets the TestHost run for as long as the action takes. Geometry
 * is compared in the space of the eye or of the gun's model, using the figures in LongGunKinds.
 */
using Korvane.Effects;
using Shooter;
using Talmora.Content;
using Talmora.Content.Models;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;
using Talmora.Items;
using Template.Hitboxes;
using Template.Items;

namespace Talmora.Tests.Content;

/// <summary>The crossbow, the nail gun, the rifle and the shotgun as the player holds them: under an eye that looks along +z.</summary>
public sealed class LongGunTests : IDisposable
{
    /// <summary>
    /// Metres above the ground. Targets are centred at the same height, so a level shot meets them
    /// in the middle.
    /// </summary>
    private const float Eye = 1.6f;

    private readonly TestHost _test = new(GameContent.Library);
    private readonly Transform _eye;
    private readonly CharacterHands _hands;

    public LongGunTests()
    {
        _eye = SceneObject.Spawn("Eye").Add(new Camera()).Transform;
        _eye.Position = new Vector3(0, Eye, 0);
        _hands = Handheld.Hands.Instantiate(_eye);
    }

    /// <summary>
    /// Feeds both the Keys theory data and the database check. A gun added here also needs a case
    /// in KindOf, whose default is the shotgun.
    /// </summary>
    private static readonly string[] Guns = ["crossbow", "nail_gun", "rifle", "shotgun"];

    public static TheoryData<string> Keys => [.. Guns];

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Every_ranged_item_of_these_guns_has_a_view_that_shoots_as_its_kind_does()
    {
        var ranged = ItemDatabase.Instance.ItemDescriptors.OfType<RangedWeaponItemDescriptor>().Select(descriptor => descriptor.Key);
        // The superset comes first: these guns must all be ranged items, while the database may
        // hold other ranged items as well.
        Assert.Subset(ranged.ToHashSet(), Guns.ToHashSet());

        // What each gun sends, how many at once, and whether it throws out a case.
        (string Key, Type Handler, int Rays, bool Ejects)[] kinds =
        [
            ("crossbow", typeof(ProjectileShotHandler), 1, false),
            ("nail_gun", typeof(RaycastShotHandler), 1, false),
            ("rifle", typeof(RaycastShotHandler), 1, true),
            ("shotgun", typeof(RaycastShotHandler), 8, true),
        ];
        foreach (var (key, handler, rays, ejects) in kinds)
        {
            var gun = Draw(key);
            Assert.IsType(handler, gun.shotHandler);
            // A handler that is not a RaycastShotHandler has no raysCount to read, so the crossbow
            // counts as 1 and matches its row.
            Assert.Equal(rays, (gun.shotHandler as RaycastShotHandler)?.raysCount ?? 1);
            Assert.Equal(ejects, gun.caseEjector is not null);
            // Upward kick is negative in camRecoil.X, so the greater value is the gentler one: -1
            // aimed against -2 from the hip would pass.
            Assert.True(gun.recoil.recoilAimData.camRecoil.X > gun.recoil.recoilData.camRecoil.X, $"{key} kicks less aimed than from the hip");
        }
    }

    [Fact]
    public void The_shotgun_kicks_hardest_and_the_nail_gun_least()
    {
        // The sign is turned so that a stronger kick gives a larger number. Each call draws a
        // fresh gun into the same hands.
        float Kick(string key) => -Draw(key).recoil.recoilData.camRecoil.X;

        Assert.True(Kick("shotgun") > Kick("crossbow"));
        Assert.True(Kick("crossbow") > Kick("rifle"));
        Assert.True(Kick("rifle") > Kick("nail_gun"));
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void Aimed_the_sights_lie_on_the_middle_of_the_screen_and_nothing_of_the_gun_rises_above_them(string key)
    {
        var gun = Draw(key);
        var look = LookOf(key);

        gun.StartAiming();
        // The margin past the aiming duration lets the pose settle before it is measured.
        _test.Run(gun.weaponData.aimingData.duration + 0.2f);

        var model = Model(gun);
        // Two points are needed to fix a line: a tilted gun could have one of them on the eye's
        // axis but not both, 0.55 apart along the barrel.
        foreach (var along in (ReadOnlySpan<float>)[-0.05f, 0.5f])
        {
            // Goes from the model's space to the world and then into the eye's, where x = 0 and y
            // = 0 is the line of sight.
            var seen = _eye.InverseTransformPoint(model.TransformPoint(new Vector3(0, look.Sight, along)));
            Assert.True(MathF.Abs(seen.X) < 0.001f && MathF.Abs(seen.Y) < 0.001f, $"{key}: the sight line passes the eye at {seen}");
        }

        // The front sight's tip is the highest point along the middle of the gun, and it is on the sight line.
        var middle = look.Body.Vertices.ToArray().Where(vertex => MathF.Abs(vertex.Position.X) < 0.0025f).Max(vertex => vertex.Position.Y);
        // Equality catches both faults: a higher vertex would cover the sights, and a lower one
        // would mean that the sight line floats above the gun.
        Assert.Equal(look.Sight, middle, 0.0005f);
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void The_fists_stay_on_the_grips_at_the_hip_and_aimed(string key)
    {
        var gun = Draw(key);
        var kind = KindOf(key);
        var model = Model(gun);

        void FistsOnGrips(string when)
        {
            // The right fist belongs at the model's own origin, the left one at the LeftGrip of
            // that kind of gun.
            foreach (var (arm, grip) in (ReadOnlySpan<(string, Vector3)>)[(HandheldModels.RightArm, Vector3.Zero), (HandheldModels.LeftArm, kind.LeftGrip)])
            {
                var fist = _hands.RecoilPivot.FindDescendant(arm)!.TransformPoint(HandheldModels.Fist);
                var gap = Vector3.Distance(fist, model.TransformPoint(grip));
                Assert.True(gap < 0.01f, $"{key} {when}: the {arm} is {gap:0.000} m off its grip");
            }
        }

        // Measured once in each pose, since hands that fit at the hip can still slip while the gun
        // moves up to the eye.
        FistsOnGrips("at the hip");
        gun.StartAiming();
        _test.Run(gun.weaponData.aimingData.duration + 0.3f);
        FistsOnGrips("aimed");
    }

    [Theory]
    [InlineData("crossbow", 1)]
    [InlineData("nail_gun", 1)]
    [InlineData("rifle", 1)]
    [InlineData("shotgun", 8)]
    public void A_shot_through_a_cloud_at_someone_ahead_lands_each_round_draws_blood_and_throws_out_its_case(string key, int rounds)
    {
        var gun = Draw(key);
        var (hits, ejected) = (0, 0);
        // Counts the animation's callback, not the cases themselves, so it shows that the clip
        // reaches its ejection moment.
        gun.animationCallbacks.OnEjectCasing += () => ejected++;
        var wall = _test.Spawn(new BoxCollider { Size = new Vector3(6, 6, 0.3f) }, new Vector3(0, Eye, 6));
        wall.SceneObject.Tag = Surfaces.Flesh;
        // HitEvent comes once for each round that lands, which is why one shotgun shot is expected
        // to count 8.
        wall.SceneObject.Add(new Hitbox()).HitEvent += (_, _) =>
        {
            hits++;
            return null;
        };
        // A trigger in the Zones layer, halfway between the eye and the wall. If shots stopped at
        // triggers, the hits would stay at zero.
        var cloud = _test.Spawn(new BoxCollider { Size = new Vector3(6, 6, 1), IsTrigger = true }, new Vector3(0, Eye, 3));
        cloud.SceneObject.Layer = Layers.Zones;

        gun.StartAiming();
        _test.Run(0.5f);
        gun.Attack();
        _test.Run(0.6f);

        Assert.Equal(rounds, hits);
        Assert.Contains(Scene.Active.FindAll<ImpactEffect>(), effect => effect.SceneObject.Name == $"Impact{Surfaces.Flesh}");
        // Guns without an ejector must not raise the callback at all; the others raise it once for
        // the shot, however many rounds it sends.
        Assert.Equal(gun.caseEjector is null ? 0 : 1, ejected);
    }

    [Fact]
    public void The_crossbow_lets_its_string_go_with_the_bolt_and_draws_it_and_lays_a_bolt_in_on_reload()
    {
        var gun = Draw("crossbow");
        // Stands for an endless supply: whatever the reload asks for is granted.
        gun.GetAmmo = (_, wanted) => wanted;
        gun.HasAmmo = _ => true;
        var loaded = Model(gun).FindDescendant(LongGunModels.LoadedBolt)!.SceneObject;
        var half = Model(gun).FindDescendant(LongGunModels.StringRight)!;
        Assert.True(loaded.IsActiveSelf);

        gun.Attack();
        _test.Run(0.3f);

        // Three signs of an empty crossbow are checked together: no bolt shown, the string turned
        // to its slack pose, and no further attack allowed. The reload below must reverse all
        // three.
        Assert.False(loaded.IsActiveSelf);
        Assert.True(Quaternion.Angle(half.LocalRotation, LongGunModels.SlackString.Turn) < 1, "the string is let go");
        Assert.False(gun.CanAttack);

        gun.Reload();
        _test.Run(((IRangedWeaponData)gun.GetData()).ReloadDuration + 0.2f);

        Assert.True(loaded.IsActiveSelf);
        Assert.True(Quaternion.Angle(half.LocalRotation, Quaternion.Identity) < 1, "the string is drawn");
        Assert.True(gun.CanAttack);
    }

    /// <summary>
    /// Makes a gun ready to use without the equip sequence. Data goes in first, then a full clip,
    /// then the hands are joined to it; both animators are put straight into Idle, and two steps
    /// let the poses take effect before a caller measures them.
    /// </summary>
    private Gun Draw(string key)
    {
        var gun = (Gun)Handheld.ByItemKey[key].Instantiate(_hands.RecoilPivot);
        var item = (IRangedWeaponData)ItemDatabase.Instance.Create(key);
        gun.Set(item);
        gun.SetAmmo(item.ClipSize);
        gun.Show(true);
        gun.SetupHands(_hands);
        _hands.Animator.Play("Idle");
        gun.Animator.Play("Idle");
        _test.Step(2);
        return gun;
    }

    /// <summary>
    /// The node that the clips move, as opposed to the root of the view. Sights and grips are given
    /// in its space.
    /// </summary>
    private static Transform Model(Gun gun) => gun.Transform.FindDescendant(LongGunClips.Gun)!;

    private static LongGun KindOf(string key) => key switch
    {
        "crossbow" => LongGunKinds.Crossbow,
        "nail_gun" => LongGunKinds.NailGun,
        "rifle" => LongGunKinds.Rifle,
        _ => LongGunKinds.Shotgun,
    };

    private static GunLook LookOf(string key) => KindOf(key).Look;
}
