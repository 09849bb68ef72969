/*
 * Binds one recycler building and the player's items to the screen for as long as it is enabled.
 * Show stores the building, subscribes to the recycler's events and calls each handler once to
 * draw the starting state; from then on the events drive the tips, timer and buttons. OnDisabled
 * undoes this and drops the building. Gestures on item tiles arrive through listeners wired once
 * in OnCreated, and end in a details bubble, a selection change or a call to SelectChoice. One
 * selected tile is shared by the player's grid, the outputs and the inputs.
 */
using Korvane.Common.UI;
using QelTools;
using Talmora.Buildings.Recyclers;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;
using Talmora.Items;
using Template.Items;
using Template.ObservableList;
using Template.Tools;
using TimePrices;
using static Korvane.Common.UI.UIButton;
using static Talmora.Buildings.Recyclers.Recycler;

namespace Talmora.UI.Buildings;

/// <summary>
/// The screen of a recycler building: the player's items, the inputs, the outputs, the time to the next yield and the
/// speed-ups. Nearly every action becomes a choice for the one who opened it; only take-all and the debug buttons act here.
/// </summary>
public sealed partial class UIRecyclerBuildingInteraction : UIInteractiveElement<UIRecyclerBuildingInteraction.IInteractionChoice>
{
    /// <summary>
    /// Half an hour. It is both the amount sent with the ads choice and the limit at which the ads
    /// button changes its text.
    /// </summary>
    public const float SKIP_SECONDS_ADS = 1800;
    private const float TipSeconds = 1.5f, GearDegreesPerSecond = -50;

    [Authored] internal QelTweener _hideTween = null!;
    [Authored] internal Label _benchName = null!;
    [Authored] internal SceneObject _upgradeButton = null!;
    [Authored] internal Transform _gear = null!;
    [Authored] internal UIItemCollectionView _characterItemView = null!, _recyclerOutputViews = null!;
    /// <summary>
    /// Needs exactly one view per input slot of the recycler, in the same order, because Show pairs
    /// them by index.
    /// </summary>
    [Authored] internal UIRecyclerSlot[] _recyclerInputViews = [];
    [Authored] internal SceneObject _timer = null!;
    [Authored] internal Label _timerText = null!;
    [Authored] internal Color _timerOutputFullColor = Color.Red;
    [Authored] internal SceneObject _inputTip = null!, _notEnoughSpaceTip = null!, _speedUpButtons = null!;
    [Authored] internal UIButton _speedUpForAds = null!, _speedUpForGold = null!;
    [Authored] internal SceneObject _cantRecyclerTip = null!;
    [Authored] internal UIRecycleDetails _uiRecycleDetails = null!;
    [Authored] internal UISelectedItemButtons _selectedItemButtons = null!;
    [Authored] internal UIButton _takeAllButton = null!;
    [Authored] internal UIInfoButton _infoButton = null!;
    [Authored] internal UITooltipView _uiTooltip = null!;
    [Authored] internal TimePriceConfig _timePriceConfig = null!;

    private IRecyclerBuilding? _recyclerBuilding;
    private SurvivalItemCollection? _characterItems;
    /// <summary>
    /// The single selected tile across both grids and the input slots. Change it through
    /// SetItemSelection, which also updates the highlights and the item buttons.
    /// </summary>
    private UIInventoryItem? _selectedItemView;
    private IItemUser? _itemUser;
    private Routine? _tipHide, _timerTexts;
    /// <summary>
    /// Makes the gold button show a price of 0. The choice that the button sends is the same in
    /// either mode.
    /// </summary>
    private bool isTutorial;

    /// <summary>For the tutorial.</summary>
    public Action? OnOpen, OnClose, OnSpeedUpClick, OnUseClick;

    /// <summary>
    /// Usable only between Show and OnDisabled; outside that span there is no building and this
    /// throws.
    /// </summary>
    private Recycler Recycler => _recyclerBuilding!.Recycler;

    private bool IsWaterCollector => _recyclerBuilding?.Key == RecyclerBuilding.WaterCollectorKey;

    private RectTransform Area => SceneObject.RectTransform;

