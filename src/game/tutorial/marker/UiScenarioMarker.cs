using System.Globalization;
using Talmora.Engine.UI;

namespace Game.Scenario;

/// <summary>The tutorial's marker on the screen: an icon and the distance in whole metres.</summary>
public sealed class UiScenarioMarker : Component
{
    [Authored] internal RectTransform rectTransform = null!;
    [Authored] internal Label text = null!;
    [Authored] internal Image iconImage = null!;

    private int lastDistance;

    /// <summary>The screen pixels that the icon and its distance cover.</summary>
    public Rect Footprint
    {
        get
        {
            var (icon, distance) = (rectTransform.WorldBounds, text.RectTransform.WorldBounds);
            return Rect.Between(Vector2.Min(icon.Min, distance.Min), Vector2.Max(icon.Max, distance.Max));
        }
    }

    public void SetIcon(Sprite? sprite) => iconImage.Sprite = sprite;

    /// <param name="position">In screen pixels.</param>
    /// <param name="isOutOfSight">Pinned to the border; the view looks the same.</param>
    public void SetPosition(Vector3 position, bool isOutOfSight, int distance)
    {
        rectTransform.Position = position;
        if (distance == lastDistance)
            return;

        lastDistance = distance;
        text.Text = string.Format(CultureInfo.InvariantCulture, "{0} м", distance);
    }
}
