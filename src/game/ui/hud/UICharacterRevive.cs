/*
 * Switches the fade image on at each revival, plays the tweener, and switches the image off when
 * the tween finishes.
 */
using QelTools;
using Shooter;
using Talmora.Engine.UI;

namespace Talmora.UI;

/// <summary>Fades in from black after each revival.</summary>
public sealed class UICharacterRevive : Component
{
    [Authored] internal Character character = null!;
    [Authored] internal QelTweener tweener = null!;
    [Authored] internal Image fadeScreen = null!;

    protected override void OnCreated()
    {
        fadeScreen.SceneObject.SetActive(false);
        character.OnRevived += OnRevived;
    }

    protected override void OnDestroyed() => character.OnRevived -= OnRevived;

    private void OnRevived(Character revived)
    {
        fadeScreen.SceneObject.SetActive(true);
        // Set before Play, so the callback is in place however soon the tween ends.
        tweener.SetOnFinish(() => fadeScreen.SceneObject.SetActive(false));
        tweener.Play();
    }
}
