using System.Text.RegularExpressions;
using Korvane.Common.UI;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;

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

    /// <summary>Names of keys, and of a language in its own tongue, which read the same in every language.</summary>
    private static readonly HashSet<string> SameEverywhere = ["WASD", "Esc", "Tab", "Alt", "Enter", "English"];

    /// <summary>
    /// Clipped labels, text keys shown as they stand, English left in Russian texts, buttons without a drawn icon, and buttons that overlap or leave the
    /// window or the panel of their screen.
    /// </summary>
    public static List<string> Faults(Play game)
    {
        var buttons = game.Host.Scenes.FindAll<UIButton>().Where(button => button.SceneObject.IsActiveInHierarchy).ToList();
        var window = new Rect(Vector2.Zero, game.Host.Display.Size);
        return
        [
            .. game.ClippedLabels.Select(label => $"clipped {label}"),
            .. game.ShownTexts.Where(text => TextKey().IsMatch(text)).Select(text => $"raw key {text}"),
            .. EnglishInRussian(game),
            .. buttons.Where(button => button._icon?.Sprite is null).Select(button => $"no icon on {button.SceneObject.Name}"),
            .. buttons.Where(button => window.Intersect(Bounds(button)) != Bounds(button)).Select(button => $"{button.SceneObject.Name} leaves the window"),
            .. from button in buttons
               let panel = PanelOf(button)
               where panel is not null && !Holds(panel.WorldBounds, Bounds(button))
               select $"{button.SceneObject.Name} at {Bounds(button)} leaves its panel at {panel.WorldBounds}",
            .. from first in buttons
               from second in buttons
               where string.CompareOrdinal(first.SceneObject.Name, second.SceneObject.Name) < 0 && Bounds(first).Overlaps(Bounds(second))
               select $"{first.SceneObject.Name} overlaps {second.SceneObject.Name}",
        ];
    }

    /// <summary>Shown texts with an English word in them while the game speaks Russian; a single letter names a key.</summary>
    public static IEnumerable<string> EnglishInRussian(Play game) =>
        Texts.Language != "ru"
            ? []
            : from text in game.ShownTexts
              where LatinWord().Matches(Markup().Replace(text, " ")).Any(word => !SameEverywhere.Contains(word.Value))
              select $"English in \"{text}\"";

    private static Rect Bounds(UIButton button) => button.RectTransform.WorldBounds;

    private static RectTransform? PanelOf(UIButton button) =>
        button.SceneObject.GetAllInParents<RectTransform>().FirstOrDefault(rect => rect.SceneObject.Name == "Panel");

    /// <summary>Within a hair, for the bounds come through the canvas's scale.</summary>
    private static bool Holds(Rect outer, Rect inner) =>
        inner.Min.X >= outer.Min.X - 0.01f && inner.Min.Y >= outer.Min.Y - 0.01f && inner.Max.X <= outer.Max.X + 0.01f && inner.Max.Y <= outer.Max.Y + 0.01f;

    [GeneratedRegex(@"^[a-z0-9_]+/[a-z0-9_./]+$")]
    private static partial Regex TextKey();

    [GeneratedRegex(@"\b[A-Za-z]{2,}\b")]
    private static partial Regex LatinWord();

    /// <summary>The tags of rich text, such as a currency's icon.</summary>
    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Markup();
}
