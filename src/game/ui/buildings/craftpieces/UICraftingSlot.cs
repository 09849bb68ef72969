/*
 * Draws one crafting slot and keeps the drawing in step with the slot's state. Set swaps the slot;
 * while the view is inactive it only stores it, and OnEnabled does the binding later. Bind
 * subscribes to the slot's StateChanged and draws at once, and later changes run through
 * OnStateChanged to Show, which clears the old look before turning on the new one. Disabling drops
 * the subscription and the timer routine but keeps the slot, so enabling picks it up again. Taps
 * go out through OnClickEvent without touching the slot.
 */
using Talmora.Buildings.Crafting;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;
using Template.Tools;

namespace Talmora.UI.Buildings;

/// <summary>
/// One cell of a queued bench's row: shows its slot as empty, waiting, crafting with the time left, ready, locked or for sale,
/// and reports every tap.
/// </summary>
public sealed class UICraftingSlot : RectComponent, IPointerClickListener
{
    public const string CostFormat = "<size=80%><sprite=\"Gold_coin\" index=1></size>{0}";

    [Authored] internal Image _itemIcon = null!;
    [Authored] internal Image _itemReadyIcon = null!;
    [Authored] internal SceneObject _emptyState = null!;
    [Authored] internal SceneObject _busyState = null!;
    [Authored] internal SceneObject _craftingState = null!;
    [Authored] internal SceneObject _readyState = null!;
    [Authored] internal SceneObject _lockedState = null!;
    [Authored] internal SceneObject _purchaseState = null!;
    [Authored] internal Label _addSlotCostLabel = null!;
    [Authored] internal SceneObject _timePanel = null!;
    [Authored] internal Label _timerLabel = null!;

    private Routine? _updateTimerRoutine;

    public event Action<UICraftingSlot>? OnClickEvent;

    public CraftingSlot? Slot { get; private set; }

    public void Set(CraftingSlot? slot)
    {
        Unbind();
        Slot = slot;
        if (!IsActiveAndEnabled)
            return;
        if (slot is null)
            ResetLooks();
        else
            Bind();
    }

    /// <summary>
    /// Turns the looks off but keeps the slot bound, so the next state change draws it again.
    /// </summary>
    public void Clear() => ResetLooks();

    public void OnPointerClick(PointerEvent pointer) => OnClickEvent?.Invoke(this);

    /// <summary>"1h 2m", "1m 0s" or "58s": whole seconds, a half going to the even neighbour; whole days are not shown.</summary>
    public static string DurationText(float seconds)
    {
        // Math.Round sends 58.5 to 58 and 59.5 to 60, which read as 58s and 1m 0s. 3725 seconds
        // give 1 hour and 2 minutes, with the last 5 seconds dropped; 90000 seconds, or 25 hours,
        // give 1h 0m because of the % 24.
        var whole = (long)Math.Round(seconds);
        var (hours, minutes, rest) = (whole / 3600 % 24, whole / 60 % 60, whole % 60);
        if (hours > 0)
            return $"{hours}{Texts.Get("time/h")} {minutes}{Texts.Get("time/m")}";
        return minutes > 0 ? $"{minutes}{Texts.Get("time/m")} {rest}{Texts.Get("time/s")}" : $"{rest}{Texts.Get("time/s")}";
    }

    protected override void OnEnabled()
    {
        if (Slot is not null)
            Bind();
    }

    protected override void OnDisabled() => Unsubscribe();

    private void Bind()
    {
        Slot!.StateChanged += OnStateChanged;
        Show(Slot);
    }

    private void Unbind()
    {
        // Runs before Slot is cleared, because the handler is removed from the slot still stored
        // there.
        Unsubscribe();
        Slot = null;
    }

    private void Unsubscribe()
    {
        if (Slot is not null)
            Slot.StateChanged -= OnStateChanged;
        this.RoutineStopAndReplace(ref _updateTimerRoutine);
    }

    private void OnStateChanged(CraftingSlot slot, CraftingSlot.State state, CraftingSlot.State previous)
    {
        if (slot == Slot)
            Show(slot);
    }

    private void Show(CraftingSlot slot)
    {
        // The timer goes first: a routine left from the previous state would go on writing the
        // time panel under the new look.
        this.RoutineStopAndReplace(ref _updateTimerRoutine);
        ResetLooks();
        switch (slot.CurrentState)
        {
            case CraftingSlot.State.Crafting:
                // CurrentState and the machine's state have to agree: the direct casts here and
                // below throw if they differ.
                var working = (ICraftingState_Working)slot.CraftingStateMachine.State;
                _craftingState.SetActive(true);
                ShowItem(working.CurrentRecipe.Sprite);
                this.RoutineStopAndReplace(ref _updateTimerRoutine, StartRoutine(UpdateTimer(working.Timer)));
                break;
            case CraftingSlot.State.Empty:
                _emptyState.SetActive(true);
                break;
            case CraftingSlot.State.Busy:
                _busyState.SetActive(true);
                ShowItem(((ICraftingState_Pending)slot.CraftingStateMachine.State).SelectedRecipe.Sprite);
                break;
            case CraftingSlot.State.Ready:
                _readyState.SetActive(true);
                _itemReadyIcon.Sprite = ((ICraftingState_CraftingFinished)slot.CraftingStateMachine.State).FinishedRecipe.Sprite;
                break;
            case CraftingSlot.State.Locked:
                _lockedState.SetActive(true);
                break;
            case CraftingSlot.State.AvailableToPurchase:
                _purchaseState.SetActive(true);
                _addSlotCostLabel.Text = string.Format(CostFormat, slot.PriceToPurchase);
                break;
        }
    }

    private void ShowItem(Sprite sprite)
    {
        _itemIcon.Sprite = sprite;
        _itemIcon.SceneObject.SetActive(true);
    }

    private void ResetLooks()
    {
        foreach (var look in (SceneObject[])[_emptyState, _busyState, _craftingState, _readyState, _lockedState, _purchaseState])
            look.SetActive(false);
        _itemIcon.SceneObject.SetActive(false);
    }

    private IEnumerator UpdateTimer(ITimerReadonly timer)
    {
        while (true)
        {
            // Runs each frame until Show or Unsubscribe stops the routine. At zero the panel is
            // hidden, while 0.3 seconds left still shows it, reading 0s.
            _timePanel.SetActive(timer.TimeLeftSec > 0);
            _timerLabel.Text = DurationText(timer.TimeLeftSec);
            (_timePanel.Transform as RectTransform)?.RebuildLayout();
            yield return null;
        }
    }
}
