/*
 * Lets a predicate decide which items may go into the building; until one is set, none is
 * accepted.
 */
using Talmora.Items;

namespace Talmora.UI;

public sealed class UIRecycleSelectedItemButtons : UISelectedItemButtons
{
    private Func<ISurvivalItem, bool>? _canRecycle;

    public void SetCanRecycle(Func<ISurvivalItem, bool> predicate) => _canRecycle = predicate;

    protected override void UpdateUseText() => ShowBuildingUse(_canRecycle, "ui/recycle");
}
