/*
 * Puts the pistol through aiming, hip fire and reloading by way of the WeaponController, as held
 * attack and aim requests would. The constructor does the shared setup: camera, hands, a loaded
 * pistol fed from _stock, a wall that adds to _hits, and the draw run to its end. Tests therefore
 * start with a weapon ready to fire, and read the result from the wall, the item's ammunition and
 * the parts of the model.
 */
using Korvane.Battle.Common;
using Shooter;
using Talmora.Content;
using Talmora.Content.Models;
using Talmora.Content.Sounds;
using Talmora.Engine.Audio;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;
using Talmora.Items;
using Talmora.Tests.Combat.Weapons;
using Template.Hitboxes;
using Template.Items;

namespace Talmora.Tests.Content;

/// <summary>The pistol in the hands under a camera at the origin, with a wall ahead that records what strikes it.</summary>
public sealed class PistolViewTests : IDisposable
{
    private readonly TestHost _test = new(GameContent.Library);
    private readonly Camera _camera;
    private readonly WeaponController _controller;
    private readonly Gun _pistol;
    private readonly RangedWeaponItem _item;
    private readonly List<HitboxEffect_SurvivalRangedAttack> _hits = [];
    /// <summary>
    /// Spare rounds outside the clip. The ammunition callbacks read and lower it, so a test can see
    /// what a reload took.
    /// </summary>
    private int _stock = 20;

    public PistolViewTests()
    {
        var eye = SceneObject.Spawn("Eye");
        _camera = eye.Add(new Camera { FieldOfView = 65 });
        var hands = Handheld.Hands.Instantiate(eye.Transform);
        var equip = eye.Add(new EquipBehaviour
        {
            equipSFX = HandheldSounds.Draw,
            unequipSFX = HandheldSounds.Holster,
            equipmentAudioSource = eye.Add(new AudioSource()),
        });
        _controller = eye.Add(new WeaponController { hands = hands, equipBehaviour = equip });
        _controller.Init(new FakeInput());
        _pistol = (Gun)Handheld.ByItemKey["pistol"].Instantiate(hands.RecoilPivot);
        _item = (RangedWeaponItem)ItemDatabase.Instance.Create("pistol");
        // Filled before the item is handed to the pistol, so the first shot needs no reload and
        // _stock stays untouched.
        _item.CurrentAmmo = _item.ClipSize;
        _pistol.Set(_item);
        (_pistol.HasAmmo, _pistol.GetAmmo) = (_ => _stock > 0, (_, wanted) =>
        {
            // Never gives more than is left: a request for 8 from 20 yields 8 and leaves 12, while
            // a request for 8 from 3 would yield 3 and leave none.
            var taken = Math.Min(wanted, _stock);
            _stock -= taken;
            return taken;
        }
        );

        // The wall is one metre thick and centred at 10.5, so shots strike its face at z = 10, the
        // distance used for the spread.
        var wall = _test.Spawn(new Hitbox(), new Vector3(0, 0, 10.5f));
        wall.SceneObject.Add(new BoxCollider { Size = new Vector3(30, 30, 1) });
        wall.HitEvent += (_, effect) =>
        {
            _hits.Add((HitboxEffect_SurvivalRangedAttack)effect);
            return null;
        };

        _controller.EquipWeaponRequest(_pistol);
        // Waits out the draw, with a margin, before a test may aim or fire.
        _test.Run(HandheldClips.DrawTime + 0.2f);
    }

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Aimed_the_sights_line_up_on_the_middle_of_the_screen_and_the_shot_goes_there()
    {
        _controller.AimingRequest();
        _test.Run(1);
        Assert.Equal(AimingState.Aiming, _pistol.AimingState);

        // The gun is modelled with the top of its rear sight at the origin and the front sight's top level with it.
        var rear = _camera.WorldToViewport(_pistol.heldModel!.FindDescendant("Model")!.TransformPoint(Vector3.Zero));
        // The front sight is looked up on the slide's bone and not on the body, so this also
        // catches a slide that is out of place.
        var front = _camera.WorldToViewport(_pistol.heldModel.FindDescendant(GunPose.SlideBone)!.TransformPoint(new Vector3(0, 0, 0.165f)));
        foreach (var sight in (ReadOnlySpan<Vector3>)[rear, front])
        {
            // Viewport z is the depth in front of the camera, so a sight behind the eye cannot
            // pass by projecting onto the middle.
            Assert.InRange(sight.Z, 0.1f, 1);
            Assert.True(new Vector2(sight.X - 0.5f, sight.Y - 0.5f).Length() < 0.004f, $"a sight is at {sight}, not in the middle");
        }

        _controller.StartAttackRequest();
        // One step between press and release gives exactly one shot, which Assert.Single relies
        // on.
        _test.Step();
        _controller.StopAttackRequest();

        var hit = Assert.Single(_hits);
        // The camera looks along z from the origin, so the x and y of the hit are its distance
        // from the centre of the screen's line.
        Assert.True(Vector2.Distance(Vector2.Zero, hit.HitPoint!.Value.XY) < 0.02f, $"the aimed shot struck {hit.HitPoint}");
    }

