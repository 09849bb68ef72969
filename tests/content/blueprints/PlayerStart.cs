using Shooter;

namespace Talmora.Tests.Content.Blueprints;

/// <summary>Hands the player its controls on the first frame, as a location run does.</summary>
public sealed class PlayerStart : Component
{
    [Authored] internal Character _player = null!;

    public static void Into(Scene scene, Character player) => scene.Add("Location run").Add(new PlayerStart { _player = player });

    protected override void OnFirstFrame() => _player.Init(_player.SceneObject.GetInChildren<InputHandlerDecorator>()!);
}
