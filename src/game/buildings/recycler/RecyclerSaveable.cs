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
    private readonly Recycler _recycler;
    private readonly IFutureElementsSubscription<ISurvivalItem> _subsciption;
    private readonly TryGetRecipe _tryGetRecipe;
    private bool _isLoadingSave;

    public RecyclerSaveable(Recycler recycler, TryGetRecipe tryGetRecipe)
    {
        (_recycler, _tryGetRecipe) = (recycler, tryGetRecipe);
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

        var spent = _recycler.ActiveSlot is { IsEmpty: false, Recipe: { } activeRecipe } && saveData.TimerSecLeft >= 0
            ? activeRecipe.TimeSec - saveData.TimerSecLeft
            : 0;
        // A clock set back gives no time away, rather than taking time from the unit.
        var away = Math.Max(0, TimeTools.UTCTimeNowSinceEpoch() - saveData.SaveTimeUTC);
        _recycler.SkipTime((float)(spent + away));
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
