namespace Template.Saveables;

public static class SaveableExtensions
{
    /// <summary>Applies a record and only logs a failure: one bad record must not stop the rest, launch after launch.</summary>
    public static void ApplyOrLog(this ISaveable saveable, ISaveData saveData) =>
        Log.Guard(saveable, target => target.ApplySaveData(saveData));
}
