/*
 * Checks when trigger zones and solid contacts report touches, and to whom. Most tests put an
 * `Ear` on an object, often by way of `Trigger`, and the ear writes down what the physics tells
 * it. Touches are found while the host steps, so a test moves or changes something, runs the host
 * for a moment, and then compares `Heard` and `Stays` with what should have come.
 */
using Talmora.Engine.Physics;

namespace Talmora.Tests.Physics;

public sealed class TouchTests : Yard
{
    /// <summary>
    /// Sixty steps of 0.1 carry the visitor from x = -3 to 3, through a box that spans -1 to 1, so
    /// it must be heard once in and once out. The floor's top at height 0 lies inside that box too;
    /// its absence from the expected list shows that scenery stays unheard.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_trigger_follows_a_capsule_or_a_collider_moved_by_its_transform_but_not_the_scenery(bool isCapsule)
    {
        Floor();
        var ear = Trigger(Vector3.Zero);
        var visitor = Test.Spawn<Collider>(isCapsule ? new CharacterCapsule() : new SphereCollider(), new Vector3(-3, 0.6f, 0));

        for (var frame = 0; frame < 60; frame++)
        {
            visitor.Transform.Position += new Vector3(0.1f, 0, 0);
            Test.Step();
        }

        Assert.Equal([("enter", visitor), ("exit", visitor)], ear.Heard);
        Assert.InRange(ear.Stays, 18, 26);
    }

    [Fact]
    public void Scenery_lying_in_a_trigger_is_heard_once_it_moves_even_alone_on_its_layer()
    {
        var ear = Trigger(Vector3.Zero);
        var crate = Block(new(0.2f, 0, 0), new Vector3(0.5f));
        crate.SceneObject.Layer = 9;
        Test.Run(0.1f);
        Assert.Empty(ear.Heard);

        // The crate goes from 0.2 to 0.3 and was inside all along, so the enter comes from its
        // having moved, not from crossing the edge.
        crate.Transform.Position += new Vector3(0.1f, 0, 0);
        Test.Run(0.1f);
        crate.Transform.Position = new Vector3(9, 0, 0);
        Test.Run(0.1f);

        Assert.Equal([("enter", crate), ("exit", crate)], ear.Heard);
    }

    [Fact]
    public void A_trigger_that_appears_round_a_standing_body_tells_both_sides_and_always_exits()
    {
        var bot = Test.Spawn(new RigidBody { IsKinematic = true }).SceneObject;
        // The ear goes on the body's own object while the collider is on a child, so it hears
        // something only if touches are passed up from limb to body.
        var (limb, botsEar) = (bot.AddChild("Limb").Add<SphereCollider>(), bot.Add<Ear>());
        Test.Run(0.1f);
        var ear = Trigger(Vector3.Zero);
        Test.Run(0.1f);
        Assert.Equal([("enter", ear.Require<Collider>())], botsEar.Heard);

        bot.SetActive(false);
        bot.SetActive(true);
        Test.Run(0.1f);
        bot.Destroy();
        Test.Run(0.1f);

        Assert.Equal([("enter", limb), ("exit", limb), ("enter", limb), ("exit", limb)], ear.Heard);
    }