    /// <summary>
    /// Call it again only after the screen has been disabled, since the recycler handlers added
    /// here are removed in OnDisabled.
    /// </summary>
    public void Show(IRecyclerBuilding recyclerBuilding, SurvivalItemCollection characterItems, IItemUser? itemUser)
    {
        _recyclerBuilding = recyclerBuilding;
        var recycler = recyclerBuilding.Recycler;
        recycler.StatusChangedEvent += OnStatusChanged;
        recycler.ActiveSlotSwitchedEvent += OnActiveSlotSwitched;
        recycler.OutputItems.ListChangedEvent += OnOutputsChanged;
        recycler.NextYieldTimer.TimerEvent += OnTimer;
        _itemUser = itemUser;
        // Both kinds of button panel get the same test as a delegate, so it looks at the slots and
        // recipes as they are when the panel calls it. Another kind of panel gets no test.
        switch (_selectedItemButtons)
        {
            case UIRecycleSelectedItemButtons recycling:
                recycling.SetCanRecycle(CanRecycleItem);
                break;
            case UIWaterCollectorSelectedItemButtons collecting:
                collecting.SetCanCollect(CanRecycleItem);
                break;
        }

        _characterItems = characterItems;
        _characterItemView.Set(characterItems, showLocks: false);
        // Zip stops at the shorter list without an error, so with three views and two slots the
        // third view would stay unbound. The check turns that into an exception.
        if (_recyclerInputViews.Length != recycler.InputSlots.Count)
            throw new ArgumentOutOfRangeException(nameof(recyclerBuilding),
                $"Количество слотов переработчика в UI ({_recyclerInputViews.Length}) не соовпадает со слотами в Recycler ({recycler.InputSlots.Count}).");

        foreach (var (view, slot) in _recyclerInputViews.Zip(recycler.InputSlots))
            view.Set(slot);
        _recyclerOutputViews.Set(recycler.OutputItems, showLocks: false);
        _benchName.Text = recyclerBuilding.Name;
        // The object becomes active before OnTimer below, which may start a routine on it.
        SceneObject.SetActive(true);
        _cantRecyclerTip.SetActive(false);
        // The recycler raises no event just because the screen opened, so the handlers are called
        // by hand to show the current status, slot and timer.
        OnStatusChanged(recycler);
        OnActiveSlotSwitched(recycler);
        OnTimer(recycler.NextYieldTimer);
        UpdateTakeAll();
        OnOpen?.Invoke();
    }

    /// <summary>
    /// Only starts the tween. The building stays bound until OnDisabled runs.
    /// </summary>
    public void Hide() => _hideTween.Play();

    public void ShowUnableToRecycleError()
    {
        _cantRecyclerTip.SetActive(true);
        // Stopping the earlier countdown gives each error its full time: a second error one second
        // after the first keeps the tip up until 2.5 seconds, where the old routine would have
        // hidden it at 1.5.
        _tipHide?.Stop();
        _tipHide = StartRoutine(this.ExecuteAfterDelay(TipSeconds, () => _cantRecyclerTip.SetActive(false)));
    }

    public bool SetSelectedItem(string itemName) => _characterItemView.SetSelected(itemName);

    public void SetTutorialMode(bool value) => isTutorial = value;

    /// <summary>
    /// Needs both a free input slot and a recipe for the item. A slot that already holds the same
    /// item does not count as free, and without a building the answer is false.
    /// </summary>
    public bool CanRecycleItem(ISurvivalItem item) =>
        _recyclerBuilding is { } building && building.Recycler.InputSlots.Any(slot => slot.IsEmpty)
        && building.TryGetRecipe(item, out _);

    public void OnSkipTimeAdminPressed(float seconds) => Recycler.SkipTime(seconds);

    public void OnAdminMakeFullPressed()
    {
        if (IsWaterCollector)
        {
            Recycler.OutputItems.TryAddItem((ISurvivalItem)ItemDatabase.Instance.Create("water_bottle"));
            return;
        }

        // Adds a new instance of the first descriptor on each pass and stops when the collection
        // refuses one.
        var first = ItemDatabase.Instance.ItemDescriptors.First();
        while (Recycler.OutputItems.TryAddItem((ISurvivalItem)ItemDatabase.Instance.Create(first)))
        {
        }
    }

