using System.Globalization;
using Talmora.Engine.UI;

namespace Talmora.Shops;

/// <summary>The small badge that shows how many things wait for the player, or a plus when the count is a warning.</summary>
public sealed class CounterLabel : RectComponent
{
    [Authored] internal Label countLabel = null!;
    [Authored] internal SceneObject plusIcon = null!;

    private int count;

    public int Count
    {
        set
        {
            count = value;
            countLabel.Text = count.ToString(CultureInfo.InvariantCulture);
        }
    }

    public bool IsWarning
    {
        set
        {
            plusIcon.SetActive(value);
            countLabel.SceneObject.SetActive(!value);
        }
    }
}