    [Fact]
    public void A_turned_zone_tells_which_limbs_are_in_it_whether_wholly_inside_poking_in_or_only_within_its_bounds()
    {
        var zone = Test.Spawn(new BoxCollider { Size = new Vector3(4, 2, 4), IsTrigger = true }, Vector3.Up);
        // Turned by 45 degrees, the box reaches 2.83 along x and z in its bounds, but its faces
        // stay 2 from the centre, along the diagonals. The sphere at (1.6, 1.6) is 3.2 / 1.414 =
        // 2.26 out, and less its radius of 0.25 still 2.01, so it just misses. The one at (2.6, 0)
        // is 1.84 out and counts as in.
        zone.Transform.Euler = new Vector3(0, 45, 0);
        var ear = zone.SceneObject.Add<Ear>();
        (Collider Limb, bool IsIn)[] limbs =
        [
            (Limb(new SphereCollider { Radius = 0.25f }, new Vector3(1.2f, 1, 0.8f)), true),
            (Limb(new BoxCollider { Size = new Vector3(0.5f) }, new Vector3(-0.5f, 1, 1)), true),
            (Limb(new CapsuleCollider { Radius = 0.2f, Height = 1.2f }, new Vector3(0, 1, -1.5f)), true),
            (Limb(new SphereCollider { Radius = 0.25f }, new Vector3(2.6f, 1, 0)), true),
            (Limb(new BoxCollider { Size = new Vector3(0.5f) }, new Vector3(0, 2.1f, 0)), true),
            (Limb(new SphereCollider { Radius = 0.25f }, new Vector3(2.2f, 1, 2.2f)), false),
            (Limb(new SphereCollider { Radius = 0.25f }, new Vector3(1.6f, 1, 1.6f)), false),
            (Limb(new BoxCollider { Size = new Vector3(0.5f) }, new Vector3(-2.3f, 1, -2.3f)), false),
        ];

        Test.Run(0.5f);
        var inside = limbs.Where(limb => limb.IsIn).Select(limb => limb.Limb).ToList();
        Assert.Equal(inside.Select(limb => ("enter", limb)).ToHashSet(), ear.Heard.ToHashSet());
        // The sets above leave out the order of the reports, but would also hide a limb reported
        // twice; the count catches that.
        Assert.Equal(ear.Heard.Count, inside.Count);
        var stays = ear.Stays;

        Test.Run(0.5f);
        Assert.Equal(inside.Count, ear.Heard.Count);
        Assert.True(ear.Stays - stays >= 20 * inside.Count, $"{ear.Stays - stays} stays in half a second");

        inside[0].Transform.Position = new Vector3(6, 1, 0);
        Test.Run(0.1f);
        Assert.Equal(("exit", inside[0]), ear.Heard[^1]);

        Collider Limb(Collider shape, Vector3 at)
        {
            Test.Spawn(shape, at).SceneObject.Add(new RigidBody { IsKinematic = true });
            return shape;
        }
    }

    /// <summary>Each change leaves the two within each other's bounds, so only a fresh measure tells them apart.</summary>
    [Theory]
    [InlineData(45, 1, 0, "limb moved to a corner", "exit")]
    [InlineData(0, 1.9f, 1.9f, "zone turned", "exit")]
    [InlineData(45, 1, 0, "limb nudged", "")]
    public void A_limb_lying_still_in_a_zone_stays_in_it_until_either_of_them_moves(float yaw, float x, float z, string change, string heard)
    {
        var zone = Test.Spawn(new BoxCollider { Size = new Vector3(4), IsTrigger = true }, Vector3.Zero);
        zone.Transform.Euler = new Vector3(0, yaw, 0);
        var ear = zone.SceneObject.Add<Ear>();
        // The limb has no body, so it starts far off and is moved in: spawned inside, it would be
        // scenery and go unheard.
        var limb = Test.Spawn(new SphereCollider { Radius = 0.25f }, new Vector3(-9, 0, 0));
        Test.Run(0.1f);
        limb.Transform.Position = new Vector3(x, 0, z);
        Test.Run(0.5f);
        var stays = ear.Stays;

        Test.Run(0.5f);
        Assert.True(ear.Stays - stays >= 20, $"{ear.Stays - stays} stays in half a second");
        // With the zone at 45 degrees, (2.2, 2.2) is 3.11 out along a diagonal where the face is
        // at 2. Turning the zone instead puts (1.9, 1.9) at 2.69, out by more than the radius of
        // 0.25. The nudge to 1.2 ends at 0.85, still well inside.
        if (change == "limb moved to a corner")
            limb.Transform.Position = new Vector3(2.2f, 0, 2.2f);
        else if (change == "zone turned")
            zone.Transform.Euler = new Vector3(0, 45, 0);
        else
            limb.Transform.Position = new Vector3(1.2f, 0, 0);
        Test.Run(0.05f);

        Assert.Equal(["enter", .. heard is "" ? Array.Empty<string>() : [heard]], ear.Heard.Select(item => item.What));
    }

