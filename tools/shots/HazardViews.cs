/*
 * Stages hazards singly and in groups, either at rest or set off. A view that sets one off works
 * in two steps: its build callback places the hazard and leaves the component in a Holder, and
 * SetUp, which the Photographer runs once the scene is open, takes it out and kills or disarms it.
 * Frames then decides how far the result has gone when the picture is taken. Every scene passes
 * through Ground, which gives the hazards something solid to stand on.
 */
using Talmora.Content;
using Talmora.Content.Blueprints;
using Talmora.Engine.Physics;

namespace Talmora.Tools.Shots;

/// <summary>Each hazard as a player meets it, and as it goes: wire cut down, a trap sprung, barrels blowing up one another, a cloud.</summary>
internal sealed class HazardViews : IViewSet
{
    public IEnumerable<View> Views
    {
        get
        {
            // The holders are made afresh each time Views is read and are shared by the lambdas of
            // that one list. Two views may share a holder, as the wire views do, because each
            // build overwrites Value before its own SetUp reads it.
            var wire = new Holder<BarbedWire>();
            var trap = new Holder<Trap>();
            var chain = new Holder<Barrel>();
            var poison = new Holder<Barrel>();
            return
            [
                new("hazards-all", Lineup) { Camera = new((0, 2.2f, -6.5f), (0, 0.5f, 0.5f), 55), Frames = 20 },
                new("hazards-wire", scene => wire.Value = Alone(scene, Hazards.BarbedWire))
                    { Camera = new((1.2f, 1.5f, -3), (0, 0.5f, 0), 50) },
                new("hazards-wire-cut", scene => wire.Value = Alone(scene, Hazards.BarbedWire))
                    { Camera = new((1.2f, 1.5f, -3), (0, 0.5f, 0), 50), SetUp = _ => wire.Value.health.Kill(), Frames = 50 },
                new("hazards-traps", Traps) { Camera = new((0.3f, 1.1f, -1.8f), (0, 0.1f, 0.4f), 50) },
                new("hazards-trap-sprung", scene => trap.Value = Alone(scene, Hazards.Trap))
                    { Camera = new((0.2f, 0.7f, -0.8f), (0, 0.05f, 0), 50), SetUp = _ => trap.Value.Disarm(new(100)), Frames = 5 },
                new("hazards-barrels", Barrels) { Camera = new((0.4f, 1.4f, -2.6f), (0, 0.5f, 0), 50) },
                new("hazards-chain", scene => chain.Value = Chain(scene))
                    { Camera = new((1, 2, -7), (1, 0.8f, 0), 55), SetUp = _ => chain.Value.health.Kill(), Frames = 25 },
                new("hazards-chain-after", scene => chain.Value = Chain(scene))
                    { Camera = new((1, 2, -7), (1, 0.8f, 0), 55), SetUp = _ => chain.Value.health.Kill(), Frames = 110 },
                new("hazards-cloud", scene => poison.Value = Alone(scene, Hazards.PoisonBarrel))
                    { Camera = new((1.5f, 2.2f, -6), (0, 0.6f, 0), 55), SetUp = _ => poison.Value.health.Kill(), Frames = 240 },
            ];
        }
    }

    private static void Lineup(Scene scene)
    {
        Ground(scene);
        Place(scene, Hazards.BarbedWire, (-2.2f, 0, 1.5f));
        Place(scene, Hazards.GrenadeTrap, (1.8f, 0, 1.2f));
        Place(scene, Hazards.Trap, (-0.6f, 0, -1));
        Place(scene, Hazards.CollectableTrap, (0.5f, 0, -1.2f));
        Place(scene, Hazards.ExplosiveBarrel, (2.4f, 0, -0.4f));
        Place(scene, Hazards.PoisonBarrel, (3.2f, 0, 0.3f));
    }

    private static void Traps(Scene scene)
    {
        Ground(scene);
        Place(scene, Hazards.GrenadeTrap, (0, 0, 1.1f));
        Place(scene, Hazards.Trap, (-0.35f, 0, 0.2f));
        Place(scene, Hazards.CollectableTrap, (0.45f, 0, 0.1f));
    }

    private static void Barrels(Scene scene)
    {
        Ground(scene);
        Place(scene, Hazards.ExplosiveBarrel, (-0.4f, 0, 0));
        Place(scene, Hazards.PoisonBarrel, (0.4f, 0, 0.1f));
    }

    /// <summary>Three drums close together and one farther off: the blast of the first takes the next.</summary>
    private static Barrel Chain(Scene scene)
    {
        Ground(scene);
        // The drums stand about 2.2 and 2.1 apart, while the first and third are 4.3 apart, so the
        // blast is passed along the row. Moving one changes whether and when the next goes off,
        // and so what frames 25 and 110 show.
        var first = Place(scene, Hazards.ExplosiveBarrel, (-1, 0, 0));
        Place(scene, Hazards.ExplosiveBarrel, (1.2f, 0, 0.3f));
        Place(scene, Hazards.ExplosiveBarrel, (3.3f, 0, 0.1f));
        // Only the first drum is handed back, since SetUp kills that one and leaves the others to
        // its blast.
        return first;
    }

    /// <summary>
    /// Puts the hazard at the origin, which the cameras of the single-hazard views look towards,
    /// and returns its component for a Holder.
    /// </summary>
    private static T Alone<T>(Scene scene, Blueprint<T> blueprint) where T : Component
    {
        Ground(scene);
        return Place(scene, blueprint, (0, 0, 0));
    }

    private static T Place<T>(Scene scene, Blueprint<T> blueprint, (float X, float Y, float Z) at) where T : Component
    {
        var instance = blueprint.Build();
        // The position is set before the object joins the scene, so it enters at its final place
        // and not at the blueprint's.
        instance.Transform.Position = new Vector3(at.X, at.Y, at.Z);
        scene.Add(instance.SceneObject);
        return instance;
    }

    private static void Ground(Scene scene)
    {
        PeopleViews.Stage(scene);
        var floor = scene.Add("Floor");
        floor.Layer = Layers.Scenery;
        // The stage's stone is only a mesh, so this collider supplies the solid floor. A box 1
        // high centred at -0.5 has its top at y = 0, level with the stone, and its 40 by 40 span
        // covers the same ground from -20 to 20.
        floor.Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(40, 1, 40) });
    }

    /// <summary>
    /// Carries a component from the build callback to SetUp. Value is null until the scene has been
    /// built, so it must not be read earlier.
    /// </summary>
    private sealed class Holder<T> where T : class
    {
        public T Value { get; set; } = null!;
    }
}
