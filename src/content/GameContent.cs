using Talmora.Content.Scenes.Development;

namespace Talmora.Content;

/// <summary>Every scene and resource of Talmora.</summary>
public static class GameContent
{
    public static ContentFiles Files { get; } = new(typeof(GameContent).Assembly);

    public static ContentLibrary Library { get; } = new ContentLibrary { Files = Files }
        .AddScene(DevelopmentScene.Name, DevelopmentScene.Build);
}
