/*
 * Checks the switches of a RenderFeatureController against the terrains, volume, camera and render
 * settings handed to it. The constructor spawns those before the controller, so a test begins with
 * grass on _meadow, none on _field and a field of view of 60. The tests call the controller's
 * methods directly and read the effect on those objects.
 */
using Talmora.Engine.Cameras;
using Talmora.Engine.Rendering;

namespace Talmora.Tests.Admin;

public sealed class RenderFeatureControllerTests : IDisposable
{
    private static readonly Blueprint Tuft = Grass("Tuft"), Quads = Grass("Quads"), Blades = Grass("Blades");

    private readonly TestHost _test = new();
    private readonly Terrain _meadow, _field;
    private readonly PostProcessVolume _volume = new() { ColorAdjustments = new(), LensDistortion = new() };
    private readonly VirtualCamera _eye;
    private readonly RenderFeatureController _board;

    public RenderFeatureControllerTests()
    {
        (_meadow, _field) = (Ground([Tuft, Tuft]), Ground([]));
        _eye = _test.Spawn(new VirtualCamera { FieldOfView = 60 });
        _board = _test.Spawn(new RenderFeatureController
        {
            _decals = RenderSettings.Current.Decals,
            _autoExposure = RenderSettings.Current.AutoExposure,
            _volume = _test.Spawn(_volume),
            _virtualCamera = _eye,
            _camera = _test.Spawn(new Camera()),
            _rendererData = RenderSettings.Current,
            _terrains = [_meadow, _field],
            _grassOpaqueQuads = Quads,
            _grassTightMesh = Blades,
        });
    }

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Grass_replaced_twice_is_as_it_was_after_quitting()
    {
        // This holds the list itself, so Assert.Same below demands the very list from before the
        // first replacement, not an equal one or the one with Quads.
        var before = _meadow.Details;

        _board.SetGrassOpaqueQuads();
        _board.SetGrassTightMesh();
        Assert.Equal([Blades, Blades], _meadow.Details.Select(detail => detail.Blueprint));
        Assert.Equal(before[0].DrawDistance, _meadow.Details[0].DrawDistance);
        _test.Host.Quit();

        Assert.Same(before, _meadow.Details);
        // A terrain without grass goes through both replacements and the restore without gaining
        // any.
        Assert.Empty(_field.Details);
    }

    [Fact]
    public void Auto_exposure_takes_the_place_of_the_colour_adjustments()
    {
        _board.SetAutoExposure(true);
        Assert.Equal((true, false), (RenderSettings.Current.AutoExposure.IsActive, _volume.ColorAdjustments!.IsActive));

        // The two exclude each other: turning automatic exposure off brings the colour adjustments
        // back, and the manual value is written to them.
        _board.SetAutoExposure(false);
        _board.SetManualExposure(1.5f);
        Assert.Equal((false, true, 1.5f), (RenderSettings.Current.AutoExposure.IsActive, _volume.ColorAdjustments.IsActive, _volume.ColorAdjustments.PostExposure));
    }

    [Fact]
    public void Each_lens_switch_moves_the_field_of_view_and_without_the_effect_nothing_moves()
    {
        _board.SetLensEffect(true);
        // A second call with the same value adds the offset again, since the switch moves the
        // current angle and does not work from the starting 60.
        _board.SetLensEffect(true);
        Assert.Equal(60 + (2 * RenderFeatureController.LensFieldOfView), _eye.FieldOfView, 3);

        _board.ChangeFOV(75);
        // This volume has no lens distortion, so the next call leaves the 75 alone.
        _board._volume = _test.Spawn(new PostProcessVolume());
        _board.SetLensEffect(false);
        Assert.Equal(75, _eye.FieldOfView);
    }

    private static Blueprint<MeshRenderer> Grass(string name) => new(() => new SceneObject(name).Add(new MeshRenderer()));

    /// <summary>
    /// Flat ground will do here; the draw distance of 12 is what a replaced entry has to carry
    /// over.
    /// </summary>
    private Terrain Ground(Blueprint[] details) => _test.Spawn(new Terrain
    {
        Heights = new HeightField(2, 2, 1, (_, _) => 0),
        Paint = (_, _) => Color.White,
        Details = [.. details.Select(blueprint => new TerrainDetail(blueprint, _ => 0) { DrawDistance = 12 })],
    });
}
