/*
 * Checks how a CameraRig drives the real camera from virtual ones: choice by priority, blending,
 * damping and impulses. The rig sits on the camera's own object, so tests change virtual cameras,
 * step the host and read the camera's transform and field of view.
 */
using Talmora.Engine.Cameras;
using Talmora.Engine.Rendering;

namespace Talmora.Tests.Cameras;

public sealed class CameraRigTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Camera _camera;
    private readonly CameraRig _rig;

    public CameraRigTests()
    {
        _camera = _host.Spawn(new Camera());
        // The nulls match any camera, so every blend takes one second unless a test asks
        // otherwise.
        _rig = _camera.SceneObject.Add(new CameraRig { BlendSettings = new() { Blends = [new(null, null, 1)] } });
    }

    private Vector3 Position => _camera.Transform.Position;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_rig_cuts_to_its_first_camera_and_blends_by_priority_without_jumping()
    {
        var place = _host.Spawn(new VirtualCamera { Priority = 0, FieldOfView = 40 }, at: new(10, 0, 0));
        var eyes = _host.Spawn(new VirtualCamera(), at: new(2, 0, 0));
        _host.Step();
        Near.Equal(new Vector3(2, 0, 0), Position);

        place.Priority = 20;
        _host.Run(0.5f);
        // Half a second is half the blend: midway between 2 and 10 for the place, and between 60
        // and 40 for the field of view.
        Near.Equal(new Vector3(6, 0, 0), Position);
        Assert.Equal(50, _camera.FieldOfView, 0.01f);

        place.SceneObject.SetActive(false);
        _host.Step();
        // The new blend starts from the view as it stands, not from either camera. It also has to
        // start gently, as an even pace from 6 to 2 would move 0.067 in one step.
        Near.Equal(new Vector3(6, 0, 0), Position, 0.01f);

        eyes.FieldOfView = 70;
        _host.Run(1);
        Assert.Equal((eyes, false, 2, 70), (_rig.Live, _rig.IsBlending, Position.X, _camera.FieldOfView));
    }

    [Theory]
    [InlineData("Intro", "Eyes", 3)]
    [InlineData("Intro", "Bench", 2)]
    [InlineData("Intro", "Gate", 1)]
    [InlineData("Eyes", "Intro", 0)]
    public void The_most_exact_blend_is_taken(string from, string to, float seconds)
    {
        // Intro to Bench fits two entries, and the one that names the target wins. Eyes to Intro
        // fits none and gives 0, a cut.
        var settings = new CameraBlendSettings { Blends = [new("Intro", null, 1), new(null, "Bench", 2), new("Intro", "Eyes", 3)] };

        Assert.Equal(seconds, settings.SecondsBetween(from, to));
    }

    [Fact]
    public void A_damped_camera_starts_on_its_target_then_lags_until_snapped()
    {
        var (target, sight) = (_host.Spawn(new Blank(), at: Vector3.Up).Transform, _host.Spawn(new Blank(), at: new(9, 1, 0)).Transform);
        var follower = _host.Spawn(new VirtualCamera { Follow = target, LookAt = sight, Damping = 1 });
        _host.Step();
        Near.Equal(Vector3.Up, Position);
        Near.Equal(Vector3.Right, _camera.Transform.Forward);

        target.Position += Vector3.Right;
        _host.Run(1);
        // After one damping time 1/e of the distance is still to go, so the camera has covered
        // about 0.632.
        Assert.Equal(1 - 1 / MathF.E, Position.X, 0.001f);

        follower.SnapToTargets();
        _host.Step();
        Near.Equal(target.Position, Position);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(25, false)]
    public void An_impulse_in_range_kicks_the_view_outlives_its_source_and_leaves_no_trace(float distance, bool isFelt)
    {
        _host.Spawn(new VirtualCamera());
        var source = _host.Spawn(new ImpulseSource { Range = 20 }, at: Vector3.Forward * distance);

        source.Generate(Vector3.Right * 3);
        // The source is gone before the first step, so the impulse must live on without it.
        source.SceneObject.Destroy();
        _host.Step(2);
        Assert.Equal(isFelt, Position.X > 0.03f);

        _host.Run(0.5f);
        // The comparison is exact: once the kick has died down, no remainder may stay in the
        // transform.
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (Position, _camera.Transform.Rotation));
    }
}
