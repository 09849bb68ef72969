/*
 * Attacks a bot from very short distances with each weapon, aiming in turn at head, chest and leg.
 * A single meeting serves all twelve combinations for a weapon: a new bot is placed for each
 * attempt and switched off afterwards. Misses are gathered and reported together, so a failure
 * shows the full pattern of distances and parts.
 */
using Talmora.Content.Blueprints;
using Talmora.Engine.Input;

namespace Talmora.Tests.Playing;

public sealed class CloseRangePlayTests
{
    private const string Rounds = "Hand 1/Item/Figure";

    /// <summary>From bodies touching, where a gun's muzzle is inside the bot or past him, to a step away.</summary>
    private static readonly float[] Distances = [0.6f, 0.8f, 1, 1.5f];

    [Theory]
    [InlineData("pistol", "pistol_bullet")]
    [InlineData("rifle", "rifle_bullet")]
    [InlineData("shotgun", "shotgun_shell")]
    [InlineData("nail_gun", "nail")]
    [InlineData("crossbow", "bolt")]
    [InlineData("axe", null)]
    public void A_bot_at_arms_length_is_hurt_by_every_shot_or_blow_with_the_crosshair_on_his_head_chest_or_leg(string weapon, string? ammo)
    {
        using var meeting = BotMeetings.Arrive(ammo is null ? [(weapon, 1)] : [(weapon, 1), (ammo, 60)]);
        var game = meeting.Game.Equip(weapon);
        List<string> unhurt = [];
        foreach (var ahead in Distances)
        {
            foreach (var part in (string[])["head", "chest", "leg"])
            {
                // Reloading only on an empty clip, and before the bot is placed, keeps the reload
                // out of the measured attempt.
                if (ammo is not null && game.TextOf(Rounds) == "0")
                    game.Reload(3);
                // The bot is kept from knowing the player, so that it does not start a fight while
                // he aims.
                var bot = meeting.MeetAt(BotKinds.Marauder, BotMeetings.OnGround(game.Eyes.Position + Vector3.Forward * ahead), knowsPlayer: false);
                var spot = part switch { "head" => bot.Bodyparts.Head, "chest" => bot.Bodyparts.UpperChest, _ => bot.Bodyparts.RightLeg };
                game.LookAt(spot.Position, toleranceDeg: 0.5f);
                var (health, rounds) = (bot.Health.Value, ammo is null ? null : game.TextOf(Rounds));

                game.Press(Key.F).Wait(1);

                // Proves that the gun really fired; otherwise an unhurt bot could just mean a
                // press that did nothing. The axe has no count to compare.
                if (rounds is not null)
                    Assert.NotEqual(rounds, game.TextOf(Rounds));
                if (bot.Health.Value >= health)
                    unhurt.Add($"{part} at {ahead} m");
                bot.SceneObject.SetActive(false);
            }
        }

        Assert.True(unhurt.Count == 0, $"the {weapon} left the bot unhurt: {string.Join(", ", unhurt)}");
    }
}
