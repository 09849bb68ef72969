using Raylib_cs;
using Talmora.Engine.Rendering;

namespace Talmora.Desktop.Rendering;

/// <summary>
/// The scene's depths as the sun sees them. The batches are drawn once, into a map that is kept. The map that is looked
/// up is a copy, to which each frame adds the loose meshes, after wiping away those of the frame before. Loose meshes
/// that lie still are drawn into the kept map as well, until they move.
/// </summary>
internal sealed class ShadowMap(SilhouettePainter painter) : IDisposable
{
    private const int Size = 4096;

    /// <summary>Wiping goes by squares of this many texels, so that the many pieces of one figure take one copy.</summary>
    private const int Tile = 64;

    private const float SlopeBias = 1.5f;

    private const float TexelsToAPixel = 1.5f;

    private static readonly PixelArea Whole = new(0, 0, Size, Size);

    /// <summary>The rim stays empty, because whatever lies beyond the map is looked up there.</summary>
    private static readonly PixelArea Inside = Whole.Grown(-2);

    private readonly RenderTarget _kept = new(TargetKind.Shadow);
    private readonly RenderTarget _live = new(TargetKind.Shadow);
    private readonly Dictionary<MeshBatch, PixelArea> _drawn = [];
    private readonly RestingCasters _resting = new();
    private readonly List<DrawItem> _moving = [];
    private readonly FigureGrouping _grouping = new();

    /// <summary>Where the live map differs from the kept one.</summary>
    private readonly TileMarks _staleTiles = new(Size, Tile);
    private readonly List<PixelArea> _wiped = [];

    private (Quaternion Sun, float Span, LayerMask Layers) _madeFor;
    private Matrix4x4 _toClip;

    public uint Texture => _live.Texture;

    /// <summary>From the world to the map's coordinates and depth.</summary>
    public Matrix4x4 ToTexture => _toClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    /// <summary>In metres.</summary>
    public float TexelSize { get; private set; }

    /// <summary>
    /// Metres from a camera beyond which one of its pixels spans more than a texel and a half of the map, where blending
    /// between texels no longer shows and the nearest texel does as well. Nowhere for a flat view, or with a GPU.
    /// </summary>
    public float BlendsWithin(Camera camera, int pictureHeight) => camera.IsOrthographic || RenderSettings.Current.HasGpu
        ? float.PositiveInfinity
        : TexelsToAPixel * TexelSize * pictureHeight / (2 * camera.HalfViewAt(1).Y);

    public void Update(RenderWorld world, CameraView view, bool haveBatchesChanged)
    {
        painter.Begin();
        Rlgl.DisableBackfaceCulling();
        Gl.SetSlopeBias(SlopeBias);

        // Other cameras see other casters, and would keep dropping what the main one keeps.
        if (_madeFor.Span > 0 && view.Camera == Camera.Main)
            KeepResting(view);

        // All cameras share the kept map, so it goes by the main one's layers; else they would take turns to redraw it.
        var wanted = (world.Lighting.SunRotation, world.Lighting.ShadowSpan, Camera.Main?.CullingMask ?? LayerMask.All);
        if (haveBatchesChanged || wanted != _madeFor)
        {
            _madeFor = wanted;
            UpdateKept(world);
        }

        _live.Bind(Size, Size);
        WipeStaleTiles();
        if (_madeFor.Span > 0)
            DrawLoose(view);
        Gl.SetSlopeBias(0);
        Rlgl.DisableScissorTest();
    }

    public void Dispose()
    {
        _kept.Dispose();
        _live.Dispose();
    }

    private void UpdateKept(RenderWorld world)
    {
        var box = ShadowFit.Around(world.Meshes.Batches, _madeFor.Sun, _madeFor.Span);
        var toClip = Projection.Of(_madeFor.Sun, box);
        var changed = default(PixelArea);
        if (toClip != _toClip)
        {
            (_toClip, TexelSize, changed) = (toClip, MathF.Max(box.Size.X, box.Size.Y) / Size, Whole);
            _drawn.Clear();
        }

        changed = changed.Including(TakeStock(world.Meshes.Batches));
        if (!changed.IsEmpty)
            Redraw(changed);
    }

