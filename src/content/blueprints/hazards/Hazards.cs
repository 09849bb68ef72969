using Korvane.Battle.Common;
using Korvane.Interactables.Core;
using Shooter;
using Talmora.Content.Models;
using Talmora.Content.Sounds;
using Talmora.Engine.Audio;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;
using Talmora.Items;
using Template.FightTargets;
using Template.HealthImpl;
using Template.Hitboxes;
using Template.Items;
using Tools.Audio;

namespace Talmora.Content.Blueprints;

/// <summary>
/// The hazards that a location places: wire, trip wires, traps and barrels. Each goes only as its authored callbacks say,
/// so a scene that unloads leaves nothing behind.
/// </summary>
public static class Hazards
{
    /// <summary>The item that works traps down.</summary>
    public const string TrapTool = "trap_tool";

    /// <summary>A coil of barbed wire on two posts that hurts whoever walks into it and falls apart when it is cut down.</summary>
    public static Blueprint<Talmora.BarbedWire> BarbedWire { get; } = new(() =>
    {
        var root = new SceneObject("Barbed wire") { Layer = Layers.Movable, Tag = Surfaces.Metal };
        root.Add(new RigidBody { IsKinematic = true });
        root.Place(HazardModels.WirePosts, at: (0, 0, 0));
        var health = root.Add(new Health { _maxHealth = 60, _currentHealth = 60 });
        root.Add(new HitboxToHealth { _hitbox = root.Add(new Hitbox()), _health = health, weaponType = WeaponType.Melee | WeaponType.Explosion });

        // Unlike a cloud, the wire is reached for: the player learns its name and how far it is cut.
        var thorns = root.AddChild("Thorns");
        thorns.Layer = Layers.Movable;
        thorns.Add(new BoxCollider { IsTrigger = true, Center = new Vector3(0, 0.45f, 0), Size = new Vector3(HazardModels.WireSpan, 0.9f, 0.75f) });
        var detector = thorns.Add(new ObservableArea());

        var coil = root.AddChild("Coil");
        var pieces = Enumerable.Range(0, HazardModels.CoilPieces).Select(index => CoilPiece(coil, index)).ToList();
        var breaking = coil.Add(new BarbedWireDestroyHandler
        {
            meshBodies = [.. pieces.Select(static piece => piece.Get<RigidBody>()!)],
            meshColliders = [.. pieces.Select(static piece => piece.Get<Collider>()!)],
            force = 10,
            effects = [coil.AddChild("Snap", new Vector3(0, 0.5f, 0)).Add(Sparks())],
        });
        var fading = coil.Add(new Dissolve { renderers = [.. pieces.SelectMany(static piece => piece.GetAllInChildren<MeshRenderer>())], fadeDuration = 1.5f });
        fading.OnCompleteEvent.Bind(() => coil.SetActive(false));
        var twang = Sound(root, "Twang", HazardSounds.WireTwang);

        var wire = root.Add(new Talmora.BarbedWire
        {
            Info = new InteractableInfoData("Barbed wire", LocalizationKey: "barbed_wire"),
            health = health,
            detector = detector,
        });
        wire.OnDestroyEvent.Bind(() =>
        {
            wire.IsInteractable.Value = false;
            thorns.SetActive(false);
            twang.Play();
            breaking.Activate();
            fading.Apply(4);
        });
        return wire;
    });

    /// <summary>A grenade on a stake with its pin on a wire across the way: it goes off a moment after someone trips it.</summary>
    public static Blueprint<Talmora.GrenadeTrap> GrenadeTrap { get; } = new(() =>
    {
        var root = new SceneObject("Grenade trap") { Layer = Layers.Movable };
        var model = root.Place(HazardModels.TripWire, at: (0, 0, 0));
        var wire = root.AddChild("Wire");
        wire.Layer = Layers.Zones;
        wire.Add(new BoxCollider { IsTrigger = true, Center = new Vector3(0, 0.25f, 0), Size = new Vector3(1.8f, 0.5f, 0.3f) });
        var click = Sound(root, "Click", HazardSounds.TripWire);
        var trap = root.Add(new Talmora.GrenadeTrap
        {
            damageData = new DamageData(90, DamageType.Explosive),
            explosionData = new ExplosionData { damageRadius = 4.5f, forceRadius = 6, explosionForce = 12 },
            explosionHandler = Blast(root, new Vector3(-0.9f, 0.25f, 0.07f)),
            detector = wire.Add(new ObservableArea()),
            explodeDelay = 1.3f,
            disableDelay = 4,
        });
        trap.OnActivateEvent.Bind(click.Play);
        trap.OnExplodeEvent.Bind(() =>
        {
            model.SetActive(false);
            wire.SetActive(false);
        });
        return trap;
    });

