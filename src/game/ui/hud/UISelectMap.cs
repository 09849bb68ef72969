using Korvane.Common.UI;
using Tools.Audio;

namespace Talmora.UI;

/// <summary>The panel for choosing where to go.</summary>
public sealed class UISelectMap : UIElement
{
    public void Close()
    {
        AudioManager.Instance?.PlaySound("Tap");
        Show(false);
    }
}
