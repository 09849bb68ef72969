/*
 * Checks a detector that casts a ray from an eye and reports the interactable it meets. The
 * constructor spawns both and logs a found target as +name and a lost one as -name, so the order
 * of events can be compared as one list. Tests place cubes with Thing, turn the eye or change a
 * target, and then step the host so that the detector looks again.
 */
using Korvane.Interactables.Core;
using Talmora.Engine.Physics;

namespace Talmora.Tests.GameFlow.Interactables;

public sealed class InteractableDetectorTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly SceneObject _eye;
    private readonly InteractableDetector _detector;
    private readonly List<string> _heard = [];

    public InteractableDetectorTests()
    {
        _eye = _test.Spawn(new Blank()).SceneObject;
        // The curve returns its input between 0 and 2, so RayLength shows the very value the
        // detector looks up.
        _detector = _test.Spawn(new InteractableDetector
        {
            rayOrigin = _eye.Transform,
            angleToLengthCurve = Curve.Straight((0, 0), (2, 2)),
        });
        _detector.OnDetect += target => _heard.Add($"+{Named(target)}");
        _detector.OnLost += target => _heard.Add($"-{Named(target)}");
    }

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Level gives 1, and 22.5 degrees gives 1.5 whether up or down. At 45 degrees the length is 2,
    /// and at 90 it is no longer than that.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-22.5f, 1.5f)]
    [InlineData(45, 2)]
    [InlineData(90, 2)]
    public void The_ray_is_longer_the_further_up_or_down_the_player_looks(float pitch, float length)
    {
        _eye.Transform.LocalEuler = new Vector3(pitch, 0, 0);

        _test.Step();

        Assert.Equal(length, _detector.RayLength, 3);
    }

    [Fact]
    public void Turning_from_one_target_to_another_loses_the_first_before_finding_the_second()
    {
        // The cubes have sides of 1, so at a distance of 1.2 their near face is 0.7 away, within
        // the level reach of 1.
        var (box, shelf) = (Thing("Box", new Vector3(0, 0, 1.2f)), Thing("Shelf", new Vector3(1.2f, 0, 0)));

        _test.Step(2);
        _eye.Transform.LocalEuler = new Vector3(0, 90, 0);
        _test.Step(2);
        // A target that stops being interactable counts as lost, though the ray still points at
        // it.
        shelf.IsInteractable.Value = false;
        _test.Step(2);

        Assert.Equal(["+Box", "-Box", "+Shelf", "-Shelf"], _heard);
        Assert.False(_detector.IsDetected);
        Assert.NotNull(box);
    }

    /// <summary>
    /// Each case breaks one condition: not interactable, no body, or too far, with the near face at
    /// 2.5 - 0.5 = 2 against a reach of 1.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1.2f)]
    [InlineData(false, true, 1.2f)]
    [InlineData(true, true, 2.5f)]
    public void Only_an_interactable_on_a_body_within_reach_is_a_target(bool onBody, bool isInteractable, float distance)
    {
        var thing = Thing("Box", new Vector3(0, 0, distance), onBody);
        thing.IsInteractable.Value = isInteractable;

        _test.Step();

        Assert.Null(_detector.Interactable);
    }

    [Fact]
    public void With_an_interval_and_time_standing_still_no_ray_is_cast()
    {
        // The interval is measured in game time, so at scale 0 it never runs out, however many
        // steps pass.
        _detector.updateInterval = 0.1f;
        Thing("Box", new Vector3(0, 0, 1.2f));
        GameTime.Scale = 0;

        _test.Step(10);
        Assert.Empty(_heard);

        GameTime.Scale = 1;
        _test.Step(10);
        Assert.Equal(["+Box"], _heard);
    }

    private static string Named(IInteractable target) => target.Info.GetName();

    private Spot Thing(string name, Vector3 at, bool onBody = true)
    {
        var thing = _test.Spawn(new BoxCollider { Size = Vector3.One }, at).SceneObject;
        if (onBody)
            thing.Add(new RigidBody { IsKinematic = true });
        return thing.Add(new Spot { Info = new InteractableInfoData(name) });
    }

    private sealed class Spot : Interactable;
}
