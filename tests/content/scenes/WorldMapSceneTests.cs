/*
 * Opens the world map by itself, checks the home location and its energy, then runs to the woods
 * and checks the new name and the look of the screen.
 */
using Talmora.Content.Scenes.WorldMap;
using Talmora.Tests.Playing;

namespace Talmora.Tests.Content;

public sealed class WorldMapSceneTests
{
    [Fact]
    public void Opened_on_its_own_the_map_starts_at_home_with_its_energy_shown_and_runs_to_the_place_picked()
    {
        using var game = Play.In(WorldMapScene.Name).Step(2);

        Assert.Equal("Home", game.TextOf("Location/Name"));
        Assert.NotEmpty(game.TextOf("Location/Description"));
        // Only the leading 5 is fixed, not the text after it.
        Assert.StartsWith("5", game.TextOf("Energy/Current"), StringComparison.Ordinal);

        game.RunTowards("woods");

        Assert.Equal("Woods", game.TextOf("Location/Name"));
        Assert.Empty(ScreenLook.Faults(game));
    }
}
