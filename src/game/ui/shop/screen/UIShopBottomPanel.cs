/*
 * Keeps the section tabs in step with the shop's items and the scroll position. Set stores the
 * shop and refreshes which tabs show, and the scroll's update event repeats that after a change.
 * The highlight is driven by three sources: scrolling, which is throttled, a short routine after
 * each enabling, and a tab press. Badges depend on a subscription to the items that can notify,
 * held only while the panel is enabled and a shop is set, so Set and OnEnabled both start it and
 * OnDisabled ends it.
 */
using Talmora.Engine.UI;
using Template.ObservableList;
using Template.ShopBase;
using Template.ShopImpl;
using Template.ShopImpl.UI;

namespace Talmora.Shops;

/// <summary>
/// The row of section tabs under the shop's scroll: a tab for each section that has items, highlighting the section in
/// the middle of the view, badged while an item of its section wants attention, and scrolling there when pressed.
/// </summary>
public class UIShopBottomPanel : RectComponent
{
    /// <summary>One for each section.</summary>
    [Authored] internal UIShopBottomPanel_Button[] _sectionButtons = [];
    [Authored] internal UIShopSectionScroll _shopScroll = null!;

    /// <summary>Least real time between two highlight checks that scrolling asks for, in seconds.</summary>
    [Authored] internal float _updatePeriodSec = 0.5f;

    /// <summary>How long after an opening the highlight follows every frame, in real seconds.</summary>
    private const float FollowAfterOpeningSeconds = 1;

    /// <summary>
    /// Negative infinity makes the first throttle check pass, whatever the clock reads.
    /// </summary>
    private float _lastScrollFocusCheckTime = float.NegativeInfinity;
    /// <summary>
    /// Mirrors whether OnScrollValueChanged is attached to the scroll; it starts true because
    /// OnCreated attaches it.
    /// </summary>
    private bool _checkHighlight = true;
    private IShop? _shop;
    private IFutureElementsSubscription<IShopItem>? _notificationSubscription;

    public IReadOnlyList<UIShopBottomPanel_Button> SectionButtons => _sectionButtons;

    public void Set(IShop shop)
    {
        // This must come before the shop is replaced, because cancelling goes through the list of
        // the shop that the subscription was made on.
        CancelNotifications();
        _shop = shop;
        UpdateSectionButtons();
        if (IsActiveAndEnabled)
            FollowNotifications();
    }

    /// <summary>Switches the highlight that follows scrolling off, or back on.</summary>
    public void ToggleHighlight()
    {
        // Only the scroll listener is switched; a tab press, a scroll update and the routine after
        // an opening still move the highlight.
        if (_checkHighlight)
            _shopScroll.ScrollView.ValueChanged.RemoveListener(OnScrollValueChanged);
        else
            _shopScroll.ScrollView.ValueChanged.AddListener(OnScrollValueChanged);
        _checkHighlight = !_checkHighlight;
    }

    protected virtual void OnShopItemNotificationChangedEvent(IShopItemWithNotification item) => RecountSection((IShopItem)item);

    protected override void OnCreated()
    {
        _shopScroll.ScrollView.ValueChanged.AddListener(OnScrollValueChanged);
        _shopScroll.UpdatedEvent += OnScrollUpdated;
        foreach (var button in _sectionButtons)
            button.ButtonPressedEvent += OnButtonPressed;
    }

    protected override void OnEnabled()
    {
        // A panel enabled before Set has no shop to follow yet; Set then starts the subscription
        // itself.
        if (_shop is not null)
            FollowNotifications();
        StartRoutine(HighlightAfterOpening());
    }

    protected override void OnDisabled() => CancelNotifications();

    private void OnScrollUpdated()
    {
        UpdateSectionButtons();
        UpdateButtonHighlight();
    }

    private void UpdateSectionButtons()
    {
        if (_shop is null)
            return;
        // The cast requires each item in the shop to be an IShopItem_Survival; a tab whose section
        // has no items is hidden.
        foreach (var button in _sectionButtons)
            button.SceneObject.SetActive(_shop.ShopItems.Any(item => ((IShopItem_Survival)item).ShopSectionKey == button.ShopSectionKey));
    }

    private void UpdateButtonHighlight()
    {
        _lastScrollFocusCheckTime = GameTime.UnscaledNow;
        // With no focused section the key is null, which deselects all the tabs.
        var focused = _shopScroll.TryGetFocusedSection(out var section) ? section!.Key : null;
        foreach (var button in _sectionButtons)
            button.IsSelected = focused is not null && button.ShopSectionKey.ToString() == focused;
    }

    private void OnScrollValueChanged(Vector2 position)
    {
        // With a period of 0.5 and a last check at 10.0, a scroll event at 10.3 is dropped and one
        // at 10.5 runs. Events during a scroll to a target are ignored too, so the pressed tab
        // stays lit while other sections pass by.
        if (GameTime.UnscaledNow - _lastScrollFocusCheckTime < _updatePeriodSec || _shopScroll.IsScrollingToTarget)
            return;
        UpdateButtonHighlight();
    }

    /// <summary>An opening at a section jumps there first; the highlight then follows for a moment.</summary>
    private IEnumerator HighlightAfterOpening()
    {
        while (_shopScroll.IsScrollingToTarget)
            yield return null;
        var until = GameTime.UnscaledNow + FollowAfterOpeningSeconds;
        while (GameTime.UnscaledNow <= until)
        {
            // Calls the update directly, so the throttle doesn't apply here.
            UpdateButtonHighlight();
            yield return null;
        }
    }

    private void OnButtonPressed(UIShopBottomPanel_Button pressed)
    {
        // Lights the pressed tab at once, without waiting for the scroll to arrive.
        foreach (var button in _sectionButtons)
            button.IsSelected = button == pressed;
        _shopScroll.StartScrollToSection(pressed.ShopSectionKey.ToString());
    }

    private void FollowNotifications() => _notificationSubscription = _shop!.ShopItems.ApplyToAllFutureElements(
        filter: static item => item is IShopItemWithNotification,
        onAdd: item =>
        {
            ((IShopItemWithNotification)item).NotificationChangedEvent += OnShopItemNotificationChangedEvent;
            RecountSection(item);
        },
        onRemove: item =>
        {
            ((IShopItemWithNotification)item).NotificationChangedEvent -= OnShopItemNotificationChangedEvent;
            RecountSection(item);
        });

    private void CancelNotifications()
    {
        if (_notificationSubscription is null || _shop is null)
            return;
        // Clearing the field after cancelling makes a repeated call harmless, as when Set follows
        // OnDisabled.
        _shop.ShopItems.ApplyToAllFutureElements_Cancel(_notificationSubscription);
        _notificationSubscription = null;
    }

    private void RecountSection(IShopItem item)
    {
        var section = ((IShopItem_Survival)item).ShopSectionKey;
        // Counts the whole section afresh instead of adding or subtracting one, so repeated events
        // can't make the badge drift.
        var count = _shop!.ShopItems.Count(other =>
            ((IShopItem_Survival)other).ShopSectionKey == section && other is IShopItemWithNotification { IsNotificationActive: true });
        // Single throws unless exactly one tab has this section's key, so a section with notifying
        // items needs its own tab.
        _sectionButtons.Single(button => button.ShopSectionKey == section).SetNotificationCounter(count);
    }
}