    [Fact]
    public void From_the_hip_the_pistol_sits_low_and_right_and_its_shots_spread_a_little()
    {
        var grip = _camera.WorldToViewport(_pistol.heldModel!.TransformPoint(Vector3.Zero));
        // The middle of the viewport is 0.5, so these ranges mean right of centre and below it,
        // yet still on the screen.
        Assert.InRange(grip.X, 0.55f, 0.85f);
        Assert.InRange(grip.Y, 0.05f, 0.45f);

        _controller.StartAttackRequest();
        // Three seconds of holding is long enough to empty the clip of 8, and the count must stop
        // there because nothing reloads by itself.
        _test.Run(3);
        _controller.StopAttackRequest();

        Assert.Equal(8, _hits.Count);
        // A cone of 4 degrees at 10 metres: 10 × tan 4° is about 0.70, the farthest a hit may lie
        // from the middle. The next check sets a lower bound, so that a hip shot without spread
        // fails too.
        Assert.All(_hits, hit => Assert.True(hit.HitPoint!.Value.XY.Length() < 10 * MathF.Tan(4 * MathF.PI / 180)));
        Assert.True(_hits.Max(hit => hit.HitPoint!.Value.XY.Length()) > 0.05f, "hip shots should not all go to the middle");
    }

    [Fact]
    public void A_clip_emptied_throws_a_case_at_each_shot_locks_the_slide_back_and_a_reload_from_empty_releases_it()
    {
        var slide = _pistol.heldModel!.FindDescendant(GunPose.SlideBone)!;
        var flash = _pistol.visualEffectsHandler.shotEffects[0];
        var cases = _pistol.caseEjector!;

        _controller.StartAttackRequest();
        // The flash is looked at right after the first shot, while it is still playing.
        _test.Step(2);
        Assert.True(flash.IsPlaying);
        _test.Run(3);
        _controller.StopAttackRequest();
        _test.Run(0.3f);

        Assert.Equal(0, _item.CurrentAmmo);
        // Only active casings from this ejector's own pool are counted, one for each of the 8
        // rounds.
        Assert.Equal(8, Scene.Active.Roots.Count(root => root.Get<BulletCasing>() is { } casing && casing.Pool == cases.Pool && root.IsActiveSelf));
        // The last argument is a number of decimals, not a tolerance. The slide must stay back by
        // its full travel although firing has ended.
        Assert.Equal(-GunModels.SlideTravel, slide.LocalPosition.Z, 4);

        _controller.ReloadRequest();
        _test.Run(_item.ReloadDuration + 0.2f);

        // The clip took 8 of the 20 spare rounds, leaving 12.
        Assert.Equal((8, 12), (_item.CurrentAmmo, _stock));
        Assert.Equal(0, slide.LocalPosition.Z, 3);
        Assert.True(_pistol.CanAttack);
    }
}
