using Shooter;

namespace Talmora.Tools.Shots;

/// <summary>
/// The scene's one player, driven by its own input. A location opened on its own runs its battle, which hands the player
/// his input; a scene without one leaves it to the view. Given it twice, each key would act twice: a crouch would be undone
/// by the same press.
/// </summary>
internal static class ScenePlayer
{
    public static Character Take(GameHost host)
    {
        var player = host.Scenes.Active.FindAll<Character>().Single();
        if (!player.HasInput)
            player.Init(player.SceneObject.GetInChildren<InputHandlerDecorator>()!);
        return player;
    }
}
