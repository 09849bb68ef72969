using Talmora.Engine.UI;

namespace Talmora.Shops;

/// <summary>Sits on a shop button outside the shop and badges it while items of the shop want attention.</summary>
public sealed class UIShopButton : RectComponent
{
    [Authored] internal CounterLabel _badge = null!;

    private ShopController? _controller;

    public void UpdateBadge(ShopController controller)
    {
        _badge.Count = controller.NotificationsCount;
        _badge.IsWarning = true;
        _badge.SceneObject.SetActive(controller.NotificationsCount > 0);
    }

    protected override void OnEnabled()
    {
        if (ShopController.Instance is not { } controller)
            return;
        _controller = controller;
        controller.OnNotificationCountChanged += UpdateBadge;
        UpdateBadge(controller);
    }

    protected override void OnDisabled()
    {
        _controller?.OnNotificationCountChanged -= UpdateBadge;
        _controller = null;
    }
}
