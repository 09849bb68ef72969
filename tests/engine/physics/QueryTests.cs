/*
 * Checks what ray, sphere, capsule, box and point queries report about colliders in a running
 * scene. Most tests place colliders at chosen depths in front of the origin, cast along the shared
 * Ahead ray and compare the hit with a distance worked out by hand. Several then move, resize,
 * relayer or disable a collider and ask again straight away, with no simulation step between, so
 * the query itself has to notice the change. The order of changes and queries is therefore part of
 * each test.
 */
using Talmora.Engine.Physics;

namespace Talmora.Tests.Physics;

public sealed class QueryTests : Yard
{
    /// <summary>
    /// Starts at the origin and runs along +Z, so the distance of a hit equals the Z of the surface
    /// it meets.
    /// </summary>
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);

    [Fact]
    public void Rays_and_spheres_meet_every_kind_of_collider_at_its_scaled_surface()
    {
        var at = new Vector3(0, 0, 10);
        // Factories rather than colliders, because Select is lazy: each collider is made when the
        // loop reaches it, after the one before has been disabled. Made all at once, they would
        // overlap at the same spot.
        Func<Collider>[] kinds =
        [
            () => Block(at, Vector3.One),
            () => Block(at, Vector3.One, asMesh: true),
            () => Test.Spawn(new SphereCollider(), at),
            () => Test.Spawn(new CapsuleCollider(), at),
            () => Test.Spawn(new CapsuleCollider { Radius = 0.1f, Height = 1, Axis = Axis.Z }, at),
        ];
        foreach (var collider in kinds.Select(make => make()))
        {
            // All five shapes reach 0.5 towards the origin before scaling: half a unit box, a
            // default radius, or half the height of the thin capsule lying along Z. Four times
            // that is 2, so the near surface is at 10 - 2 = 8. The negative X mirrors the shape,
            // which must not turn its normal inwards.
            collider.Transform.LocalScale = new Vector3(-4, 4, 4);

            Assert.True(World.CastRay(Ahead, out var hit));
            Assert.Same(collider, hit.Collider);
            Near.Equal(new Vector3(0, 0, 8), hit.Point);
            Near.Equal(Vector3.Back, hit.Normal);
            Near.Equal(hit.Point, collider.ClosestPoint(Vector3.Zero));
            // A sphere of radius 0.5 touches the surface at 8 when its centre has travelled 7.5.
            Assert.True(World.CastSphere(Ahead, 0.5f, out hit, float.PositiveInfinity));
            Assert.Equal(7.5f, hit.Distance, 0.001f);
            // The surface is at 8, so a reach of 7.99 just misses it.
            Assert.False(World.CastRay(Ahead, out _, 7.99f));
            Assert.False(World.CastLine(at, Vector3.Zero, out _), "A ray passes out of what it starts in");
            collider.Enabled = false;
        }
    }

    [Fact]
    public void Rays_find_the_height_fields_own_heights_and_normals_even_on_seams()
    {
        // A fixed seed gives the same heights and the same 500 points on each run, so a failure
        // can be repeated.
        var random = new Random(1);
        var field = Ground((_, _) => random.NextSingle()).Field;
        for (var i = 0; i < 500; i++)
        {
            var onSeam = i % 2 == 0;
            // Even turns take multiples of a half, from 0 to 59.5, to land on seams; odd turns
            // take any point below 60.
            var (x, z) = onSeam
                ? (random.Next(120) / 2f, random.Next(120) / 2f)
                : (random.NextSingle() * 60, random.NextSingle() * 60);

            // The field is centred on the origin, so its own coordinates from 0 to 60 lie 30
            // further along than world ones.
            Assert.True(World.CastRay(new Ray(new Vector3(x - 30, 5, z - 30), Vector3.Down), out var hit));
            Assert.Equal(field.HeightAt(x, z), hit.Point.Y, 0.001f);
            // Triangles with different slopes meet on a seam, so either normal could be reported
            // there. The height is the same from both sides and is checked at all points.
            if (!onSeam)
                Near.Equal(field.NormalAt(x, z), hit.Normal);
        }
    }

    [Fact]
    public void A_leashed_collider_is_met_where_it_went_and_never_where_it_was()
    {
        // The limb starts 1.5 from the capsule, inside the leash's reach of 2. It has layer 31 to
        // itself, so the filter keeps the capsule in front of it from taking the hit.
        var capsule = Test.Spawn(new CapsuleCollider(), new Vector3(0, 0, 10));
        var limb = Block(new Vector3(0, 0, 11.5f), new Vector3(0.2f, 0.2f, 0.2f));
        (limb.SceneObject.Layer, limb.Leash) = (31, new Leash(capsule, 2));
        var limbs = LayerMask.Of(31);
        Assert.True(World.CastRay(Ahead, out _, filter: limbs));

        // The whole figure walks off: where the limb was, its old box is still in the index, but nothing is there now.
        capsule.Transform.Position = new Vector3(30, 0, 10);
        limb.Transform.Position = new Vector3(30, 0, 11.5f);
        // Asked before the new place is tried, so this search has to cope with the move on its
        // own.
        Assert.False(World.CastRay(Ahead, out _, filter: limbs));
        Assert.True(World.CastRay(new Ray(new Vector3(30, 0, 0), Vector3.Forward), out var hit, filter: limbs));
        Assert.Same(limb, hit.Collider);

        // Within its reach of the capsule it swings to where a search near the capsule finds it.
        limb.Transform.Position = new Vector3(31.5f, 0, 10);
        Assert.True(World.CastRay(new Ray(new Vector3(31.5f, 0, 0), Vector3.Forward), out hit, filter: limbs));
        // The limb is 0.2 thick, so its near face is 0.1 before its centre: 10 - 0.1 = 9.9.
        Assert.Equal(9.9f, hit.Distance, 0.001f);

        // Once what it kept to is gone, or it is let off, it is met wherever it goes.
        capsule.Enabled = false;
        // This is more than 30 away from the disabled capsule, far past the reach of 2, so a
        // search still tied to the capsule would miss it.
        limb.Transform.Position = new Vector3(0, 0, 20);
        Assert.True(World.CastRay(Ahead, out hit, filter: limbs));
        Assert.Equal(19.9f, hit.Distance, 0.001f);
        (capsule.Enabled, limb.Leash) = (true, null);
        // The capsule is enabled again but the leash is null, so being found here depends on the
        // release alone.
        limb.Transform.Position = new Vector3(0, 0, 40);
        Assert.True(World.CastRay(Ahead, out hit, filter: limbs));
        Assert.Equal(39.9f, hit.Distance, 0.001f);
    }

    [Fact]
    public void A_ray_meets_the_nearest_of_leashed_limbs_and_everything_else()
    {
        var capsule = Test.Spawn(new CapsuleCollider(), new Vector3(0, 0, 10));
        var limb = Block(new Vector3(0, 0, 8.9f), new Vector3(0.2f, 0.2f, 0.2f));
        (limb.SceneObject.Layer, limb.Leash) = (31, new Leash(capsule, 2));
        var wall = Block(new Vector3(0, 0, 8), new Vector3(4, 4, 0.2f));
        wall.Enabled = false;
        // Near faces decide the winner. The capsule's is at 9.5 and the wall's at 7.9. The limb's
        // is at 8.8 when centred on 8.9, ahead of the capsule, and at 9.7 when centred on 9.8,
        // inside it. The last case puts the wall before both.
        foreach (var (limbAt, wallUp, nearest) in new[] { (8.9f, false, limb), (9.8f, false, capsule), (8.9f, true, wall) })
        {
            limb.Transform.Position = new Vector3(0, 0, limbAt);
            wall.Enabled = wallUp;
            Assert.True(World.CastRay(Ahead, out var hit));
            Assert.Same(nearest, hit.Collider);
        }
    }

    [Fact]
    public void Filters_pick_layers_and_triggers()
    {
        // Spawned from far to near, so the lists expected below show that hits come in order of
        // distance and not of creation.
        var far = Block(new(0, 0, 6), Vector3.One);
        var trigger = Block(new(0, 0, 4), Vector3.One);
        var near = Block(new(0, 0, 2), Vector3.One);
        (trigger.IsTrigger, near.SceneObject.Layer) = (true, 31);

        Assert.Equal([near, trigger, far], Along(default));
        Assert.Equal([near, far], Along(QueryFilter.Solids));
        Assert.Equal([near], Along(LayerMask.Of(31)));
        Assert.Empty(Along(LayerMask.None));
        // With the world's setting off, a bare layer mask leaves the trigger out, while
        // TriggerRule.Include in the filter overrules that setting.
        World.QueriesHitTriggers = false;
        Assert.Equal([far], Along(LayerMask.Of(0)));
        Assert.Equal([trigger, far], Along(new QueryFilter(LayerMask.Of(0), TriggerRule.Include)));

        static IEnumerable<Collider> Along(QueryFilter filter)
        {
            List<CastHit> hits = [];
            World.CastRayAll(Ahead, hits, filter: filter);
            return hits.Select(hit => hit.Collider);
        }
    }

    [Fact]
    public void A_collider_put_on_another_layer_is_found_on_that_one_alone()
    {
        var block = Block(new(0, 0, 4), Vector3.One);
        // Finds the block on layer 0 first, so the change below has to take it off a layer where
        // it was already searchable.
        Assert.True(World.CastRay(Ahead, out _, filter: LayerMask.Of(0)));

        block.SceneObject.Layer = 7;
        Assert.False(World.CastRay(Ahead, out _, filter: LayerMask.Of(0)));
        Assert.True(World.CastRay(Ahead, out var hit, filter: LayerMask.Of(7)));
        Assert.Same(block, hit.Collider);
        Assert.True(World.CheckSphere(new(0, 0, 4), 0.1f, LayerMask.Of(7)));

        block.SceneObject.Layer = 0;
        block.Enabled = false;
        Assert.False(World.CastRay(Ahead, out _));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_move_seen_by_no_search_of_its_layer_yet_is_found_where_it_went_even_on_a_new_layer(bool relayered)
    {
        var block = Block(new(0, 0, 20), Vector3.One);
        block.SceneObject.Layer = 7;
        // The near face is at 19.5, beyond the reach of 10. This unfiltered search sees the block
        // at its old place before it moves.
        Assert.False(World.CastRay(Ahead, out _, 10));

        block.Transform.Position = new Vector3(0, 0, 4);
        // Searches layer 0 alone while the moved block is on layer 7, so the move is still unseen
        // by a search of the block's own layer when that layer may change.
        Assert.False(World.CastRay(Ahead, out _, 10, LayerMask.Of(0)));
        if (relayered)
            block.SceneObject.Layer = 0;

        var (own, other) = relayered ? (LayerMask.Of(0), LayerMask.Of(7)) : (LayerMask.Of(7), LayerMask.Of(0));
        Assert.True(World.CastRay(Ahead, out var hit, 10, own));
        // The unit box now centred on 4 has its near face at 3.5.
        Near.Equal(new Vector3(0, 0, 3.5f), hit.Point);
        Assert.False(World.CastRay(Ahead, out _, 10, other));
    }

    [Fact]
    public void Every_kind_of_change_reaches_the_next_query()
    {
        var body = Test.Spawn(new RigidBody { IsKinematic = true }, new Vector3(20, 0, 0));
        // The collider sits two levels below the body, so a change to the body has to reach it
        // through the Arm, and a hit on it has to name the body.
        var box = body.SceneObject.AddChild("Arm").AddChild("Hand", new Vector3(0, 0, 5)).Add<BoxCollider>();
        Assert.False(World.CastRay(Ahead, out _));

        body.Transform.Position = Vector3.Zero;
        Assert.True(World.CastRay(Ahead, out var hit));
        Assert.Same(body, hit.Body);
        // The near face moves from 4.5 to 3, which brings it within the reach of 3.1 used next.
        box.Size = new Vector3(4);
        Assert.True(World.CastRay(Ahead, out _, 3.1f));
        // A quarter turn swings the hand from (0, 0, 5) to (5, 0, 0). The box then covers X from 3
        // to 7, clear of the ray at X = 0.
        body.Transform.Euler = new Vector3(0, 90, 0);
        Assert.False(World.CastRay(Ahead, out _));
        Assert.True(World.CheckSphere(new Vector3(5, 0, 0), 0.1f));
        body.SceneObject.SetActive(false);
        Assert.False(World.CheckSphere(new Vector3(5, 0, 0), 0.1f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Overlaps_test_shapes_rather_than_their_bounds(bool asMesh)
    {
        Block(Vector3.Zero, new(2, 2, 2), new(0, 45, 0), asMesh);
        // Turned by 45 degrees, the box has a face 1 away along the diagonal, while its bounds
        // reach 1.41 along X and Z. The clear point is 1.56 along the diagonal, inside the bounds
        // but 0.56 from the face, too far for a radius of 0.3. The touching point is at 1.13, only
        // 0.13 away.
        var (clear, touching, buffer) = (new Vector3(1.1f, 0, 1.1f), new Vector3(0.8f, 0, 0.8f), new Collider?[4]);
        foreach (var (at, count) in new[] { (clear, 0), (touching, 1) })
        {
            Assert.Equal(count, World.OverlapSphere(at, 0.3f, buffer));
            Assert.Equal(count, World.OverlapBox(at, new Vector3(0.3f), Quaternion.Identity, buffer));
            Assert.Equal(count, World.OverlapCapsule(at - Vector3.Up * 5, at + Vector3.Up * 5, 0.3f, buffer));
        }
    }

    [Fact]
    public void Queries_fill_no_more_than_their_buffer_and_allocate_nothing()
    {
        // Alternates mesh and box blocks, so both sorts are covered by the allocation check.
        for (var i = 0; i < 5; i++)
            Block(new(0, 0, i + 2), Vector3.One, asMesh: i % 2 == 0);
        var buffer = new Collider?[3];
        Assert.Equal(5, World.OverlapSphereAll(Vector3.Zero, 10).Count);
        // All five blocks are in range but the buffer holds three, so the count returned is that
        // of the entries written. This call also gets first-time work done before allocations are
        // measured.
        Assert.Equal(3, Ask());

        Assert.Equal(0, Allocations.Fewest(() => Ask()));

        int Ask()
        {
            World.CastRay(Ahead, out _);
            World.CastCapsule(Vector3.Zero, Vector3.Up, 0.3f, Vector3.Forward, out _);
            World.CheckBox(Vector3.Forward, Vector3.One, Quaternion.Identity);
            return World.OverlapSphere(Vector3.Zero, 10, buffer);
        }
    }

    [Fact]
    public void The_plane_ignores_depth_and_is_apart_from_space()
    {
        var circle = Test.Spawn(new CircleCollider2D { Radius = 1 }, new Vector3(0, 0, 50));
        var box = Test.Spawn(new BoxCollider2D { Size = new Vector2(4, 1) }, new Vector3(5, 0, -3));
        // The quarter turn makes the 4 by 1 box stand upright, covering X from 4.5 to 5.5 and Y
        // from -2 to 2.
        box.Transform.Euler = new Vector3(0, 0, 90);
        var solid = Block(Vector3.Zero, Vector3.One);
        var buffer = new Collider2D?[1];

        Assert.Equal([circle], World.OverlapCircleAll(new Vector2(1.2f, 0), 1));
        // This point lies in the box as it was before turning, and the next one lies in it only
        // after turning.
        Assert.Equal(0, World.OverlapPoint(new Vector2(6.5f, 0), buffer));
        Assert.Equal(1, World.OverlapPoint(new Vector2(5, 1.5f), buffer));
        Assert.Same(box, buffer[0]);
        // The sphere takes in both flat colliders, even the circle 50 away, yet they must not
        // appear among solid ones.
        Assert.Equal([solid], World.OverlapSphereAll(Vector3.Zero, 100));
    }

    [Fact]
    public void An_inactive_collider_gives_its_surface_facing_outwards()
    {
        foreach (var collider in new Collider[] { new BoxCollider(), new SphereCollider(), new CapsuleCollider { Axis = Axis.X } })
        {
            // The object is never added to a scene, so the surface has to come from the collider
            // and its transform alone.
            new SceneObject("Unborn").Add(collider).Transform.Position = new Vector3(3, 4, 5);
            List<Triangle> triangles = [];

            collider.AppendTriangles(triangles);

            // These shapes are convex around their centre, so a normal faces outwards when it
            // points the same way as the line from the centre to a corner.
            Assert.All(triangles, triangle => Assert.True(Vector3.Dot(triangle.Normal, triangle.A - new Vector3(3, 4, 5)) > 0));
            // Takes the largest X, Y and Z separately; for the unit box that gives (3.5, 4.5,
            // 5.5).
            Near.Equal(collider.Bounds.Max, triangles.SelectMany(each => new[] { each.B, each.C }).Aggregate(Vector3.Max));
        }
    }
}
