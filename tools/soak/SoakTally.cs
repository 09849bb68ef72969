namespace Talmora.Tools.Soak;

/// <summary>What a soak found: errors, and how many of the killed processes and damaged records the game came through.</summary>
internal readonly record struct SoakTally(int Errors, int KillsSurvived, int Kills, int RecordsSurvived, int Records)
{
    public bool Passed => Errors == 0 && KillsSurvived == Kills && RecordsSurvived == Records;

    public static SoakTally operator +(SoakTally a, SoakTally b) => new(
        a.Errors + b.Errors,
        a.KillsSurvived + b.KillsSurvived,
        a.Kills + b.Kills,
        a.RecordsSurvived + b.RecordsSurvived,
        a.Records + b.Records);
}
