using Shooter;
using Talmora.Engine.Audio;
using Talmora.Engine.Physics;
using Tools.Audio;

namespace Talmora.Tests.Combat.Ranged;

public sealed class RecoilAndCasingTests : IDisposable
{
    private readonly TestHost _test = TestItems.NewHost();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_kick_moves_the_pivots_a_frame_later_and_springs_back_to_rest()
    {
        var (recoil, gunPivot, cameraPivot) = Recoil(Set(kick: -0.05f, pitch: -6, camPitch: -2));

        recoil.Apply();
        Assert.Equal(Vector3.Zero, gunPivot.LocalPosition);
        _test.Step(2);
        Assert.True(gunPivot.LocalPosition.Z < -0.001f, $"the gun should move back, but is at {gunPivot.LocalPosition}");
        Assert.True(cameraPivot.LocalEuler.X > 180, "the camera should tip up");
        _test.Run(0.1f);
        var kicked = gunPivot.LocalEuler;
        Assert.True(kicked.X > 180, "the gun should tip up");

        _test.Run(12);
        Assert.True(gunPivot.LocalPosition.Length() < 1e-3f);
        Assert.True(Quaternion.Angle(Quaternion.Identity, gunPivot.LocalRotation) < 0.2f);
        Assert.True(Quaternion.Angle(Quaternion.Identity, cameraPivot.LocalRotation) < 0.2f);
    }

    [Fact]
    public void Quick_kicks_pile_up_and_the_aimed_set_kicks_less()
    {
        var hip = Set(kick: -0.05f, pitch: -6, camPitch: -2);
        var aimed = Set(kick: -0.01f, pitch: -1, camPitch: -0.5f);
        var (recoil, _, _) = Recoil(hip, aimed);

        recoil.Apply();
        var once = recoil.TargetPosition.Z;
        recoil.Apply();
        Assert.Equal(2 * once, recoil.TargetPosition.Z, 4);
        Assert.Equal(2 * -2f, recoil.CameraTargetRotation.X, 4);

        recoil.ResetAll();
        recoil.IsAiming = true;
        recoil.Apply();
        Assert.Equal((-0.01f, -0.5f), (recoil.TargetPosition.Z, recoil.CameraTargetRotation.X));
    }

    [Fact]
    public void Resetting_snaps_the_pivots_to_rest_and_the_spring_goes_on_from_where_it_was()
    {
        var (recoil, gunPivot, cameraPivot) = Recoil(Set(kick: -0.05f, pitch: -6, camPitch: -2));
        recoil.Apply();
        _test.Run(0.1f);
        var current = recoil.CurrentPosition;

        recoil.ResetAll();

        Assert.Equal(Vector3.Zero, gunPivot.LocalPosition);
        Assert.Equal(Quaternion.Identity, cameraPivot.LocalRotation);
        Assert.Equal(current, recoil.CurrentPosition);
        _test.Step();
        Assert.Equal(current, gunPivot.LocalPosition);
    }

    [Fact]
    public void A_kick_plays_its_curves_over_the_kick_duration_then_holds_their_end()
    {
        var set = Set(kick: 0, pitch: 0, camPitch: 0);
        set.kickDuration = 0.2f;
        set.snappiness = 1000;
        set.returnSpeed = 0;
        set.positionCurves = new Curves(Curve.Constant(0), Curve.Straight((0, 0), (1, 0.02f)), Curve.Constant(0));
        var (recoil, _, _) = Recoil(set);

        recoil.Apply();
        _test.Run(0.1f);
        var halfway = recoil.CurrentPosition.Y;
        _test.Run(0.5f);

        Assert.InRange(halfway, 0.007f, 0.013f);
        Assert.Equal(0.02f, recoil.CurrentPosition.Y, 4);
    }

    [Fact]
    public void A_case_is_thrown_from_the_port_rattles_at_every_bounce_and_goes_back_to_its_pool()
    {
        _test.Spawn(new BoxCollider { Size = new Vector3(20, 1, 20) }, new Vector3(0, -0.5f, 0));
        var port = _test.Spawn(new Blank(), new Vector3(0, 1, 0)).Transform;
        var ejector = port.SceneObject.Add(new CaseEjector
        {
            ejectionSocket = port,
            blueprintCasing = new Blueprint<BulletCasing>(() =>
            {
                var casing = new SceneObject("Case");
                casing.Add(new CapsuleCollider { Radius = 0.005f, Height = 0.02f });
                casing.Add(new RigidBody { Mass = 0.01f });
                var source = casing.Add(new AudioSource());
                source.Clip = new AudioClip("tink", 0.05f, _ => { });
                return casing.Add(new BulletCasing { lifetime = 2, audioHandler = casing.Add(new AudioHandler { audioSource = source }) });
            }),
            minForce = new Vector3(0.02f, 0.02f, 0),
            maxForce = new Vector3(0.03f, 0.03f, 0),
            minTorque = new Vector3(0, 0, 0.0001f),
            maxTorque = new Vector3(0, 0, 0.0002f),
        });

        var casing = ejector.Eject();
        Assert.Equal(port.Position, casing.Transform.Position);
        Assert.True(casing.Body.Velocity.X > 0 && casing.Body.Velocity.Y > 0, $"thrown out and up, not {casing.Body.Velocity}");

        // Each rattle draws a fresh pitch, so a change of pitch is a sound played.
        var source = casing.audioHandler.audioSource;
        var (pitch, rattles, rattlesInTheAir) = (source.Pitch, 0, 0);
        for (var frame = 0; frame < 90; frame++)
        {
            _test.Step();
            if (source.Pitch == pitch)
                continue;
            (pitch, rattles) = (source.Pitch, rattles + 1);
            if (casing.Transform.Position.Y > 0.05f)
                rattlesInTheAir++;
        }

        Assert.True(casing.Transform.Position.Y < 0.05f, "the case should fall to the ground");
        Assert.True(rattles >= 1, "the case should rattle when it lands");
        Assert.Equal(0, rattlesInTheAir);
        Assert.True(casing.SceneObject.IsActiveSelf);
        _test.Run(0.6f);
        Assert.False(casing.SceneObject.IsActiveSelf);
        Assert.Same(casing, ejector.Eject());
    }

    private static RecoilData Set(float kick, float pitch, float camPitch) => new()
    {
        minKick = new Vector3(0, 0, kick),
        maxKick = new Vector3(0, 0, kick),
        recoil = new Vector3(pitch, 0, 0),
        camRecoil = new Vector3(camPitch, 0, 0),
        snappiness = 10,
        returnSpeed = 0.5f,
        camSnappiness = 10,
        camReturnSpeed = 3,
    };

    private (GunRecoil Recoil, Transform Gun, Transform Camera) Recoil(RecoilData hip, RecoilData? aimed = null)
    {
        var holder = _test.Spawn(new Blank()).SceneObject;
        var (gun, camera) = (holder.AddChild("RecoilPivot").Transform, holder.AddChild("CameraPivot").Transform);
        var recoil = holder.Add(new GunRecoil { recoilData = hip, recoilAimData = aimed ?? hip });
        recoil.Setup(gun, camera);
        return (recoil, gun, camera);
    }
}
