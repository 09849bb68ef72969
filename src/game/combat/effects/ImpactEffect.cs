using Korvane.Tools;
using Tools.Audio;

namespace Korvane.Effects;

/// <summary>The dust and noise of one hit. It plays when it is activated, and returns to its pool when it is over.</summary>
public sealed class ImpactEffect : Component
{
    /// <summary>In seconds.</summary>
    [Authored] internal float duration = 10;
    [Authored] internal List<LOD> lods = [];
    [Authored] internal AudioHandler? audioHandler;

    private Attachment _attachment;

    public ObjectPool<ImpactEffect>? Pool { get; set; }

    /// <summary>Moves with the target from now on, without being destroyed with it.</summary>
    public void StickTo(Transform target) => _attachment.Attach(Transform, target);

    /// <summary>Shows only the farthest level that begins at or before the distance, if there is one.</summary>
    public void SetupLOD(float distance)
    {
        LOD? shown = null;
        foreach (var level in lods)
        {
            if (level.Distance <= distance && (shown is null || level.Distance > shown.Value.Distance))
                shown = level;
        }

        foreach (var level in lods)
            level.Holder.SetActive(level == shown);
    }

    protected override void OnEnabled()
    {
        audioHandler?.Play();
        this.Delay(duration, () => Pool?.Return(this));
    }

    protected override void OnAfterFrame() => _attachment.Follow(Transform);

    protected override void OnDisabled() => _attachment.Release();

    /// <summary>A level of detail, and the distance from which it is used.</summary>
    public readonly record struct LOD(float Distance, SceneObject Holder);
}
