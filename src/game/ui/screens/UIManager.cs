using Tools;

namespace Korvane.Common.UI;

/// <summary>The register of a scene's screen elements. It is empty until <see cref="Init"/>.</summary>
public sealed class UIManager : ComponentSingleton<UIManager>
{
    [Authored] internal List<UIElement> elements = [];

    public Dictionary<UIKey, UIElement> Elements { get; private set; } = [];

    /// <summary>Hides and registers every element. Of two with one key, the later is kept.</summary>
    public void Init()
    {
        Elements = [];
        foreach (var element in elements)
        {
            element.Show(false);
            Elements[element.Key] = element;
        }
    }

    public UIElement GetIElement(UIKey key) =>
        Elements.GetValueOrDefault(key) ?? throw new NotImplementedException($"UIElement of key {key} is missing");

    /// <summary>Finds an element of exactly that class, never of a subclass.</summary>
    public T GetElement<T>(string? blueprintKey = null) where T : UIElement => (T)GetIElement(new UIKey(typeof(T), blueprintKey));
}
