/*
 * Moves a shelf with one tweener, forwards to open and in reverse to close, with a sound for each;
 * Shelf calls in only when IsOpen changes.
 */
using QelTools;
using Tools.Audio;

namespace Talmora.Interactables;

public sealed class ShelfTweener : Shelf
{
    [Authored] internal QelTweener tweener = null!;
    [Authored] internal AudioHandler openAudioHandler = null!, closeAudioHandler = null!;

    protected override void Open()
    {
        tweener.Play(withReset: false);
        openAudioHandler.Play();
    }

    protected override void Close()
    {
        tweener.PlayReverse(withReset: false);
        closeAudioHandler.Play();
    }
}
