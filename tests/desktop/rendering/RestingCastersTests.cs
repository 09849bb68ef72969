/*
 * Checks when a shadow caster counts as still enough for its shadow to be kept, and when that
 * shadow is given up. Watch is called once a frame with the casters present. Settled and Stirred
 * then tell what changed in that call alone, while IsKept tells the standing state.
 */
using Talmora.Desktop.Rendering;
using Talmora.Engine.Rendering;

namespace Talmora.Tests.Rendering;

public sealed class RestingCastersTests : Stage
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_still_shadow_is_kept_once_until_its_caster_moves_or_goes(bool moves, bool goes)
    {
        var (box, walker) = (Caster(), Caster());
        var resting = new RestingCasters();
        var settledBox = 0;
        // Runs three frames more than FramesToSettle, so a box reported as settled twice would be
        // counted twice.
        for (var frame = 0; frame <= RestingCasters.FramesToSettle + 2; frame++)
        {
            // Moves in each frame and so never settles.
            walker.Transform.Position += Vector3.Right;
            resting.Watch([Item(box), Item(walker)]);
            settledBox += resting.Settled.Count(item => item.Renderer == box);
            Assert.Empty(resting.Stirred);
        }

        Assert.Equal(1, settledBox);
        Assert.True(resting.IsKept(box));
        Assert.False(resting.IsKept(walker));
        // Taken before the move, because what stirs is reported by the bounds its shadow was kept
        // at, not by the new ones.
        var keptAt = Item(box).Bounds;

        if (moves)
            box.Transform.Position += Vector3.Up * 0.01f;
        // A moved box stops being kept at once, even before the next Watch.
        Assert.Equal(!moves, resting.IsKept(box));
        resting.Watch(goes ? [Item(walker)] : [Item(box), Item(walker)]);

        Assert.Equal(moves || goes ? [keptAt] : [], resting.Stirred);
        Assert.Equal(!moves && !goes, resting.IsKept(box));
        Assert.Empty(resting.Settled);
    }

    private MeshRenderer Caster() => Test.Spawn(new MeshRenderer { Mesh = Wedge, CastsShadows = true });

    private static DrawItem Item(MeshRenderer renderer) => new(null, renderer, renderer.Bounds, 10);
}
