using Template.Tools;

namespace Template.ShopImpl.UI;

/// <summary>Switches off the item views that lie outside the viewport. It never runs while the layout is being rebuilt.</summary>
public sealed class UIShopSectionScroll_Culling : Component
{
    [Authored] internal UIShopSectionScroll _shopScroll = null!;
    /// <summary>Least time between passes while the player drags, in seconds.</summary>
    [Authored] internal float _updatePeriod = 0.1f;

    private float _lastUpdateTime = float.NegativeInfinity;

    public bool IsCoolingDown => !_lastUpdateTime.TimeHavePassed(_updatePeriod);

    protected override void OnFirstFrame()
    {
        _shopScroll.ScrollView.ValueChanged.AddListener(OnScrollChanged);
        _shopScroll.UpdatedEvent += Cull;
    }

    protected override void OnEnabled()
    {
        foreach (var view in _shopScroll.ShopItemViews.Values)
            view.RectTransform.SceneObject.SetActive(true);
    }

    protected override void OnDestroyed()
    {
        _shopScroll.ScrollView.ValueChanged.RemoveListener(OnScrollChanged);
        _shopScroll.UpdatedEvent -= Cull;
    }

    private void OnScrollChanged(Vector2 position)
    {
        if (_shopScroll.IsRebuildingLayout || (IsCoolingDown && !_shopScroll.IsScrollingToTarget))
            return;
        _lastUpdateTime = GameTime.Now;
        Cull();
    }

    private void Cull()
    {
        foreach (var view in _shopScroll.ShopItemViews.Values)
            view.RectTransform.SceneObject.SetActive(_shopScroll.ScrollView.IsElementVisible(view.RectTransform));
    }
}
