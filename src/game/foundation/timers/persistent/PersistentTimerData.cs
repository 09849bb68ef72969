using Template.Tools;

namespace Template.PersistentTimers;

/// <summary>The stored part of a <see cref="PersistentTimer"/>.</summary>
public sealed class PersistentTimerData : ISerializable
{
    public static DateTime EpochStart => TimeTools.EpochStart;

    /// <summary>Whole seconds since <see cref="TimeTools.EpochStart"/>; 0 when not started.</summary>
    public double StartTimeSecUTC { get; set; }

    public float TargetDurationSec { get; set; }

    public static double UTCTimeNowSinceEpoch() => TimeTools.UTCTimeNowSinceEpoch();

    public JSONObject ToJson() => new() { { "startTime", StartTimeSecUTC }, { "targetDuration", TargetDurationSec } };

    public void FromJson(JSONObject json) =>
        (StartTimeSecUTC, TargetDurationSec) = (json.GetNumber("startTime"), json.GetFloat("targetDuration"));
}
