using Game.Scenario;
using Raylib_cs;
using Shooter;
using SkiaSharp;
using Talmora.Desktop;
using Talmora.Engine.Rendering;
using Talmora.GameFlow;

namespace Talmora.Tools.Shots;

/// <summary>Plays a view in a fresh host and draws it off screen, as the window would.</summary>
internal static class Photographer
{
    public static void Shoot(View view, string path, ToolLog log)
    {
        using var game = ToolHosts.Start(log, view.Language);
        using var painter = new FramePainter(game.Host);
        var target = Raylib.LoadRenderTexture(view.Size.Width, view.Size.Height);
        try
        {
            Stage(view, game.Host, () => Paint(painter, target));
            Paint(painter, target);
            Save(target.Texture, path);
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
        }
    }

    private static void Paint(FramePainter painter, RenderTexture2D target)
    {
        Raylib.BeginTextureMode(target);
        painter.Paint();
        Raylib.EndTextureMode();
    }

    private static void Stage(View view, GameHost host, Action paint)
    {
        host.Display.Size = new Vector2(view.Size.Width, view.Size.Height);
        host.Scenes.Open(view.BuildScene(host.Scenes));
        host.RunFrames(1);
        if (!view.PlaysIntro)
            SkipIntro(host.Scenes);
        if (!view.PlaysTutorial)
            SkipTutorial(host.Scenes);
        for (var frame = 0; frame < view.FramesPaintedBefore; frame++)
        {
            host.Step(ToolHosts.FrameTime);
            paint();
        }

        view.SetUp?.Invoke(host);
        if (view.Camera is { } pose)
        {
            AddCamera(pose);
            HidePlayersHands(host.Scenes);
        }
        host.RunFrames(view.Frames);
    }

    /// <summary>Views of the home are of a player who has seen its intro, but for the intro's own.</summary>
    private static void SkipIntro(SceneDirector scenes)
    {
        foreach (var intro in scenes.FindAll<IntroController>(includeInactive: true))
            intro.SetIsFinished(true);
    }

    /// <summary>Views of the home are of a player who has been through its tutorial, but for the tutorial's own.</summary>
    private static void SkipTutorial(SceneDirector scenes)
    {
        foreach (var tutorial in scenes.FindAll<ScenarioManager>(includeInactive: true))
            tutorial.SetIsScenarioFinished(true);
    }

    private static void AddCamera(CameraPose pose)
    {
        var camera = SceneObject.Spawn("View").Add(new Camera { FieldOfView = pose.FieldOfView });
        camera.Transform.Position = new Vector3(pose.From.X, pose.From.Y, pose.From.Z);
        camera.Transform.LookAt(new Vector3(pose.At.X, pose.At.Y, pose.At.Z));
    }

    /// <summary>
    /// The hands hang under the player's own eye and are drawn over the world, so a camera set anywhere else would show
    /// them adrift in front of it. Hands staged on their own, with no player, are what such a view is there to show.
    /// </summary>
    internal static void HidePlayersHands(SceneDirector scenes)
    {
        foreach (var player in scenes.FindAll<Character>())
        {
            var hands = player.SceneObject.GetInChildren<CharacterHands>(includeInactive: true)?.SceneObject;
            foreach (var renderer in hands?.GetAllInChildren<MeshRenderer>(includeInactive: true) ?? [])
                renderer.Enabled = false;
        }
    }

    private static unsafe void Save(Texture2D texture, string path)
    {
        var image = Raylib.LoadImageFromTexture(texture);
        Raylib.ImageFlipVertical(ref image);

        // A window shows no alpha, whatever blending has left in that channel.
        var format = new SKImageInfo(image.Width, image.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        using var pixels = new SKPixmap(format, (nint)image.Data);
        using var png = pixels.Encode(SKEncodedImageFormat.Png, 100) ?? throw new IOException($"Cannot encode \"{path}\"");
        Raylib.UnloadImage(image);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
