/*
 * Builds the house with a player in it, at several window sizes and in two languages, and checks
 * the layout that results. One test looks for clipped labels, first on the bare HUD and then with
 * the backpack open. The other measures each button's icon against its face, caption and key hint,
 * using the world bounds that Bounds reads.
 */
using Talmora.Content.Blueprints;
using Talmora.Content.Scenes.House;
using Talmora.Engine.Input;
using Talmora.Engine.UI;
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
        // Read before the backpack opens, because the later reading describes a different screen.
        var onTheHud = game.ClippedLabels;
        game.Press(Key.I).Wait(0.5f);

        Assert.Empty(onTheHud);
        Assert.True(game.IsShown("Inventory screen"));
        Assert.Empty(game.ClippedLabels);
    }

    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ru", 2560, 1080)]
    public void Every_button_of_the_hud_shows_its_icon_above_its_caption_and_clear_of_its_key(string language, int width, int height)
    {
        using var game = Play.In(
            scene =>
            {
                HouseScene.Build(scene);
                PlayerStart.Into(scene, PlayerBlueprint.Place(scene, HouseScene.Spawn));
            },
            new PlaySettings { Language = language, WindowSize = new Vector2(width, height) });

        game.Wait(0.5f);
        var faces = game.Find("Controls").GetAllInChildren<Button>().Select(button => button.SceneObject).ToList();

        // These six must be present. Further buttons are allowed, and they go through the same
        // checks below.
        Assert.Superset(new HashSet<string> { "Aim", "Interact", "Crouch", "Backpack", "Change hands", "Attack" }, faces.Select(face => face.Name).ToHashSet());
        Assert.All(faces, face =>
        {
            var icon = Part(face, "Icon");
            var caption = Bounds(face.GetInChildren<LocalisedText>()!.SceneObject);
            Assert.NotNull(icon.Require<Image>().Sprite);
            // The overlap equals the icon only when the icon lies wholly inside the face. An icon
            // from 90 to 110 on a face from 0 to 100 overlaps from 90 to 100 and fails.
            Assert.True(Bounds(face).Intersect(Bounds(icon)) == Bounds(icon), $"The icon of {face} spills out of it");
            // Y grows upwards here, so Max.Y is the caption's top edge.
            Assert.True(Bounds(icon).Center.Y > caption.Max.Y, $"The icon of {face} is not above its caption");
            Assert.False(Bounds(icon).Overlaps(caption), $"The icon of {face} covers its caption");
            Assert.False(Bounds(icon).Overlaps(Bounds(Part(face, "Key hint"))), $"The icon of {face} covers its key");
        });
    }

    private static SceneObject Part(SceneObject face, string name) => face.Transform.Find(name)!.SceneObject;

    private static Rect Bounds(SceneObject element) => element.Require<RectTransform>().WorldBounds;
}
