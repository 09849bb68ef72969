using Template.Saveables;

namespace Talmora.GameFlow;

/// <summary>Keeps the intro's finished flag with the scene's other records, written as soon as the intro ends.</summary>
public sealed class IntroControllerSaveable : SaveableComponent<IntroControllerSaveData>
{
    [Authored] internal IntroController introController = null!;

    public override string Key => IntroControllerSaveData.RecordKey;

    public override IntroControllerSaveData GetSaveData() => new(introController.IsFinished);

    public override void ApplySaveData(IntroControllerSaveData saveData) => introController.SetIsFinished(saveData.IsFinished);

    protected override void OnEnabled() => introController.OnIntroFinished += NotifyDataChanged;

    protected override void OnDisabled() => introController.OnIntroFinished -= NotifyDataChanged;
}
