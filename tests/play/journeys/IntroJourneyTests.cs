using Talmora.Content.Scenes.House;
using Talmora.Content.Screens;
using Talmora.Desktop;
using Talmora.Engine.Audio;
using Talmora.Engine.Cameras;
using Talmora.Engine.Rendering;
using Talmora.Offline;

namespace Talmora.Tests.Playing;

public sealed class IntroJourneyTests
{
    [Fact]
    public void A_new_player_is_told_the_story_and_flown_down_to_himself_once()
    {
        using var game = Play.In(GameInstance.StartScene, new PlaySettings { Profile = Play.AfterPrologue, PlaysIntro = true });
        game.WaitUntilIn(HouseScene.Name);
        game.WaitForCaption(1);
        Assert.True(AudioSystem.Current.IsListenerPaused);

        // Left alone, a picture gives way by itself; a click moves on at once.
        game.WaitForCaption(2, limitSeconds: 6);
        foreach (var slide in (int[])[3, 4, 5])
        {
            game.Click(IntroScreen.Name);
            game.WaitForCaption(slide, limitSeconds: 1.5f);
            Assert.Empty(game.ClippedLabels);
        }

        game.Click(IntroScreen.Name).WaitUntil(() => !game.IsShown("HUD"), limitSeconds: 5);

        Assert.False(AudioSystem.Current.IsListenerPaused);
        Assert.Equal("vc_intro", Rig(game).Live?.Name);
        Assert.Empty(SeenOfThePlayer(game));
        game.WaitUntil(() => game.IsShown("HUD"), limitSeconds: 15).Wait(1);
        Assert.False(game.IsShown(IntroScreen.Name));
        Assert.NotEqual("vc_intro", Rig(game).Live?.Name);
        Assert.NotEmpty(SeenOfThePlayer(game));
        Assert.True(Vector3.Distance(game.Find(HouseScene.Spawn).Transform.Position, game.Find("Player").Transform.Position) < 0.5f);
        Assert.Equal(["60 sceen_01", "70 sceen_02", "80 sceen_03", "90 sceen_04", "100 sceen_05", "110 animation"], Funnel(game).Where(step => step is not "10 start_game"));
        Assert.Single(Analytics(game), name => name == "intro_finished");

        game.Relaunch().WaitUntilIn(HouseScene.Name).Wait(3);

        Assert.False(game.IsShown(IntroScreen.Name));
        Assert.True(game.IsShown("HUD"));
        Assert.False(AudioSystem.Current.IsListenerPaused);
        Assert.Single(Analytics(game), name => name == "intro_finished");
    }

    [Fact]
    public void A_story_cut_short_by_quitting_is_told_again()
    {
        using var game = Play.In(GameInstance.StartScene, new PlaySettings { Profile = Play.AfterPrologue, PlaysIntro = true, Language = "ru" });
        game.WaitUntilIn(HouseScene.Name);
        game.WaitForCaption(1);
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
