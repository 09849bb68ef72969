/*
 * Fills the country house with furniture, light and sound, and sends smoke out of its chimney.
 * Furnish, the Fittings of the house's Blueprint, places Interior, then hands Kitchen and Bedroom
 * a child object at the height of their floor. Their positions thus count from that floor, while x
 * and z stay the house's. Many repeat numbers from the walls and beams, and must change with them.
 */
using Talmora.Content.Sounds;
using Talmora.Engine.Audio;
using Talmora.Engine.Rendering;

namespace Talmora.Content.Models;

public static partial class CountryHouse
{
    private static void Furnish(SceneObject house)
    {
        house.Place(Interior, at: Vector3.Zero);
        Kitchen(house.AddChild("Kitchen", Vector3.Up * GroundFloor));
        Bedroom(house.AddChild("Bedroom", Vector3.Up * UpperFloor));
        house.AddChild("Smoke", ChimneyTop).Add(Smoke()).Transform.LocalEuler = new Vector3(-90, 0, 0);
    }

    private static void Kitchen(SceneObject room)
    {
        // The stove takes its x from ChimneyTop, to stand under the stack. SceneObject leads from
        // the light back to Fire, so light and sound share one object.
        room.Place(Furniture.Stove, at: (ChimneyTop.X, 0, -2.75f)).AddChild("Fire", new Vector3(0, 1.1f, 1.3f))
            .Add(new PointLight { Color = Color.Rgb(0xff9a4a), Intensity = 1.3f, Range = 2.6f })
            .SceneObject.Add(
                new AudioSource { Clip = Ambience.Fire, Loop = true, PlayOnEnable = true, SpatialBlend = 1, MaxDistance = 7 });
        room.Place(Furniture.Table, at: (1.7f, 0, 2.2f));
        room.Place(Furniture.Supper, at: (1.7f, Furniture.TableHeight, 2.2f));
        room.Place(Furniture.HangingLamp, at: (1.5f, LogHeight, 1.5f));
        room.Place(Props.Bench, at: (1.7f, 0, 3.4f));
        room.Place(Furniture.Chair, at: (1.3f, 0, 1.45f), yaw: 8);
        room.Place(Furniture.Chair, at: (0.45f, 0, 2.25f), yaw: 105);
        room.Place(Furniture.Stool, at: (2.3f, 0, 1.3f), yaw: 20);
        room.Place(Furniture.Dresser, at: (3.05f, 0, -1.55f), yaw: -90);
        room.Place(Furniture.Shelves, at: (2.65f, 0, -3.6f));
        room.Place(Furniture.Clock, at: (3.32f, 1.8f, 1.15f), yaw: -90);
        room.Place(Furniture.CoatRack, at: (-2.7f, 0, 3.82f), yaw: 180);
        room.Place(Furniture.Runner, at: (-1.1f, 0, 1.2f), yaw: 3);
        room.Place(Furniture.Sacks, at: (-1.5f, 0, -3.35f));
        room.Place(Props.Crate, at: (-2.75f, 0, -3.2f), yaw: 5);
        room.Place(Props.Bucket, at: (-0.45f, 0, -1.9f));
        // Hangs from the second ceiling beam, whose underside is at LogHeight - 0.16 and which
        // spans z -0.25 to -0.07.
        room.Place(Furniture.Herbs, at: (1, LogHeight - 0.16f, -0.16f));
        // One pair for each front window, then for the right wall's, whose own x runs against the
        // house's z: Window(-2.3f) is at z 2.3.
        foreach (var x in new[] { 0.75f, 2.3f })
            room.Place(Furniture.Curtains, at: (x, 0, 3.73f), yaw: 180);
        foreach (var z in new[] { 0, 2.3f })
            room.Place(Furniture.Curtains, at: (3.23f, 0, z), yaw: -90);
    }

    /// <summary>
    /// Nothing may stand at x below -2.1 with z between -2.5 and 1.4: that is the stairwell,
    /// without a floor.
    /// </summary>
    private static void Bedroom(SceneObject room)
    {
        room.Place(Furniture.Bed, at: (2.8f, 0, 2.75f), yaw: 180);
        room.Place(Furniture.Tapestry, at: (3.39f, 1.15f, 2.6f), yaw: -90);
        room.Place(Furniture.Chest, at: (2.85f, 0, 1.15f), yaw: 180);
        room.Place(Furniture.Table, at: (0, 0, 3.3f));
        room.Place(Furniture.Radio, at: (0.1f, Furniture.TableHeight, 3.4f), yaw: 172);
        room.Place(Furniture.Lantern, at: (0.62f, Furniture.TableHeight, 3.1f));
        room.Place(Furniture.Chair, at: (-0.3f, 0, 2.45f), yaw: -20);
        room.Place(Furniture.Wardrobe, at: (2.75f, 0, -1.2f), yaw: -90);
        room.Place(Furniture.Shelves, at: (-2.4f, 0, 3.68f), yaw: 180);
        room.Place(Furniture.Runner, at: (1.1f, 0, 0.7f), yaw: -6);
        // TieHeight is the underside of the tie beams, so herbs and lamp must keep to the beams'
        // z, 1.25 and -1.25.
        room.Place(Furniture.Herbs, at: (-0.6f, TieHeight, 1.25f));
        room.Place(Furniture.HangingLamp, at: (0.3f, TieHeight, -1.25f));
        room.Place(Furniture.Sacks, at: (1.9f, 0, -3.4f), yaw: 20);
        room.Place(Props.Crate, at: (2.85f, 0, -3.35f), yaw: -6);
        room.Place(Furniture.Stool, at: (1.85f, 0, 3.5f));
    }

    /// <summary>
    /// A puff of size 2.2 starts at a fifth of that, 0.44, as wide as the soot on top of the stack.
    /// The gradient fades it in over the first twentieth of its life and out over the rest, so that
    /// none pops up or vanishes.
    /// </summary>
    private static ParticleEmitter Smoke() => new()
    {
        Rate = 2.5f,
        Spread = 8,
        PlaysWhenEnabled = true,
        Style = new ParticleStyle
        {
            Lifetime = (6, 8),
            Speed = (0.8f, 1),
            Size = (2.2f, 3),
            SizeOverLife = Curve.Straight((0, 0.2f), (1, 1)),
            Color = Palette.Concrete.WithAlpha(0.6f),
            ColorOverLife = new Gradient((0, Color.White.WithAlpha(0)), (0.05f, Color.White), (1, Color.White.WithAlpha(0))),
            Acceleration = new Vector3(0.2f, 0.15f, 0.05f),
            Drag = 0.25f,
        },
    };
}
