/*
 * Checks how rigid bodies fall, collide, sleep, wake and answer to forces. Tests set up bodies and
 * ground, advance the simulation with Test.Step, Test.Run or Test.RunUntil, and compare positions
 * or speeds with values from simple mechanics. Many first let bodies come to rest, then change
 * what holds them up, because a sleeping body must notice that too. Rendered frames are 1/60 of a
 * second while physics advances in steps of 0.02, so the two do not line up.
 */
using Talmora.Engine.Physics;

namespace Talmora.Tests.Physics;

public sealed class RigidBodyTests : Yard
{
    [Theory]
    [InlineData("box")]
    [InlineData("mesh")]
    [InlineData("field")]
    public void Things_tumble_to_rest_on_any_ground_and_fall_again_when_it_goes(string kind)
    {
        var ground = kind == "field" ? Ground((_, _) => 0) : Floor(kind == "mesh");
        (RigidBody Body, float RestHeight)[] things =
        [
            (Body(new BoxCollider(), new(0, 2, 0)), 0.5f),
            (Body(new BoxCollider { Size = new(0.02f, 0.01f, 0.01f) }, new(4, 2, 0), new() { Mass = 0.01f }), 0.005f),
            (Body(new CapsuleCollider { Radius = 0.1f }, new(8, 2, 0), new() { AngularDrag = 2 }), 0.1f),
            (Body(new SphereCollider { Radius = 0.05f }, new(12, 2, 0), new() { AngularDrag = 4 }), 0.05f),
        ];
        foreach (var (body, _) in things)
            (body.Velocity, body.AngularVelocity) = (new Vector3(0, 0, 2), new Vector3(3, 1, 2));

        Test.RunUntil(() => things.All(thing => thing.Body.IsSleeping));
        Assert.All(things, thing => Assert.Equal(thing.RestHeight, thing.Body.Position.Y, 0.011f));

        // The bodies are asleep by now, so they have to be woken. A second of free fall covers
        // about 4.9, enough to pass -3 even from 0.5.
        ground.SceneObject.Destroy();
        Test.Run(1);
        Assert.All(things, thing => Assert.True(thing.Body.Position.Y < -3));
    }

    [Fact]
    public void A_stack_stands_until_a_kinematic_body_shoves_it()
    {
        Floor();
        // Boxes start with gaps of 0.05 and settle onto each other, the top one ending at 3 + 0.5
        // = 3.5.
        var stack = Enumerable.Range(0, 4).Select(level => Body(new BoxCollider(), new(0, 0.55f + 1.05f * level, 0))).ToList();
        var ram = Body(new BoxCollider(), new(-2, 0.55f, 0), new() { IsKinematic = true });
        Test.RunUntil(() => stack.All(box => box.IsSleeping));
        Near.Equal(new Vector3(0, 3.5f, 0), stack[^1].Position, 0.05f);

        // The ram travels 180 / 60 = 3, from X = -2 to 1. Its front face ends at 1.5, so the
        // lowest box, half a unit deep, is pushed to about 2.
        for (var frame = 0; frame < 180; frame++)
        {
            ram.MovePosition(ram.Position + new Vector3(1 / 60f, 0, 0));
            Test.Step();
        }

        Assert.True(stack[0].Position.X > 1.5f);
    }

