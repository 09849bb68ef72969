/*
 * Follows the opening story from its first caption through the camera's flight to the moment the
 * player takes control, and checks that it is told once if finished and again if cut short. Sound,
 * preferences and the handgun group are read from shared current instances, the rest from the
 * scene. Analytics come from the offline journals, which keep their entries over a relaunch, so a
 * repeated event shows up as a second entry.
 */
using ABTest;
using Shooter;
using Talmora.Content.Blueprints;
using Talmora.Content.Scenes.House;
using Talmora.Content.Screens;
using Talmora.Desktop;
using Talmora.Engine.Audio;
using Talmora.Engine.Cameras;
using Talmora.Engine.Input;
using Talmora.Engine.Rendering;
using Talmora.Engine.Storage;
using Talmora.Offline;

namespace Talmora.Tests.Playing;

public sealed class IntroJourneyTests
{
    private const string Header = LocationKit.Screen + "/Header", ShopButton = LocationKit.Screen + "/Shop button";

    [Fact]
    public void A_new_player_is_told_the_story_and_flown_down_to_himself_once()
    {
        using var game = Play.In(GameInstance.StartScene, new PlaySettings { Profile = Play.AfterPrologue, PlaysIntro = true, DrawsHandgunGroup = true });
        game.WaitUntilIn(HouseScene.Name);
        game.WaitForCaption(1);
        Assert.True(AudioSystem.Current.IsListenerPaused);
        // Has to be checked this early, since the group is drawn later in the same run.
        Assert.False(PreferenceStore.Current.HasKey(HandgunGroup.HANDGUN_GROUP_KEY), "The handgun group is drawn before the story is told");

        // Left alone, a picture gives way by itself; a click moves on at once.
        game.WaitForCaption(2, limitSeconds: 6);
        // The cast gives the collection expression a type, which foreach needs. Caption 2 came
        // without a click; 3, 4 and 5 each follow one.
        foreach (var slide in (int[])[3, 4, 5])
        {
            game.Click(IntroScreen.Name);
            game.WaitForCaption(slide, limitSeconds: 1.5f);
            Assert.Empty(game.ClippedLabels);
        }

        // The click on the fifth caption ends the story and starts the flight, during which the
        // HUD is hidden.
        game.Click(IntroScreen.Name).WaitUntil(() => !game.IsShown("HUD"), limitSeconds: 5);

        Assert.False(AudioSystem.Current.IsListenerPaused);
        Assert.Equal("vc_intro", Rig(game).Live?.Name);
        // The player stands in the scene during the flight, but the main camera must draw none of
        // his parts.
        Assert.Empty(SeenOfThePlayer(game));

        // While the camera flies in, the player is not his own: no coins, no shop, and the keys move nobody.
        var standing = game.Find("Player").Transform.Position;
        game.Hold(Key.W, 1);
        Assert.False(game.IsShown(Header), "The coins are shown over the flight");
        Assert.False(game.IsShown(ShopButton), "The shop's button is shown over the flight");
        // Compared without tolerance: a second of W must not shift the player at all.
        Assert.Equal(standing, game.Find("Player").Transform.Position);

        // The HUD's return marks the end of the flight; the checks after it mirror those made
        // during it.
        game.WaitUntil(() => game.IsShown("HUD"), limitSeconds: 15).Wait(1);
        Assert.True(game.IsShown(Header));
        Assert.True(game.IsShown(ShopButton));
        Assert.False(game.IsShown(IntroScreen.Name));
        Assert.NotEqual("vc_intro", Rig(game).Live?.Name);
        Assert.NotEmpty(SeenOfThePlayer(game));
        Assert.True(Vector3.Distance(game.Find(HouseScene.Spawn).Transform.Position, game.Find("Player").Transform.Position) < 0.5f);
        // The steps must come in this order and once each, five pictures and then the animation;
        // the start step is left out of the comparison.
        Assert.Equal(["60 sceen_01", "70 sceen_02", "80 sceen_03", "90 sceen_04", "100 sceen_05", "110 animation"], Funnel(game).Where(step => step is not "10 start_game"));
        Assert.Single(Analytics(game), name => name == "intro_finished");
        var group = HandgunGroup.GetCurrentGroup();
        Assert.Single(Analytics(game), name => name == group.ToString());
        // Compares two truths, so the test holds whichever group is drawn: in group B the first
        // hand slot must hold a pistol, otherwise it must not.
        Assert.Equal(group == HandgunGroup.GroupType.HandgunGroup_B, game.Host.Scenes.Find<Character>()!.Equipment.HandHeldSlots[0].EquippedItem?.Key == "pistol");

        game.Relaunch().WaitUntilIn(HouseScene.Name).Wait(3);

        Assert.False(game.IsShown(IntroScreen.Name));
        Assert.True(game.IsShown("HUD"));
        Assert.False(AudioSystem.Current.IsListenerPaused);
        // The entry from the first launch is still in the journal, so a story told again would
        // make two and fail.
        Assert.Single(Analytics(game), name => name == "intro_finished");
        Assert.Single(Analytics(game), name => name == group.ToString());
    }

    [Fact]
    public void A_story_cut_short_by_quitting_is_told_again()
    {
        // Played in Russian, so the check for clipped labels covers captions of other lengths.
        using var game = Play.In(GameInstance.StartScene, new PlaySettings { Profile = Play.AfterPrologue, PlaysIntro = true, Language = "ru" });
        game.WaitUntilIn(HouseScene.Name);
        game.WaitForCaption(1);
        // Stops on caption 5 without the click that would finish the story, which leaves it
        // unfinished when the game is relaunched.
        foreach (var slide in (int[])[2, 3, 4, 5])
        {
            game.Click(IntroScreen.Name);
            game.WaitForCaption(slide, limitSeconds: 1.5f);
            Assert.Empty(game.ClippedLabels);
        }

        game.Relaunch().WaitUntilIn(HouseScene.Name);

        game.WaitForCaption(1);
    }

    /// <summary>The parts of the player, his hands among them, that the main camera draws.</summary>
    private static List<MeshRenderer> SeenOfThePlayer(Play game) =>
    [
        .. game.Find("Player").GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.IsActiveAndEnabled && Camera.Main!.CullingMask.Contains(renderer.SceneObject.Layer)),
    ];

    private static CameraRig Rig(Play game) => game.Find("Main camera").Require<CameraRig>();

    /// <summary>
    /// Joins step and description from the entries whose action ends in "/funnel": step 60 with
    /// description sceen_01 becomes "60 sceen_01". Journal order is kept, so callers can check the
    /// sequence.
    /// </summary>
    private static List<string> Funnel(Play game) =>
    [
        .. game.Services.Journal.Read(OfflineBackend.JournalName)
            .Where(entry => entry.Action.EndsWith("/funnel", StringComparison.Ordinal))
            .Select(entry => entry.Data!["event"]!["elem"]!)
            .Select(step => $"{step["step"]} {step["description"]}"),
    ];

    private static List<string> Analytics(Play game) =>
    [
        .. game.Services.Journal.Read(OfflineAnalytics.JournalName)
            .Where(entry => entry.Action == "event")
            .Select(entry => entry.Data!["name"]!.ToString()),
    ];
}
