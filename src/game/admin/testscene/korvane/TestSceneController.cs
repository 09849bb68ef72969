using Talmora;
using Talmora.Engine.Input;

namespace Korvane.TestScene;

/// <summary>Equips a test scene's player and kills him when N goes down. Only test scenes have it.</summary>
public sealed class TestSceneController : TestSceneEquipment
{
    protected override void OnFrame()
    {
        if (InputState.Current.WentDown(Key.N))
            _character.Health.Kill();
    }
}
