using Korvane.Battle.Common;
using Shooter;
using Talmora.Content.Models;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;

namespace Talmora.Tools.Shots;

/// <summary>What the player sees of each gun: at the hip, aimed down its sights, and firing from the hip and aimed.</summary>
internal sealed class GunViews : IViewSet
{
    private static readonly (string Name, Blueprint<FirstPersonEquipment> View)[] Held = [("pistol", Guns.Pistol)];

    public IEnumerable<View> Views =>
    [
        .. Held.SelectMany(held => new[]
        {
            Holding($"handheld-{held.Name}", held.View, frames: 10, act: null),
            Holding($"handheld-{held.Name}-aim", held.View, frames: 30, act: gun => gun.StartAiming()),
            Holding($"handheld-{held.Name}-fire", held.View, frames: 2, act: gun => gun.Attack()),
            Holding($"handheld-{held.Name}-aim-fire", held.View, frames: 32, act: gun => gun.StartAiming(), after: (gun, frame) =>
            {
                if (frame == 30)
                    gun.Attack();
            }),
            Holding($"handheld-{held.Name}-casing", held.View, frames: 9, act: gun => gun.Attack()),
            Holding($"handheld-{held.Name}-reload", held.View, frames: 22, act: gun =>
            {
                gun.Data.CurrentAmmo = 0;
                gun.HasAmmo = _ => true;
                gun.Reload();
            }),
        }),
    ];

    private static CameraPose Eye => new((0, 1.6f, 0), (0, 1.6f, 1), 65);

    private static View Holding(string name, Blueprint<FirstPersonEquipment> blueprint, int frames, Action<Gun>? act, Action<Gun, int>? after = null)
    {
        Gun? gun = null;
        return new View(name, scene => gun = Hold(scene, blueprint))
        {
            Camera = Eye,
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
    private static Gun Hold(Scene scene, Blueprint<FirstPersonEquipment> blueprint)
    {
        PeopleViews.Stage(scene);
        var wall = scene.Add("Wall");
        wall.Transform.Position = new Vector3(0, 1.5f, 6);
        wall.Add(new MeshRenderer { Mesh = MeshKit.Build(kit => kit.Box((0, 0, 0.1f), (6, 3, 0.2f), Palette.Concrete)) });
        wall.Add(new BoxCollider { Size = new Vector3(6, 3, 0.2f), Center = new Vector3(0, 0, 0.1f) });
        var eye = scene.Add("Eye");
        eye.Transform.Position = new Vector3(0, 1.6f, 0);
        var hands = Handheld.Hands.Instantiate(eye.Transform);
        var gun = (Gun)blueprint.Instantiate(hands.RecoilPivot);
        gun.Set(new Loaded());
        gun.Show(true);
        gun.SetupHands(hands);
        foreach (var animator in (ReadOnlySpan<Talmora.Engine.Animation.Animator>)[hands.Animator, gun.Animator])
            animator.Play("Idle");
        return gun;
    }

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
                field = value;
                OnChangeAmmo?.Invoke(value);
            }
        } = 8;
    }
}
