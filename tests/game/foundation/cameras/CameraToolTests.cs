/*
 * Drives touches, the wheel and clicks through a test host and checks what the pan, zoom and
 * raycast components make of them. The constructor spawns a camera and a canvas surface, and each
 * test adds to that surface the input component it needs. Gestures are built from single touch
 * reports with a step of the host after each, so their phases normally fall in separate frames.
 * xUnit makes a new instance for each case, so fingers and field of view do not carry over.
 */
using Talmora.Content.Screens;
using Talmora.Engine.Input;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;
using Template.CameraPan;
using Template.CameraRaycast;

namespace Talmora.Tests.Foundation;

public sealed class CameraToolTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly Camera _camera;
    private readonly SceneObject _surface;

    public CameraToolTests()
    {
        // The zoom test's expected values are counted from this field of view of 50.
        _camera = _test.Spawn(new Camera { FieldOfView = 50 });
        _surface = Scene.Active.AddCanvas("Screen").Surface(null).SceneObject;
    }

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The finger travels 220 pixels to the right, yet the rig ends just one unit to the left: a
    /// pan speed of 1 held for one second. The two seconds after the finger lifts add nothing.
    /// </summary>
    [Fact]
    public void A_drag_pans_against_the_finger_at_a_limited_speed_until_it_lifts()
    {
        var rig = _test.Spawn(new CameraTouchController { _screenDrag = _surface.Add<UICameraPanInput>(), PanSpeed = 1 });
        Finger(0, PointerAction.Down, 100);
        Finger(0, PointerAction.Move, 120);
        Finger(0, PointerAction.Move, 320);
        _test.Run(1);
        Finger(0, PointerAction.Up, 320);
        _test.Run(2);

        Near.Equal(Vector3.Left, rig.Transform.Position, 0.05f);
    }

    /// <summary>
    /// The fingers spread from 100 to 400 pixels apart, and those 300 pixels change the view by 3,
    /// from 50 to 47. One wheel notch then takes off 5 more, giving 42. Inverted, the same input
    /// adds: 53, then 58.
    /// </summary>
    [Theory]
    [InlineData(false, 47, 42)]
    [InlineData(true, 53, 58)]
    public void A_pinch_and_the_wheel_zoom_by_what_they_ask(bool isInverted, float pinched, float wheeled)
    {
        _test.Spawn(new CameraTouchController { _screenZoom = _surface.Add<CameraZoomInput>(), InvertZoom = isInverted });
        Finger(0, PointerAction.Down, 100);
        Finger(1, PointerAction.Down, 200);
        Finger(1, PointerAction.Move, 500);
        _test.Run(2);
        Assert.Equal(pinched, _camera.FieldOfView, 0.01f);

        Finger(1, PointerAction.Up, 500);
        _test.Host.Input.ReportWheel(1);
        _test.Step();
        Assert.Equal(wheeled, _camera.FieldOfView, 0.01f);
    }

    /// <summary>
    /// Lifting the third finger leaves two on the surface, but the move to 600 starts no new pinch.
    /// </summary>
    [Fact]
    public void A_third_finger_ends_a_pinch_and_the_two_left_start_none()
    {
        var zoom = _surface.Add<CameraZoomInput>();
        Finger(0, PointerAction.Down, 100);
        Finger(1, PointerAction.Down, 200);
        Assert.True(zoom.IsZooming);

        Finger(2, PointerAction.Down, 300);
        Assert.False(zoom.IsZooming);
        Finger(2, PointerAction.Up, 300);
        Finger(1, PointerAction.Move, 600);

        Assert.False(zoom.IsZooming);
    }

    [Fact]
    public void A_finger_put_down_as_another_lifts_starts_the_next_pinch_where_the_fingers_are()
    {
        var zoom = _surface.Add<CameraZoomInput>();
        Finger(0, PointerAction.Down, 100);
        Finger(1, PointerAction.Down, 200);
        Finger(1, PointerAction.Move, 300);
        Assert.Equal(100, zoom.CurrentZoom);

        // Reported directly and not through Finger, so that no step runs between this lift and the
        // next touch, and both arrive in the same frame.
        _test.Host.Input.ReportTouch(1, PointerAction.Up, new Vector2(300, 360));
        Finger(2, PointerAction.Down, 500);
        // The pinch now measures from fingers at 100 and 500, a gap of 400, so the zoom starts
        // again at 0. Moving to 450 narrows the gap to 350, hence -50 below.
        Assert.Equal((true, 0f), (zoom.IsZooming, zoom.CurrentZoom));
        Finger(2, PointerAction.Move, 450);

        Assert.Equal(-50, zoom.CurrentZoom);
    }

    [Fact]
    public void A_wait_ends_with_the_next_click_on_a_wanted_tag()
    {
        var controller = _surface.Add(new CameraRaycastController { TargetTags = ["Ground"] });
        var wall = _test.Spawn(new BoxCollider { Size = new Vector3(50, 50, 1) }, Vector3.Forward * 5).SceneObject;
        Click("Ground");
        var wait = controller.WaitForRaycastHit();
        _test.Start(wait.Execute());

        Click("Wall");
        // Shows two things: the click on Ground made before the wait began is not remembered, and
        // a click on an unwanted tag does not end the wait.
        Assert.False(wait.IsFinished);
        Click("Ground");
        // The box is 1 deep and centred 5 ahead, so its near face is at 4.5.
        Near.Equal(Vector3.Forward * 4.5f, wait.Result!.Value.Point);
        // A stop condition that already holds ends the wait at once, with no result.
        var stopped = controller.WaitForRaycast2D(() => true);
        _test.Start(stopped.Execute());
        Assert.Equal((true, null), (stopped.IsFinished, stopped.Result));

        void Click(string tag)
        {
            wall.Tag = tag;
            Finger(0, PointerAction.Down, 640);
            Finger(0, PointerAction.Up, 640);
        }
    }

    /// <summary>
    /// The height is fixed at 360, so gestures run only sideways. The step lets components see this
    /// touch before the next one is reported.
    /// </summary>
    private void Finger(int finger, PointerAction action, float x)
    {
        _test.Host.Input.ReportTouch(finger, action, new Vector2(x, 360));
        _test.Step();
    }
}
