namespace Talmora.UI;

/// <summary>
/// Hides parts of the play screen that stand above a screen while it is open: the coins and the shop's button would
/// cover the close button of a screen that spans the whole view.
/// </summary>
public sealed class UIHiddenWhileOpen : Component
{
    [Authored] internal List<SceneObject> _hidden = [];

    protected override void OnEnabled() => Show(false);

    protected override void OnDisabled() => Show(true);

    private void Show(bool isShown)
    {
        foreach (var part in _hidden)
        {
            if (part.Exists)
                part.SetActive(isShown);
        }
    }
}
