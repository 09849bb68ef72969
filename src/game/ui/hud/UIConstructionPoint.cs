using System.Globalization;
using Talmora.Engine.UI;

namespace Talmora.UI;

/// <summary>A marker over a building place, with how far off it is.</summary>
public sealed class UIConstructionPoint : Component
{
    [Authored] internal Label distanceLabel = null!;
    [Authored] internal SceneObject notification = null!;

    /// <param name="metres">Shown without decimals.</param>
    public void SetDistance(float metres) => distanceLabel.Text = string.Format(CultureInfo.InvariantCulture, "{0:0}m", metres);

    public void ShowHideNotification(bool isShown) => notification.SetActive(isShown);

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);
}
