/*
 * Runs the shop's test scene from its start and checks that the shop opens without a press, that
 * the coins dialog lies over it, and that the texts fit. Both tests first wait up to 30 seconds
 * for the shop screen, since everything after acts on it. The second then visits the sections
 * through their tabs, once for each pairing of language and window size.
 */
using Talmora.Content.Scenes.ShopTest;
using Talmora.Content.Screens;
using Talmora.Engine.Input;
using Talmora.Shops;
using Talmora.Tests.Playing;

namespace Talmora.Tests.UI.Shops;

public sealed class ShopTestSceneTests
{
    [Fact]
    public void The_shop_scene_opens_the_shop_on_its_own_and_offers_coins_for_what_the_purse_cannot_pay()
    {
        using var play = Play.In(ShopTestScene.Name);
        play.WaitUntil(() => play.IsShown(ShopScreen.Name), limitSeconds: 30);
        Assert.Contains("No adverts", play.ShownTexts);
        var test = play.Host.Scenes.Find<ShopTestController>()!;

        test.NotEnoughCoins();
        play.WaitUntil(() => play.IsShown("Coins dialog"));
        // Escape closes one window at a time: the first press takes the dialog and leaves the
        // shop, the second takes the shop.
        play.Press(Key.Escape).Step(30);
        Assert.False(play.IsShown("Coins dialog"));
        Assert.True(play.IsShown(ShopScreen.Name));

        play.Press(Key.Escape).Step(30);
        Assert.False(play.IsShown(ShopScreen.Name));
    }

    public static TheoryData<string, int, int> Screens => new()
    {
        { "en", 1280, 720 },
        { "ru", 1280, 960 },
        { "ru", 2520, 1080 },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_section_of_the_shop_fits_its_texts_in_both_languages(string language, int width, int height)
    {
        using var play = Play.In(ShopTestScene.Name, new PlaySettings { Language = language, WindowSize = new(width, height) });
        play.WaitUntil(() => play.IsShown(ShopScreen.Name), limitSeconds: 30).Wait(1);

        // The sections come from the enum itself, so a value added there is visited too and needs
        // a tab of its name.
        foreach (var section in Enum.GetValues<ShopSectionKeys>())
        {
            play.Click($"{ShopScreen.Tabs}/{section} tab").Wait(1);
            Assert.Empty(play.ClippedLabels);
        }
    }
}