    public void OnTakeAllPressed()
    {
        // The items are copied into a new list first, so the list of what to move does not change
        // while the move takes items out of the outputs.
        if (Recycler.OutputItems.Count > 0)
            Recycler.OutputItems.TryMove(_characterItems!, [.. Recycler.OutputItems], out _, allowPartial: true);
    }

    public void OnClosePressed()
    {
        SelectChoice(new InteractionChoice_Close());
        OnClose?.Invoke();
    }

    public void OnUpgradePressed() => SelectChoice(new InteractionChoice_UpgradeBuilding());

    public void OnCollectAllPressed() => SelectChoice(new InteractionChoice_CollectAllOutputItems());

    protected override void OnCreated()
    {
        foreach (var input in _recyclerInputViews)
        {
            input.ItemDropEvent += OnDropOnInput;
            input.ItemLongTapEvent += (_, view) => ShowDetails(view);
            // An input slot passes null as the grid; SetItemSelection relies on that to tell a
            // tile in an input from one in a grid.
            input.ItemSelectionChangedEvent += (_, view, isSelected) => OnSelectionChanged(null, view, isSelected);
            input.ItemDragStartedEvent += (_, _) => HideDetails();
            input.ItemPointerUpEvent += (_, _) => HideDetails();
        }

        _characterItemView.ExternalItemDropEvent += OnDropOnItems;
        _characterItemView.ItemLongTapEvent += (_, view) => ShowDetails(view);
        _characterItemView.ItemDragStartedEvent += OnPlayerItemDragStarted;
        // Selects the tile again after a drag, which also brings back the input highlights if the
        // item has a recipe.
        _characterItemView.ItemDragFinishedEvent += (grid, view) => SetItemSelection(view, grid);
        _characterItemView.ItemSelectionChangedEvent += OnSelectionChanged;
        _characterItemView.ItemPointerUpEvent += (_, _) => HideDetails();
        _recyclerOutputViews.ItemLongTapEvent += (_, view) => ShowDetails(view);
        _recyclerOutputViews.ItemSelectionChangedEvent += OnSelectionChanged;
        _recyclerOutputViews.ItemPointerUpEvent += (_, _) => HideDetails();
        _recyclerOutputViews.ItemDragStartedEvent += (_, _) => HideDetails();
        _infoButton.LongTapEvent += OnInfoLongTap;
        _infoButton.OnPointerUpEvent += HideTooltip;
        _selectedItemButtons.OnUseButtonClicked += OnUsePressed;
        _speedUpForGold.SetClickAction(OnGoldSpeedUpPressed);
        _speedUpForGold.SetStyle(ButtonStyle.Orange);
        _speedUpForAds.SetText(Texts.Get("ui/craft_speed_up_ads"));
        _speedUpForAds.SetStyle(ButtonStyle.Teal);
        _speedUpForAds.SetClickAction(OnAdsSpeedUpPressed);
    }

    protected override void OnFrame()
    {
        // The gear turns only while recycling, so it stands still when idle or when the outputs
        // are full. Scaling by the frame time keeps the speed even: a frame of 0.02 seconds turns
        // it by -1 degree.
        if (_recyclerBuilding is not null && Recycler.Status == RecyclerStatus.Recycling)
            _gear.LocalEuler += new Vector3(0, 0, GearDegreesPerSecond * GameTime.Delta);
    }

    protected override void OnDisabled()
    {
        _characterItems = null;
        _characterItemView.Clear();
        _recyclerOutputViews.Clear();
        _selectedItemButtons.ClearSelection();
        _selectedItemView = null;
        foreach (var input in _recyclerInputViews)
            input.Clear();
        // Does nothing if the screen was never shown. The handlers must come off before the
        // building is set to null below, because the recycler is reached through it; otherwise it
        // would go on calling a closed screen.
        if (_recyclerBuilding is { Recycler: var recycler })
        {
            recycler.StatusChangedEvent -= OnStatusChanged;
            recycler.ActiveSlotSwitchedEvent -= OnActiveSlotSwitched;
            recycler.OutputItems.ListChangedEvent -= OnOutputsChanged;
            recycler.NextYieldTimer.TimerEvent -= OnTimer;
        }

        _recyclerBuilding = null;
        _timerTexts?.Stop();
    }