    /// <summary>Notes which batches cast shadows now, and returns the area of those that have come or gone.</summary>
    private PixelArea TakeStock(Roster<MeshBatch> batches)
    {
        var changed = default(PixelArea);
        foreach (var (batch, area) in _drawn)
        {
            if (!(batches.Contains(batch) && Casts(batch)) && _drawn.Remove(batch))
                changed = changed.Including(area);
        }

        foreach (var batch in batches)
        {
            if (Casts(batch) && _drawn.TryAdd(batch, AreaOf(batch.Bounds)))
                changed = changed.Including(_drawn[batch]);
        }

        return changed;
    }

    private void Redraw(PixelArea changed)
    {
        _kept.Bind(Size, Size);
        changed.Scissor();
        Gl.Clear(Gl.DepthBits);
        changed.Intersect(Inside).Scissor();
        foreach (var (batch, area) in _drawn)
        {
            if (!area.Intersect(changed).IsEmpty)
                painter.Draw(batch, _toClip);
        }

        foreach (var (renderer, (bounds, _)) in _resting.Kept)
        {
            if (!AreaOf(bounds).Intersect(changed).IsEmpty)
                painter.DrawLitSide(renderer, _toClip, TowardsSun);
        }

        Rlgl.DisableScissorTest();
        _staleTiles.Mark(changed);
    }

    private void KeepResting(CameraView view)
    {
        _resting.Watch(view.ShadowCasters);
        var stirred = _resting.Stirred.Aggregate(default(PixelArea), (area, bounds) => area.Including(AreaOf(bounds)));
        if (!stirred.IsEmpty)
            Redraw(stirred);
        if (_resting.Settled.Count == 0)
            return;

        _kept.Bind(Size, Size);
        Inside.Scissor();
        foreach (var caster in _resting.Settled)
        {
            painter.DrawLitSide(caster.Renderer!, _toClip, TowardsSun);
            _staleTiles.Mark(AreaOf(caster.Bounds));
        }
    }

    /// <summary>Figures go last, each in one draw, as the painter then needs another program.</summary>
    private void DrawLoose(CameraView view)
    {
        Inside.Scissor();
        _moving.Clear();
        foreach (var caster in view.ShadowCasters)
        {
            if (!_resting.IsKept(caster.Renderer!))
                _moving.Add(caster);
        }

        _grouping.Sort(_moving, forShadows: true);
        for (var i = 0; i < _moving.Count; i++)
        {
            if (_grouping.GroupOf(i) is null)
                painter.DrawLitSide(_moving[i].Renderer!, _toClip, TowardsSun);
            _staleTiles.Mark(AreaOf(_moving[i].Bounds));
        }

        for (var i = 0; i < _moving.Count; i++)
        {
            if (_grouping.GroupOf(i) is { IsDrawn: false } figure)
                painter.DrawLitSide(figure, _toClip, TowardsSun);
        }

        painter.Begin();
    }

    private void WipeStaleTiles()
    {
        _staleTiles.Take(_wiped);
        foreach (var area in _wiped)
            Gl.Copy(_kept.Surface.Framebuffer, _live.Surface.Framebuffer, area, Gl.DepthBits);
        _wiped.Clear();
    }

    private Vector3 TowardsSun => _madeFor.Sun * Vector3.Back;

    private bool Casts(MeshBatch batch) => _madeFor.Span > 0 && batch.Style.CastsShadows && _madeFor.Layers.Contains(batch.Style.Layer);

    private PixelArea AreaOf(Bounds bounds) => PixelArea.Covering(bounds, _toClip, Whole).Intersect(Inside);
}
