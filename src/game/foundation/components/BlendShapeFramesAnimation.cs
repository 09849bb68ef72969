/*
 * One endless routine moves weight between neighbouring shapes, and runs only when both authored
 * counts are positive at the first frame.
 */
using Talmora.Engine.Animation;

namespace Template.Tools;

/// <summary>A flip-book: cross-fades from each blend shape to the next, round and round.</summary>
public sealed class BlendShapeFramesAnimation : Component
{
    [Authored] internal BlendShapeMesh _mesh = null!;
    [Authored] internal int framesPerBlendShape = 1;
    [Authored] internal int _blendShapesCount;

    protected override void OnFirstFrame()
    {
        // With no frames per shape the inner loop would never yield, and the outer one would spin
        // for ever.
        if (framesPerBlendShape > 0 && _blendShapesCount > 0)
            StartRoutine(Animate());
    }

    private IEnumerator Animate()
    {
        var current = 0;
        while (true)
        {
            var next = EnumerableExtensions.RingShiftIndexRight(current, _blendShapesCount);
            for (var frame = 1; frame <= framesPerBlendShape; frame++)
            {
                // With 4 frames the weight runs 25, 50, 75, 100, so a fade ends exactly where the
                // following one takes over.
                var weight = 100f * frame / framesPerBlendShape;
                _mesh.SetWeight(current, 100 - weight);
                _mesh.SetWeight(next, weight);
                yield return null;
            }

            current = next;
        }
    }
}
