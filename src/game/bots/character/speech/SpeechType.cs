namespace Talmora.Bots;

/// <summary>A kind of voice line. Each kind keeps its own pause, so a warning never holds back a taunt.</summary>
public readonly record struct SpeechType(string Name)
{
    public static SpeechType Attack { get; } = new("attack");
    public static SpeechType Win { get; } = new("win");
    public static SpeechType Warning { get; } = new("warning");
    public static SpeechType ChaseGiveUp { get; } = new("chase_giveup");
    public static SpeechType AlertGiveUp { get; } = new("alert_giveup");
    public static SpeechType Idle { get; } = new("idle");
    public static SpeechType Hit { get; } = new("hit");

    /// <summary>Lines that authored callbacks play. No other name can be this one, since the empty name is kept for it.</summary>
    internal static SpeechType Bound { get; } = new("");

    public override string ToString() => Name;
}
