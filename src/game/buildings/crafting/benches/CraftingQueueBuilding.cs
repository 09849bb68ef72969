using Template.PersistentTimers;
using Template.Tools;

namespace Talmora.Buildings.Crafting;

/// <summary>
/// The queued bench. Its slots craft one at a time, front first; time skipped beyond the running craft, by a speed-up or
/// while the game was closed, is saved up for the crafts that follow.
/// </summary>
public class CraftingQueueBuilding : SurvivalUpgradableBuilding<CraftingBuildingDescriptor, CraftingBuildingLevelDescriptor>,
    ICraftingBuildingWithSlots
{
    public const string SaveTimeKey = "saveTimeUTC";
    public const string SlotsKey = "slots";
    public const string SlotStateKey = "slotState";
    public const string StateMachineKey = "stateMachine";

    private static readonly IReadOnlyDictionary<int, IReadOnlyList<ISurvivalRepairRecipe>> NoRepairRecipes =
        new Dictionary<int, IReadOnlyList<ISurvivalRepairRecipe>>();

    [Authored] internal int maxSlotCount = 4;
    /// <summary>Slots that a new bench has unlocked.</summary>
    [Authored] internal int availableSlotCount = 1;
    [Authored] internal BuildingSlotsPrices slotPrices = null!;

    private Dictionary<int, IReadOnlyList<ISurvivalCraftingRecipe>>? _levelsAndCraftingRecipes;
    private CraftingSlot[]? _slots;
    private float _skipTime;

    public event Action<CraftingSlot[]>? OnSlotsShifted;
    public event Action<CraftingSlot, CraftingSlot.State>? OnSlotChangeState;

    public virtual CraftingSlot[] Slots => _slots ??= CreateSlots();

    public virtual bool IsCrafting => Slots.Any(static slot => slot.CurrentState == CraftingSlot.State.Crafting);

    public virtual IReadOnlyDictionary<int, IReadOnlyList<ISurvivalCraftingRecipe>> LevelsAndCraftingRecipes =>
        _levelsAndCraftingRecipes ??= _buildingDescriptor.RecipesByLevel();

    public virtual IReadOnlyDictionary<int, IReadOnlyList<ISurvivalRepairRecipe>> LevelsAndRepairRecipes => NoRepairRecipes;

    private float SkipTime
    {
        get => _skipTime;
        set => _skipTime = MathF.Max(0, value);
    }

    private IEnumerable<ISurvivalRecipe> AllRecipes => LevelsAndCraftingRecipes.Values.SelectMany(static recipes => recipes);

    /// <summary>Seconds beyond the running craft are kept for the waiting ones; with nothing running they are lost.</summary>
    public virtual void SkipSeconds(float seconds)
    {
        if (Working() is not { } working)
            return;
        var skipped = MathF.Min(seconds, working.Timer.TimeLeftSec);
        SkipTime = seconds - skipped;
        working.SkipTime(skipped);

        // A cut that finishes nothing changes no slot, and what was paid for must still outlast leaving.
        NotifyBuildingChanged();
    }

    public virtual void PurchaseSlot(CraftingSlot slot)
    {
        if (slot.CurrentState != CraftingSlot.State.AvailableToPurchase)
            return;
        slot.SetEmpty();
        Array.Find(Slots, static next => next.CurrentState == CraftingSlot.State.Locked)?.SetAvailableToPurchase();
    }

    public override JSONObject ToJson()
    {
        var json = base.ToJson();
        json.Add(SaveTimeKey, PersistentTimerData.UTCTimeNowSinceEpoch());
        json.Add(SlotsKey, new JSONArray(Slots.Select(static slot => (object?)new JSONObject
        {
            { SlotStateKey, slot.CurrentState.ToString() },
            { StateMachineKey, ((CraftingStateMachine)slot.CraftingStateMachine).ToJson() },
        })));
        return json;
    }

    public override void FromJson(JSONObject json)
    {
        base.FromJson(json);
        if (!json.ContainsKey(SlotsKey))
            return;

        var (savedAt, now) = (json.GetNumber(SaveTimeKey), PersistentTimerData.UTCTimeNowSinceEpoch());
        var stored = json.GetArray(SlotsKey).Select(static entry => new JSONObject(entry)).ToArray();
        DisposeSlots();
        _slots = new CraftingSlot[maxSlotCount];
        for (var i = 0; i < maxSlotCount; i++)
            _slots[i] = i < stored.Length ? RestoreSlot(i, stored[i], savedAt, now) : NewSlot(i, MissingSlotState(i));

        // A restored craft may have ended before its slot listened, and waiting recipes need a change to start.
        StartWaiting();
    }

    protected override void OnDestroyed()
    {
        DisposeSlots();
        base.OnDestroyed();
    }

    private CraftingSlot[] CreateSlots()
    {
        var slots = new CraftingSlot[maxSlotCount];
        for (var i = 0; i < maxSlotCount; i++)
            slots[i] = NewSlot(i, NewBenchState(i));
        return slots;
    }

    private CraftingSlot.State NewBenchState(int index) =>
        index < availableSlotCount ? CraftingSlot.State.Empty
        : index == availableSlotCount ? CraftingSlot.State.AvailableToPurchase
        : CraftingSlot.State.Locked;

    // Slots added since the save are offered as in a new bench, after what the player already bought.
    private CraftingSlot.State MissingSlotState(int index) =>
        index < availableSlotCount ? CraftingSlot.State.Empty
        : _slots!.Take(index).Any(static slot => slot.CurrentState == CraftingSlot.State.AvailableToPurchase)
            ? CraftingSlot.State.Locked
            : CraftingSlot.State.AvailableToPurchase;

    private CraftingSlot RestoreSlot(int index, JSONObject stored, double savedAt, double now)
    {
        var machine = new CraftingStateMachine(this);
        var storedMachine = stored.GetObject(StateMachineKey) ?? [];
        machine.FromJson(storedMachine, AllRecipes);

        // How long ago the working craft ended while the game was closed; a craft the machine could not take up lends no time.
        if (machine.State is not ICraftingState_Idle && storedMachine.GetObject("state") is { } state && state.GetString("key") == "working"
            && state.GetObject("timer") is { } timer)
            SkipTime = (float)(now - savedAt) - (float)(timer.GetNumber("startTime") + timer.GetNumber("targetDuration") - savedAt);

        return NewSlot(index, ParseState(stored.GetString(SlotStateKey)), machine);
    }

    // An unreadable name unlocks the slot, which then takes its state from its machine.
    private static CraftingSlot.State ParseState(string name)
    {
        if (Enum.TryParse<CraftingSlot.State>(name, out var state) && Enum.IsDefined(state) && !int.TryParse(name, out _))
            return state;
        Log.Warning($"Crafting slot state \"{name}\" is unknown; the slot follows its machine");
        return CraftingSlot.State.Empty;
    }

    private CraftingSlot NewSlot(int index, CraftingSlot.State state, ICraftingStateMachine? machine = null)
    {
        var slot = new CraftingSlot(state, machine ?? new CraftingStateMachine(this), slotPrices.GetPrice(index));
        slot.StateChanged += OnSlotStateChanged;
        return slot;
    }

    private void OnSlotStateChanged(CraftingSlot slot, CraftingSlot.State state, CraftingSlot.State previous)
    {
        if (maxSlotCount > 1 && state == CraftingSlot.State.Empty && previous == CraftingSlot.State.Ready)
            Shift(slot);
        StartWaiting();
        OnSlotChangeState?.Invoke(slot, state);
        NotifyBuildingChanged();
    }

    private void StartWaiting()
    {
        if (maxSlotCount <= 1)
        {
            if (Slots is [var only])
                (only.CraftingStateMachine.State as ICraftingState_Pending)?.StartCrafting(0);
            return;
        }
        if (Working() is not null)
            return;
        if (FirstPending() is not { } pending)
        {
            SkipTime = 0;
            return;
        }
        var skipped = MathF.Min(SkipTime, pending.SelectedRecipe.TimeSec);
        SkipTime -= skipped;
        pending.StartCrafting(skipped);
    }

    private ICraftingState_Working? Working() =>
        Slots.Select(static slot => slot.CraftingStateMachine.State).OfType<ICraftingState_Working>().FirstOrDefault();

    private ICraftingState_Pending? FirstPending() =>
        Slots.Select(static slot => slot.CraftingStateMachine.State).OfType<ICraftingState_Pending>().FirstOrDefault();

    // The emptied slot moves back past every usable slot behind it, so the queue stays packed at the front.
    private void Shift(CraftingSlot emptied)
    {
        var shifted = (CraftingSlot[])Slots.Clone();
        for (var i = Array.IndexOf(shifted, emptied); i < shifted.Length - 1; i++)
        {
            if (shifted[i + 1].IsAvailableForCrafting)
                (shifted[i], shifted[i + 1]) = (shifted[i + 1], shifted[i]);
        }
        _slots = shifted;
        OnSlotsShifted?.Invoke(shifted);
    }

    private void DisposeSlots()
    {
        foreach (var slot in _slots ?? [])
        {
            slot.StateChanged -= OnSlotStateChanged;
            slot.Dispose();
        }
    }
}