    [Fact]
    public void Layers_and_ignored_pairs_neither_collide_nor_trigger()
    {
        var floor = Floor();
        var ear = Trigger(Vector3.Zero);
        var (ghost, excused) = (new SphereCollider(), new SphereCollider());
        // The ghost starts in the zone and has to fall through zone and floor alike. The excused
        // sphere is parted from the floor alone, so it stands at x = 9, clear of the zone. A
        // height of -2 is below the slab's underside at -1, so neither can be resting on it.
        Body(ghost, Vector3.Up).SceneObject.Layer = 5;
        Body(excused, new Vector3(9, 1, 0));
        World.SetLayersCollide(0, LayerMask.Of(5), false);
        PhysicsWorld.IgnoreCollision(floor, excused);

        Test.Run(1);

        Assert.Empty(ear.Heard);
        Assert.True(ghost.Transform.Position.Y < -2 && excused.Transform.Position.Y < -2);
    }

    [Fact]
    public void A_falling_body_reports_one_contact_with_its_speed_of_arrival_and_keeps_it_asleep()
    {
        var floor = Floor();
        var body = Body(new SphereCollider(), new Vector3(2, 5.5f, 0));
        var ear = body.SceneObject.Add<Ear>();

        Test.RunUntil(() => body.IsSleeping);
        // Falling asleep must not end the contact or start it anew, so another second passes
        // before the list is checked.
        Test.Run(1);

        Assert.Equal([("touch", floor)], ear.Heard);
        Near.Equal(new Vector3(2, 0, 0), ear.First.Point);
        Near.Equal(Vector3.Up, ear.First.Normal);
        // A fall of 5 metres ends at the square root of 2 * 9.81 * 5, about 9.9. The sign is
        // positive because, seen from the falling body, the floor comes up.
        Near.Equal(new Vector3(0, 9.9f, 0), ear.First.RelativeVelocity, 0.3f);
    }

    [Fact]
    public void The_capsule_touches_what_it_walks_into()
    {
        var ear = Block(new(0, 1, 2), Vector3.One).SceneObject.Add<Ear>();
        var capsule = Test.Spawn(new CharacterCapsule());

        // The block's near face is at z = 1.5, so the move of 5 is stopped there, and the move
        // back by 1 parts the two.
        capsule.Move(new Vector3(0, 0, 5));
        Test.Run(0.1f);
        capsule.Move(new Vector3(0, 0, -1));
        Test.Run(0.1f);

        Assert.Equal([("touch", capsule), ("part", capsule)], ear.Heard);
    }

    [Fact]
    public void A_listener_may_throw_or_switch_its_trigger_off()
    {
        var (trap, broken) = (Trigger(Vector3.Zero), Trigger(Vector3.Zero));
        trap.Entered = () => trap.SceneObject.SetActive(false);
        broken.Entered = () => throw new InvalidOperationException("Snapped");
        Test.Spawn(new CharacterCapsule());
        Test.Spawn(new CharacterCapsule());

        // Both capsules stand in both zones. The trap switches itself off at the first one, which
        // brings that one's exit and keeps the second from being heard. The broken zone throws
        // each time and must still hear both.
        Test.Run(0.1f);

        Test.ExpectError("Snapped");
        Assert.Equal(["enter", "exit"], trap.Heard.Select(heard => heard.What));
        Assert.Equal(["enter", "enter"], broken.Heard.Select(heard => heard.What));
    }

    [Fact]
    public void Touches_found_after_one_dropped_by_a_listener_stay_and_part_once()
    {
        var trap = Trigger(Vector3.Zero);
        trap.Entered = () => trap.SceneObject.SetActive(false);
        var steady = Trigger(Vector3.Zero);
        var (first, second) = (Test.Spawn(new CharacterCapsule()), Test.Spawn(new CharacterCapsule()));

        Test.Run(0.2f);
        first.Transform.Position = second.Transform.Position = new Vector3(10, 0, 0);
        Test.Run(0.2f);

        Assert.Equal([("enter", first), ("exit", first)], trap.Heard);
        Assert.Equal(
            [("enter", first), ("enter", second), ("exit", first), ("exit", second)],
            steady.Heard.Order(Comparer<(string What, Collider Other)>.Create((x, y) => Rank(x).CompareTo(Rank(y)))));
        Assert.InRange(steady.Stays, 10, 30);

        // Ranks run from 0 for the first capsule's enter to 3 for the second's exit. Sorting by
        // them takes the order of arrival out of the comparison, while a missing or doubled report
        // still fails it.
        int Rank((string What, Collider Other) heard) => (heard.What == "exit" ? 2 : 0) + (heard.Other == first ? 0 : 1);
    }

