/*
 * Links the experience component to saving: while this is enabled, each change event becomes a
 * save request, GetSaveData takes a snapshot of the current total, and ApplySaveData hands a
 * loaded total back through Set.
 */
using Template.Saveables;

namespace Korvane.Experience;

/// <summary>Asks for a save at every change of the total.</summary>
public sealed class CharacterExperienceSaveable : SaveableComponent<CharacterExperienceSaveData>
{
    [Authored] internal CharacterExperience _characterExperience = null!;

    public override string Key => CharacterExperienceSaveData.RecordKey;

    public override CharacterExperienceSaveData GetSaveData() => new(_characterExperience.TotalExperience);

    public override void ApplySaveData(CharacterExperienceSaveData saveData) => _characterExperience.Set(saveData.TotalExperience);

    protected override void OnEnabled() => _characterExperience.ExperienceChangedEvent += OnExperienceChanged;

    protected override void OnDisabled() => _characterExperience.ExperienceChangedEvent -= OnExperienceChanged;

    /// <summary>
    /// The animate flag concerns display alone, so it plays no part in saving.
    /// </summary>
    private void OnExperienceChanged(bool animate) => NotifyDataChanged();
}
