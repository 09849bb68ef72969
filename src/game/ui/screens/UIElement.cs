using Talmora.Engine.UI;

namespace Korvane.Common.UI;

/// <summary>A piece of a screen that the <see cref="UIManager"/> can hand out.</summary>
public class UIElement : RectComponent
{
    [Authored] internal string? blueprintKey = null;

    public UIKey Key => new(GetType(), blueprintKey);

    public virtual void Show(bool value) => SceneObject.SetActive(value);
}
