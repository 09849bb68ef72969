using Talmora.Engine.Rendering;

namespace Talmora.Desktop.Rendering;

/// <summary>
/// Loose meshes that have lain still for a few frames, such as a door left alone or boxes that have stopped tumbling. Their
/// shadows go into the kept map once, instead of into every frame's; the first move takes them out again.
/// </summary>
internal sealed class RestingCasters
{
    /// <summary>So that a thing which only pauses for a frame is not kept and dropped again at once.</summary>
    public const int FramesToSettle = 3;

    private readonly Dictionary<MeshRenderer, Stillness> _watched = [];
    private readonly List<MeshRenderer> _gone = [];
    private int _frame;

    /// <summary>Those whose shadows are in the kept map, with their bounds and poses as they were drawn.</summary>
    public Dictionary<MeshRenderer, (Bounds Bounds, Matrix4x4 Pose)> Kept { get; } = [];

    /// <summary>Those that have settled in this frame and are to be drawn into the kept map.</summary>
    public List<DrawItem> Settled { get; } = [];

    /// <summary>The bounds of kept shadows that have moved or gone out of sight, and are to be wiped from the kept map.</summary>
    public List<Bounds> Stirred { get; } = [];

    /// <summary>Whether its shadow is in the kept map where it lies now.</summary>
    public bool IsKept(MeshRenderer renderer) =>
        Kept.TryGetValue(renderer, out var kept) && kept.Pose == renderer.Transform.LocalToWorld;

    /// <summary>Takes in a frame's shadow casters; what is not among them is no longer kept, as it may have gone.</summary>
    public void Watch(IReadOnlyList<DrawItem> casters)
    {
        Settled.Clear();
        Stirred.Clear();
        foreach (var caster in casters)
            Watch(caster);

        foreach (var (renderer, stillness) in _watched)
        {
            if (stillness.Frame != _frame)
                _gone.Add(renderer);
        }

        foreach (var renderer in _gone)
        {
            _watched.Remove(renderer);
            Drop(renderer);
        }

        _gone.Clear();
        _frame++;
    }

    private void Watch(in DrawItem caster)
    {
        var (renderer, pose) = (caster.Renderer!, caster.Renderer!.Transform.LocalToWorld);
        var still = _watched.TryGetValue(renderer, out var seen) && seen.Pose == pose && seen.Mesh == renderer.Mesh
            ? seen.Frames + 1
            : 0;
        _watched[renderer] = new Stillness(pose, renderer.Mesh, still, _frame);
        if (still == 0)
            Drop(renderer);
        else if (still == FramesToSettle)
        {
            Kept[renderer] = (caster.Bounds, pose);
            Settled.Add(caster);
        }
    }

    private void Drop(MeshRenderer renderer)
    {
        if (Kept.Remove(renderer, out var kept))
            Stirred.Add(kept.Bounds);
    }

    private readonly record struct Stillness(Matrix4x4 Pose, Mesh? Mesh, int Frames, int Frame);
}
