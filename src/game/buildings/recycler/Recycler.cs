using Talmora.Items;
using Template.Items;
using Template.ObservableList;
using Template.Tools;

namespace Talmora.Buildings.Recyclers;

/// <summary>
/// Recycles its inputs one unit at a time, each on a game-time timer, and draws every output of a unit by its own chance.
/// Outputs that do not fit wait, whole, until the output collection changes. Skipped time beyond the running unit is carried
/// over to the units that follow, as long as the recycler keeps recycling.
/// </summary>
public sealed partial class Recycler : IDisposable
{
    private const string LogPrefix = "<color=white>[Recycler]</color> ";

    private readonly List<RecyclerSlot> _slots;
    private readonly Timer _nextYieldTimer;
    private RecyclerSlot? _activeSlot;
    private RecyclerStatus _status;
    private bool _hasInput, _outputIsDirty, _activeSlotIsDirty;
    private float _skipTimeSec;

    /// <param name="timerRunner">The owning building, which runs the unit timer's routine.</param>
    public Recycler(Component timerRunner, int inputSlotCount, int outputSlotCount)
    {
        OutputItems = [];
        OutputItems.SetCapacity(outputSlotCount);
        _slots = [.. Enumerable.Range(0, inputSlotCount).Select(_ => new RecyclerSlot())];
        _slots.ForEach(slot => slot.SetEvent += OnSlotSet);
        OutputItems.ListChangedEvent += OnOutputsChanged;
        OutputItems.ItemChangedEvent += OnOutputItemChanged;
        _nextYieldTimer = new Timer(timerRunner);
    }

    public event Action<Recycler>? ActiveSlotSwitchedEvent;
    public event Action<Recycler>? StatusChangedEvent;

    /// <summary>
    /// Raised after a skip that found something to recycle, and when carried time shortens a new unit: neither shows in the
    /// inputs or outputs, yet what was skipped must be kept.
    /// </summary>
    public event Action<Recycler>? TimeSkippedEvent;

    public bool ShowLog { get; set; }

    public IReadOnlyList<IRecyclerSlot> InputSlots => _slots;
    public IRecyclerSlot? ActiveSlot => _activeSlot;
    public ITimerReadonly NextYieldTimer => _nextYieldTimer;
    public SurvivalItemCollection OutputItems { get; }
    public RecyclerStatus Status => _status;

    private bool AllSlotsEmpty => _slots.TrueForAll(slot => slot.IsEmpty);

    /// <summary>The recycling routine. It never ends by itself.</summary>
    public IEnumerator Run()
    {
        while (true)
        {
            if (AllSlotsEmpty)
            {
                SetStatus(RecyclerStatus.Idle);
                Write("Waiting for input...");
                yield return Wait.Until(() => _hasInput);
            }

            if (ChooseActiveSlot() is not { Item: { } item, Recipe: { } recipe } slot)
            {
                _skipTimeSec = 0;
                continue;
            }

            StartUnit(item, recipe);
            while (_nextYieldTimer.IsRunning && !_activeSlotIsDirty)
                yield return null;

            if (_activeSlotIsDirty || !_nextYieldTimer.IsFinished)
            {
                _nextYieldTimer.Reset();
                continue;
            }

            var drawn = Draw(recipe);
            while (!OutputItems.TryAdd(drawn, out _))
            {
                SetStatus(RecyclerStatus.OutputFull);
                Write($"Output full when recycling item {item.ItemName} with recipe {recipe.Name}, trying to add {Listed(drawn)}");
                (_outputIsDirty, _activeSlotIsDirty) = (false, false);
                yield return Wait.Until(() => _outputIsDirty || _activeSlotIsDirty);
                if (_activeSlotIsDirty)
                    break;
            }

            if (_activeSlotIsDirty)
            {
                _nextYieldTimer.Reset();
                continue;
            }

            Write($"Finished recycling item {item.ItemName} with recipe {recipe.Name}, output given {Listed(drawn)}.");
            slot.ReduceItemOnRecycle();
            _nextYieldTimer.Reset();
        }
    }

