namespace Talmora.UI;

/// <summary>
/// Hides parts of the play screen that stand above a screen while it is open: the coins and the shop's button would
/// cover the close button of a screen that spans the whole view. Only what showed when it opened comes back when it
/// closes, so a part that its owner keeps hidden, such as the energy before it is known, stays so.
/// </summary>
public sealed class UIHiddenWhileOpen : Component
{
    [Authored] internal List<SceneObject> _hidden = [];

    private readonly List<SceneObject> _hid = [];

    protected override void OnEnabled()
    {
        foreach (var part in _hidden)
        {
            if (part.Exists && part.IsActiveSelf)
            {
                part.SetActive(false);
                _hid.Add(part);
            }
        }
    }

    protected override void OnDisabled()
    {
        foreach (var part in _hid)
        {
            if (part.Exists)
                part.SetActive(true);
        }

        _hid.Clear();
    }
}
