/*
 * Starts the game past the prologue in several languages and window shapes, then opens the
 * backpack and each bench in turn to see whether the corner's counters overlap an open panel.
 * Every overlap is gathered as a line of text, and the list is judged only after the last screen
 * has closed.
 */
using Talmora.Content.Scenes.House;
using Talmora.Desktop;
using Talmora.Engine.Input;
using Talmora.Engine.UI;

namespace Talmora.Tests.Playing;

/// <summary>The coins, the energy and the shop's button in the top right corner, over the screens that open at home.</summary>
public sealed class HeaderTests
{
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ru", 1280, 960)]
    [InlineData("en", 2520, 1080)]
    [InlineData("ru", 2560, 1440)]
    public void The_corner_of_coins_and_energy_covers_no_open_screen(string language, int width, int height)
    {
        using var game = Play.In(GameInstance.StartScene, new PlaySettings
        {
            Profile = Play.AfterPrologue,
            Language = language,
            WindowSize = new Vector2(width, height),
        });
        game.WaitUntilIn(HouseScene.Name).Wait(1);
        Assert.True(game.IsShown("Header/Energy"), "The energy is not shown");
        List<string> faults = [];

        faults.AddRange(Faults(game.Press(Key.I).Wait(0.5f), "the backpack"));
        // Checked while the backpack is still open, since Faults passes over a counter that is
        // hidden and would report nothing for it.
        Assert.True(game.IsShown("Header/Coins"), "The coins that buy backpack slots are hidden");
        game.CloseScreen().Wait(0.5f);
        foreach (var bench in (string[])["Assembly table", "Cooking stove", "Recycler", "Medical table"])
        {
            faults.AddRange(Faults(game.Approach(bench, within: 1.6f).Interact().Wait(0.8f), bench));
            game.CloseScreen().Wait(0.5f);
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.True(game.IsShown("Header/Energy"), "The energy stays hidden once the screens are closed");
    }

    /// <summary>
    /// Not an iterator, so the check for an open panel runs at the call. The query it returns is
    /// lazy and reads the bounds when AddRange walks it, which has to happen before the screen is
    /// closed.
    /// </summary>
    private static IEnumerable<string> Faults(Play game, string opened)
    {
        var panels = game.Host.Scenes.FindAll<RectTransform>()
            .Where(rect => rect.SceneObject is { Name: "Panel", IsActiveInHierarchy: true }).ToList();
        Assert.True(panels.Count > 0, $"No screen is open at {opened}");
        return from counter in (string[])["Header/Coins", "Header/Energy", "Shop button"]
               where game.IsShown(counter)
               let bounds = ((RectTransform)game.Find(counter).Transform).WorldBounds
               from panel in panels
               where panel.WorldBounds.Overlaps(bounds)
               select $"{counter} covers {panel} of {opened}";
    }
}
