using Game.Scenario;
using Talmora.Content.Screens;
using Talmora.Engine.Rendering;
using Talmora.Engine.UI;

namespace Talmora.Tests.Tutorial;

public sealed class MarkerTests : IDisposable
{
    private readonly TestHost _test = TestItems.NewHost();
    private readonly ScenarioMarker _marker;
    private readonly Transform _player, _target;
    private readonly Label _label;
    private readonly RectTransform _frame, _hint;

    public MarkerTests()
    {
        var canvas = Scene.Active.AddCanvas("Screen");
        var view = canvas.AddRect("Marker view");
        _label = view.AddRect("Distance").SceneObject.Add(new Label());
        _player = SceneObject.Spawn("Player").Transform;
        _target = SceneObject.Spawn("Target").Transform;
        var camera = SceneObject.Spawn("Camera").Add(new Camera());
        var frame = _frame = RectTransform.Create("Frame");
        frame.SizeDelta = new Vector2(1920, 1080);
        Scene.Active.Add(frame.SceneObject);
        _hint = frame.AddRect("Hint");
        (_hint.Position, _hint.SizeDelta) = (new Vector3(200, 450, 0), new Vector2(400, 60));
        _marker = canvas.SceneObject.Add(new ScenarioMarker
        {
            uiMarker = view.SceneObject.Add(new UiScenarioMarker
            {
                rectTransform = view,
                text = _label,
                iconImage = view.SceneObject.Add(new Image()),
            }),
            characterTransform = _player,
            targetTransform = _target,
            canvasRect = frame,
            mainCamera = camera,
            keptClear = [_hint],
        });
        _test.Step();
    }

    public void Dispose() => _test.Dispose();

    /// <summary>A 1920 × 1080 canvas at scale 1, inset by 50.</summary>
    [Theory]
    [InlineData(5000, 540, false, 1870, 540)]
    [InlineData(-5000, 540, false, 50, 540)]
    [InlineData(960, 3000, false, 960, 1030)]
    [InlineData(1500, 540, true, 50, 540)]
    [InlineData(960, 540, false, 960, 1030)]
    [InlineData(2920, 1540, false, 1870, 1004.29f)]
    public void A_target_off_screen_is_pinned_to_the_inset_border_in_its_direction(float x, float y, bool isBehind, float pinnedX, float pinnedY)
    {
        var pinned = _marker.OutOfRangeIndicatorPositionOffScreen(new Vector3(x, y, isBehind ? -1 : 1), isBehind);

        Assert.Equal(new Vector3(pinnedX, pinnedY, 0), pinned, new VectorComparer(0.01f));
    }

    /// <summary>The target 4 m before the camera, moved to its right and up by so many metres.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, -2.2f)]
    [InlineData(-3.9f, -2.2f)]
    [InlineData(8, 4.5f)]
    public void A_target_in_sight_keeps_its_marker_on_it_but_inside_the_inset_border(float right, float up)
    {
        var camera = _marker.mainCamera!;
        _target.Position = camera.Transform.Position + (camera.Transform.Forward * 4) + (camera.Transform.Right * right) + (camera.Transform.Up * up);
        var point = camera.WorldToScreen(_target.Position);
        Assert.True(_marker.InSight(point), $"{point} is out of sight");

        _marker.Show();
        _test.Step();

        var expected = new Vector3(Math.Clamp(point.X, 50, 1870), Math.Clamp(point.Y, 50, 1030), 0);
        Assert.Equal(expected, _marker.uiMarker.rectTransform.Position, new VectorComparer(0.5f));
    }

