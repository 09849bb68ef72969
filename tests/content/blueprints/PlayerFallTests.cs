/*
 * Drops a player from a given height onto a flat floor and reads the outcome as a player would see
 * it: the figures on the health bar, the death text, the height of the eyes and whether the
 * controls show. FallFrom does the drop and the waiting, so each test starts after the landing and
 * must dispose of the game it gets.
 */
using System.Globalization;
using Shooter;
using Talmora.Content.Blueprints;
using Talmora.Engine.Localisation;
using Talmora.Engine.Physics;
using Talmora.Tests.Playing;

namespace Talmora.Tests.Content.Blueprints;

public sealed class PlayerFallTests
{
    /// <summary>
    /// A drop of 1.5 must cost nothing, as both bounds are 100. The higher ones allow a band of
    /// health.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 100, 100)]
    [InlineData(5, 65, 75)]
    [InlineData(9, 30, 45)]
    public void A_fall_hurts_by_its_height(float height, int least, int most)
    {
        using var game = FallFrom(height);

        Assert.InRange(Health(game), least, most);
        Assert.DoesNotContain(Texts.Get("ui/you_died"), game.ShownTexts);
    }

    [Fact]
    public void A_deadly_fall_drops_the_view_to_the_ground_and_takes_the_controls_away()
    {
        using var game = FallFrom(14);

        Assert.Equal(0, Health(game));
        Assert.Contains(Texts.Get("ui/you_died"), game.ShownTexts);
        Assert.InRange(game.Eyes.Position.Y, 0, 0.6f);
        Assert.False(game.IsShown("Controls"));
    }

    /// <summary>As the health bar writes it.</summary>
    private static int Health(Play game) => int.Parse(game.TextOf("Figures").Split('<')[0], CultureInfo.InvariantCulture);

    [Fact]
    public void A_revived_player_stands_with_its_controls_back()
    {
        using var game = FallFrom(14);

        game.Host.Scenes.Active.FindAll<Character>().Single().Revive();
        game.Wait(1);

        Assert.Equal(50, Health(game));
        Assert.InRange(game.Eyes.Position.Y, 1.5f, 1.75f);
        Assert.True(game.IsShown("Controls"));
        Assert.DoesNotContain(Texts.Get("ui/you_died"), game.ShownTexts);
    }

    private static Play FallFrom(float height)
    {
        var game = Play.In(scene =>
        {
            var floor = scene.Add("Floor");
            floor.Transform.Position = Vector3.Down / 2;
            floor.Add(new BoxCollider { Size = new Vector3(40, 1, 40) });
            // The ledge is a bare point without a collider, so the player falls at once. The
            // floor's top is at 0, which makes the drop equal to the height.
            scene.Add("Ledge").Transform.Position = Vector3.Up * height;
            PlayerStart.Into(scene, PlayerBlueprint.Place(scene, "Ledge"));
        });
        return game.Wait(4);
    }
}
