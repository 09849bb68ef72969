using Template.Saveables;

namespace Talmora;

/// <summary>Saves a running poisoning at most once a second. A change of the stock alone, such as a cure, counts as a change too.</summary>
public sealed class CharacterPoisonSaveable : SaveableComponent<CharacterPoisonSaveData>
{
    [Authored] internal PoisonHandler poisonHandler = null!;
    [Authored] internal float saveInterval = 1;

    private float saveTime;
    private bool needSave;

    public override string Key => CharacterPoisonSaveData.RecordKey;

    public override CharacterPoisonSaveData GetSaveData() => new(poisonHandler.RemainingDamage, poisonHandler.RemainingTimer);

    public override void ApplySaveData(CharacterPoisonSaveData saveData) => poisonHandler.Set(saveData.RemainingDamage, saveData.RemainingTimer);

    protected override void OnEnabled()
    {
        poisonHandler.OnChangeRemainingTimer += OnChange;
        poisonHandler.OnChangeRemainingDamage += OnChange;
    }

    protected override void OnDisabled()
    {
        poisonHandler.OnChangeRemainingTimer -= OnChange;
        poisonHandler.OnChangeRemainingDamage -= OnChange;
        if (needSave)
            Save();
    }

    protected override void OnFrame()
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
