using Template.Tools;

namespace Template.PersistentTimers;

public interface ITimerPersistence
{
    /// <summary>Delivers null when nothing is stored under the key.</summary>
    Task<PersistentTimerData?> LoadTimerData(string timerKey);

    IEnumerator SaveTimerData(string timerKey, PersistentTimerData timerData);
}
