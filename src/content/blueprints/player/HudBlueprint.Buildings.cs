using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Talmora.UI;

namespace Talmora.Content.Blueprints;

// The home base's part of the HUD: the construction-mode hint.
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
}
