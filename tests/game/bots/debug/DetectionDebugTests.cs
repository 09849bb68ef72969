/*
 * Checks the cones that draw a bot's field of view for debugging. The first test lets one
 * FovConeProjector cast its rays against a wall and reads the vertices it built. The second lets
 * FightTargetDetectionDebug keep a projector for each distance row of the view feature, matching
 * rows and colours to the current state when the host steps.
 */
using Talmora.Bots;
using Talmora.Engine.Physics;
using Template.FightTargets;

namespace Talmora.Tests.Bots;

public sealed class DetectionDebugTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_cone_ends_on_the_wall_where_its_rays_meet_it_and_on_its_cap_elsewhere()
    {
        // The wall covers the right half of the view only, 2 m ahead.
        _test.Spawn(new BoxCollider { Size = new Vector3(4, 4, 0.2f) }, new Vector3(2, 0, 2.1f));
        var cone = _test.Spawn(new FovConeProjector { BaseSegments = 10, BaseCircles = 5, Range = 3, Fov = 50, ObstaclesLayerMask = LayerMask.All });
        _test.Step();

        // 5 circles of 10 segments and one more make 51 rays. Vertex 0 is the apex and has no ray,
        // hence 52 vertices.
        Assert.Equal((52, 51, 300), (cone._vertices.Length, cone._raycastCommands.Length, cone._triangles.Length));
        Assert.Equal(Vector3.Zero, cone._vertices[0]);
        var rim = cone._vertices[2..];
        // The wall is centred at 2.1 and 0.2 thick, so its near face is at z = 2. Points within
        // 0.01 of the middle are left out, as the wall's edge runs there.
        Assert.All(rim.Where(static point => point.X > 0.01f), static point => Assert.Equal(2, point.Z, 0.01f));
        Assert.All(rim.Where(static point => point.X < -0.01f), static point => Assert.Equal(3, point.Length(), 0.01f));
        // Without a point on the right, the wall check above would pass on an empty set.
        Assert.Contains(rim, static point => point.X > 0.01f);
        // One mesh vertex for each triangle index: the triangles share none.
        Assert.Equal(300, cone.MeshRenderer!.Mesh!.Vertices.Length);
        Assert.All(cone._triangles, index => Assert.InRange(index, 0, 51));
    }

    [Fact]
    public void Cones_follow_the_rows_of_the_view_feature_and_take_the_colour_of_detection()
    {
        var target = Dummy.At(new Vector3(0, 0, 4), "Anna");
        var listing = new Listing();
        var near = new FightTargetVisibility_FOV.DistanceAndFov { MaxDistance = 3, Fov = 120 };
        var far = new FightTargetVisibility_FOV.DistanceAndFov { MaxDistance = 12, Fov = 40 };
        var fov = new FightTargetVisibility_FOV { UseCustomFovByDistance = true, _fovByDistance = [near, far] };
        var detector = Detectors.With(_test, [], [listing], fov);
        var debug = detector.SceneObject.Add(new FightTargetDetectionDebug
        {
            _fovFeature = fov,
            _targetDetector = detector,
            _showIfTargetDetected = target.Transform,
        });
        _test.Step();
        Assert.Equal(["Fov Debug Projector 120", "Fov Debug Projector 40"], debug.Projectors.Values.Select(static cone => cone.Name));
        Assert.Equal((12f, 40f, 5), (debug.Projectors[far].Range, debug.Projectors[far].Fov, debug.Projectors[far].BaseCircles));
        Assert.All(debug.Projectors.Values, cone => Assert.Equal(debug._notDetectedColor, cone.MeshRenderer!.Material.Color));

        // The target is 4 m ahead, beyond the removed row's 3 m but within the 12 m of the one
        // that stays, so it is still detected afterwards.
        listing.List(target);
        fov._fovByDistance.Remove(near);
        // Taken before the step, which drops the row's entry and destroys its object.
        var gone = debug.Projectors[near];
        _test.Step();

        Assert.False(gone.SceneObject.Exists);
        Assert.Equal(debug._detectedColor, Assert.Single(debug.Projectors.Values).MeshRenderer!.Material.Color);
        debug.Enabled = false;
        Assert.Empty(debug.Projectors);
    }
}
