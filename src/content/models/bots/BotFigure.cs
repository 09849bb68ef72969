using Talmora.Content.Animations;
using Talmora.Engine.Animation;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;
using Template.AnimatorTools;
using Template.FightTargets;

namespace Talmora.Content.Models;

/// <summary>
/// The body that every bot shares: a dressed, jointed person holding its weapon, with the bot's animator graph, a ragdoll
/// whose shapes take hits, the points that sight aims at, and the transforms that an aim pulls the hands to. It stands on
/// its origin and faces +z; the bot's own components go on <see cref="Root"/>, beside the animator.
/// </summary>
public sealed class BotFigure
{
    /// <summary>Kilograms, and metres for the thinnest side of its box: a blade's edge would slip into the ground.</summary>
    private const float WeaponMass = 3, WeaponThinnest = 0.04f;

    private BotFigure(Animator animator, BotLook look) => (Animator, Look) = (animator, look);

    public BotLook Look { get; }
    public Animator Animator { get; }
    public SceneObject Root => Animator.SceneObject;
    public BotGrip Grip => Look.Weapon.Grip();

    /// <summary>Hears the clips' events, on the animator's object as they require.</summary>
    public AnimatorTriggerAndReceiveEvent Events { get; private set; } = null!;

    public HumanoidBodyparts BodyParts { get; private set; } = null!;
    public BotRagdollParts Ragdoll { get; private set; } = null!;

    /// <summary>What the right fist holds; its clips may empty the hand by scaling it to nothing.</summary>
    public SceneObject Weapon { get; private set; } = null!;

    /// <summary>Where shots leave, or a thrown thing or a blow starts.</summary>
    public Transform Muzzle { get; private set; } = null!;

    public BodyIk Ik { get; private set; } = null!;
    public BotAimRig Aim { get; private set; } = null!;

    /// <summary>Keeps the free hand on a gun's fore grip, while there is one.</summary>
    private IkRig? _supportHand;

    public static BotFigure Build(BotLook look)
    {
        var animator = Person.Build(look.Outfit);
        var figure = new BotFigure(animator, look);
        var root = animator.SceneObject;
        root.Name = look.Name;
        animator.Graph = BotGraph.For(figure.Grip);
        figure.Events = root.Add(new AnimatorTriggerAndReceiveEvent { _animator = animator });
        Wear(root, look);
        figure.Hold(look.Weapon);
        figure.Ragdoll = BotRagdoll.Add(root, Layers.Limbs);
        figure.BodyParts = root.Add(BodyPoints(root));
        figure.Rig();
        SetLayer(root, Layers.Bots);
        foreach (var shape in figure.Ragdoll.Colliders)
            shape.SceneObject.Layer = Layers.Limbs;
        return figure;
    }

    private Transform Find(string bone) => Root.Transform.FindDescendant(bone)!;

    private static void Wear(SceneObject root, BotLook look)
    {
        void On(string bone, Mesh mesh) =>
            root.Transform.FindDescendant(bone)!.SceneObject.AddChild("Gear").Add(new MeshRenderer { Mesh = mesh });

        switch (look.Gear)
        {
            case BotGear.Patches:
                On(Bones.Chest, BotGearModels.Patches);
                On(Bones.Left.UpperArm, BotGearModels.ElbowPatch);
                break;
            case BotGear.Bag:
                On(Bones.Hips, BotGearModels.BagOnHip);
                On(Bones.Chest, BotGearModels.BagStrap);
                break;
            case BotGear.Uniform:
                On(Bones.Chest, BotGearModels.ShoulderBoards);
                On(Bones.Left.UpperArm, BotGearModels.Armband);
                On(Bones.Head, BotGearModels.CapBadge);
                break;
        }
    }

    /// <summary>Weapons are modelled with the handle or grip along +y; the fist holds a handle along its z.</summary>
    private void Hold(BotWeapon weapon)
    {
        var fist = Find(Bones.Right.Grip).SceneObject;
        Weapon = fist.AddChild(BotBody.Weapon);
        Weapon.Transform.LocalRotation = Quaternion.Euler(90, 0, 0);
        var (meshes, muzzle) = BotArms.Of(weapon);
        foreach (var (mesh, at) in meshes)
            Weapon.AddChild("Part", at).Add(new MeshRenderer { Mesh = mesh });
        Muzzle = Weapon.AddChild(nameof(Muzzle), muzzle).Transform;
    }

    private static HumanoidBodyparts BodyPoints(SceneObject root)
    {
        Transform Point(string bone, string name, Vector3 at) => root.Transform.FindDescendant(bone)!.SceneObject.AddChild(name, at).Transform;
        return new HumanoidBodyparts
        {
            Head = Point(Bones.Head, "Head Point", new(0, 0.11f, 0.02f)),
            UpperChest = Point(Bones.Chest, "Upper Chest Point", new(0, 0.3f, 0.03f)),
            LowerChest = Point(Bones.Chest, "Lower Chest Point", new(0, 0.08f, 0.03f)),
            LeftHand = root.Transform.FindDescendant(Bones.Left.Grip)!,
            RightHand = root.Transform.FindDescendant(Bones.Right.Grip)!,
            LeftLeg = Point(Bones.Left.Shin, "Left Leg Point", new(0, -0.15f, 0.02f)),
            RightLeg = Point(Bones.Right.Shin, "Right Leg Point", new(0, -0.15f, 0.02f)),
        };
    }

    /// <summary>The look and hand goals of an aim, and a free hand that keeps hold of a gun whenever the clips say so.</summary>
    private void Rig()
    {
        var (chest, left) = (Find(Bones.Chest).SceneObject, Find(Bones.Left.Hand));
        Ik = Root.Add(new BodyIk { Head = Find(Bones.Head), LeftHandBone = left, RightHandBone = Find(Bones.Right.Hand), Shoulders = chest.Transform });
        Aim = BotAimRig.Build(Root, chest, Weapon, Look.Weapon);
        if (Aim.Support is { } support)
            _supportHand = Root.Add(new IkRig { Arms = [new TwoBoneArm(left, support, Aim.LeftHint)], WeightParameter = BotParameters.SupportHand });
    }

    /// <summary>
    /// Lets go of the weapon, which falls as a body of its own and lies where it lands, under the body or beside it: held by
    /// a dead hand it would stand out of the ground wherever the arm came to rest. A hand that its clip has emptied lets go of nothing.
    /// </summary>
    public void DropWeapon()
    {
        if (Weapon.Transform.LocalScale.X <= 0 || Weapon.Transform.Parent == Root.Transform)
            return;

        _supportHand?.Enabled = false;
        var bulk = Weapon.GetAllInChildren<MeshRenderer>().Aggregate(Bounds.Empty, (bounds, part) =>
            bounds.Including(part.Mesh!.Bounds.Transformed(Matrix4x4.CreateTranslation(part.Transform.LocalPosition))));
        Weapon.Transform.SetParent(Root.Transform);
        Weapon.Layer = Layers.Dropped;
        Weapon.Add(new BoxCollider { Center = bulk.Center, Size = Vector3.Max(bulk.Size, new Vector3(WeaponThinnest)) });
        Weapon.Add(new RigidBody { Mass = WeaponMass, Drag = 0.05f, AngularDrag = 0.6f });
    }

    private static void SetLayer(SceneObject root, int layer)
    {
        root.Layer = layer;
        foreach (var child in root.Transform.Children)
            SetLayer(child.SceneObject, layer);
    }
}