    /// <summary>Shortens the running unit, and carries what is left over to the next ones. Only works with input.</summary>
    public void SkipTime(float timeSec)
    {
        if (AllSlotsEmpty)
            return;

        // A negative skip would lengthen the unit.
        timeSec = MathF.Max(0, timeSec);
        Write($"Skip {timeSec} sec called.");
        if (_nextYieldTimer.IsRunning)
        {
            var left = _nextYieldTimer.TimeLeftSec;
            var applied = MathF.Min(timeSec, left);
            Write($"Current item's {_activeSlot?.Item?.ItemName} timer has {left} sec left, "
                + $"skipping {applied} sec, has {timeSec - applied} sec more to skip.");
            _nextYieldTimer.StartNew(left - applied);
            timeSec -= applied;
        }

        _skipTimeSec = timeSec;
        TimeSkippedEvent?.Invoke(this);
    }

    /// <summary>For restoring a saved state.</summary>
    public void SetActiveSlot(IRecyclerSlot slot)
    {
        if (ReferenceEquals(slot, _activeSlot))
            return;
        if (slot is not RecyclerSlot own || !_slots.Contains(own))
            throw new ArgumentException("The slot is not an input of this recycler", nameof(slot));

        SwitchActiveSlot(own);
        _activeSlotIsDirty = true;
    }

    public void Dispose()
    {
        _slots.ForEach(slot => slot.SetEvent -= OnSlotSet);
        OutputItems.ListChangedEvent -= OnOutputsChanged;
        OutputItems.ItemChangedEvent -= OnOutputItemChanged;
    }

    private static List<ItemAmountDefinition> Draw(IRecyclerRecipe recipe) =>
    [
        .. recipe.Outputs.Where(output => GameRandom.Value <= output.Probability01)
            .Select(output => new ItemAmountDefinition(output.Descriptor.Key, output.Amount)),
    ];

    private static string Listed(IEnumerable<IItemAmountDefinition> amounts) =>
        string.Join(", ", amounts.Select(amount => $"{amount.ItemKey} {amount.Amount}"));

    /// <summary>A slot stays active while it holds items, so a stack is recycled to its end before the next slot.</summary>
    private RecyclerSlot? ChooseActiveSlot()
    {
        if (_activeSlot is null || _activeSlot.IsEmpty)
        {
            if (_slots.Find(slot => !slot.IsEmpty) is { } next)
                SwitchActiveSlot(next);
        }

        return _activeSlot is { IsEmpty: false } ? _activeSlot : null;
    }

    private void StartUnit(ISurvivalItem item, IRecyclerRecipe recipe)
    {
        var time = recipe.TimeSec;
        Write($"Recycling item {item.ItemName} with recipe {recipe.Name}, it will take {time} sec.");
        var skipped = MathF.Min(time, _skipTimeSec);
        _skipTimeSec -= skipped;
        if (skipped > 0)
            Write($"Skipping {skipped} sec, has {_skipTimeSec} sec more to skip.");

        _nextYieldTimer.StartNew(time - skipped);
        SetStatus(RecyclerStatus.Recycling);
        _activeSlotIsDirty = false;
        if (skipped > 0)
            TimeSkippedEvent?.Invoke(this);
    }

    private void SwitchActiveSlot(RecyclerSlot slot)
    {
        _activeSlot = slot;
        ActiveSlotSwitchedEvent?.Invoke(this);
    }

    private void SetStatus(RecyclerStatus status)
    {
        if (status == _status)
            return;

        _status = status;
        if (status != RecyclerStatus.Recycling)
            _skipTimeSec = 0;
        StatusChangedEvent?.Invoke(this);
    }

    private void OnSlotSet(IRecyclerSlot slot)
    {
        _hasInput = !AllSlotsEmpty;
        if (ReferenceEquals(slot, _activeSlot))
            _activeSlotIsDirty = true;
    }

    private void OnOutputsChanged(IEnumerable<IObservableListChange<ISurvivalItem>> changes) => _outputIsDirty = true;

    private void OnOutputItemChanged(SurvivalItemCollection outputs, ISurvivalItem item) => _outputIsDirty = true;

    private void Write(string message)
    {
        if (ShowLog)
            Log.Info(LogPrefix + message);
    }
}
