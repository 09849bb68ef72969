using Template.Behaviours;

namespace Talmora.Bots;

/// <summary>For trying a behaviour out on a bot that no battle starts: runs it until the bot dies.</summary>
public sealed class TestBotStarter : Component
{
    [Authored] internal Bot _bot = null!;
    [Authored] internal BehaviourBase _behaviour = null!;

    protected override void OnFirstFrame() => StartRoutine(Run());

    private IEnumerator Run()
    {
        var task = _behaviour.Run(null, () => !_bot.IsAlive);
        yield return task.Execute();
    }
}
