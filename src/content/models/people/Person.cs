using Talmora.Content.Animations;
using Talmora.Engine.Animation;
using Talmora.Engine.Rendering;

namespace Talmora.Content.Models;

/// <summary>A jointed, clothed figure that stands on its origin and faces +z. Its joints are named in <see cref="Bones"/>.</summary>
public static class Person
{
    /// <summary>The animator is on the figure's root, and plays <see cref="Locomotion.Graph"/> until it is given another.</summary>
    public static Animator Build(Outfit outfit)
    {
        var root = new SceneObject(nameof(Person));
        var tailor = new Tailor(outfit);
        var hips = tailor.Join(root, Bones.Hips, Vector3.Up * Physique.HipHeight, PersonTrunk.Hips);
        var chest = tailor.Join(hips, Bones.Chest, Vector3.Up * Physique.Waist, PersonTrunk.Chest);
        tailor.Join(chest, Bones.Head, Physique.Neck, PersonHead.Model);
        foreach (var side in (BodySide[])[Bones.Left, Bones.Right])
        {
            AddArm(tailor with { Sign = side.Sign }, chest, side);
            AddLeg(tailor with { Sign = side.Sign }, hips, side);
        }

        return root.Add(new Animator { Graph = Locomotion.Graph });
    }

    private static void AddArm(Tailor tailor, SceneObject chest, BodySide side)
    {
        var upperArm = tailor.Join(chest, side.UpperArm, Physique.Shoulder, PersonLimbs.UpperArm);
        var forearm = tailor.Join(upperArm, side.Forearm, Vector3.Down * Physique.UpperArm, PersonLimbs.Forearm);
        var hand = tailor.Join(forearm, side.Hand, Vector3.Down * Physique.Forearm, PersonLimbs.Hand);
        hand.AddChild(side.Grip, new Vector3(-0.022f * side.Sign, -0.085f, 0));
    }

    private static void AddLeg(Tailor tailor, SceneObject hips, BodySide side)
    {
        var thigh = tailor.Join(hips, side.Thigh, Vector3.Right * Physique.HipOffset, PersonLimbs.Thigh);
        var shin = tailor.Join(thigh, side.Shin, Vector3.Down * Physique.Thigh, PersonLimbs.Shin);
        tailor.Join(shin, side.Foot, Vector3.Down * Physique.Shin, PersonLimbs.Foot);
    }

    /// <summary>Adds dressed bones. With a sign of -1, their places and meshes are mirrored to the left.</summary>
    private sealed record Tailor(Outfit Outfit, int Sign = 1)
    {
        public SceneObject Join(SceneObject parent, string name, Vector3 at, Action<MeshKit, Outfit> model)
        {
            var mirror = new Vector3(Sign, 1, 1);
            var wardrobe = GameHost.Current.Local<Dictionary<(Tailor, string), Mesh>>();
            if (!wardrobe.TryGetValue((this, name), out var mesh))
                wardrobe[(this, name)] = mesh = MeshKit.Build(kit => model(kit.Scaled(mirror), Outfit));

            var bone = parent.AddChild(name, at * mirror);
            bone.Add(new MeshRenderer { Mesh = mesh });
            return bone;
        }
    }
}
