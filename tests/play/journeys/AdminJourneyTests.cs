/*
 * Plays the developer's panel through its on-screen controls and checks what it changes, what is
 * saved and what production ignores. Most tests start through InTheWoods; the bench test starts at
 * home, and the last one opens its scene directly. OpenPanel, ScrollTo and SetNumber work the
 * panel, while Turned, Carried and Equipped read the outcome. A relaunch keeps the profile but
 * builds the game anew, so a test has to arrive and leave the bots out again after it.
 */
using Talmora.Content.Scenes.Abandoned;
using Talmora.Content.Scenes.AdminTest;
using Talmora.Content.Scenes.House;
using Talmora.Content.Scenes.Woods;
using Talmora.Content.Screens;
using Talmora.Desktop;
using Talmora.Driving;
using Talmora.Engine.Input;
using Talmora.Engine.Storage;
using Talmora.Engine.UI;

namespace Talmora.Tests.Playing;

public sealed class AdminJourneyTests
{
    private const string Health = "Health/Figures", Look = "Free Hands Sensitivity", Rounds = "Hand 1/Item/Figure";

    [Fact]
    public void In_development_the_panel_changes_the_game_and_its_values_outlive_a_relaunch()
    {
        using var game = InTheWoods(ServiceEnvironment.Development);
        OpenPanel(game);
        Assert.True(game.IsShown(AdminScreen.Screen));

        game.Click("godMode/Toggle").Click("Free Hands/Toggle");
        // With 0 the view must stand still, which Turned can tell from a normal sweep: under 1
        // degree here, over 5 in production.
        SetNumber(game, $"{Look}/Field", "0");
        ScrollTo(game, "Hurt").Click("Hurt").Wait(0.2f);
        Assert.Equal(100, game.FigureOf(Health));

        game.Press(Key.Escape).Wait(0.5f);
        Assert.False(game.IsShown(AdminScreen.Screen));
        Assert.True(Turned(game) < 1, "The view turns with a look sensitivity of 0");

        game.Relaunch().ArriveIn(WoodsScene.Name).LeaveBotsOut();

        Assert.True(Turned(game) < 1, "The restored look sensitivity does not reach the hands");
        OpenPanel(game);
        Assert.True(game.Find("godMode/Toggle").Require<Toggle>().IsOn);
        Assert.Equal("0", game.Find($"{Look}/Field").Require<TextField>().Text);
        // Hurt again, because a toggle that reads on does not yet show that the restored value
        // reached the character.
        ScrollTo(game, "Hurt").Click("Hurt").Wait(0.2f);
        Assert.Equal(100, game.FigureOf(Health));
    }

    [Fact]
    public void In_development_the_panels_button_makes_way_for_the_backpacks_title()
    {
        using var game = InTheWoods(ServiceEnvironment.Development);
        Assert.True(game.IsShown(AdminScreen.Button));

        game.Press(Key.I).Wait(1);
        Assert.False(game.IsShown(AdminScreen.Button));
        game.Press(Key.Escape).Wait(1);
        Assert.True(game.IsShown(AdminScreen.Button));
    }

    [Fact]
    public void In_development_the_panels_button_fades_out_under_an_open_screen_and_cannot_be_pressed_there()
    {
        using var game = InTheWoods(ServiceEnvironment.Development);

        game.Press(Key.Escape).OpenShop();
        Assert.False(game.IsShown(AdminScreen.Button));
        // Points and presses by hand, since Click fails the test on a button that a player could
        // not click.
        game.PointAt(Aims.CentreOf(game.Find(AdminScreen.Button))).Press(Key.MouseLeft).Wait(0.5f);
        Assert.False(game.IsShown(AdminScreen.Screen));
        game.Press(Key.Escape).Wait(1);
        Assert.False(game.IsShown(ShopScreen.Name));
        Assert.True(game.IsShown(AdminScreen.Button));
    }

