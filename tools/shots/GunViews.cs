/*
 * Shows each gun in first person through its main actions, plus a close view of a crossbow bolt in
 * the wall. Hold builds the stage, the wall, the hands and the loaded gun; Holding wraps that in a
 * View and acts on the gun in SetUp. An action that must come at a certain frame goes in the after
 * callback, for which Holding runs the frames itself.
 */
using Korvane.Battle.Common;
using Shooter;
using Talmora.Content.Models;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;
using Template.Items;

namespace Talmora.Tools.Shots;

/// <summary>
/// What the player sees of each gun: at the hip, aimed down its sights, firing from the hip and aimed, throwing out its
/// case and reloading; and a crossbow's bolt where it struck.
/// </summary>
internal sealed class GunViews : IViewSet
{
    /// <summary>
    /// Load is a function so that each view gets weapon data of its own; the reload view empties
    /// its clip without touching the others. The bolt view picks the crossbow by index 1, so the
    /// order matters.
    /// </summary>
    private static readonly (string Name, Blueprint<FirstPersonEquipment> View, Func<IRangedWeaponData> Load)[] Held =
    [
        ("pistol", Guns.Pistol, () => new Loaded()),
        ("crossbow", LongGuns.Crossbow, () => Item("crossbow")),
        ("nailgun", LongGuns.NailGun, () => Item("nail_gun")),
        ("rifle", LongGuns.Rifle, () => Item("rifle")),
        ("shotgun", LongGuns.Shotgun, () => Item("shotgun")),
    ];

    public IEnumerable<View> Views =>
    [
        .. Held.SelectMany(held => new[]
        {
            Holding($"handheld-{held.Name}", held, frames: 10, act: null),
            Holding($"handheld-{held.Name}-aim", held, frames: 30, act: gun => gun.StartAiming()),
            Holding($"handheld-{held.Name}-fire", held, frames: 2, act: gun => gun.Attack()),
            Holding($"handheld-{held.Name}-aim-fire", held, frames: 32, act: gun => gun.StartAiming(), after: (gun, frame) =>
            {
                // Thirty frames let the aim settle, and the two left of 32 match the two after a
                // shot from the hip.
                if (frame == 30)
                    gun.Attack();
            }),
            Holding($"handheld-{held.Name}-casing", held, frames: 9, act: gun => gun.Attack()),
            Holding($"handheld-{held.Name}-reload", held, frames: 22, act: gun =>
            {
                // An empty clip and a HasAmmo that agrees to everything give the gun a reason to
                // reload and ammunition to do it with, as no bag is attached here.
                gun.Data.CurrentAmmo = 0;
                gun.HasAmmo = _ => true;
                gun.Reload();
            }),
        }),
        Holding("handheld-crossbow-bolt", Held[1], frames: 70, act: gun => gun.StartAiming(), after: (gun, frame) =>
        {
            // Leaves 40 of the 70 frames for the bolt to reach the wall, which the camera of this
            // view watches from beside it.
            if (frame == 30)
                gun.Attack();
        }, camera: new((1.2f, 1.9f, 4.6f), (0, 1.55f, 6), 40)),
    ];

    /// <summary>
    /// Stands at the same point as the Eye object in Hold, 1.6 up and looking along Z, so the
    /// picture is what the player would see.
    /// </summary>
    private static CameraPose Eye => new((0, 1.6f, 0), (0, 1.6f, 1), 65);

    /// <summary>
    /// The act runs once before any frame, and after runs following each frame with its number,
    /// counted from 1. Without a camera the view is the player's own.
    /// </summary>
    private static View Holding(
        string name, (string, Blueprint<FirstPersonEquipment> View, Func<IRangedWeaponData> Load) held, int frames, Action<Gun>? act,
        Action<Gun, int>? after = null, CameraPose? camera = null)
    {
        Gun? gun = null;
        return new View(name, scene => gun = Hold(scene, held.View, held.Load()))
        {
            // When after is given, SetUp has already run the frames, so none are left to the view;
            // otherwise the picture would come too late.
            Camera = camera ?? Eye,
            Frames = after is null ? frames : 0,
            SetUp = host =>
            {
                act?.Invoke(gun!);
                for (var frame = 1; after is not null && frame <= frames; frame++)
                {
                    host.RunFrames(1);
                    after(gun!, frame);
                }
            },
        };
    }

    /// <summary>A gun drawn and loaded in the hands, with a wall a few metres off for its shots to strike.</summary>
    private static Gun Hold(Scene scene, Blueprint<FirstPersonEquipment> blueprint, IRangedWeaponData loaded)
    {
        // The order matters: the hands hang from the eye and the gun from their recoil pivot, and
        // the gun has its data before it is shown and is joined to the hands before either plays.
        PeopleViews.Stage(scene);
        var wall = scene.Add("Wall");
        wall.Transform.Position = new Vector3(0, 1.5f, 6);
        wall.Add(new MeshRenderer { Mesh = MeshKit.Build(kit => kit.Box((0, 0, 0.1f), (6, 3, 0.2f), Palette.Concrete)) });
        // Same size and centre as the mesh, so shots stop at the visible face, which lies at Z 6.
        wall.Add(new BoxCollider { Size = new Vector3(6, 3, 0.2f), Center = new Vector3(0, 0, 0.1f) });
        var eye = scene.Add("Eye");
        eye.Transform.Position = new Vector3(0, 1.6f, 0);
        var hands = Handheld.Hands.Instantiate(eye.Transform);
        var gun = (Gun)blueprint.Instantiate(hands.RecoilPivot);
        gun.Set(loaded);
        gun.Show(true);
        gun.SetupHands(hands);
        // Both start Idle together, so that hands and gun move in step.
        foreach (var animator in (ReadOnlySpan<Talmora.Engine.Animation.Animator>)[hands.Animator, gun.Animator])
            animator.Play("Idle");
        return gun;
    }

    /// <summary>A gun of the catalogue with a full clip.</summary>
    private static IRangedWeaponData Item(string key)
    {
        // The cast throws if the key names an item that is not a ranged weapon. The clip is filled
        // here so that the gun can fire at once.
        var item = (IRangedWeaponData)ItemDatabase.Instance.Create(key);
        item.CurrentAmmo = item.ClipSize;
        return item;
    }

    /// <summary>
    /// Fixed figures for the pistol, which is the one gun here not taken from the item database. It
    /// starts with its full clip of 8.
    /// </summary>
    private sealed class Loaded : IRangedWeaponData
    {
        public event Action<int>? OnChangeAmmo;

        public DamageData DamageData { get; } = new(26, 0.3f, DamageType.Penetrating);
        public float AttackDuration => 0.4f;
        public float AttackRange => 50;
        public float RangeModifier => 0.3f;
        public int ClipSize => 8;
        public float ReloadDuration => 1.6f;
        public AmmoType AmmoType => AmmoType.pistol_bullet;

        public int CurrentAmmo
        {
            get;
            set
            {
                // Stored before the event, so a listener that reads CurrentAmmo sees the new
                // count. The event fires even if the count is the same, but not for the starting
                // 8, which goes straight into the field.
                field = value;
                OnChangeAmmo?.Invoke(value);
            }
        } = 8;
    }
}
