using Raylib_cs;
using Talmora.Engine.Rendering;
using Color = Talmora.Engine.Color;
using Material = Talmora.Engine.Rendering.Material;

namespace Talmora.Desktop.Rendering;

/// <summary>Draws meshes in their light and shade.</summary>
internal sealed class SurfacePass(MeshStore meshes, ShadowMap shadows) : IDisposable
{
    private const int MaxLamps = 4;

    /// <summary>Once flushed, a software driver fills pixels on its other cores while this one goes on with vertices.</summary>
    private const int TrianglesPerFlush = 5000;

    private readonly Dictionary<(int Lamps, bool IsSmooth, bool IsFigure), ShaderProgram> _programs = [];
    private readonly Vector4[] _lampPlaces = new Vector4[MaxLamps];
    private readonly Vector4[] _lampLights = new Vector4[MaxLamps];
    private readonly TriangleSelection _lamplit = new();
    private readonly TriangleSelection _plain = new();
    private readonly TriangleSelection _far = new();
    private readonly HashSet<bool> _compiledAll = [];
    private readonly TriangleSelection[] _nearestFirst = new TriangleSelection[3];
    private readonly uint _nearestTexel = Gl.NewNearestShadowSampler();
    private readonly TriangleSelection _figure = new();
    private readonly FigureGrouping _grouping = new();
    /// <summary>The whole figures first, then those of each of <see cref="FarShapes"/>' copies.</summary>
    private readonly FigurePacks[] _figures = [.. Enumerable.Range(FarShapes.Whole, FarShapes.CubeSizes.Count + 1).Select(static level => new FigurePacks(mesh => FarShapes.Of(mesh, level)))];
    private OcclusionMap? _occlusion;
    private ShaderProgram? _inUse;
    private bool _takesNearestTexel;
    private bool _isSolid;

    /// <summary>Metres from the camera within which shadows blend between the shadow map's texels; see <see cref="ShadowMap.BlendsWithin"/>.</summary>
    public float ShadowsBlendWithin { get; set; } = float.PositiveInfinity;

    /// <summary>Metres that a pixel spans one metre from the eye, where coarser copies of far things may be drawn; else 0.</summary>
    public float PixelSpan { get; set; }

    /// <summary>A figure's parts go in one draw, where the nearest of them would have been drawn.</summary>
    /// <param name="occlusion">Hides what lies behind the world's walls, for the world's own things.</param>
    public void DrawSolid(DrawGroup group, CameraView view, in Matrix4x4 toClip, OcclusionMap? occlusion = null)
    {
        CompileAll();
        (_inUse, _isSolid, _occlusion) = (null, true, occlusion);
        _grouping.Sort(group.Solid, forShadows: false);
        var triangles = 0;
        for (var i = 0; i < group.Solid.Count; i++)
        {
            if (_grouping.GroupOf(i) is not { } figure)
            {
                if (_occlusion?.Hides(group.Solid[i].Bounds) == true)
                    continue;

                Draw(group.Solid[i], view, toClip);
                triangles += group.Solid[i].TriangleCount;
            }
            else if (!figure.IsDrawn)
            {
                figure.IsDrawn = true;
                if (_occlusion?.Hides(figure.Bounds) == true)
                    continue;

                DrawFigure(figure, view, toClip);
                triangles += figure.TriangleCount;
            }

            if (triangles >= TrianglesPerFlush && !RenderSettings.Current.HasGpu)
            {
                Gl.Flush();
                triangles = 0;
            }
        }

        (_isSolid, _occlusion) = (false, null);
        TakeNearestTexel(false);
    }

    /// <summary>Expects depth writing to be off, and leaves it so.</summary>
    public void DrawBlended(DrawGroup group, CameraView view, in Matrix4x4 toClip)
    {
        _inUse = null;
        foreach (var item in group.Blended)
        {
            if (item.Material.Blending == Blending.Opaque)
                DrawDepthOnly(item, view, toClip);
            Draw(item, view, toClip);
        }
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
            program.Dispose();
        Array.ForEach(_figures, static packs => packs.Dispose());
        Gl.DeleteSampler(_nearestTexel);
    }

