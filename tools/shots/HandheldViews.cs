using Korvane.Effects;
using Shooter;
using Talmora.Content.Models;
using Talmora.Engine.Rendering;
using Template.Items;

namespace Talmora.Tools.Shots;

/// <summary>What the player sees of the hands and of each melee weapon and tool: at rest, and halfway through a blow.</summary>
internal sealed class HandheldViews : IViewSet
{
    private static readonly (string Name, Blueprint<FirstPersonEquipment> View)[] Held =
        [("fists", Handheld.Fists), ("bat", Handheld.Bat), ("knife", Handheld.Knife), ("axe", Handheld.Axe), ("pickaxe", Handheld.Pickaxe)];

    private static readonly (string Name, string Key)[] Guns =
        [("crossbow", "crossbow"), ("nailgun", "nail_gun"), ("rifle", "rifle"), ("shotgun", "shotgun")];

    private static readonly Blueprint<ImpactEffect>[] Impacts =
        [ImpactEffects.Dust, ImpactEffects.Splinters, ImpactEffects.Grit, ImpactEffects.Sparks, ImpactEffects.Clods, ImpactEffects.Blood];

    public IEnumerable<View> Views =>
    [
        .. Held.SelectMany(held => new View[]
        {
            new($"handheld-{held.Name}", scene => Hold(scene, held.View, "Idle", 0)) { Camera = Eye },
            new($"handheld-{held.Name}-swing", scene => Hold(scene, held.View, "Swing0", 0.4f)) { Camera = Eye },
        }),
        .. Guns.SelectMany(gun => GunViews(gun.Name, gun.Key)),
        BoltInTheWall(),
        new("handheld-impacts", Strike) { Camera = new((0, 1.2f, -2.2f), (0, 1, 0), 40), Frames = 9 },
        new("handheld-guns", LineUp) { Camera = new((2.1f, 1.0f, 0.12f), (0, 1.0f, 0.12f), 36) },
    ];

    /// <summary>Each kind of impact on a wall, a few frames after the blow.</summary>
    private static void Strike(Scene scene)
    {
        PeopleViews.Stage(scene);
        var wall = scene.Add("Wall");
        wall.Add(new MeshRenderer { Mesh = MeshKit.Build(kit => kit.Box((0, 1, 0.1f), (4, 2, 0.2f), Palette.GreyWood)) });
        foreach (var (i, impact) in Impacts.Index())
        {
            var effect = impact.Build();
            effect.Transform.SetPose(new Vector3((i - 2.5f) * 0.5f, 1, 0), Quaternion.LookRotation(Vector3.Back));
            scene.Add(effect.SceneObject);
            effect.SceneObject.SetActive(true);
        }
    }

    /// <summary>Each gun from its right, with its moving parts in place, one above the other.</summary>
    private static void LineUp(Scene scene)
    {
        PeopleViews.Stage(scene);
        GunLook[] looks = [LongGunModels.CrossbowLook, LongGunModels.NailGunLook, LongGunModels.RifleLook, LongGunModels.ShotgunLook];
        foreach (var (i, look) in looks.Index())
        {
            var gun = scene.Add($"Gun{i}");
            gun.Transform.Position = new Vector3(0, 1.5f - i * 0.33f, 0);
            gun.Add(new MeshRenderer { Mesh = look.Body });
            foreach (var part in look.Parts)
                gun.AddChild(part.Name, part.At).Add(new MeshRenderer { Mesh = part.Mesh });
        }
    }

    /// <summary>A gun at the hip, aimed, in the frame after a shot from each, and halfway through a reload.</summary>
    private static IEnumerable<View> GunViews(string name, string key)
    {
        const int Settle = 40;
        View Shot(string suffix, bool aimed, bool fires, float reloading = 0)
        {
            Gun? gun = null;
            return new View($"handheld-{name}{suffix}", scene => gun = Arm(scene, key))
            {
                Camera = aimed ? Eye with { FieldOfView = LongGunOf(key).Aiming.targetFOV } : Eye with { FieldOfView = 65 },
                SetUp = host =>
                {
                    if (aimed)
                        gun!.StartAiming();
                    host.RunFrames(Settle);
                    if (fires)
                        gun!.Attack();
                    if (reloading > 0)
                    {
                        gun!.Reload();
                        host.RunFrames((int)(reloading * 60));
                    }
                },
                Frames = fires ? (key == "crossbow" ? 6 : 2) : 2,
            };
        }

        return
        [
            Shot("", false, false), Shot("-aim", true, false), Shot("-fire", false, true), Shot("-aim-fire", true, true),
            Shot("-reload", false, fires: true, reloading: 0.5f), Shot("-reload-late", false, fires: true, reloading: 1.1f),
        ];
    }