    [Fact]
    public void An_ab_dropdown_keeps_only_its_own_group_and_typing_in_a_field_neither_walks_nor_fires()
    {
        using var game = InTheWoods(ServiceEnvironment.Development, [("pistol", 1), ("pistol_bullet", 20)]);
        game.Press(Key.I).Wait(0.5f).Drag("Inventory screen/pistol", onto: "Inventory screen/Hand 1").Press(Key.Escape).Wait(1);
        game.Press(Key.R).Wait(2.5f);
        OpenPanel(game);

        ScrollTo(game, "AdvGroupEnumPropertyView/Dropdown").Click("AdvGroupEnumPropertyView/Dropdown").Click("AdvGroup_C").Wait(0.2f);
        // The group is kept under a key of its own, with AdvGroup_C as 2, and the saved panel
        // settings must not hold it a second time.
        Assert.Equal(2, PreferenceStore.Current.GetInt("AdvGroup"));
        Assert.DoesNotContain("AdvGroup", PreferenceStore.Current.GetString("gameUserData_adminSettings"));

        var at = game.Eyes.Position;
        // Holds the key down as well as typing its letter, because walking answers to the key and
        // the field to the text. F is pressed and typed for the same reason.
        game.Click($"{Look}/Field").KeyDown(Key.W).Type("w").Wait(0.5f).KeyUp(Key.W).Press(Key.F).Type("f").Wait(0.5f);
        Assert.EndsWith("wf", game.Find($"{Look}/Field").Require<TextField>().Text);
        game.Press(Key.Enter).Press(Key.Escape).Wait(1);

        Assert.True(Vector3.Distance(at, game.Eyes.Position) < 0.05f, "Typing W walked the player");
        // The reload put in eight, so one shot would show 7.
        Assert.Equal("8", game.TextOf(Rounds));
    }

    [Fact]
    public void The_give_item_panel_gives_and_takes_one_at_a_time()
    {
        using var game = InTheWoods(ServiceEnvironment.Development);
        OpenPanel(game).Click("Give items").Wait(0.5f);
        Assert.False(game.Find("Give").Require<Button>().Interactable);

        game.Click($"{GiveItemScreen.Name}/bandage").Click("Give").Click("Give");
        Assert.Equal("bandage 2", Carried(game));
        Assert.Equal("2", game.TextOf($"{GiveItemScreen.Name}/bandage/Figure"));

        // One take more than was given: the third must pass without effect.
        game.Click("Take").Click("Take").Click("Take");
        Assert.Equal("", Carried(game));
        Assert.False(game.IsShown($"{GiveItemScreen.Name}/bandage/Figure"));
    }

    [Fact]
    public void Resetting_the_game_starts_it_afresh_in_the_prologue()
    {
        using var game = InTheWoods(ServiceEnvironment.Development);
        // God mode goes on before the reset, so that finding it off afterwards shows that the
        // settings were cleared too.
        OpenPanel(game).Click("godMode/Toggle");

        game.Click("Reset game").WaitUntilIn(AbandonedScene.Name);

        OpenPanel(game);
        Assert.False(game.Find("godMode/Toggle").Require<Toggle>().IsOn);
    }

    [Fact]
    public void In_production_the_same_profile_has_no_panel_no_debug_key_and_no_debug_value()
    {
        using var game = InTheWoods(ServiceEnvironment.Development);
        OpenPanel(game).Click("godMode/Toggle").Click("Free Hands/Toggle");
        SetNumber(game, $"{Look}/Field", "0");

        game.RelaunchIn(ServiceEnvironment.Production).ArriveIn(WoodsScene.Name).LeaveBotsOut();

        Assert.False(game.IsShown(AdminScreen.Button));
        Assert.DoesNotContain(game.Host.Scenes.FindAll<Transform>(), transform => transform.Name == "Admin buttons" && transform.SceneObject.IsActiveInHierarchy);
        Assert.True(Turned(game) > 5, "The stored look sensitivity of 0 holds in production");
        game.Press(Key.N).Wait(0.5f);
        Assert.Equal(100, game.FigureOf(Health));
        // Full health after N would not prove the key dead on its own, since god mode would also
        // have kept it at 100.
        Assert.False(game.Host.Scenes.Find<Shooter.Character>()!.Health.IgnoreDamage);
    }

    [Fact]
    public void A_bench_crafts_for_nothing_and_finishes_at_once_from_its_debug_buttons()
    {
        using var game = Play.In(GameInstance.StartScene, new PlaySettings
        {
            Environment = ServiceEnvironment.Development,
            Profile = Play.Saved(HouseScene.Location, []),
        });
        game.WaitUntilIn(HouseScene.Name);
        game.Approach("Assembly table", within: 1.6f).Press(Key.E).Wait(0.5f);

        game.Click("Bench screen/Admin craft").Wait(0.5f);
        Assert.True(game.IsShown("Bench screen/Action/Progress"));
        // The second click finishes the craft under way, and the action button then hands over the
        // product.
        game.Click("Bench screen/Admin craft").Wait(0.5f).Click("Bench screen/Action/Button").Wait(0.5f);

        Assert.Equal(["regular_body"], game.Carried());
    }

