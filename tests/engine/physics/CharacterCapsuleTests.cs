/*
 * Walks a character capsule through small built scenes and checks where it ends, whether it keeps
 * its footing and how fast it goes. Stand drops a new capsule and lets it settle, Walk repeats
 * Frame for a time, and Frame applies gravity, moves once and counts frames off the ground. The
 * three share the capsule, its fall speed and that counter, so Stand must come before the others.
 * Most results follow from simple sums of speed, time and radius.
 */
using Talmora.Engine.Physics;

namespace Talmora.Tests.Physics;

public sealed class CharacterCapsuleTests : Yard
{
    private const float Radius = 0.35f;

    /// <summary>
    /// Null until the first Stand, which replaces it on each call.
    /// </summary>
    private CharacterCapsule _capsule = null!;
    /// <summary>
    /// Downward speed: 1 while grounded, which presses the capsule to the floor, and growing with
    /// gravity in the air.
    /// </summary>
    private float _fallSpeed;
    /// <summary>
    /// Counted since the last Stand; zero means that the feet held the ground all the way.
    /// </summary>
    private int _framesInAir;

    private Vector3 Position => _capsule.Transform.Position;

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.25f, true)]
    [InlineData(0.35f, true)]
    [InlineData(0.4f, false)]
    [InlineData(1f, false)]
    public void Climbs_steps_up_to_its_step_height_at_any_speed_and_angle(float height, bool climbs)
    {
        Floor();
        // Centre and size put the front face at z = 1 and the top at the tested height. Boxes
        // cover x below 0 and meshes x above it, so the starts at -30 and 5 try both.
        Block(new(-20, height / 2, 11), new(40, height, 20));
        Block(new(20, height / 2, 11), new(40, height, 20), asMesh: true);
        foreach (var x in new[] { -30, 5 })
        {
            foreach (var velocity in new Vector3[] { new(0, 0, 0.3f), new(0, 0, 4), new(4, 0, 1), new(0, 0, 30) })
            {
                Stand(new(x, 0, 0));
                // The time is chosen so that the walk covers 2 m in z at any speed: a climb ends
                // at 2, and a refusal ends one radius before the face, at 0.65.
                Walk(velocity, 2 / velocity.Z);

                Assert.Equal(climbs ? height : 0, Position.Y, 0.02f);
                Assert.Equal(climbs ? 2 : 1 - Radius, Position.Z, 0.05f);
                Assert.Equal(0, _framesInAir);
            }
        }
    }

    [Theory]
    [InlineData(0.18f, 0.28f, 4, false)]
    [InlineData(0.18f, 0.28f, 0.6f, true)]
    [InlineData(0.25f, 0.25f, 4, true)]
    [InlineData(0.3f, 0.3f, 7, false)]
    public void Keeps_speed_and_footing_up_and_down_stairs_along_a_wall(float rise, float tread, float speed, bool asMesh)
    {
        Floor();
        // The wall's face is at x = 0.9, so a capsule pressed against it has its centre near 0.55.
        Block(new(1, 5, 5), new(0.2f, 10, 20), asMesh: asMesh);
        // Riser number step stands at z = 1 + step * tread, and its top is (step + 1) * rise high.
        // The blocks are 10 m deep, so the last one also forms the landing.
        for (var step = 0; step < 10; step++)
            Block(new(0, (step + 0.5f) * rise, 6 + step * tread), new(2, rise, 10), asMesh: asMesh);
        Stand(new(0.5f, 0, 0));

        // A quarter of the speed pushes into the wall throughout. Six metres must still be
        // covered, which leads past the last riser in each case.
        Walk(new(speed / 4, 0, speed), 6 / speed);
        Near.Equal(new Vector3(0.54f, 10 * rise, 6), Position, 0.1f);
        Walk(new(speed / 4, 0, -speed), 6 / speed);
        Near.Equal(new Vector3(0.54f, 0, 0), Position, 0.1f);
        Assert.Equal(0, _framesInAir);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(44)]
    public void Stands_still_on_a_gentle_slope_and_walks_it_both_ways(float degrees)
    {
        Ground((_, z) => z * MathF.Tan(degrees * Maths.DegreesToRadians));
        Stand(new(0.3f, 0.5f, 0));
        var start = Position;

        Walk(Vector3.Zero, 2);
        Near.Equal(start, Position);
        Walk(new(1, 0, 5), 2);
        // The speed is kept as measured on the map: 5 m/s for 2 s gives 10 m in z, however steep
        // the slope.
        Near.Equal(start.XZ + new Vector2(2, 10), Position.XZ, 0.01f);
        Walk(new(-1, 0, -5), 2);
        Near.Equal(start, Position, 0.02f);
        Assert.Equal(0, _framesInAir);
    }

    [Fact]
    public void Slides_off_a_steep_slope_and_cannot_walk_back_up()
    {
        // A rise of 1.3 per metre is about 52 degrees, and the ground is level for negative z.
        Ground((_, z) => MathF.Max(z, 0) * 1.3f);
        // Starts above the slope. Stand waits for footing, which the slope does not give, so the
        // capsule has slid to its foot by the time this returns.
        Stand(new(0, 6, 4));
        Assert.InRange(Position.Y, 0, 0.02f);

        Walk(new(2, 0, 4), 3);

        Assert.InRange(Position.Y, 0, 0.02f);
        // The push uphill is lost, but the 2 m/s along the foot of the slope must be kept in full
        // for 3 s.
        Assert.Equal(6, Position.X, 0.05f);
        Assert.Equal(0, _framesInAir);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Seams_in_floors_and_walls_cost_no_speed(bool asMesh)
    {
        var turn = Quaternion.Euler(0, 33, 0);
        // Far from zero and turned by 33 degrees, so no seam lies along an axis.
        var origin = new Vector3(90, 3, -110);
        for (var tile = 0; tile < 20; tile++)
        {
            Block(origin + turn * new Vector3(0, -0.1f, tile), new(3, 0.2f, 1), new(0, 33, 0), asMesh);
            // The wall's face is 0.5 m from the middle of the path; each tile adds a seam to both
            // floor and wall.
            Block(origin + turn * new Vector3(0.6f, 1.5f, tile), new(0.2f, 3, 1), new(0, 33, 0), asMesh);
        }

        Stand(origin);
        // Brings the capsule up against the wall first, so the frames measured below all slide
        // along it.
        Walk(turn * new Vector3(2, 0, 0), 0.5f);
        for (var frame = 0; frame < 300; frame++)
        {
            Frame(turn * new Vector3(2, 0, 3));
            // The part of the push into the wall is gone and the 3 m/s along it stays whole; a
            // catch on a seam would show in that very frame.
            Near.Equal(turn * new Vector3(0, 0, 3), _capsule.Velocity, 0.03f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Slips_round_a_door_frame_and_over_its_sill(bool asMesh)
    {
        Floor();
        // The posts leave 0.9 m between x = -0.45 and 0.45. The sill is 0.15 m high and the lintel
        // starts at 2 m.
        Block(new(-2.45f, 1.5f, 1), new(4, 3, 0.2f), asMesh: asMesh);
        Block(new(2.45f, 1.5f, 1), new(4, 3, 0.2f), asMesh: asMesh);
        Block(new(0, 2.5f, 1), new(0.9f, 1, 0.2f), asMesh: asMesh);
        Block(new(0, 0.075f, 1), new(0.9f, 0.15f, 0.2f), asMesh: asMesh);
        // The capsule is 0.7 m wide, so it fits straight through from x between -0.1 and 0.1 and
        // has to slide aside from further out. The limit of 0.41 keeps 0.4 in despite rounding.
        for (var x = -0.4f; x < 0.41f; x += 0.1f)
        {
            Stand(new(x, 0, 0));
            Walk(new(0, 0, 3), 1);
            // A clear walk would reach 3, so up to 1 m may be lost on the frame.
            Assert.True(Position.Z > 2, $"From {x} it came to {Position}");
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(90)]
    [InlineData(150)]
    public void Comes_to_a_dead_stop_in_a_corner(float degrees)
    {
        Floor();
        // Two long walls cross at z = 5 and open towards the capsule by the given angle. One is a
        // box and the other a mesh.
        foreach (var side in new[] { -1, 1 })
            Block(new(0, 1, 5), new(0.1f, 2, 30), new(0, side * degrees / 2, 0), asMesh: side > 0);
        Stand(new(0.1f, 0, 0));
        Walk(new(0.3f, 0, 4), 3);
        var rest = Position;

        for (var frame = 0; frame < 60; frame++)
        {
            Frame(new(0.3f, 0, 4));
            // Still pushing, it must not creep or tremble by more than a tenth of a millimetre.
            Near.Equal(rest, Position, 0.0001f);
        }

        Walk(new(0, 0, -4), 0.5f);
        // It comes away at full speed: 4 m/s for half a second is 2 m.
        Assert.Equal(rest.Z - 2, Position.Z, 0.01f);
    }

    [Fact]
    public void Steps_over_a_log_and_out_of_a_gap_narrower_than_itself()
    {
        Block(new(0, -2, 0), new(4, 4, 10));
        // The tops are level at 0 and the gap runs from z = 5 to 5.6. The capsule is 0.7 m wide,
        // so it sags about 0.17 m between the edges but cannot fall through.
        Block(new(0, -2, 10.6f), new(4, 4, 10));
        Test.Spawn(new CapsuleCollider { Radius = 0.15f, Height = 4, Axis = Axis.X }, new Vector3(0, 0.15f, 2));
        Stand(new(0, 0, 5.3f));

        // Five metres back from 5.3 is 0.3, out of the gap and over the log, which is 0.3 m high
        // at z = 2.
        Walk(new(0, 0, -1), 5);

        Near.Equal(new Vector3(0, 0, 0.3f), Position, 0.1f);
    }

    [Fact]
    public void Leaves_a_ledge_cleanly_and_lands_once()
    {
        Floor();
        Block(new(0, 1.5f, 0), new(2, 3, 2));
        Stand(new(0, 3, 0));

        while (_capsule.IsGrounded)
            Frame(new(0, 0, 4));
        // At the first frame without ground it has dropped at most 0.15 m, so it has not been
        // pulled down the side of the ledge.
        Assert.InRange(Position.Y, 2.85f, 3);
        while (!_capsule.IsGrounded)
            Frame(new(0, 0, 4));

        Assert.Equal(0, Position.Y, 0.02f);
    }

    [Fact]
    public void Fits_under_a_beam_only_when_crouched_and_ignores_triggers_and_passable_layers()
    {
        Floor();
        // The underside is at 1.3 m, too low for the standing capsule, and the beam begins at z =
        // 1.5.
        Block(new(0, 1.5f, 2), new(4, 0.4f, 1));
        Block(new(0, 1, 3), Vector3.One).IsTrigger = true;
        Block(new(0, 1, 4), Vector3.One).SceneObject.Layer = 9;
        // Done before the capsule is spawned; the trigger and this block stand in its way and must
        // not slow it.
        World.SetLayersCollide(9, LayerMask.Of(0), false);
        Stand(Vector3.Zero);

        Walk(new(0, 0, 3), 2);
        Assert.True(Position.Z < 1.5f);
        (_capsule.Height, _capsule.Center) = (1.1f, new Vector3(0, 0.55f, 0));
        // The crouched height is 1.1 with its centre at half of that, so the feet stay where they
        // were. From about z = 1.15, 6 m more must end beyond 7.
        Walk(new(0, 0, 3), 2);

        Assert.True(Position.Z > 7);
    }

    [Fact]
    public void Is_pushed_aside_by_what_moves_into_it_but_never_through_a_wall()
    {
        Floor();
        Block(new(0, 1.5f, 1), new(10, 3, 0.05f), asMesh: true);
        // The front face starts at z = -1 and moves 1.6 m to 0.6, while the wall's face is at
        // 0.975. That leaves 0.375 m for a capsule 0.7 m wide.
        var press = Block(new(0, 1.5f, -2), new(10, 3, 2));
        Stand(Vector3.Zero);

        for (var frame = 0; frame < 40; frame++)
        {
            press.Transform.Position += new Vector3(0, 0, 0.04f);
            Frame(Vector3.Zero);
        }

        // Squeezed from both sides, it keeps clear of the wall.
        Assert.Equal(0.975f - Radius, Position.Z, 0.02f);
        Near.Equal(Vector3.Zero, _capsule.Velocity, 0.01f);
    }

    /// <summary>
    /// The ground lies between 1.4 and 1.6, so the last two starts are beneath it.
    /// </summary>
    [Theory]
    [InlineData(200)]
    [InlineData(1)]
    [InlineData(-8)]
    public void Ends_on_top_of_the_ground_from_a_great_fall_or_from_beneath_it(float startHeight)
    {
        var ground = Ground((x, z) => 1.5f + 0.1f * MathF.Sin(x + z));
        Stand(new(3, startHeight, 4));

        // The field counts from its corner, 30 m from the middle on both axes, so x = 3 and z = 4
        // are read at 33 and 34.
        Assert.Equal(ground.Field.HeightAt(33, 34), Position.Y, 0.03f);
    }

    [Theory]
    [InlineData(-0.2f, true)]
    [InlineData(0.2f, true)]
    [InlineData(0, false)]
    public void Standing_still_it_keeps_to_ground_that_sinks_rises_or_goes(float rise, bool stays)
    {
        var floor = Floor();
        Stand(Vector3.Zero);
        Walk(Vector3.Zero, 1);

        // The capsule has no sideways motion of its own, so the change must be noticed from a
        // standstill.
        floor.Transform.Position += Vector3.Up * rise;
        floor.Enabled = stays;
        Walk(Vector3.Zero, 0.5f);

        Assert.Equal(stays, _capsule.IsGrounded);
        if (stays)
            Near.Equal(new Vector3(0, rise, 0), Position, 0.02f);
        else
            Assert.True(Position.Y < -0.5f, $"Hangs at {Position}");
    }

    [Fact]
    public void A_paused_frame_keeps_grounding_and_velocity()
    {
        Floor();
        Stand(Vector3.Zero);
        Frame(new(2, 0, 0));
        // A scale of zero makes the next move a zero vector in zero time; velocity must keep its
        // last value instead of being worked out from that.
        GameTime.Scale = 0;
        Test.Step();

        Frame(new(2, 0, 0));

        Assert.True(_capsule.IsGrounded);
        Near.Equal(new Vector3(2, 0, 0), _capsule.Velocity);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_random_walk_through_clutter_never_sinks_jumps_shakes_or_sticks(int seed)
    {
        // The seed fixes ground, clutter and walk, so a failure can be run again.
        var random = new Random(seed);
        var field = Ground((x, z) => 2 * MathF.Sin(x / 4) * MathF.Cos(z / 5) + Between(0, 0.2f)).Field;
        for (var i = 0; i < 150; i++)
        {
            var (x, z) = (Between(-15, 15), Between(-15, 15));
            var at = new Vector3(x, field.HeightAt(x + 30, z + 30), z);
            var size = new Vector3(Between(0.1f, 2.5f), Between(0.2f, 2.5f), Between(0.1f, 2.5f));
            var euler = new Vector3(i % 3 == 0 ? Between(0, 90) : 0, Between(0, 360), 0);
            // Things are centred on the ground, so about half of each sticks out. Every fifth is a
            // capsule, the rest alternate between meshes and boxes, and every third thing is
            // tilted.
            var thing = i % 5 == 0
                ? Test.Spawn(new CapsuleCollider { Radius = size.X / 4 }, at)
                : Block(at, size, asMesh: i % 2 == 0);
            thing.Transform.Euler = euler;
        }

        Stand(new(0, 8, 0));
        var (checkpoint, lastProgress) = (Position, 0);
        for (var leg = 1; leg <= 400; leg++)
        {
            // Further than 15 m from the middle, a pull homewards is mixed into the random
            // heading, which keeps the walk among the clutter.
            var homewards = Position.Horizontal.Length() > 15 ? -Position.Horizontal.Normalized : Vector3.Zero;
            var heading = (Quaternion.Euler(0, Between(0, 360), 0) * Vector3.Forward + homewards).Normalized;
            // Every seventh leg runs at ten frames a second and a third of the speed, since long
            // frames make larger moves at once.
            var isSlowMachine = leg % 7 == 0;
            WalkSoundly(heading * Between(1, 7) / (isSlowMachine ? 3 : 1), isSlowMachine ? 0.1f : TestHost.FrameTime, field);

            // Progress means being more than 1 m from the last checkpoint. Bumping into things for
            // some legs is allowed, but 30 without progress count as stuck.
            if (Vector3.Distance(checkpoint, Position) > 1)
                (checkpoint, lastProgress) = (Position, leg);
            Assert.True(leg - lastProgress < 30, $"Stuck at {Position} since leg {lastProgress}");
        }

        float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());
    }

    [Fact]
    public void Walking_makes_no_steady_garbage()
    {
        Ground((x, _) => x / 10);
        Block(new(0, 0, 3), new(5, 0.5f, 1), asMesh: true);
        Stand(Vector3.Up);
        // Walks the course once before measuring, so that what is allocated on first use is not
        // counted.
        Walk(new(0, 0, 3), 2);

        var back = true;
        // The direction flips before each run, starting with the way back, so repeated runs cover
        // the same ground.
        Assert.InRange(Allocations.Fewest(() => Walk(new(0, 0, (back = !back) ? 3 : -3), 2)), 0, 2000);
    }

    private void Stand(Vector3 at)
    {
        // Takes the previous capsule out of the scene, so it cannot be bumped into.
        _capsule?.SceneObject.SetActive(false);
        _capsule = Test.Spawn(new CharacterCapsule(), at);
        // Falls under the usual gravity; the limit ends the loop if no footing is found, and the
        // assertion below then fails.
        for (var frame = 0; frame < 600 && !_capsule.IsGrounded; frame++)
            Frame(Vector3.Zero);
        Assert.True(_capsule.IsGrounded);
        Frame(Vector3.Zero);
        // Reset after landing, so that the drop itself does not count against a test.
        _framesInAir = 0;
    }

    private void Walk(Vector3 velocity, float seconds)
    {
        // The time is rounded to whole frames, so very short walks may cover slightly more or less
        // than speed times seconds.
        for (var frame = 0; frame < MathF.Round(seconds / TestHost.FrameTime); frame++)
            Frame(velocity);
    }

    /// <summary>
    /// Walks one leg of 30 frames and checks each move for sinking, jumping, shaking and hanging.
    /// </summary>
    private void WalkSoundly(Vector3 velocity, float frameTime, HeightField field)
    {
        var (lastMove, reversals, found) = (Vector3.Zero, 0, new Collider?[2]);
        for (var frame = 0; frame < 30; frame++)
        {
            var before = Position;
            Frame(velocity, frameTime);
            var move = Position - before;
            // Counts a reversal when a move of more than 3 mm turns by over 135 degrees from the
            // one before; five in a leg count as shaking.
            reversals += move.Length() > 0.003f && Vector3.Angle(move, lastMove) > 135 ? 1 : 0;
            lastMove = move;

            // Tests the space from the feet up to 1.8 m. Room for two results is enough to tell
            // the one permitted hit from more.
            var overlaps = World.OverlapCapsule(Position + Vector3.Up * Radius, Position + Vector3.Up * 1.45f, Radius, found);
            Assert.True(overlaps == 1, $"Sank into something at {Position}");
            Assert.True(Position.Y > field.HeightAt(Position.X + 30, Position.Z + 30), $"Underground at {Position}");
            // Beyond its own speed the capsule may be shifted by up to 0.4 m in a frame.
            Assert.True(move.Horizontal.Length() < velocity.Length() * frameTime + 0.4f, $"Jumped at {before}");
            Assert.True(reversals < 5, $"Shaking at {Position}");
            // From 1 it takes about 1.1 s in the air to reach 12, longer than a fall here should
            // last.
            Assert.True(_fallSpeed < 12, $"Hanging in the air at {Position}");
        }
    }

    /// <summary>Moves as the player does: under gravity, and pressed down lightly while on the ground.</summary>
    private void Frame(Vector3 velocity, float frameTime = TestHost.FrameTime)
    {
        // Comes first because it sets the Delta used below.
        Test.Step(1, frameTime);
        // Reads the footing left by the previous move, so gravity begins in the frame after the
        // ground is lost.
        _fallSpeed = _capsule.IsGrounded ? 1 : _fallSpeed + 9.81f * GameTime.Delta;
        // The replaced Y is scaled by Delta together with the rest, so Move receives a distance
        // and not a speed.
        _capsule.Move(velocity with { Y = -_fallSpeed } * GameTime.Delta);
        _framesInAir += _capsule.IsGrounded ? 0 : 1;
    }
}