    /// <summary>So that a solid thing fades as a whole, without showing its insides.</summary>
    private void DrawDepthOnly(in DrawItem item, CameraView view, in Matrix4x4 toClip)
    {
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.EnableDepthMask();
        Draw(item, view, toClip);
        Rlgl.DisableDepthMask();
        Rlgl.ColorMask(true, true, true, true);
    }

    private void Draw(in DrawItem item, CameraView view, in Matrix4x4 toClip)
    {
        if (item.Batch is null)
            DrawLoose(item, view, toClip);
        else
            DrawBatch(item, item.Batch, view, toClip);
    }

    private void DrawLoose(in DrawItem item, CameraView view, in Matrix4x4 toClip)
    {
        var mesh = item.Renderer!.Mesh!;
        SetUp(item, GatherLamps(view, item.Bounds), toClip);
        TakeNearestTexel(item.Distance >= ShadowsBlendWithin);
        if (meshes.PickerOf(mesh) is not { } picker)
        {
            meshes.CopyOf(mesh).Draw();
            return;
        }

        var level = FarShapes.LevelAt(item.Distance, PixelSpan);
        if (level != FarShapes.Whole)
            (mesh, picker) = (FarShapes.Of(mesh, level), FarShapes.PickerOf(mesh, level));
        picker.PickFacing(TrianglePicker.EyeOf(view, item.Material), item.ToWorld, _plain);
        if (!_plain.Indices.IsEmpty)
            meshes.CopyOf(mesh).Draw(_plain.Indices);
    }