    [Fact]
    public void Listeners_added_or_removed_on_a_listening_object_hear_from_then_on_even_within_the_same_touch()
    {
        var first = Trigger(Vector3.Zero);
        Ear? second = null;
        // The second ear is added from inside the first one's enter and must hear that same enter.
        // The first is destroyed before the visitor leaves, so the exit goes to the second alone.
        first.Entered = () => second = first.SceneObject.Add<Ear>();
        var visitor = Test.Spawn(new CharacterCapsule());

        Test.Run(0.1f);
        first.DestroyComponent();
        Test.Step();
        visitor.Transform.Position = new Vector3(10, 0, 0);
        Test.Run(0.1f);

        Assert.Equal([("enter", visitor)], first.Heard);
        Assert.Equal([("enter", visitor), ("exit", visitor)], second!.Heard);
    }

    [Theory]
    [InlineData("on the visitor")]
    [InlineData("added to the zone meanwhile")]
    public void Stays_reach_whoever_hears_them_beside_listeners_that_hear_only_comings_and_goings(string where)
    {
        var zone = Test.Spawn(new BoxCollider { Size = new Vector3(2), IsTrigger = true }).SceneObject.Add<Doorman>();
        var visitor = Test.Spawn(new CharacterCapsule());
        var ear = where == "on the visitor" ? visitor.SceneObject.Add<Ear>() : null;
        Test.Run(0.2f);
        ear ??= zone.SceneObject.Add<Ear>();

        Test.Run(0.2f);
        visitor.Transform.Position = new Vector3(10, 0, 0);
        Test.Run(0.1f);

        Assert.Equal(["enter", "exit"], zone.Heard);
        Assert.InRange(ear.Stays, 5, 25);
    }

    [Theory]
    [InlineData("a listener joins its object")]
    [InlineData("it is put under a listening body")]
    public void A_mute_zone_is_heard_from_once_a_listener_joins_it_or_it_goes_under_a_listening_body(string change)
    {
        var zone = Test.Spawn(new BoxCollider { Size = new Vector3(2), IsTrigger = true });
        var body = Test.Spawn(new RigidBody { IsKinematic = true }).SceneObject;
        var bodysEar = body.Add<Ear>();
        var visitor = Test.Spawn(new CharacterCapsule());
        Test.Run(0.2f);

        // By now the visitor has stood in the zone for 0.2 seconds with nobody to tell. The enter
        // must therefore come late, once there is a listener, and not be lost as past.
        var ear = change == "a listener joins its object" ? zone.SceneObject.Add<Ear>() : bodysEar;
        if (ear == bodysEar)
            zone.Transform.SetParent(body.Transform);
        Test.Run(0.1f);
        visitor.Transform.Position = new Vector3(10, 0, 0);
        Test.Run(0.1f);

        Assert.Equal([("enter", visitor), ("exit", visitor)], ear.Heard);
    }

    private Ear Trigger(Vector3 at) =>
        Test.Spawn(new BoxCollider { Size = new Vector3(2), IsTrigger = true }, at).SceneObject.Add<Ear>();

    /// <summary>
    /// Has no `OnTriggerStay`, unlike `Ear`, and so plays the listener that hears only comings and
    /// goings.
    /// </summary>
    private sealed class Doorman : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Collider other) => Heard.Add("enter");

        public void OnTriggerExit(Collider other) => Heard.Add("exit");
    }

    private sealed class Ear : Component, ITriggerListener, IContactListener
    {
        public List<(string What, Collider Other)> Heard { get; } = [];
        public int Stays { get; private set; }
        public Contact First { get; private set; }
        public Action? Entered { get; set; }

        public void OnTriggerEnter(Collider other)
        {
            Heard.Add(("enter", other));
            // Runs after the entry is written, so a callback that throws or switches the zone off
            // still leaves its enter in the list.
            Entered?.Invoke();
        }

        public void OnTriggerStay(Collider other) => Stays++;

        public void OnTriggerExit(Collider other) => Heard.Add(("exit", other));

        public void OnContactEnter(Contact contact)
        {
            // Must come before the line that adds to `Heard`, since the empty list is what marks a
            // contact as the first. An ear that heard a trigger earlier would keep the default
            // value here.
            First = Heard.Count == 0 ? contact : First;
            Heard.Add(("touch", contact.Collider));
        }

        public void OnContactExit(Contact contact) => Heard.Add(("part", contact.Collider));
    }
}
