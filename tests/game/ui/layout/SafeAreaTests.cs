/*
 * Checks that SafeArea and SafeAreaCancel stretch a panel's anchors while enabled and restore them
 * when disabled.
 */
using Korvane.Common.UI;

namespace Talmora.Tests.UI;

public sealed class SafeAreaTests : PiecesFixture
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_panel_fits_the_safe_area_while_enabled_and_gets_its_own_anchors_back_after(bool cancelling)
    {
        var panel = Add(holder =>
        {
            // These anchors differ from zero and one on both axes, so restored values cannot be
            // confused with the stretched ones.
            var rect = holder.AddRect("Panel");
            (rect.AnchorMin, rect.AnchorMax) = (new Vector2(0.1f, 0.2f), new Vector2(0.7f, 0.9f));
            return cancelling ? rect.SceneObject.Add<SafeAreaCancel>() : rect.SceneObject.Add<SafeArea>();
        });

        Assert.Equal((Vector2.Zero, Vector2.One), (panel.RectTransform.AnchorMin, panel.RectTransform.AnchorMax));

        panel.Enabled = false;
        Assert.Equal((new Vector2(0.1f, 0.2f), new Vector2(0.7f, 0.9f)), (panel.RectTransform.AnchorMin, panel.RectTransform.AnchorMax));
    }
}
