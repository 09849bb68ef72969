/*
 * Yields views of the player in the house scene. Each view's set-up takes the scene's player
 * through ScenePlayer, steps once, and then runs an optional action that presses a key, equips an
 * item, fills the inventory or kills him. Situations crosses six such states with two languages,
 * and Shapes repeats the plain standing one at two more window sizes.
 */
using Shooter;
using Talmora.Content.Scenes.House;
using Talmora.Engine.Input;
using Talmora.Items;
using Template.Items;

namespace Talmora.Tools.Shots;

/// <summary>The player at home as the player sees it: the hands, what they hold, the HUD over it, the backpack open, and death.</summary>
internal sealed class PlayerViews : IViewSet
{
    public IEnumerable<View> Views => Situations.Concat(Shapes);

    private static IEnumerable<View> Situations =>
        from language in (string[])["en", "ru"]
        from view in (View[])
        [
            Player("standing", language),
            Player("crouched", language, player => Press(Key.C)),
            Player("bat", language, player => Hold(player, "homemade_bat")),
            Player("pickaxe", language, player => Hold(player, "pickaxe")),
            Player("dead", language, player => player.Health.Kill()),
            Player("inventory", language, player =>
            {
                // Filled before the key is pressed, so the backpack opens with its goods already
                // inside.
                player.Inventory.Fill("canned_stew 2", "water_bottle", "bandage 3", "nail 24", "rope 2", "knife");
                Press(Key.I);
            }),
        ]
        select view;

    /// <summary>The HUD at the narrowest and the widest windows that the game is made for.</summary>
    private static IEnumerable<View> Shapes =>
        from size in ((int, int)[])[(1024, 768), (2560, 1080)]
        from language in (string[])["en", "ru"]
        select Player($"standing-{size.Item1}x{size.Item2}", language, size: size);

    /// <summary>
    /// The name must differ from view to view, which is why Shapes puts the size into it:
    /// "player-standing-en" beside "player-standing-1024x768-en".
    /// </summary>
    private static View Player(string name, string language, Action<Character>? act = null, (int, int)? size = null) =>
        new($"player-{name}-{language}", HouseScene.Build)
        {
            Language = language,
            Size = size ?? (1280, 720),
            Frames = 90,
            SetUp = host =>
            {
                var player = ScenePlayer.Take(host);
                host.Step(1 / 60f);
                act?.Invoke(player);
            },
        };

    private static void Hold(Character player, string key)
    {
        // The cast throws for an item that is not equipment, so pass only keys of things that can
        // be held.
        var item = (ISurvivalItem_Equipment)ItemDatabase.Instance.Create(key, 1);
        player.Equipment.HandHeldSlots[0].TryEquip(item, out ISurvivalItem_Equipment? _);
    }

    private static void Press(Key key)
    {
        var host = GameHost.Current;
        // Press and release each get a step of their own, so the game sees the key down for one
        // frame and up in the next.
        host.Input.ReportKey(key, isDown: true);
        host.Step(1 / 60f);
        host.Input.ReportKey(key, isDown: false);
        host.Step(1 / 60f);
    }
}
