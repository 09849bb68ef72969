using System.Globalization;
using Talmora.Engine.UI;

namespace Talmora.UI;

/// <summary>Names what the crosshair is on, with the icon of what can be done with it and the progress of work on it.</summary>
public sealed class UIInteractionInfo : Component
{
    [Authored] internal SceneObject targetHolder = null!;
    [Authored] internal Label targetName = null!;
    [Authored] internal Image interactiveIco = null!;
    [Authored] internal SceneObject progressBar = null!;
    [Authored] internal Image progressFill = null!;
    [Authored] internal Label progressLabel = null!;

    private Sprite? defaultInteractiveIco;

    public bool IsShowing => targetHolder.IsActiveSelf;

    public void ShowInfo(string name)
    {
        targetName.Text = name;
        targetHolder.SetActive(true);
    }

    /// <summary>With no sprite the icon stays as it is.</summary>
    public void SetActionIco(Sprite? sprite)
    {
        if (sprite is not null)
            interactiveIco.Sprite = sprite;
    }

    public void HideInfo()
    {
        targetHolder.SetActive(false);
        interactiveIco.Sprite = defaultInteractiveIco;
        progressBar.SetActive(false);
    }

    public void ShowProgress(bool isShown) => progressBar.SetActive(isShown);

    public void SetProgress(float progress01)
    {
        progressFill.FillAmount = progress01;
        progressLabel.Text = string.Format(CultureInfo.InvariantCulture, "{0:00}%", progress01 * 100);
    }

    protected override void OnCreated()
    {
        targetHolder.SetActive(false);
        progressBar.SetActive(false);
        defaultInteractiveIco = interactiveIco.Sprite;
    }
}