    [Theory]
    [InlineData("stays")]
    [InlineData("moves")]
    [InlineData("changes layer")]
    public void A_slab_stops_a_body_only_while_solid_and_queries_of_triggers_find_it_either_way(string change)
    {
        var slab = Block(Vector3.Zero, new Vector3(4, 1, 4));
        var ball = Body(new SphereCollider { Radius = 0.25f }, new Vector3(0, 2, 0));
        slab.IsTrigger = true;
        // A free fall of a second takes the ball from 2 to about -2.9, so ending below -2 means
        // nothing slowed it.
        Test.Run(1);
        Assert.True(ball.Position.Y < -2, "A trigger stops nothing");
        Assert.True(World.CheckSphere(Vector3.Zero, 0.1f, new QueryFilter(LayerMask.All, TriggerRule.Include)));
        Assert.False(World.CheckSphere(Vector3.Zero, 0.1f, QueryFilter.Solids));

        var spot = change == "moves" ? new Vector3(10, 0, 0) : Vector3.Zero;
        // The slab is moved or relayered while still a trigger and turned solid after that, so the
        // solid slab has to appear at its new place or layer.
        slab.Transform.Position = spot;
        slab.SceneObject.Layer = change == "changes layer" ? 7 : 0;
        slab.IsTrigger = false;
        (ball.Position, ball.Velocity) = (spot + new Vector3(0, 2, 0), Vector3.Zero);
        Test.Run(1);
        // The slab's top is at 0.5 and the ball's radius is 0.25.
        Assert.Equal(0.75f, ball.Position.Y, 0.02f);
        Assert.True(World.CheckSphere(spot, 0.1f, QueryFilter.Solids));

        slab.IsTrigger = true;
        Test.Run(1);
        Assert.True(ball.Position.Y < -2, "A slab made a trigger again lets go");
        Assert.True(World.CheckSphere(spot, 0.1f, new QueryFilter(LayerMask.All, TriggerRule.Include)));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(300)]
    public void Fast_bodies_do_not_pass_through_thin_things(float speed)
    {
        // A mesh wall at X = 0 and a box wall at X = 20, each 0.01 thick. At 300 a shot covers 6
        // units in one step of 0.02, so testing overlap at the end of steps would miss them.
        Block(new(0, 0, 10), new(9, 9, 0.01f), asMesh: true);
        Block(new(20, 0, 10), new(9, 9, 0.01f));
        List<RigidBody> shots = [];
        foreach (var x in new[] { 0, 20 })
        {
            shots.Add(Body(new SphereCollider { Radius = 0.02f }, new(x, 0, 0)));
            var bolt = new CapsuleCollider { Radius = 0.01f, Height = 0.5f, Axis = Axis.Z };
            // Frozen rotation keeps the bolt pointing along its flight.
            shots.Add(Body(bolt, new(x, 1, 0), new() { FreezeRotation = true }));
            shots.Add(Body(new BoxCollider { Size = new Vector3(0.05f) }, new(x, 2, 0)));
        }

        shots.ForEach(shot => (shot.UseGravity, shot.Velocity) = (false, new Vector3(0, 0, speed)));
        Test.Run(1);

        // Even the slower shots would reach 20 in this second if nothing stopped them.
        Assert.All(shots, shot => Assert.True(shot.Position.Z < 10.1f, $"{shot} came to {shot.Position}"));
    }

