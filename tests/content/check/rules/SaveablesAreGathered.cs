using Template.Saveables;
using Template.Tools;

namespace Talmora.Tests.Content;

/// <summary>
/// A saveable that shares its key overwrites another's record; an inactive one is never restored or saved. Only a scene's
/// <see cref="SaveablesOnScene"/> gathers them: elsewhere, as on the map, the game writes each record under its own key.
/// </summary>
public sealed class SaveablesAreGathered : IContentRule
{
    public IEnumerable<string> Check(Scene scene)
    {
        if (scene.FindAll<SaveablesOnScene>(includeInactive: true).Count == 0)
            return [];

        var saveables = scene.FindAll<ISaveable>(includeInactive: true);
        var shared = saveables.CountBy(saveable => saveable.Key).Where(key => key.Value > 1);
        var inactive = saveables.OfType<Component>()
            .Where(saveable => !saveable.SceneObject.IsActiveInHierarchy && !IsAdminOnly(saveable));
        return [.. shared.Select(key => $"the save key \"{key.Key}\" is used {key.Value} times"), .. inactive.Select(saveable => $"{saveable} is inactive")];
    }

    // The admin settings are kept only where the developers' objects are shown, which the content check does not switch on.
    private static bool IsAdminOnly(Component saveable) =>
        saveable is AdminSettingsSaveable && saveable.GetInParents<UIAdminControl>(includeInactive: true) is not null;
}
