/*
 * Slides a bolt and sets the lock of the door it belongs to. The locked state is kept by the
 * lockable alone, and OnFirstFrame places the bolt to match it. Toggle is ignored while the door
 * is not fully closed or the bolt is still moving.
 */
using Korvane.Interactables.Core;
using QelTools;
using Talmora.Engine.Localisation;
using Tools.Audio;

namespace Talmora.Interactables;

/// <summary>A bolt, which locks and unlocks a closed door.</summary>
public sealed class Shutter : Interactable, ILocking
{
    [Authored] internal SceneObject lockableHolder = null!;
    [Authored] internal AudioHandler toggleAudioHandler = null!;
    /// <summary>Bolted at progress 1.</summary>
    [Authored] internal QelTweener toggleTweener = null!;

    public string GetLockMessage => Texts.Get("bubbles/locked_bolt");

    public bool IsLocked
    {
        get => Lockable.IsLocked;
        set => Lockable.SetLocked(value);
    }

    private ILockable Lockable => field ??= lockableHolder.Require<ILockable>();

    public void Toggle()
    {
        if (Lockable is Door { State: not Door.DoorState.Closed } || toggleTweener.IsPlaying)
            return;

        toggleAudioHandler.Play();
        // Unlocking waits until the bolt is back, but locking counts at once, so the door stays
        // locked throughout either slide.
        if (IsLocked)
        {
            toggleTweener.SetOnFinish(() => IsLocked = !IsLocked);
            toggleTweener.PlayReverse(withReset: false);
        }
        else
        {
            IsLocked = true;
            // Drops the callback of an earlier unlocking, which would otherwise undo the lock when
            // this slide ends.
            toggleTweener.OnFinish.RemoveAllListeners();
            toggleTweener.Play(withReset: false);
        }
    }

    protected override void OnFirstFrame() => toggleTweener.SetProgress(IsLocked ? 1 : 0);
}