    /// <summary>A set jaw trap, worked down with wire cutters from the backpack, or sprung with blows of an axe.</summary>
    public static Blueprint<Talmora.Trap> Trap { get; } = new(() =>
    {
        var root = new SceneObject("Jaw trap") { Layer = Layers.Movable, Tag = Surfaces.Metal };
        root.Add(new RigidBody { IsKinematic = true });
        root.Add(new BoxCollider { Center = new Vector3(0, 0.05f, 0), Size = new Vector3(0.6f, 0.1f, 0.4f) });
        var (set, sprung) = (root.Place(HazardModels.JawTrapOpen, at: (0, 0, 0)), root.Place(HazardModels.JawTrapShut, at: (0, 0, 0)));
        sprung.SetActive(false);
        var snap = Sound(root, "Snap", HazardSounds.TrapSnap);
        var trap = root.Add(new Talmora.Trap
        {
            Info = new InteractableInfoData("Jaw trap", LocalizationKey: "jaw_trap"),
            Tools = [.. new[] { TrapTool, "axe" }.Select(key => ItemDatabase.Instance.GetItemDescriptor<ItemDescriptor>(key))],
            Durability = new(40, 40),
            requiredMessage = "bubbles/trap_needs_cutters",
        });
        var hitbox = root.Add(new Hitbox());
        root.Add(new TrapHitboxHandler { trap = trap, hitbox = hitbox, powerMultiplier = 0.6f });
        // A sprung trap can still be pointed at, so that working it again says that it is defused.
        trap.OnDisarmedEvent.Bind(() =>
        {
            set.SetActive(false);
            sprung.SetActive(true);
            snap.Play();
        });
        return trap;
    });

    /// <summary>A sprung trap dropped in the grass, taken for its scrap.</summary>
    public static Blueprint<Talmora.CollectableTrap> CollectableTrap { get; } = new(() =>
    {
        var root = new SceneObject("Lost trap") { Layer = Layers.Movable, Tag = Surfaces.Metal };
        root.Add(new RigidBody { IsKinematic = true });
        root.Add(new BoxCollider { Center = new Vector3(0, 0.06f, 0), Size = new Vector3(0.55f, 0.12f, 0.3f) });
        // Dropped, it lies tipped over on one jaw.
        root.Place(HazardModels.JawTrapShut, at: (0, 0.03f, 0), yaw: 35).Transform.LocalEuler = new Vector3(-70, 35, 0);
        var outline = root.Add(new OutlineHighlight { Enabled = false });
        var trap = root.Add(new Talmora.CollectableTrap
        {
            itemDescriptor = ItemDatabase.Instance.GetItemDescriptor<SurvivalItemDescriptor>("scrap_metal"),
            outline = outline,
        });
        trap.OnCollectEvent.Bind(() => root.SetActive(false));
        return trap;
    });

    /// <summary>A red fuel drum that blows up a moment after it is shot, taking its neighbours with it.</summary>
    public static Blueprint<Barrel> ExplosiveBarrel { get; } = new(() =>
    {
        var (barrel, shell) = Drum("Fuel drum", HazardModels.ExplosiveDrum, HazardModels.BurstDrum(Palette.Berry));
        barrel.destroyDelay = 0.35f;
        barrel.barrelEffects =
        [
            barrel.SceneObject.Add(new ExplosionBarrelEffect
            {
                explosionHandler = Blast(barrel.SceneObject, new Vector3(0, 0.5f, 0)),
                damageData = new DamageData(120, DamageType.Explosive),
                explosionData = new ExplosionData { damageRadius = 5, forceRadius = 7, explosionForce = 18 },
            }),
        ];
        return barrel;
    });

    /// <summary>A low green cloud that hangs where a chemical drum split, and thins away.</summary>
    public static Blueprint<PoisonArea> PoisonCloud { get; } = new(() =>
    {
        var root = new SceneObject("Poison cloud") { Layer = Layers.Zones };
        root.Add(new BoxCollider { IsTrigger = true, Center = new Vector3(0, 0.9f, 0), Size = new Vector3(4.5f, 1.8f, 4.5f) });
        var haze = root.AddChild("Haze", new Vector3(0, 0.15f, 0));
        haze.Transform.LocalEuler = new Vector3(-90, 0, 0);
        return root.Add(new PoisonArea
        {
            detector = root.Add(new ObservableArea()),
            particles = [haze.Add(Haze())],
            hideDelay = 8,
        });
    });

