using Shooter;
using Talmora.Bots;
using Talmora.Content.Scenes.Abandoned;
using Talmora.Content.Scenes.House;
using Talmora.Content.Screens;
using Talmora.Engine.Localisation;
using Talmora.Items;

namespace Talmora.Tests.Playing;

// A new player's first steps as he takes them: the task line that leads him, the burnt street he comes to in, and the
// story that is told him when he first wakes at home.
public sealed partial class Play
{
    public const string TaskLine = "Task panel/Task";
    private const string Caption = IntroScreen.Name + "/Caption";
    private const int IntroSlides = 5;

    public Character Player => Host.Scenes.Find<Character>() ?? throw new InvalidOperationException("There is no player");

    /// <summary>What each hand holds, "" for an empty one.</summary>
    public List<string> Held => [.. Player.Equipment.HandHeldSlots.Select(slot => slot.EquippedItem?.Key ?? "")];

    /// <summary>Waits for the task line to show the task's text, which a count may follow.</summary>
    public Play WaitForTask(string key, float limitSeconds = 10) =>
        WaitUntil(() => IsShown(TaskLine) && TextOf(TaskLine).StartsWith(Texts.Get(key), StringComparison.Ordinal), limitSeconds);

    /// <summary>Swings the view to the right and back, as one who has just come to.</summary>
    public Play LookAround()
    {
        for (var swipe = 0; swipe < 10; swipe++)
            MoveMouse(new Vector2(swipe < 5 ? 30 : -30, 0));
        return Wait(0.5f);
    }

    public Play WalkToTheBurntCar() => WalkTo(Find(AbandonedScene.CarTrigger).Transform.Position, within: 1);

    /// <summary>Shoots at a bot with the gun in the first hand, reloading it when it is empty, until the bot falls.</summary>
    public Play Shoot(string name, int shots = 16)
    {
        var bot = Find(name).Require<Bot>();
        for (var shot = 0; shot < shots && !bot.Health.IsDead; shot++)
        {
            if (Player.Equipment.HandHeldSlots[0].EquippedItem is RangedWeaponItem { CurrentAmmo: 0 })
                Reload();
            LookAt(bot.Transform, above: 1.2f).Fire(0.4f);
        }

        Assert.True(bot.Health.IsDead, $"{name} outlived {shots} shots");
        return this;
    }

    /// <summary>
    /// Goes up the street towards the barricade, where the band lying in wait shoots him down, on the way or once he is
    /// there, and wakes at home.
    /// </summary>
    public Play WalkIntoTheAmbush() =>
        WalkTo(new Vector3(0, 0, 10), within: 1.5f, mayFall: true)
            .WaitUntil(() => IsShown("Advert") || !IsIn(AbandonedScene.Name), limitSeconds: 60)
            .ArriveIn(HouseScene.Name);

    public Play WaitForCaption(int slide, float limitSeconds = 4) =>
        WaitUntil(() => IsShown(Caption) && TextOf(Caption) == Texts.Get($"intro/slide_{slide}"), limitSeconds);

    /// <summary>Clicks through the story's pictures and waits while the camera flies down to him and he can move.</summary>
    public Play WatchIntro()
    {
        WaitForCaption(1);
        for (var slide = 2; slide <= IntroSlides; slide++)
            Click(IntroScreen.Name).WaitForCaption(slide, limitSeconds: 1.5f);
        return Click(IntroScreen.Name).WaitUntil(() => !IsShown("HUD"), limitSeconds: 5).WaitUntil(() => IsShown("HUD"), limitSeconds: 15).Wait(1);
    }
}
