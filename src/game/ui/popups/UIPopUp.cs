using QelTools;
using Talmora.Engine.UI;

namespace Korvane.Common.UI;

/// <summary>A title, a description and one button, which appear by a tween and leave by its reverse.</summary>
public class UIPopUp : RectComponent
{
    [Authored] internal Label titleText = null!;
    [Authored] internal Label descriptionText = null!;
    [Authored] internal UIButton button = null!;
    [Authored] internal QelTweener showTween = null!;

    public void Show()
    {
        // An interrupted hide has left its finish action behind, which would close the popup again.
        showTween.OnFinish.RemoveAllListeners();
        SceneObject.SetActive(true);
        Transform.MoveToLastSibling();
        showTween.Play();
    }

    public void Hide()
    {
        showTween.SetOnFinish(() => SceneObject.SetActive(false));
        showTween.PlayReverse();
    }

    public void OnClose() => Hide();

    protected void SetTexts(string title, string description) => (titleText.Text, descriptionText.Text) = (title, description);
}
