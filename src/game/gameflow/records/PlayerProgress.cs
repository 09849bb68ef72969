/*
 * Holds whether the tutorial is finished and tells listeners and the save side when that is set.
 * Reset goes through ApplySaveData with a blank record, then reports the change itself, because
 * applying a record does not.
 */
using Template.Saveables;

namespace Talmora.GameFlow;

public sealed class PlayerProgress : SaveableComponent<PlayerProgressSaveData>
{
    public event Action? TutorialFinishedChangedEvent;

    public override string Key => PlayerProgressSaveData.RecordKey;

    public bool IsTutorialFinished { get; private set; }

    public void SetTutorialFinished(bool isFinished)
    {
        // The value is set first, so both the save and the listeners read the new one.
        IsTutorialFinished = isFinished;
        NotifyDataChanged();
        TutorialFinishedChangedEvent?.Invoke();
    }

    public void Reset()
    {
        ApplySaveData(new PlayerProgressSaveData());
        NotifyDataChanged();
    }

    public override PlayerProgressSaveData GetSaveData() => new() { IsTutorialFinished = IsTutorialFinished };

    public override void ApplySaveData(PlayerProgressSaveData saveData)
    {
        IsTutorialFinished = saveData.IsTutorialFinished;
        TutorialFinishedChangedEvent?.Invoke();
    }
}
