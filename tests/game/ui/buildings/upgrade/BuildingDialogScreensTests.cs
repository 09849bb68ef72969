/*
 * Runs the content check over a scene holding the upgrade dialog, the build price panel and the
 * queue bench dialog, and expects an empty problem list, so one unwired part of any fails the
 * test.
 */
using Talmora.Content.Screens;
using Talmora.Content.Shops;
using Talmora.Tests.Content;
using Talmora.Tests.Playing;

namespace Talmora.Tests.UI.Buildings;

public sealed class BuildingDialogScreensTests
{
    [Fact]
    public void The_upgrade_dialog_the_build_price_panel_and_the_queued_bench_dialog_are_wholly_wired()
    {
        using var game = Play.In(_ => { });
        var scene = new Scene("Building dialogs");
        var canvas = scene.AddCanvas("Screen");
        canvas.AddBuildingUpgrade();
        canvas.AddBuildPrice();
        canvas.AddQueueBenchDialog(TimePriceCurve.Build());

        Assert.Empty(new ContentCheck().Inspect(scene).Problems);
    }
}