    /// <summary>
    /// A target far to the left is pinned to the left border, where a line 400 wide and 60 high stands so far above the
    /// pin: the marker slides along the border the shorter way until it stands just clear of the line while that shows.
    /// </summary>
    [Theory]
    [InlineData(-20, true, 1)]
    [InlineData(20, true, -1)]
    [InlineData(150, true, 0)]
    [InlineData(-20, false, 0)]
    public void A_marker_keeps_clear_of_what_it_must_not_cover_while_that_shows(float hintAbove, bool isShown, int way)
    {
        var camera = _marker.mainCamera!;
        _target.Position = camera.Transform.Position + (camera.Transform.Forward * 0.5f) - (camera.Transform.Right * 10);
        var pinned = _marker.OutOfRangeIndicatorPositionOffScreen(camera.WorldToScreen(_target.Position), isBehind: false);
        _hint.Position = new Vector3(200, pinned.Y + hintAbove, 0);
        _hint.SceneObject.SetActive(isShown);

        _marker.Show();
        _test.Step();

        var (at, footprint, hint) = (_marker.uiMarker.rectTransform.Position, _marker.uiMarker.Footprint, _hint.WorldBounds);
        Assert.Equal(pinned.X, at.X, 0.5f);
        Assert.Equal(way, Math.Sign(MathF.Round(at.Y - pinned.Y)));
        Assert.False(isShown && footprint.Overlaps(hint), $"{footprint} covers {hint}");
        if (way != 0)
            Assert.InRange(way > 0 ? footprint.Min.Y - hint.Max.Y : hint.Min.Y - footprint.Max.Y, 1, 12);
    }

    /// <summary>
    /// Two panels stacked at the left border, 16 apart, as the task and the radio panels stand. Pinned onto the lower one near
    /// its top, the marker's shortest way off it leads onto the upper one, so it takes the way down; while the upper one is
    /// faded out between its messages, it holds the marker back no more than a hidden one does.
    /// </summary>
    [Theory]
    [InlineData(1, -1)]
    [InlineData(0, 1)]
    public void A_marker_pushed_off_one_panel_lands_on_no_other_that_shows(float upperAlpha, int way)
    {
        var camera = _marker.mainCamera!;
        _target.Position = camera.Transform.Position + (camera.Transform.Forward * 0.5f) - (camera.Transform.Right * 10);
        _hint.SceneObject.SetActive(false);
        _marker.Show();
        _test.Step();
        var (pinned, footprint) = (_marker.uiMarker.rectTransform.Position, _marker.uiMarker.Footprint);
        var lowerTop = footprint.Max.Y - 8;
        var lower = Panel("Lower", lowerTop - 52, 104);
        var upper = Panel("Upper", lowerTop + 16 + 56, 112);
        upper.SceneObject.Add(new CanvasGroup { Alpha = upperAlpha });
        _marker.keptClear.AddRange([upper, lower]);

        _test.Step();

        var (at, moved) = (_marker.uiMarker.rectTransform.Position, _marker.uiMarker.Footprint);
        Assert.Equal(pinned.X, at.X, 0.5f);
        Assert.Equal(way, Math.Sign(MathF.Round(at.Y - pinned.Y)));
        Assert.False(moved.Overlaps(lower.WorldBounds), $"{moved} covers the lower panel {lower.WorldBounds}");
        Assert.False(upperAlpha > 0 && moved.Overlaps(upper.WorldBounds), $"{moved} covers the upper panel {upper.WorldBounds}");
    }

    private RectTransform Panel(string name, float centreY, float height)
    {
        var panel = _frame.AddRect(name);
        (panel.Position, panel.SizeDelta) = (new Vector3(340, centreY, 0), new Vector2(640, height));
        return panel;
    }

    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(1920, 1080, 5, true)]
    [InlineData(1921, 500, 5, false)]
    [InlineData(500, 500, -1, false)]
    public void A_point_is_in_sight_on_the_canvas_and_before_the_camera(float x, float y, float depth, bool inSight) =>
        Assert.Equal(inSight, _marker.InSight(new Vector3(x, y, depth)));

    [Fact]
    public void The_label_shows_whole_metres_and_is_written_only_when_they_change()
    {
        _target.Position = new Vector3(0, 0, 12.9f);
        _marker.Show();
        _test.Step();
        Assert.Equal("12 м", _label.Text);

        _label.Text = "kept";
        _target.Position = new Vector3(0, 0, 12.1f);
        _test.Step();
        Assert.Equal("kept", _label.Text);

        _marker.Hide();
        _target.Position = new Vector3(0, 0, 3.5f);
        _test.Step();
        Assert.Equal("kept", _label.Text);
        _marker.Show();
        _test.Step();
        Assert.Equal("3 м", _label.Text);
    }

    private sealed class VectorComparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector3 vector) => 0;
    }
}
