/*
 * Links PoisonHandler to the throttled saving of ConditionSaveable, which passes in the listener
 * and decides when to save.
 */
namespace Talmora;

/// <summary>Keeps a running poisoning, its stock and its timer, in the save.</summary>
public sealed class CharacterPoisonSaveable : ConditionSaveable<CharacterPoisonSaveData>
{
    [Authored] internal PoisonHandler poisonHandler = null!;

    public override string Key => CharacterPoisonSaveData.RecordKey;

    public override CharacterPoisonSaveData GetSaveData() => new(poisonHandler.RemainingDamage, poisonHandler.RemainingTimer);

    /// <summary>
    /// Set draws no new interval, so the countdown goes on where it stopped: saved with 7 seconds
    /// left, the next tick comes after 7 seconds.
    /// </summary>
    public override void ApplySaveData(CharacterPoisonSaveData saveData) => poisonHandler.Set(saveData.RemainingDamage, saveData.RemainingTimer);

    protected override void Listen(Action<float> onChange)
    {
        poisonHandler.OnChangeRemainingTimer += onChange;
        poisonHandler.OnChangeRemainingDamage += onChange;
    }

    protected override void StopListening(Action<float> onChange)
    {
        poisonHandler.OnChangeRemainingTimer -= onChange;
        poisonHandler.OnChangeRemainingDamage -= onChange;
    }
}