    protected override void OnDestroyed()
    {
        _infoButton.LongTapEvent -= OnInfoLongTap;
        _infoButton.OnPointerUpEvent -= HideTooltip;
        _selectedItemButtons.OnUseButtonClicked -= OnUsePressed;
    }

    private void OnStatusChanged(Recycler recycler)
    {
        var status = recycler.Status;
        _inputTip.SetActive(status == RecyclerStatus.Idle);
        _notEnoughSpaceTip.SetActive(status == RecyclerStatus.OutputFull);
        _speedUpButtons.SetActive(status == RecyclerStatus.Recycling);
        // An idle recycler has no yield to count down to, so the whole timer is hidden and its
        // texts are left alone.
        if (status == RecyclerStatus.Idle)
        {
            _timer.SetActive(false);
            return;
        }

        _timerText.Color = status == RecyclerStatus.Recycling ? Color.White : _timerOutputFullColor;
        // The texts are written before the timer is shown, so it does not appear with the previous
        // time.
        RefreshTimerTexts();
        _timer.SetActive(true);
    }

    private void OnActiveSlotSwitched(Recycler recycler)
    {
        // Moves the timer onto the view bound to the active slot, compared by reference. With no
        // active slot or no matching view the timer stays where it was.
        if (recycler.ActiveSlot is { } active
            && Array.Find(_recyclerInputViews, view => ReferenceEquals(view.RecyclerSlot, active)) is { } shown)
            _timer.Transform.Position = shown.Transform.Position;
    }

    private void OnTimer(ITimerReadonly timer)
    {
        // The old routine is stopped first, so at most one rewrites the texts. A running timer
        // gets a new routine, whose first pass writes at once; a stopped one leaves the last text
        // standing.
        _timerTexts?.Stop();
        _timerTexts = timer.IsRunning ? StartRoutine(RefreshTimerTextsEverySecond()) : null;
    }

    private IEnumerator RefreshTimerTextsEverySecond()
    {
        while (true)
        {
            RefreshTimerTexts();
            yield return Wait.Seconds(1);
        }
    }

    private void RefreshTimerTexts()
    {
        var left = Recycler.NextYieldTimer.TimeLeftSec;
        _timerText.Text = TimeTools.SecToStringTo_MM_SS(left);
        var price = isTutorial ? 0 : _timePriceConfig.GetTimePrice(left);
        _speedUpForGold.SetText(Texts.Get("ui/craft_speed_up_gold", ("price", price)));
        // With 1200 seconds left, less than one ad skips, the text is "ui/speed_up_ads"; at 1800
        // or more it is "ui/craft_speed_up_ads".
        _speedUpForAds.SetText(Texts.Get(left < SKIP_SECONDS_ADS ? "ui/speed_up_ads" : "ui/craft_speed_up_ads"));
    }

    private void OnOutputsChanged(IEnumerable<IObservableListChange<ISurvivalItem>> changes) => UpdateTakeAll();

    private void UpdateTakeAll() =>
        _takeAllButton.SetStyle(Recycler.OutputItems.Count > 0 ? ButtonStyle.Orange : ButtonStyle.Gray);

    /// <summary>
    /// The slot may already hold an item, which is why the choice covers replacing too. No recipe
    /// is checked here, so whoever carries out the choice has to deal with an item that has none.
    /// </summary>
    private void OnDropOnInput(UIRecyclerSlot input, UIInventoryItem dropped)
    {
        SelectChoice(new InteractionChoice_LoadOrReplaceInput(input.RecyclerSlot!, dropped.Item));
        OnUseClick?.Invoke();
    }

    private void OnDropOnItems(UIItemCollectionView grid, UIInventorySlot cell, UIInventoryItem dropped, int position)
    {
        // Finds where the tile came from by looking for the same item instance, first in the
        // inputs and then in the outputs. The drop position goes along so that the item can land
        // in the chosen cell.
        if (Recycler.InputSlots.FirstOrDefault(slot => ReferenceEquals(slot.Item, dropped.Item)) is { } input)
            SelectChoice(new InteractionChoice_UnloadInput(input, position));
        else if (Recycler.OutputItems.Contains(dropped.Item))
            SelectChoice(new InteractionChoice_CollectOutputItem(dropped.Item, position));
        else
            Log.Error("Unexpected drop scenario");
    }

