using Talmora.Engine.Animation;
using Template.AnimatorTools;
using Template.Tools;

namespace Talmora.Bots;

/// <summary>What the two keyboard controls of a test bot share.</summary>
internal static class TestControls
{
    public static void EnableLayer(Animator animator, string layerName)
    {
        if (layerName.Length > 0)
            animator.SetLayerWeight(animator.LayerIndex(layerName), 1);
    }

    /// <summary>Plays the attack that the order stands at, then moves the order on.</summary>
    public static IAnimationPlaybackInfo PlayNext(RandomEnumerator<AnimatorAnimation> order) => order.Take().Play();
}
