/*
 * Takes each long gun from backpack to hand, reloads it and fires once, reading the round count
 * from the screen and the kick from the view direction.
 */
using Talmora.Content.Scenes.Woods;
using Talmora.Engine.Input;

namespace Talmora.Tests.Playing;

public sealed class LongGunPlayTests
{
    private const string Rounds = "Hand 1/Item/Figure";

    [Theory]
    [InlineData("crossbow", "bolt", 1, 2.2f)]
    [InlineData("nail_gun", "nail", 15, 2)]
    [InlineData("rifle", "rifle_bullet", 30, 2.6f)]
    [InlineData("shotgun", "shotgun_shell", 5, 2.4f)]
    public void A_long_gun_in_hand_loads_from_the_backpack_and_kicks_the_view_with_each_shot(string gun, string ammo, int clip, float reload)
    {
        using var game = Play.From(Play.Saved("woods", [(gun, 1), (ammo, 40)]));
        game.WaitUntilIn(WoodsScene.Name).LeaveBotsOut();
        game.Press(Key.I).Wait(0.5f).Drag($"Inventory screen/{gun}", onto: "Inventory screen/Hand 1").Press(Key.Escape).Wait(1);

        // The half second is a margin over the gun's reload time; the 40 rounds carried fill any
        // of these clips.
        game.Press(Key.R).Wait(reload + 0.5f);
        Assert.Equal($"{clip}", game.TextOf(Rounds));

        var level = game.Eyes.Forward;
        game.Press(Key.F).Step(6);
        // The kick is read after six frames, before the view has had time to settle.
        Assert.True(game.Eyes.Forward.Y > level.Y + 0.001f, "a shot should kick the view up");
        game.Wait(1);
        Assert.Equal($"{clip - 1}", game.TextOf(Rounds));
    }
}
