using Template.Saveables;

namespace Talmora;

/// <summary>
/// Saves a running condition at most once a second. A change of the stock alone, such as a cure, counts as a change too.
/// </summary>
public abstract class ConditionSaveable<TSaveData> : SaveableComponent<TSaveData> where TSaveData : ISaveData
{
    /// <summary>Least game time between saves, in seconds.</summary>
    [Authored] internal float saveInterval = 1;

    private float saveTime;
    private bool needSave;

    /// <summary>Adds the listener to the handler's timer and stock events.</summary>
    protected abstract void Listen(Action<float> onChange);

    /// <summary>Removes the listener from the handler's timer and stock events.</summary>
    protected abstract void StopListening(Action<float> onChange);

    protected sealed override void OnEnabled() => Listen(OnChange);

    protected sealed override void OnDisabled()
    {
        StopListening(OnChange);
        if (needSave)
            Save();
    }

    protected sealed override void OnFrame()
    {
        if (needSave && IsDue)
            Save();
    }

    private bool IsDue => GameTime.Now > saveTime + saveInterval;

    private void OnChange(float value)
    {
        if (IsDue)
            Save();
        else
            needSave = true;
    }

    private void Save()
    {
        NotifyDataChanged();
        saveTime = GameTime.Now;
        needSave = false;
    }
}
