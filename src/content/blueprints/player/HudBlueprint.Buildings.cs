using Talmora.Content.Screens;
using Talmora.Content.Shops;
using Talmora.Engine.UI;
using Talmora.UI;
using Talmora.UI.Buildings;
using TimePrices;

namespace Talmora.Content.Blueprints;

// The home base's part of the HUD: the construction-mode hint, the build-price panel and the buildings' dialogs.
public static partial class HudBlueprint
{
    /// <summary>A plate at the top of the view while construction mode is on.</summary>
    private static UIConstructionMode ConstructionHint(RectTransform canvas)
    {
        var plate = canvas.AddRect("Construction mode").At(Alignment.UpperCenter, 720, 64, 0, -Theme.Margin);
        plate.Surface("ui/pill", Theme.Panel.WithAlpha(0.85f));
        var line = plate.AddRow("Line", 12, Alignment.MiddleCenter).Filling(new Insets(24, 0));
        line.AddIcon("Icon", "icons/construction", Theme.Accent).Sized(40, 40);
        var text = line.AddText("hud/construction_mode", TextStyle.Strong).Hugging(width: true);
        text.Wraps = false;
        return plate.SceneObject.Add(new UIConstructionMode { constructionModeTextHolder = plate.SceneObject });
    }

    /// <summary>
    /// The dialogs of the benches (the recycler's with as many inputs as the building has), the recycler and the water collector in a canvas of their own, the upgrade dialog last so
    /// that it lies over whichever of them opened it.
    /// </summary>
    private static BuildingScreens BuildingDialogs(RectTransform canvas)
    {
        var screens = canvas.AddRect("Building screens").Stretch();
        screens.SceneObject.Add(new Canvas { OverrideSorting = true, SortingOrder = 10 });
        screens.SceneObject.Add(new CanvasGroup());
        var prices = Resources.Require<TimePriceConfig>(TimePriceCurve.Path);
        return new BuildingScreens(
            screens.AddBenchDialog(),
            screens.AddQueueBenchDialog(prices),
            screens.AddRecyclerDialog("Recycler screen", BaseBuildings.RecyclerInputs, new UIRecycleSelectedItemButtons(), prices),
            screens.AddRecyclerDialog("Water collector screen", BaseBuildings.WaterCollectorInputs, new UIWaterCollectorSelectedItemButtons(), prices),
            screens.AddBuildingUpgrade(),
            canvas.AddBuildPrice());
    }

    /// <summary>The building dialogs that the interactions open, and the panel of an empty building slot.</summary>
    internal sealed record BuildingScreens(
        UICraftingBuildingInteraction Bench,
        UICraftingBuildingInteraction_Queue Queue,
        UIRecyclerBuildingInteraction Recycler,
        UIRecyclerBuildingInteraction WaterCollector,
        UIBuildingUpgrade Upgrade,
        UIBuildPrice BuildPrice);
}
