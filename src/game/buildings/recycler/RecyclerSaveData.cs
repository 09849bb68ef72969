using Template.Saveables;
using Template.Tools;

namespace Talmora.Buildings.Recyclers;

/// <summary>The recycler's inputs and outputs, with the time left on the running unit and the moment it was written.</summary>
public sealed class RecyclerSaveData : SaveData
{
    public const string RecordKey = "recycler";
    private const string InputsField = "inputs", ActiveSlotField = "activeSlotIndex", OutputsField = "outputs";
    private const string SaveTimeField = "saveTimeUTC", TimerField = "timerSecLeft";

    public RecyclerSaveData()
    {
    }

    public RecyclerSaveData(Recycler recycler)
    {
        InputItemsJsons = [.. recycler.InputSlots.Select(slot => slot.Item?.ToJson() ?? new JSONObject())];
        ActiveSlotIndex = recycler.ActiveSlot is { } active ? IndexOf(recycler.InputSlots, active) : -1;
        OutputItemsJson = recycler.OutputItems.ToJson();
        SaveTimeUTC = TimeTools.UTCTimeNowSinceEpoch();
        TimerSecLeft = recycler.NextYieldTimer.IsRunning ? (int)recycler.NextYieldTimer.TimeLeftSec : -1;
    }

    /// <summary>Always the record key; a stored one is ignored.</summary>
    public override string Key { get => RecordKey; protected set { } }

    public override string Type => RecordKey;

    /// <summary>One for each input slot; an empty object for an empty slot.</summary>
    public List<JSONObject> InputItemsJsons { get; private set; } = [];

    /// <summary>-1 when there is none.</summary>
    public int ActiveSlotIndex { get; private set; }

    public JSONObject? OutputItemsJson { get; private set; }

    /// <summary>Seconds since 1970 UTC.</summary>
    public double SaveTimeUTC { get; private set; }

    /// <summary>Whole seconds; -1 when no unit is timed. A stored value that is not a number reads as NaN, a missing one as none left.</summary>
    public double TimerSecLeft { get; private set; }

    public override JSONObject ToJson() => new(base.ToJson())
    {
        { InputsField, InputItemsJsons.ToArray() },
        { ActiveSlotField, ActiveSlotIndex },
        { OutputsField, OutputItemsJson },
        { SaveTimeField, SaveTimeUTC },
        { TimerField, TimerSecLeft },
    };

    public override void FromJson(JSONObject json)
    {
        base.FromJson(json);
        InputItemsJsons = [.. json.GetArray(InputsField).Select(input => input as JSONObject ?? new JSONObject(input))];
        ActiveSlotIndex = json.GetInt(ActiveSlotField);
        OutputItemsJson = json.GetObject(OutputsField);
        SaveTimeUTC = json.GetNumber(SaveTimeField);
        TimerSecLeft = json.GetRawValue(TimerField) is { } left && !JsonWriter.IsNumber(left) ? double.NaN : json.GetNumber(TimerField);
    }

    private static int IndexOf(IReadOnlyList<IRecyclerSlot> slots, IRecyclerSlot slot)
    {
        for (var index = 0; index < slots.Count; index++)
        {
            if (ReferenceEquals(slots[index], slot))
                return index;
        }

        return -1;
    }
}
