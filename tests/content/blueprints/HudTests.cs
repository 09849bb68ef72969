using Talmora.Content.Blueprints;
using Talmora.Content.Scenes.House;
using Talmora.Engine.Input;
using Talmora.Tests.Playing;

namespace Talmora.Tests.Content.Blueprints;

public sealed class HudTests
{
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ru", 1280, 720)]
    [InlineData("ru", 1024, 768)]
    [InlineData("en", 2560, 1080)]
    public void No_label_of_the_hud_or_the_backpack_is_clipped(string language, int width, int height)
    {
        using var game = Play.In(
            scene =>
            {
                HouseScene.Build(scene);
                PlayerStart.Into(scene, PlayerBlueprint.Place(scene, HouseScene.Spawn));
            },
            new PlaySettings { Language = language, WindowSize = new Vector2(width, height) });

        game.Wait(0.5f);
        var onTheHud = game.ClippedLabels;
        game.Press(Key.I).Wait(0.5f);

        Assert.Empty(onTheHud);
        Assert.True(game.IsShown("Inventory screen"));
        Assert.Empty(game.ClippedLabels);
    }
}