    [Fact]
    public void The_test_scene_opened_on_its_own_has_the_panel_the_gear_and_a_key_that_kills()
    {
        // No settings are given, so this runs in the default production environment: here the
        // panel and the killing key come with the scene.
        using var game = Play.In(AdminTestScene.Name);
        game.Wait(1);
        Assert.True(game.IsShown(AdminScreen.Button));
        Assert.Equal(["knife", "pistol", "army_head", "army_body", "regular_legs", "regular_feet"], Equipped(game));

        OpenPanel(game);
        ScrollTo(game, "Show shelter/Toggle", "Settings").Click("Show shelter/Toggle").Click("Show camp/Toggle").Press(Key.Escape).Wait(0.5f);
        Assert.Equal((true, false), (game.IsShown("Shelter"), game.IsShown("Camp")));

        game.Press(Key.N).Wait(0.5f);
        Assert.Equal(0, game.FigureOf(Health));
    }

    private static string[] Equipped(Play game)
    {
        // Hand slots come first, then head to feet. An empty slot gives an empty string, so a gap
        // stays visible in its place.
        var equipment = game.Host.Scenes.Find<Shooter.Character>()!.Equipment;
        return [.. equipment.HandHeldSlots.Concat([equipment.HeadSlot, equipment.TorsoSlot, equipment.LegsSlot, equipment.FeetSlot])
            .Select(slot => slot.EquippedItem?.Key ?? "")];
    }

    /// <summary>
    /// Starts at the game's first scene, so that loading the saved location is part of the journey.
    /// Bots would disturb the health and position that the tests measure. The caller disposes the
    /// play.
    /// </summary>
    private static Play InTheWoods(ServiceEnvironment environment, (string Key, int Amount)[]? backpack = null)
    {
        var profile = Play.Saved("woods", backpack ?? []);
        var game = Play.In(GameInstance.StartScene, new PlaySettings { Environment = environment, Profile = profile });
        game.ArriveIn(WoodsScene.Name).LeaveBotsOut();
        return game;
    }

    /// <summary>Frees the cursor, as a player does to reach an on-screen button, and opens the panel.</summary>
    private static Play OpenPanel(Play game) => game.Press(Key.Escape).Click(AdminScreen.Button).Wait(0.5f);

    /// <summary>Turns the wheel over a column of the panel until the element is in sight.</summary>
    private static Play ScrollTo(Play game, string element, string column = "Controls")
    {
        var viewport = game.Find($"{AdminScreen.Screen}/{column}/Viewport").Require<RectTransform>();
        // Only the element's centre has to lie in the viewport, so an edge may still be cut off.
        // An element already in sight costs no scrolling, and after 40 notches the loop gives up
        // and leaves the failure to the click that follows.
        for (var notch = 0; notch < 40 && !viewport.WorldBounds.Contains(game.Find(element).Require<RectTransform>().WorldBounds.Center); notch++)
            game.Scroll($"{AdminScreen.Screen}/{column}", -1);
        return game.Wait(0.3f);
    }

    /// <summary>
    /// Empties the field one character at a time, so the length of the old value does not matter,
    /// and confirms with Enter. The click comes first, as it gives the field the keys.
    /// </summary>
    private static void SetNumber(Play game, string field, string text)
    {
        game.Click(field);
        var typed = game.Find(field).Require<TextField>();
        while (typed.Text.Length > 0)
            game.Press(Key.Backspace);
        game.Type(text).Press(Key.Enter).Wait(0.2f);
    }

    /// <summary>Degrees that the view turns for a short sweep of the mouse to the right.</summary>
    private static float Turned(Play game)
    {
        var facing = game.Eyes.Forward;
        for (var sweep = 0; sweep < 10; sweep++)
            game.MoveMouse(new Vector2(40, 0));
        game.Wait(0.5f);
        // The dot product of the two directions gives the angle: 1 is 0 degrees, about 0.996 is 5.
        // Rounding can push it just over 1, where Acos gives NaN and a view that stood still would
        // fail its check, hence the clamp.
        return MathF.Acos(Math.Clamp(Vector3.Dot(facing, game.Eyes.Forward), -1, 1)) * 180 / MathF.PI;
    }

    /// <summary>
    /// One text for the whole inventory, such as "bandage 2". The bench test calls the extension of
    /// the same name on Play instead, which gives a list.
    /// </summary>
    private static string Carried(Play game) => game.Host.Scenes.Find<Shooter.Character>()!.Inventory.Listed();
}
