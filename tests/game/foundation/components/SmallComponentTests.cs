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
        grid.AddRect("Hidden").Hidden();
        _test.Step();

        Near.Equal(new Vector2(cellWidth, cellHeight), cells[^1].Size);
    }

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
        var mesh = _test.Spawn(new MeshRenderer()).SceneObject.Add(new BlendShapeMesh(blank, blank, blank, blank));
        _test.Spawn(new BlendShapeFramesAnimation { _mesh = mesh, framesPerBlendShape = 2, _blendShapesCount = 3 });

        _test.RunUntil(() => mesh.GetWeight(2) == 100);
        _test.Step();

        Assert.Equal([50, 0, 50], Enumerable.Range(0, 3).Select(mesh.GetWeight));
    }

    [Fact]
    public void The_active_level_of_detail_follows_the_camera()
    {
        var camera = _test.Spawn(new Camera()).Transform;
        var group = _test.Spawn(new DetailGroup
        {
            Levels = [new(10, _test.Spawn(new MeshRenderer())), new(30, _test.Spawn(new MeshRenderer()))],
        });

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

        _test.Step();
        Assert.Empty(label.Text);
    }

    [Fact]
    public void The_benchmark_waits_paused_for_space_and_reports_its_lap()
    {
        Transform[] points = [_test.Spawn(new Blank()).Transform, _test.Spawn(new Blank(), Vector3.One).Transform];
        _test.Spawn(new BenchmarkRunner { _cameraTween = _test.Spawn(new TweenAlongPath { _points = points, _fullTimeSec = 1 }) });
        _test.Run(2);
        Assert.Equal(0, GameTime.Scale);

        _test.Host.Input.ReportKey(Key.Space, isDown: true);
        _test.Run(1.2f);

        Assert.Contains(_test.Logged, entry => entry.Message.StartsWith("Benchmark average FPS 60"));
    }
}
