namespace Template.Saveables;

public static class SaveableExtensions
{
    /// <summary>
    /// Applies a record and only logs a failure, naming the record: one bad record must not stop the rest, launch after
    /// launch, and whoever reads the log should know which one it was.
    /// </summary>
    public static void ApplyOrLog(this ISaveable saveable, ISaveData saveData)
    {
        try
        {
            saveable.ApplySaveData(saveData);
        }
        catch (Exception exception)
        {
            Log.Error($"The saved record {saveable.Key} cannot be applied to {saveable} and is left out: {exception}");
        }
    }
}
