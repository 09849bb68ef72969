using System.Diagnostics.CodeAnalysis;
using Talmora.Items;
using Template.ObservableList;
using Template.Saveables;
using Template.Tools;

namespace Talmora.Buildings.Recyclers;

/// <summary>
/// Reports every change of the recycler's inputs and outputs, and every skip, so that the record keeps what the player
/// paid for. Applying a record catches up on the time that passed since it was written.
/// </summary>
public sealed class RecyclerSaveable : Saveable<RecyclerSaveData>, IDisposable
{
    /// <summary>What the record holds for seconds left when no unit is timed.</summary>
    private const double NotTimed = -1;

    private readonly Recycler _recycler;
    private readonly IFutureElementsSubscription<ISurvivalItem> _subsciption;
    private readonly TryGetRecipe _tryGetRecipe;
    private readonly string _owner;
    private bool _isLoadingSave;

    /// <param name="owner">The key of the building that holds the recycler, by which the log names a damaged record.</param>
    public RecyclerSaveable(Recycler recycler, TryGetRecipe tryGetRecipe, string owner)
    {
        (_recycler, _tryGetRecipe, _owner) = (recycler, tryGetRecipe, owner);
        foreach (var slot in recycler.InputSlots)
        {
            slot.SetEvent += OnSlotSet;
            slot.ItemChangedEvent += OnSlotItemChanged;
        }

        _subsciption = recycler.OutputItems.ApplyToAllFutureElements(
            onAdd: Follow, onRemove: Forget, onExistingSubscribe: Hook, onExistingUnsubscribe: Unhook);
        recycler.TimeSkippedEvent += OnTimeSkipped;
    }

    public delegate bool TryGetRecipe(ISurvivalItem item, [NotNullWhen(true)] out IRecyclerRecipe? recipe);

    public override string Key => RecyclerSaveData.RecordKey;

    public override RecyclerSaveData GetSaveData() => new(_recycler);

    public override void ApplySaveData(RecyclerSaveData saveData)
    {
        _isLoadingSave = true;
        try
        {
            Restore(saveData);
        }
        finally
        {
            _isLoadingSave = false;
        }
    }

    public void Dispose()
    {
        foreach (var slot in _recycler.InputSlots)
        {
            slot.SetEvent -= OnSlotSet;
            slot.ItemChangedEvent -= OnSlotItemChanged;
        }

        _recycler.OutputItems.ApplyToAllFutureElements_Cancel(_subsciption);
        _recycler.TimeSkippedEvent -= OnTimeSkipped;
    }

    private void Restore(RecyclerSaveData saveData)
    {
        if (saveData.OutputItemsJson is { } outputs)
            _recycler.OutputItems.FromJson(outputs);
        foreach (var (slot, json) in _recycler.InputSlots.Zip(saveData.InputItemsJsons))
        {
            if (json.Length == 0)
                slot.Clear();
            else if (SurvivalItem.Restore(json) is { } item && _tryGetRecipe(item, out var recipe))
                slot.Set(item, recipe);
        }

        if (saveData.ActiveSlotIndex >= 0 && saveData.ActiveSlotIndex < _recycler.InputSlots.Count)
            _recycler.SetActiveSlot(_recycler.InputSlots[saveData.ActiveSlotIndex]);

        var spent = _recycler.ActiveSlot is { IsEmpty: false, Recipe: { } activeRecipe } && saveData.TimerSecLeft != NotTimed
            ? activeRecipe.TimeSec - SecondsLeft(saveData.TimerSecLeft, activeRecipe.TimeSec)
            : 0;
        // A clock set back gives no time away, rather than taking time from the unit.
        var away = Math.Max(0, TimeTools.UTCTimeNowSinceEpoch() - saveData.SaveTimeUTC);
        _recycler.SkipTime((float)(spent + away));
    }

    /// <summary>
    /// What a damaged record says is left of the running unit is held to the unit's own duration, so that it neither yields a
    /// whole load at once nor stalls the unit. Without a number the unit starts afresh.
    /// </summary>
    private double SecondsLeft(double stored, float duration)
    {
        var left = double.IsNaN(stored) ? duration : Math.Clamp(stored, 0, duration);
        if (left != stored)
            Log.Warning($"The saved recycler record of {_owner} holds {stored} seconds left on a unit of {duration} s, and counts {left}");
        return left;
    }

    private void Follow(ISurvivalItem item)
    {
        Hook(item);
        ReportChange();
    }

    private void Forget(ISurvivalItem item)
    {
        Unhook(item);
        ReportChange();
    }

    private void Hook(ISurvivalItem item) => item.ItemChangedEvent += OnOutputChanged;

    private void Unhook(ISurvivalItem item) => item.ItemChangedEvent -= OnOutputChanged;

    private void OnOutputChanged(ISurvivalItem item) => ReportChange();

    private void OnSlotSet(IRecyclerSlot slot) => ReportChange();

    private void OnSlotItemChanged(IRecyclerSlot slot, ISurvivalItem item) => ReportChange();

    private void OnTimeSkipped(Recycler recycler) => ReportChange();

    private void ReportChange()
    {
        if (!_isLoadingSave)
            NotifyDataChanged();
    }
}
