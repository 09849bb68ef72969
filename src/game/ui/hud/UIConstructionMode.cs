namespace Talmora.UI;

/// <summary>The hint that is shown while construction mode is on.</summary>
public sealed class UIConstructionMode : Component
{
    [Authored] internal SceneObject constructionModeTextHolder = null!;

    public void ShowHint(bool isShown) => constructionModeTextHolder.SetActive(isShown);

    protected override void OnCreated() => ShowHint(false);
}