    /// <summary>A crossbow's bolt a moment after it struck the wall, seen from beside its path.</summary>
    private static View BoltInTheWall()
    {
        Gun? gun = null;
        return new View("handheld-crossbow-bolt", scene => gun = Arm(scene, "crossbow"))
        {
            SetUp = host =>
            {
                gun!.StartAiming();
                host.RunFrames(30);
                gun.Attack();
                host.RunFrames(40);
            },
            Camera = new((1.2f, 1.9f, 10.6f), (0, 1.6f, 11.85f), 40),
        };
    }

    private static LongGun LongGunOf(string key) => key switch
    {
        "crossbow" => LongGunKinds.Crossbow,
        "nail_gun" => LongGunKinds.NailGun,
        "rifle" => LongGunKinds.Rifle,
        _ => LongGunKinds.Shotgun,
    };

    /// <summary>The gun drawn and loaded in hands that hang from the eye, as the player holds it.</summary>
    private static Gun Arm(Scene scene, string key)
    {
        PeopleViews.Stage(scene);
        Backdrop(scene);
        var eye = scene.Add("Eye");
        eye.Transform.Position = new Vector3(0, 1.6f, 0);
        var hands = Handheld.Hands.Instantiate(eye.Transform);
        var gun = (Gun)Handheld.ByItemKey[key].Instantiate(hands.RecoilPivot);
        var item = (IRangedWeaponData)ItemDatabase.Instance.Create(key);
        gun.Set(item);
        gun.SetAmmo(item.ClipSize);
        gun.Show(true);
        gun.SetupHands(hands);
        foreach (var animator in (ReadOnlySpan<Talmora.Engine.Animation.Animator>)[hands.Animator, gun.Animator])
            animator.Play("Idle");
        return gun;
    }

    /// <summary>A wall some way off, to shoot at and to judge the sights against.</summary>
    private static void Backdrop(Scene scene)
    {
        var wall = scene.Add("Wall");
        wall.Transform.Position = new Vector3(0, 0, 12);
        wall.Add(new MeshRenderer { Mesh = MeshKit.Build(kit => kit.Box((0, 1.5f, 0), (8, 3, 0.3f), Palette.Concrete)) });
        wall.Add(new Talmora.Engine.Physics.BoxCollider { Size = new Vector3(8, 3, 0.3f), Center = new Vector3(0, 1.5f, 0) });
        var mark = scene.Add("Mark");
        mark.Transform.Position = new Vector3(0, 1.6f, 11.8f);
        mark.Add(new MeshRenderer { Mesh = MeshKit.Build(kit => kit.Box(Vector3.Zero, (0.08f, 0.08f, 0.02f), Palette.Berry)) });
    }

    private static CameraPose Eye => new((0, 1.6f, 0), (0, 1.6f, 1), 60);

    private static void Hold(Scene scene, Blueprint<FirstPersonEquipment> blueprint, string state, float phase)
    {
        PeopleViews.Stage(scene);
        var eye = scene.Add("Eye");
        eye.Transform.Position = new Vector3(0, 1.6f, 0);
        var hands = Handheld.Hands.Instantiate(eye.Transform);
        var view = blueprint.Instantiate(eye.Transform);
        view.Show(true);
        view.SetupHands(hands);
        foreach (var animator in (ReadOnlySpan<Talmora.Engine.Animation.Animator>)[hands.Animator, view.Animator])
        {
            animator.Play(state, phase: phase);
            animator.Speed = 0;
        }
    }
}