    /// <summary>A green chemical drum that splits when it is shot and leaves a low poison cloud.</summary>
    public static Blueprint<Barrel> PoisonBarrel { get; } = new(() =>
    {
        var (barrel, _) = Drum("Chemical drum", HazardModels.PoisonDrum, HazardModels.BurstDrum(Palette.Moss));
        var hiss = Sound(barrel.SceneObject, "Hiss", HazardSounds.CloudHiss);
        barrel.destroyDelay = 0.2f;
        barrel.barrelEffects =
        [
            barrel.SceneObject.Add(new PoisonCloudBarrelEffect
            {
                poisonAreaBlueprint = PoisonCloud,
                environmentlayerMask = LayerMask.Of(Layers.Scenery),
            }),
        ];
        barrel.OnDestroyEvent.Bind(hiss.Play);
        return barrel;
    });

    private static (Barrel Barrel, SceneObject Shell) Drum(string name, Prop look, Prop wreck)
    {
        var root = new SceneObject(name) { Layer = Layers.Movable, Tag = Surfaces.Metal };
        root.Add(new RigidBody { IsKinematic = true });
        var shell = root.Place(look, at: (0, 0, 0));
        var remains = root.Place(wreck, at: (0, 0, 0));
        remains.SetActive(false);
        var health = root.Add(new Health { _maxHealth = 30, _currentHealth = 30 });
        root.Add(new HitboxToHealth { _hitbox = root.Add(new Hitbox()), _health = health });
        var barrel = root.Add(new Barrel { health = health });
        barrel.OnDestroyEvent.Bind(() =>
        {
            shell.SetActive(false);
            remains.SetActive(true);
        });
        return (barrel, shell);
    }

    /// <summary>
    /// A length of the coil whose body sits low on one side of it, so that the push of its breaking, which comes from
    /// the body's own origin, throws it up and over.
    /// </summary>
    private static SceneObject CoilPiece(SceneObject coil, int index)
    {
        var length = HazardModels.WireSpan / HazardModels.CoilPieces;
        var side = index % 2 == 0 ? -0.45f : 0.45f;
        var piece = coil.AddChild($"Coil piece {index}", new Vector3(-HazardModels.WireSpan / 2 + length * (index + 0.5f), 0, side));
        piece.Layer = Layers.Movable;
        piece.Place(HazardModels.CoilPiece(index), at: (0, 0, -side));
        piece.Add(new BoxCollider { Center = new Vector3(0, 0.34f, -side), Size = new Vector3(length * 0.9f, 0.6f, 0.6f) });
        piece.Add(new RigidBody { Mass = 4 });
        return piece;
    }

    /// <summary>An explosion at a point of the owner.</summary>
    private static ExplosionHandler Blast(SceneObject owner, Vector3 at) => ExplosionEffects.Add(owner.AddChild("Explosion", at));

    private static ParticleEmitter Sparks() => new()
    {
        Burst = 14,
        Spread = 80,
        Style = new ParticleStyle
        {
            Shape = ParticleShape.Streak,
            Lifetime = (0.2f, 0.5f),
            Speed = (2, 4),
            Size = (0.015f, 0.03f),
            Color = Palette.LowSun,
            Acceleration = new Vector3(0, -9, 0),
        },
    };

    /// <summary>Slow, wide puffs that hug the ground, fading in and out.</summary>
    private static ParticleEmitter Haze() => new()
    {
        Rate = 16,
        Spread = 85,
        Source = new Vector3(3.6f, 3.6f, 0.1f),
        Style = new ParticleStyle
        {
            Lifetime = (3.5f, 5.5f),
            Speed = (0.1f, 0.3f),
            Size = (1.4f, 2.6f),
            SizeOverLife = Curve.Straight((0, 0.5f), (1, 1.3f)),
            Color = Color.Lerp(Palette.Leaf, Palette.Moss, 0.3f).Shaded(1.15f).WithAlpha(0.4f),
            ColorOverLife = new Gradient((0, Color.White.WithAlpha(0)), (0.2f, Color.White), (1, Color.White.WithAlpha(0))),
            Acceleration = new Vector3(0.04f, -0.02f, 0.03f),
            Drag = 0.8f,
        },
    };

    private static AudioHandler Sound(SceneObject owner, string name, AudioClip clip, float reach = 30)
    {
        var speaker = owner.AddChild(name);
        return speaker.Add(new AudioHandler { audioSource = speaker.Add(new AudioSource { SpatialBlend = 1, MaxDistance = reach }), audioClips = [clip] });
    }
}
