/*
 * Ties the lock of a door to the durability of this workpiece. Unlocking wears the durability down
 * and calls Complete when it runs out, while Set puts a value in place without sound or event.
 * OnFirstFrame calls Set to bring the door and this object into line.
 */
using Korvane.Interactables.Blockages;
using Talmora.Engine.Localisation;
using Talmora.Engine.Rendering;
using Tools.Audio;

namespace Talmora.Interactables;

/// <summary>Keeps a door locked until a tool breaks it. Its object goes then, so its sound and particles belong on another.</summary>
public sealed class Lock : Workpiece, ILocking
{
    [Authored] internal SceneObject lockableHolder = null!;
    [Authored] internal AudioHandler? completeAudioHandler = null;
    [Authored] internal List<ParticleEmitter> completeParticles = [];

    public event Action<Lock>? OnComplete;

    public string GetLockMessage => Texts.Get("bubbles/lock_closed");

    private ILockable Lockable => field ??= lockableHolder.Require<ILockable>();

    public void Set(float value)
    {
        Durability.CurrentValue = value;
        // Can release the door but not lock it: one that is already unlocked stays so, and this
        // object is then hidden.
        Lockable.SetLocked(Lockable.IsLocked && !IsComplete);
        SceneObject.SetActive(Lockable.IsLocked);
    }

    public void Unlocking(WorkData work)
    {
        // Further work on a broken lock is ignored, so that Complete is not run again from here.
        if (IsComplete)
            return;

        Durability.CurrentValue -= work.Power;
        if (IsComplete)
            Complete();
    }

    public void Complete()
    {
        SceneObject.SetActive(false);
        Lockable.SetLocked(false);
        completeAudioHandler?.Play();
        completeParticles.ForEach(static particles => particles.Play());
        OnComplete?.Invoke(this);
    }

    protected override void OnFirstFrame() => Set(Durability.CurrentValue);
}