    private void DrawBatch(in DrawItem item, MeshBatch batch, CameraView view, in Matrix4x4 toClip)
    {
        var triangles = meshes.CopyOf(batch);
        if (meshes.PickerOf(batch) is not { } picker)
        {
            SetUp(item, GatherLamps(view, item.Bounds), toClip);
            triangles.Draw();
            return;
        }

        _far.Clear();
        picker.Pick(view, batch.Style, _lamplit, _plain, _isSolid ? _far : null, ShadowsBlendWithin, _occlusion);
        (_nearestFirst[0], _nearestFirst[1], _nearestFirst[2]) = (_lamplit, _plain, _far);
        _nearestFirst.AsSpan().Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var selection in _nearestFirst)
        {
            if (selection.Indices.IsEmpty)
                continue;

            SetUp(item, selection == _lamplit ? GatherLamps(view, selection.Bounds) : 0, toClip);
            TakeNearestTexel(selection == _far);
            triangles.Draw(selection.Indices);
        }
    }

    private void DrawFigure(FigureGroup figure, CameraView view, in Matrix4x4 toClip)
    {
        var level = FarShapes.LevelAt(figure.Bounds.DistanceTo(view.Eye), PixelSpan);
        var (key, pack) = (figure.Key, _figures[level - FarShapes.Whole].For(figure));
        var program = SetUp(key.Material!, key.Color, key.Emission, 0, key.IsMirrored, GatherLamps(view, figure.Bounds), toClip, isFigure: true);
        program.Set("parts", pack.Layout.Poses);
        TakeNearestTexel(figure.Bounds.DistanceTo(view.Eye) >= ShadowsBlendWithin);
        if (RenderSettings.Current.HasGpu)
        {
            pack.Triangles.Draw();
            return;
        }

        _figure.Clear();
        var eye = TrianglePicker.EyeOf(view, key.Material!);
        foreach (var part in figure.Parts)
        {
            var picker = level == FarShapes.Whole ? meshes.PickerOf(part.Mesh!) : FarShapes.PickerOf(part.Mesh!, level);
            if (picker is not null)
                Append(picker, eye, part, pack.Layout);
        }

        if (!_figure.Indices.IsEmpty)
            pack.Triangles.Draw(_figure.Indices);
    }

    /// <summary>A part's triangles that face the eye, counted from its place in the figure's mesh.</summary>
    private void Append(TrianglePicker picker, Vector4 eye, MeshRenderer part, FigureLayout layout)
    {
        picker.PickFacing(eye, part.Transform.LocalToWorld, _plain);
        _figure.AddShifted(_plain.Indices, layout.FirstVertexOf(part));
    }

    private void SetUp(in DrawItem item, int lampCount, in Matrix4x4 toClip)
    {
        var sinking = item.Batch is { Style: { Kind: BatchKind.Detail } style } ? 1 / style.DrawDistance : 0;
        var toWorld = item.ToWorld;
        var program = SetUp(item.Material, item.Color, item.Emission, sinking, toWorld.GetDeterminant() < 0, lampCount, toClip, isFigure: false);
        program.Set("toWorld", toWorld);
    }

    private ShaderProgram SetUp(
        Material material, Color color, float emission, float sinking, bool isMirrored, int lampCount, in Matrix4x4 toClip, bool isFigure)
    {
        var program = Use(lampCount, toClip, isFigure);
        if (lampCount > 0)
        {
            program.Set("lampPlaces", _lampPlaces.AsSpan(0, lampCount));
            program.Set("lampLights", _lampLights.AsSpan(0, lampCount));
        }

        program.Set("tint", color.Vector);
        program.Set("finish", new Vector4(material.IsLit ? 1 : 0, emission, material.Sway, sinking));
        program.Set("sides", new Vector4(material.IsTwoSided ? 1 : 0, material.Blending == Blending.Additive ? 1 : 0, 0, 0));
        Gl.ShowFaces(front: material.IsTwoSided || !isMirrored, back: material.IsTwoSided || isMirrored);
        return program;
    }

    /// <summary>
    /// Far off, a pixel spans several texels of the shadow map, and blending four of them would show nothing. Only solid
    /// things take the nearest texel alone; the slot samples as before once they are done, before anything else samples.
    /// </summary>
    private void TakeNearestTexel(bool isFar)
    {
        isFar &= _isSolid;
        if (isFar == _takesNearestTexel)
            return;

        Gl.UseSampler(0, isFar ? _nearestTexel : 0);
        _takesNearestTexel = isFar;
    }

    private int GatherLamps(CameraView view, Bounds bounds)
    {
        var count = 0;
        foreach (var (light, _) in view.Lights)
        {
            if (count == MaxLamps || !light.Reaches(bounds))
                continue;

            _lampPlaces[count] = new Vector4(light.Transform.Position, 1 / (light.Range * light.Range));
            _lampLights[count++] = new Vector4(light.Color.Linear * light.Intensity, 0);
        }

        return count;
    }

    private ShaderProgram Use(int lamps, in Matrix4x4 toClip, bool isFigure)
    {
        var isSmooth = RenderSettings.Current.SmoothsEdges;
        if (!_programs.TryGetValue((lamps, isSmooth, isFigure), out var program))
            _programs[(lamps, isSmooth, isFigure)] = program = Compile(lamps, isSmooth, isFigure);
        if (program == _inUse)
            return program;

        program.Use();
        program.Set("toClip", toClip);
        program.SetTexture("shadowMap", shadows.Texture);
        return _inUse = program;
    }

    /// <summary>
    /// Every program that a picture may need, made before it needs it: the first shot's flash, say, would otherwise be the
    /// first lamp and stop the picture while its program is compiled. The first frame is drawn behind the loading screen.
    /// </summary>
    private void CompileAll()
    {
        var isSmooth = RenderSettings.Current.SmoothsEdges;
        if (!_compiledAll.Add(isSmooth))
            return;

        for (var lamps = 0; lamps <= MaxLamps; lamps++)
        {
            foreach (var isFigure in (bool[])[false, true])
            {
                var key = (lamps, isSmooth, isFigure);
                if (!_programs.ContainsKey(key))
                    _programs[key] = Compile(lamps, isSmooth, isFigure);
            }
        }
    }

    /// <summary>One program for each number of lamps: a loop that cannot be unrolled is several times slower in software.</summary>
    private static ShaderProgram Compile(int lamps, bool isSmooth, bool isFigure) => new(
        "surface", $"LAMPS {lamps}", isSmooth ? "SMOOTH" : "SHARP", isFigure ? $"PARTS {FigureGrouping.MostParts}" : "WHOLE");
}