    [Fact]
    public void Surfaces_bounce_and_grip()
    {
        // The floor has no friction, yet the rubber box must stop, so the grip of a pair cannot be
        // the lower value or the product of the two.
        Floor().Friction = 0;
        var ball = Body(new SphereCollider { Radius = 0.1f, Bounciness = 0.5f }, new(0, 5.1f, 0));
        var ice = Body(new BoxCollider { Friction = 0 }, new(5, 0.5f, 0));
        var rubber = Body(new BoxCollider { Friction = 1 }, new(9, 0.5f, 0));
        ice.Velocity = rubber.Velocity = new Vector3(0, 0, 3);

        Test.RunUntil(() => ball.Velocity.Y > 0);

        // The ball drops 5 and lands at about 9.9, and a bounciness of 0.5 returns half of that.
        Assert.Equal(4.9f, ball.Velocity.Y, 0.4f);
        Assert.Equal(3, ice.Velocity.Z, 0.05f);
        Assert.Equal(0, rubber.Velocity.Z, 0.05f);
    }

    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 5)]
    [InlineData(ForceMode.VelocityChange, 10)]
    public void Force_modes_differ_in_mass_and_time(ForceMode mode, float speed)
    {
        // A cube's moment of inertia is mass times side squared over 6, so a side of √6 makes it
        // equal the mass, 2. Force and torque then give the same figures. For Force that is 10 / 2
        // × 0.02 = 0.1; Acceleration leaves out the mass, Impulse the time, and VelocityChange
        // both.
        var body = Body(new BoxCollider { Size = new Vector3(MathF.Sqrt(6)) }, default, new() { Mass = 2, UseGravity = false });
        // Turns the body's own Z onto world X, so a push that ignored the rotation would show up
        // on the wrong axis.
        body.Rotation = Quaternion.Euler(0, 90, 0);

        body.AddRelativeForce(new Vector3(0, 0, 10), mode);
        body.AddRelativeTorque(new Vector3(0, 0, 10), mode);
        Test.Step(2);

        Near.Equal(new Vector3(speed, 0, 0), body.Velocity);
        Near.Equal(new Vector3(speed, 0, 0), body.AngularVelocity, 0.02f);
    }

    [Fact]
    public void A_blast_fades_with_distance_throws_upwards_and_spares_the_kinematic()
    {
        var (near, beyond) = (Body(new SphereCollider(), new(2.5f, 0, 0)), Body(new SphereCollider(), new(5, 0, 0)));
        var held = Body(new SphereCollider(), new(0, 0, 2), new() { IsKinematic = true });

        foreach (var body in new[] { near, beyond, held })
            body.AddExplosionForce(10, Vector3.Zero, 4, 2.5f, ForceMode.Impulse);

        // The near ball's surface is 2 away, half the radius of 4, so half of the 10 is left.
        // Lowering the blast's origin by 2.5 makes it push equally outwards and up.
        Near.Equal(new Vector3(1, 1, 0).Normalized * 5, near.Velocity);
        // The push acts on the side facing the blast rather than at the centre, so it also spins
        // the ball.
        Assert.True(near.AngularVelocity.Z < 0);
        Assert.Equal(Vector3.Zero, beyond.Velocity + held.Velocity);
    }

    [Fact]
    public void A_body_is_drawn_evenly_between_steps_and_obeys_its_transform()
    {
        var body = Body(new SphereCollider { Center = Vector3.Up }, default, new() { UseGravity = false, Velocity = new(6, 0, 0) });
        Test.Step(5);
        for (var frame = 0; frame < 30; frame++)
        {
            var before = body.Transform.Position;
            // Turning the transform between steps must not disturb the even motion: at 6 a second,
            // each frame of 1/60 moves the body by 0.1.
            body.Transform.Euler = new Vector3(0, frame, 0);
            Test.Step();
            Near.Equal(before + new Vector3(0.1f, 0, 0), body.Transform.Position);
        }

        body.Transform.Position = new Vector3(0, 50, 0);
        Test.Step();
        // A jump must not be blended with the old place. The tolerance allows for one step of
        // travel, 6 × 0.02 = 0.12.
        Near.Equal(new Vector3(0, 50, 0), body.Transform.Position, 0.13f);

        body.IsKinematic = true;
        var held = body.Position;
        Test.Run(1);
        Assert.Equal(held, body.Position);
    }

    /// <summary>On a layer of its own, the slab is not caught up before the step unless something asks for it.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void A_body_asleep_on_a_slab_falls_once_the_slab_is_taken_from_under_it(int layer)
    {
        var slab = Block(new Vector3(0, -0.5f, 0), new Vector3(4, 1, 4));
        slab.SceneObject.Layer = layer;
        var box = Body(new BoxCollider(), new Vector3(0, 1, 0));
        Test.RunUntil(() => box.IsSleeping);

        // No query follows the move, so the step itself has to find that the support is gone and
        // wake the box.
        slab.Transform.Position += Vector3.Right * 10;
        Test.Run(1);

        Assert.True(box.Position.Y < -2, $"{box.Position}");
    }

    [Fact]
    public void A_collider_moved_under_a_body_or_out_from_under_it_changes_bodies()
    {
        Floor();
        // The block spans heights 1 to 2 and stands free, so the carrier rests on it until the two
        // become one body.
        var joining = Block(new(0, 1.5f, 0), new(0.2f, 1, 0.2f));
        var carrier = Body(new SphereCollider { Radius = 0.25f }, new(0, 2.25f, 0), new() { FreezeRotation = true });
        var leaving = Block(new(4.5f, 1.5f, 0), new(0.2f, 1, 0.2f));
        var shedder = Body(new SphereCollider { Radius = 0.25f }, new(4, 2.25f, 0), new() { FreezeRotation = true });
        leaving.Transform.SetParent(shedder.Transform);
        // Lets the physics take in the first arrangement, so that the changes of parent below are
        // real changes of body.
        Test.Step(2);

        joining.Transform.SetParent(carrier.Transform);
        leaving.Transform.SetParent(null);
        Test.RunUntil(() => carrier.IsSleeping && shedder.IsSleeping);

        // The block now falls with the carrier and lands on its foot, 1.25 below the ball's
        // centre. The shedder, rid of its block, lands on its own radius of 0.25, and the block
        // stays in the air without a body.
        Assert.Equal(1.25f, carrier.Position.Y, 0.03f);
        Assert.Equal(0.25f, shedder.Position.Y, 0.03f);
        Assert.Equal(1.5f, leaving.Transform.Position.Y, 0.001f);
    }
}
