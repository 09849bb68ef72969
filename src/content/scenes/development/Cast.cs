/*
 * Blueprints that assemble the walker, the door, the falling box and the forester from scene
 * objects and engine components. Each adds the components that its behaviour drives and hands them
 * to that behaviour's fields, since the behaviours do not look them up themselves.
 * DevelopmentScene places the results.
 */
using Talmora.Content.Animations;
using Talmora.Content.Models;
using Talmora.Engine.Audio;
using Talmora.Engine.Navigation;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;

namespace Talmora.Content.Scenes.Development;

/// <summary>Everything that moves in the development scene.</summary>
internal static class Cast
{
    public static Blueprint<Walker> Walker { get; } = new(() =>
    {
        var body = new SceneObject("Walker") { Layer = Layers.Player };
        // Looking up and down turns only this child, while looking sideways turns the whole body,
        // so the capsule stays upright.
        var eyes = body.AddChild("Eyes", Vector3.Up * 1.65f);
        eyes.Add<Camera>();
        eyes.Add<AudioListener>();
        return body.Add(
            new Walker { _capsule = body.Add<CharacterCapsule>(), _eyes = eyes.Transform, _feet = body.Add<AudioSource>() });
    });

    public static Blueprint<SwingDoor> Door { get; } = new(() =>
    {
        var leaf = Props.PlankDoor.BuildObject();
        leaf.Add(new RigidBody { IsKinematic = true });
        return leaf.Add(new SwingDoor { _sound = leaf.Add(new AudioSource { SpatialBlend = 1 }) });
    });

    public static Blueprint<TumblingBox> Box { get; } = new(() =>
    {
        var box = Props.LooseCrate.BuildObject();
        var body = box.Add(new RigidBody { Mass = 8 });
        return box.Add(new TumblingBox { _body = body, _sound = box.Add(new AudioSource { SpatialBlend = 1 }) });
    });

    public static Blueprint<Stroller> Forester(IEnumerable<Vector3> round) => new(() =>
    {
        var animator = Person.Build(Outfit.Forester);
        var figure = animator.SceneObject;
        (figure.Name, figure.Layer) = ("Forester", Layers.Bots);
        // Centred at half its height, 0.9 of 1.8, so that it ends at the figure's origin.
        figure.Add(new CapsuleCollider { Center = Vector3.Up * 0.9f, Height = 1.8f, Radius = 0.28f });
        var agent = figure.Add(new NavigationAgent { Speed = Locomotion.Walk.Speed, Acceleration = 3, AngularSpeed = 200 });
        // Spreading the round runs a lazy sequence here, once for each build, and gives the
        // stroller an array of its own.
        return figure.Add(new Stroller { _agent = agent, _animator = animator, _round = [.. round] });
    });
}
