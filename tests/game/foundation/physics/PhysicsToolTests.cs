/*
 * Runs the physics helpers against a simulated scene held by _test: overlap queries, collision and
 * trigger callbacks, hitbox effects, ballistic flights and collision sounds. A test spawns its
 * objects, runs the simulation where time matters, and then checks what was found or heard. xUnit
 * makes a new instance of the class for each test case, so each gets its own host, which Dispose
 * takes down.
 */
using Talmora.Engine.Audio;
using Talmora.Engine.Physics;
using Template;
using Template.CharacterFight;
using Template.Hitboxes;
using Template.Tools;

namespace Talmora.Tests.Foundation;

public sealed class PhysicsToolTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_collider_finds_others_within_its_unscaled_shape_and_each_component_once()
    {
        var area = _test.Spawn(new BoxCollider { Size = new Vector3(4) });
        area.Transform.LocalScale = new Vector3(10);
        area.SceneObject.Add<Blank>();
        var near = _test.Spawn(new SphereCollider(), Vector3.Right).SceneObject;
        near.Add<BoxCollider>();
        _test.Spawn(new SphereCollider(), Vector3.Right * 5).SceneObject.Add<Blank>();
        var expected = near.Add<Blank>();
        List<Blank> found = [];

        // Scaled by 10 the box would reach 20 to each side and take in the sphere at 5; unscaled
        // it ends at 2. The two hits are the colliders of near, and area itself is left out, its
        // Blank included.
        Assert.Equal(2, area.OverlapCollider([], LayerMask.All));
        Assert.Equal(1, area.OverlapColliderToGetComponent(found, null, LayerMask.All));
        Assert.Equal([expected], found);
        // The shared cache is emptied after use, so it keeps no reference to the colliders found.
        Assert.All(PhysicsExtensions.CollidersCache, Assert.Null);
        Assert.Throws<NotImplementedException>(() => _test.Spawn(new CapsuleCollider()).OverlapCollider([], LayerMask.All));
    }

    [Fact]
    public void A_full_buffer_is_reported()
    {
        for (var i = 0; i < 3; i++)
            _test.Spawn(new SphereCollider());
        PhysicsExtensions.SetCollidersCacheSize(2);

        // Three spheres overlap but the buffer holds two, so the result is cut to 2 and the logged
        // error names the method that sets the size.
        Assert.Equal(2, PhysicsExtensions.OverlapSphereToGetComponent<Collider>(Vector3.Zero, 1, [], null, LayerMask.All));
        _test.ExpectError("SetCollidersCacheSize");
    }

    [Fact]
    public void An_overlap_area_scales_its_offset_but_not_its_size()
    {
        var holder = _test.Spawn(new Blank()).Transform;
        (holder.LocalScale, holder.Euler) = (new Vector3(4), new Vector3(0, 90, 0));
        var area = new BoxOverlapArea(Vector3.Forward, Vector3.One, LayerMask.All, TriggerRule.Ignore);
        var crate = _test.Spawn(new BoxCollider(), Vector3.Right * 5.5f);

        // Scale and quarter turn carry the offset of 1 to 4 on the right. A size scaled as well
        // would span at least 2 to 6 and already hit the crate at 5.5.
        Assert.False(area.HasCollisions(holder));
        crate.Transform.Position = Vector3.Right * 4.5f;
        Assert.True(area.HasCollisions(holder));
    }

    [Fact]
    public void A_falling_ball_reports_what_its_filters_let_through()
    {
        var floor = _test.Spawn(new BoxCollider { Size = new Vector3(9, 1, 9), Bounciness = 0.8f });
        var mist = _test.Spawn(new BoxCollider { IsTrigger = true }, Vector3.Up * 4).SceneObject;
        mist.Layer = 7;
        var ball = _test.Spawn(new SphereCollider { Bounciness = 0.8f }, Vector3.Up * 6).SceneObject;
        ball.Add<RigidBody>();
        List<string> heard = [];
        // The mist lies on layer 7, outside this white list, so passing through it must not add an
        // entry.
        var once = ball.Add(new CollisionCallback { _onTriggerEnter = true, _whiteList = LayerMask.Of(0), _executeOnce = true });
        once.CollisionEnterEvent += (_, contact) => heard.Add(contact.Collider == floor ? "floor" : "other");
        once.TriggerEnterEvent += (_, _) => heard.Add("mist");
        var trigger = mist.Add<SimpleTrigger>();
        trigger.TriggerEnterEvent.Bind(() => heard.Add("in"));
        trigger.TriggerExitEvent.Bind(() => heard.Add("out"));
        var (hitbox, hits) = (ball.Add<Hitbox>(), new List<IHitboxEffect>());
        hitbox.HitEvent += (_, effect) =>
        {
            hits.Add(effect);
            return null;
        };
        ball.Add(new HitboxCollisionHandler { _hitbox = hitbox, EnableCollisions = true, CollisionHandlers = [new Bruise()] });

        // Running on to a second effect lets the ball land again, which would show a repeated
        // floor if _executeOnce did not hold.
        _test.RunUntil(() => hits.Count == 2);

        Assert.Equal(["in", "out", "floor"], heard.Take(3));
        Assert.Single(heard, "floor");
    }

    /// <summary>
    /// In the second row the asked height of 1 lies below the destination at 5, and the arc peaks
    /// at 5 instead: 10p - 5p*p at p = 0.5 gives 3.75. Without flight time, the third row is at its
    /// destination by the middle.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 2, 2, 5, 2)]
    [InlineData(0, 5, 1, 1, 0, 3.75f)]
    [InlineData(10, 1, 2, 0, 10, 1)]
    public void An_arc_passes_its_middle_and_lands_on_time(float x, float y, float height, float eta, float middleX, float middleY)
    {
        var arc = new BallisticTrajectory(Vector3.Zero, new Vector3(x, y, 0), height, eta);
        var flyer = _test.Spawn(new Blank()).Transform;
        _test.Start(flyer.FollowTrajectory(arc, followRotation: true));
        _test.Run(eta + 0.1f);

        Near.Equal(new Vector3(middleX, middleY, 0), arc.EvaluatePositionByProgress(0.5f));
        Near.Equal(arc.Destination, flyer.Position);
        // A vertical or instant flight gives no horizontal heading to turn towards, which must not
        // end in a NaN rotation.
        Assert.True(float.IsFinite(flyer.Rotation.W));
    }

    [Fact]
    public void A_body_stopped_in_flight_is_released_with_the_arrival_velocity()
    {
        var body = _test.Spawn(new SphereCollider()).SceneObject.Add<RigidBody>();
        var arc = new BallisticTrajectory(Vector3.Zero, Vector3.Right * 10, 2, 2);
        var flight = _test.Start(body.FollowTrajectory(arc, followRotation: false, () => body.Position.X >= 5));

        _test.RunUntil(() => !flight.IsRunning);

        Assert.False(body.IsKinematic);
        Near.Equal(new Vector3(5, 2, 0), body.Position, 0.1f);
        // Although stopped at the peak, the body gets the velocity of the landing: 10 / 2 = 5
        // across, while the height 8p - 8p*p falls by 8 per unit of progress at p = 1, which over
        // 2 seconds is 4 per second.
        Near.Equal(new Vector3(5, -4, 0), body.Velocity);
    }

    /// <summary>
    /// A start delay of 5 outlasts the 1.5 seconds run, so the landing in the second row stays
    /// silent.
    /// </summary>
    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, 5, false)]
    [InlineData(false, 0, false)]
    public void Only_a_settled_2D_body_sounds_its_collisions(bool isFlat, float startDelaySec, bool isHeard)
    {
        _test.Spawn<Collider>(isFlat ? new BoxCollider2D { Size = new Vector2(9, 1) } : new BoxCollider { Size = new Vector3(9, 1, 9) });
        var ball = _test.Spawn<Collider>(isFlat ? new CircleCollider2D() : new SphereCollider(), Vector3.Up * 2).SceneObject;
        ball.Add<RigidBody>();
        var clang = new AudioClip("Clang", 10, _ => { });
        ball.Add(new CollisionSound { _audioSouce = ball.Add<AudioSource>(), _clips = [clang], _startDelaySec = startDelaySec });

        _test.Run(1.5f);

        Assert.Equal(isHeard, AudioSystem.Current.PlayingClips.Contains(clang));
    }

    /// <summary>
    /// Accepts each contact it is given, so it holds nothing back from the hitbox.
    /// </summary>
    private sealed class Bruise : HitboxCollisionHandler.ICollisionHandler
    {
        public bool TryGetHitboxEffect(Contact collision, out IHitboxEffect effect)
        {
            effect = new HitboxEffect_Falling(1, null, Vector3.Down);
            return true;
        }
    }
}
