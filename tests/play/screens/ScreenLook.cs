using System.Text.RegularExpressions;
using Korvane.Common.UI;

namespace Talmora.Tests.Playing;

/// <summary>What a player would call broken in an open screen, whatever its window and language.</summary>
public static partial class ScreenLook
{
    /// <summary>Each language in the smallest window, 4:3, 21:9 and the largest.</summary>
    public static TheoryData<string, int, int> Windows
    {
        get
        {
            var windows = new TheoryData<string, int, int>();
            foreach (var language in (string[])["en", "ru"])
            {
                foreach (var (width, height) in ((int, int)[])[(1280, 720), (1280, 960), (2520, 1080), (2560, 1440)])
                    windows.Add(language, width, height);
            }

            return windows;
        }
    }

    /// <summary>Clipped labels, text keys shown as they stand, buttons without a drawn icon, and buttons that overlap or leave the window.</summary>
    public static List<string> Faults(Play game)
    {
        var buttons = game.Host.Scenes.FindAll<UIButton>().Where(button => button.SceneObject.IsActiveInHierarchy).ToList();
        var window = new Rect(Vector2.Zero, game.Host.Display.Size);
        return
        [
            .. game.ClippedLabels.Select(label => $"clipped {label}"),
            .. game.ShownTexts.Where(text => TextKey().IsMatch(text)).Select(text => $"raw key {text}"),
            .. buttons.Where(button => button._icon?.Sprite is null).Select(button => $"no icon on {button.SceneObject.Name}"),
            .. buttons.Where(button => window.Intersect(Bounds(button)) != Bounds(button)).Select(button => $"{button.SceneObject.Name} leaves the window"),
            .. from first in buttons
               from second in buttons
               where string.CompareOrdinal(first.SceneObject.Name, second.SceneObject.Name) < 0 && Bounds(first).Overlaps(Bounds(second))
               select $"{first.SceneObject.Name} overlaps {second.SceneObject.Name}",
        ];
    }

    private static Rect Bounds(UIButton button) => button.RectTransform.WorldBounds;

    [GeneratedRegex(@"^[a-z0-9_]+/[a-z0-9_./]+$")]
    private static partial Regex TextKey();
}
