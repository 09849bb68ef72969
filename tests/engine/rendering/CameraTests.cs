/*
 * Checks the camera's way from world to screen and back, and which of several cameras counts as
 * the main one.
 */
using Talmora.Engine.Rendering;

namespace Talmora.Tests.Rendering;

public sealed class CameraTests : Stage
{
    [Fact]
    public void Screen_points_count_from_the_bottom_left_and_are_behind_at_negative_depth()
    {
        // Turned by 90 degrees, the camera looks along +x with -z to its right. With a field of
        // view of 90, 10 metres at depth 10 fill half the height, 360 pixels. The third point is
        // 10 to the right but behind, and its negative depth mirrors it to 640 - 360 = 280.
        Camera.FieldOfView = 90;
        Camera.Transform.SetPose(new Vector3(1, 2, 3), Quaternion.Euler(0, 90, 0));

        Near.Equal(new Vector3(640, 360, 10), Camera.WorldToScreen(new Vector3(11, 2, 3)), 0.01f);
        Near.Equal(new Vector3(1000, 720, 10), Camera.WorldToScreen(new Vector3(11, 12, -7)), 0.01f);
        Near.Equal(new Vector3(280, 360, -10), Camera.WorldToScreen(new Vector3(-9, 2, -7)), 0.01f);
        Assert.True(float.IsFinite(Camera.WorldToScreen(Camera.Transform.Position).X));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_screen_point_leads_back_to_its_world_point(bool isOrthographic)
    {
        Camera.IsOrthographic = isOrthographic;
        Camera.Transform.SetPose(new Vector3(4, 9, -2), Quaternion.Euler(40, 20, 5));
        var point = new Vector3(6, 1, 7);

        var onScreen = Camera.WorldToScreen(point);
        var ray = Camera.ScreenRay(onScreen.XY);

        Near.Equal(point, Camera.ScreenToWorld(onScreen));
        // The depth in `onScreen` is not the length along a slanting ray, so the distance is
        // measured from the ray's own origin.
        Near.Equal(point, ray.PointAt(Vector3.Distance(ray.Origin, point)));
    }

    [Fact]
    public void The_main_camera_is_the_last_enabled_that_draws_to_the_window()
    {
        var second = Test.Spawn(new Camera());
        var portrait = Test.Spawn(new Camera { Target = new CameraPicture(100, 200) });
        Assert.Same(second, Camera.Main);
        Assert.Equal(0.5f, portrait.Aspect);

        second.Enabled = false;
        Assert.Same(Camera, Camera.Main);
    }
}