    private void OnUsePressed()
    {
        // With nothing selected or no recipe for the item, the press is ignored and the selection
        // stays.
        if (_selectedItemView?.Item is not { } item || !_recyclerBuilding!.TryGetRecipe(item, out _))
            return;

        // Slots are matched by item key, not by instance, so the button acts as a toggle. With
        // wood in the first input and the second empty, using wood from the player's items unloads
        // the first, while using ore loads the second. If no slot matches and none is free, only
        // the selection is cleared.
        if (Recycler.InputSlots.FirstOrDefault(slot => slot.Item?.Key == item.Key) is { } holding)
        {
            SelectChoice(new InteractionChoice_UnloadInput(holding));
        }
        else if (Recycler.InputSlots.FirstOrDefault(slot => slot.IsEmpty) is { } empty)
        {
            SelectChoice(new InteractionChoice_LoadOrReplaceInput(empty, item));
            OnUseClick?.Invoke();
        }

        SetItemSelection(null, null);
    }

    private void OnGoldSpeedUpPressed()
    {
        if (!Recycler.NextYieldTimer.IsRunning)
            return;

        // Asks to skip all the time left at the moment of the press. The timer check above keeps a
        // choice from being sent when there is nothing to skip.
        SelectChoice(new InteractionChoice_SkipTime(Recycler.NextYieldTimer.TimeLeftSec));
        OnSpeedUpClick?.Invoke();
    }

    private void OnAdsSpeedUpPressed()
    {
        if (Recycler.NextYieldTimer.IsRunning)
            SelectChoice(new InteractionChoice_AdsSkipTime(SKIP_SECONDS_ADS));
    }

    private void OnSelectionChanged(UIItemCollectionView? grid, UIInventoryItem view, bool isSelected)
    {
        if (isSelected)
            SetItemSelection(view, grid);
        else if (view == _selectedItemView)
            SetItemSelection(null, null);
    }

    private void OnPlayerItemDragStarted(UIItemCollectionView grid, UIInventoryItem view)
    {
        SetItemSelection(view, grid);
        HideDetails();
    }

    /// <summary>An item chosen in an input slot highlights no input.</summary>
    private void SetItemSelection(UIInventoryItem? view, UIItemCollectionView? grid)
    {
        // The previous tile is switched off only if it is a different one. The calls without
        // notification keep these changes from coming back through OnSelectionChanged.
        if (_selectedItemView != view)
            _selectedItemView?.SetSelectedWithoutNotify(false);
        _selectedItemView = view;
        view?.SetSelectedWithoutNotify(true);
        // A null view ends this test before the building is touched, so the selection can be
        // cleared even when no building is bound.
        var highlight = view is not null && grid is not null && _recyclerBuilding!.TryGetRecipe(view.Item, out _);
        Array.ForEach(_recyclerInputViews, input => input.SetHighlight(highlight));
        if (view is null)
            _selectedItemButtons.ClearSelection();
        else
            _selectedItemButtons.OnItemSelected(view.Item, grid?.Collection, grid?.Collection ?? _characterItems!, _itemUser);
    }

    private void ShowDetails(UIInventoryItem view)
    {
        // A water collector uses the overload that shows item parameters and no outputs. For other
        // recyclers a null recipe makes the bubble show its no-recipe text.
        if (IsWaterCollector)
            _uiRecycleDetails.Set(view.Item);
        else
            _uiRecycleDetails.Set(view.Item, _recyclerBuilding!.TryGetRecipe(view.Item, out var recipe) ? recipe : null);
        // The bubble is laid out with its new content before it is placed, so that the placement
        // goes by its current size.
        _uiRecycleDetails.ShowAndRebuild();
        _uiRecycleDetails.SceneObject.RectTransform.PlaceBubble(view.SceneObject.RectTransform, Alignment.UpperRight, Area);
    }

    private void HideDetails() => _uiRecycleDetails.Hide();

    private void OnInfoLongTap(UIInfoButton button)
    {
        _uiTooltip.Set(Texts.Get("building/recycling_machine"), Texts.Get("bubbles/recycle_info"));
        _uiTooltip.ShowAndRebuild();
        _uiTooltip.RectTransform.PlaceBubble(button.RectTransform, Alignment.LowerLeft, Area);
    }

    private void HideTooltip() => _uiTooltip.Hide();
}
