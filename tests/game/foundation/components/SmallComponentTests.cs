/*
 * Checks a set of unrelated small components, each spawned into a test host and stepped through
 * simulated time. Most tests choose sizes, durations and frame times that let the expected value
 * be worked out by hand. Nothing is shared between them but the host, which is made anew for each
 * case and disposed after it. Errors and log entries are read back through that same host.
 */
using Talmora.Content.Screens;
using Talmora.Engine.Animation;
using Talmora.Engine.Input;
using Talmora.Engine.Rendering;
using Talmora.Engine.UI;
using Template.Tools;
using Tools;

namespace Talmora.Tests.Foundation;

public sealed class SmallComponentTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// In a square of 600, two children stand side by side at 300 by 600, and four get cells of 200
    /// by 300, which is three across and two down. At a width of 300, two children are stacked
    /// instead, at 300 by 300.
    /// </summary>
    [Theory]
    [InlineData(1, 600, 600, 600)]
    [InlineData(2, 600, 300, 600)]
    [InlineData(2, 300, 300, 300)]
    [InlineData(4, 600, 200, 300)]
    [InlineData(7, 600, 200, 300)]
    public void A_flexible_grid_fills_its_rectangle(int children, float width, float cellWidth, float cellHeight)
    {
        var grid = Scene.Active.AddCanvas("Screen").AddRect("Grid").Pin(Alignment.MiddleCenter, new Vector2(width, 600));
        grid.SceneObject.Add<FlexibleGridLayout>();
        var cells = Enumerable.Range(0, children).Select(_ => grid.AddRect("Cell")).ToList();
        // Takes no cell: with one visible child, that child still gets the full 600 by 600.
        grid.AddRect("Hidden").Hidden();
        _test.Step();

        Near.Equal(new Vector2(cellWidth, cellHeight), cells[^1].Size);
    }

    /// <summary>
    /// One sweep up to 10 lasts a second, so at 1.25 seconds the value is a quarter of the way
    /// back, at 7.5. A blink that jumped back to its start would read 2.5. The tolerance absorbs
    /// the frame length.
    /// </summary>
    [Fact]
    public void A_blink_sweeps_there_and_back()
    {
        var renderer = _test.Spawn(new MeshRenderer());
        renderer.SceneObject.Add(new ShaderBlink { maxValue = 10, duration = 1, playOnStart = true });

        _test.Run(1.25f);

        Assert.Equal(7.5f, renderer.GetFloat(Material.EmissionProperty), 0.4f);
    }

    [Fact]
    public void A_flip_book_cross_fades_round_its_shapes()
    {
        var blank = new Mesh([]);
        // The first mesh is the base and the other three are the shapes, with weights 0 to 2.
        var mesh = _test.Spawn(new MeshRenderer()).SceneObject.Add(new BlendShapeMesh(blank, blank, blank, blank));
        _test.Spawn(new BlendShapeFramesAnimation { _mesh = mesh, framesPerBlendShape = 2, _blendShapesCount = 3 });

        // Stops when the last shape is fully shown. With two frames to a shape, one more step is
        // half a fade, and the other half goes to shape 0 because the order wraps.
        _test.RunUntil(() => mesh.GetWeight(2) == 100);
        _test.Step();

        Assert.Equal([50, 0, 50], Enumerable.Range(0, 3).Select(mesh.GetWeight));
    }

    /// <summary>
    /// Sixteen frames of 0.0625 seconds make exactly one second, as 0.0625 has an exact binary
    /// form, so the period ends on the last frame without rounding. In the second case a single
    /// frame of 0.1 is already longer than the period of 0.05.
    /// </summary>
    [Theory]
    [InlineData(0.0625f, 1, 16)]
    [InlineData(0.1f, 0.05f, 1)]
    public void A_speed_meter_reads_only_after_a_full_period(float frameTime, float periodSec, int frames)
    {
        var meter = _test.Spawn(new SpeedCounter { _accumulationPeriodSec = periodSec });
        // A step of no time lets the meter start at its resting place before any movement is
        // measured.
        _test.Step(1, frameTime: 0);

        for (var frame = 0; frame < frames; frame++)
        {
            // Read before each move, so the speed has to stay 0 until the whole period has passed.
            Assert.Equal(0, meter.CurrentSpeed);
            meter.Transform.Position += Vector3.Right * 2 * frameTime;
            _test.Step(1, frameTime);
        }

        Assert.Equal(2, meter.CurrentSpeed, 0.001f);
    }

    [Fact]
    public void A_random_rotation_turns_only_the_chosen_axes_by_whole_degrees()
    {
        var turned = new SceneObject("Turned");
        turned.Transform.Euler = new Vector3(10, 20, 30);
        // Added after the angles are set and before the object enters the scene, so X and Z must
        // still be 10 and 30 after the step.
        turned.Add(new RandomRotation { _randomizeX = false, _randomizeZ = false });
        Scene.Active.Add(turned);

        _test.Step();

        Near.Equal(new Vector2(10, 30), new Vector2(turned.Transform.Euler.X, turned.Transform.Euler.Z), 0.01f);
        Assert.Equal(MathF.Round(turned.Transform.Euler.Y), turned.Transform.Euler.Y, 0.01f);
    }

    /// <summary>
    /// An area of 4 by 2 round (10, 5, 0) gives X from 8 to 12 and Z from -1 to 1, with Y kept at
    /// 5. IsInside compares its second number with the object's Y: 5.4 is within 1 of 5, while 6 is
    /// on the edge and counts as outside.
    /// </summary>
    [Fact]
    public void A_rect_area_lies_flat_round_its_object()
    {
        var area = _test.Spawn(new RectArea { _areaSize = new Vector2(4, 2) }, at: new Vector3(10, 5, 0));

        Assert.All(Enumerable.Range(0, 50).Select(_ => area.RandomPosition()), position =>
        {
            Assert.InRange(position.X, 8, 12);
            Assert.Equal(5, position.Y);
            Assert.InRange(position.Z, -1, 1);
        });
        Assert.True(area.IsInside(new Vector2(11.9f, 5.4f)));
        Assert.False(area.IsInside(new Vector2(10, 6)));
    }

    /// <summary>
    /// A name that the graph lacks still gets its hash, but is not valid and logs an error. With no
    /// name at all, the hash is -1 and no error is expected.
    /// </summary>
    [Theory]
    [InlineData("Pace", true, false)]
    [InlineData("Gait", false, true)]
    [InlineData("", false, false)]
    public void An_animator_parameter_knows_whether_its_animator_has_it(string name, bool isValid, bool isReported)
    {
        var animator = _test.Spawn(new Animator { Graph = new AnimationGraph([GraphParameter.Float("Pace", 1)]) });
        var parameter = new AnimatorParameter(name);

        parameter.Init(animator);

        Assert.Equal((isValid, name == "" ? -1 : Animator.Hash(name)), (parameter.IsValid, parameter.Hash));
        if (isReported)
            _test.ExpectError($"Missing animator parameter {name}.");
    }

    [Fact]
    public void The_active_level_of_detail_follows_the_camera()
    {
        var camera = _test.Spawn(new Camera()).Transform;
        var group = _test.Spawn(new DetailGroup
        {
            Levels = [new(10, _test.Spawn(new MeshRenderer())), new(30, _test.Spawn(new MeshRenderer()))],
        });

        // The levels end at 10 and 30, so a distance of 20 gives level 1, 5 gives level 0, and 40
        // is past both: the method returns false with index -1.
        foreach (var (distance, expected) in ((float, int)[])[(20, 1), (5, 0), (40, -1)])
        {
            camera.Position = Vector3.Back * distance;
            _test.Step();
            Assert.Equal((expected >= 0, expected), (group.TryGetActiveLODLevel(out var index, out _), index));
        }
    }

    [Fact]
    public void A_debug_label_lasts_one_frame()
    {
        IMGUITools.Label("Ready", 20);
        _test.Step();
        var label = DebugText.Current.GetInChildren<Label>()!;
        Assert.Equal("Ready", label.ShownText.Trim());

        // No new Label call was made since the last step, so the text has to be gone.
        _test.Step();
        Assert.Empty(label.Text);
    }

    [Fact]
    public void The_benchmark_waits_paused_for_space_and_reports_its_lap()
    {
        Transform[] points = [_test.Spawn(new Blank()).Transform, _test.Spawn(new Blank(), Vector3.One).Transform];
        _test.Spawn(new BenchmarkRunner { _cameraTween = _test.Spawn(new TweenAlongPath { _points = points, _fullTimeSec = 1 }) });
        // Twice as long as the lap of one second, so a benchmark that did not wait for the key
        // would be over by now.
        _test.Run(2);
        Assert.Equal(0, GameTime.Scale);

        _test.Host.Input.ReportKey(Key.Space, isDown: true);
        // Slightly longer than the lap, to leave room for the report. The host's steps are what
        // give the 60 frames a second, and the prefix leaves decimals open.
        _test.Run(1.2f);

        Assert.Contains(_test.Logged, entry => entry.Message.StartsWith("Benchmark average FPS 60"));
    }
}
