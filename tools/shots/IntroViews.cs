using Talmora.Content.Scenes.House;
using Talmora.GameFlow;

namespace Talmora.Tools.Shots;

/// <summary>The first arrival at home: each picture of the story with its caption, and the flight down to the player.</summary>
internal sealed class IntroViews : IViewSet
{
    /// <summary>Seconds that the game is given at the most to reach the moment of a view.</summary>
    private const float Patience = 60;

    public IEnumerable<View> Views =>
        from language in (string[])["en", "ru"]
        from view in Enumerable.Range(1, 5).Select(slide => Slide(slide, language)).Append(FlyBy(language, "", 240))
            .Concat(language == "en" ? [FlyBy(language, "-start", 30), FlyBy(language, "-landing", 400)] : [])
            .Append(Slide(4, language, (1024, 768))).Append(Slide(2, language, (2560, 1080)))
        select view;

    /// <summary>Once the picture has faded up and its caption is in.</summary>
    private static View Slide(int number, string language, (int Width, int Height)? size = null) =>
        new(size is { } shape ? $"intro-slide-{number}-{language}-{shape.Width}x{shape.Height}" : $"intro-slide-{number}-{language}", HouseScene.Name)
        {
            Language = language,
            Size = size ?? (1280, 720),
            PlaysIntro = true,
            Frames = 150,
            SetUp = host =>
            {
                var shown = 0;
                host.Scenes.Find<UIIntroSlides>(includeInactive: true)!.OnChangeSlide += slide => shown = slide;
                RunUntil(host, () => shown == number);
            },
        };

    /// <summary>Some frames into the flight: at its start, partway down over the yard, and landing behind the player.</summary>
    private static View FlyBy(string language, string moment, int frames) => new($"intro-flyby{moment}-{language}", HouseScene.Name)
    {
        Language = language,
        PlaysIntro = true,
        Frames = frames,
        SetUp = host =>
        {
            var started = false;
            host.Scenes.Find<CharacterIntro>(includeInactive: true)!.OnStart += () => started = true;
            RunUntil(host, () => started);
        },
    };

    private static void RunUntil(GameHost host, Func<bool> condition)
    {
        for (var frame = 0; frame < Patience * 60 && !condition(); frame++)
            host.RunFrames(1);
    }
}
