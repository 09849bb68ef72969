/*
 * Lets a predicate decide which items may be put in for filling; until one is set, none is
 * accepted.
 */
using Talmora.Items;

namespace Talmora.UI;

public sealed class UIWaterCollectorSelectedItemButtons : UISelectedItemButtons
{
    private Func<ISurvivalItem, bool>? canCollect;

    public void SetCanCollect(Func<ISurvivalItem, bool> predicate) => canCollect = predicate;

    protected override void UpdateUseText() => ShowBuildingUse(canCollect, "ui/water_fill");
}
