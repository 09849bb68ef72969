using Shooter;

namespace Talmora.Tools.Shots;

/// <summary>
/// The scene's one player, driven by its own input. A view stages its scene without the battle that would hand the player
/// its input, so the view does it.
/// </summary>
internal static class ScenePlayer
{
    public static Character Take(GameHost host)
    {
        var player = host.Scenes.Active.FindAll<Character>().Single();
        player.Init(player.SceneObject.GetInChildren<InputHandlerDecorator>()!);
        return player;
    }
}
