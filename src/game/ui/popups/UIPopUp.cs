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

    private bool _isHiding;

    public void Show()
    {
        // An interrupted hide has left its finish action behind, which would close the popup again.
        showTween.OnFinish.RemoveAllListeners();
        _isHiding = false;
        SceneObject.SetActive(true);
        Transform.MoveToLastSibling();
        showTween.Play();
    }

    public void Hide()
    {
        _isHiding = true;
        showTween.SetOnFinish(EndHiding);
        showTween.PlayReverse();
    }

    public void OnClose() => Hide();

    /// <summary>
    /// A hide cut short by the screen beneath closing still ends hidden: the tween only jumps to its end, and the popup
    /// would come back with that screen, invisible and in the way of every press.
    /// </summary>
    protected override void OnDisabled()
    {
        if (_isHiding)
            EndHiding();
    }

    private void EndHiding()
    {
        _isHiding = false;
        SceneObject.SetActive(false);
    }

    protected void SetTexts(string title, string description) => (titleText.Text, descriptionText.Text) = (title, description);
}
