using Talmora.Engine.Input;

namespace Talmora.Tools.Shots;

/// <summary>How a view plays its scene: keys pressed as a player presses them, and game time run on.</summary>
internal static class ViewSteps
{
    /// <summary>Down for one frame and up for the next.</summary>
    public static void Press(GameHost host, Key key)
    {
        host.Input.ReportKey(key, isDown: true);
        host.Step(ToolHosts.FrameTime);
        host.Input.ReportKey(key, isDown: false);
        host.Step(ToolHosts.FrameTime);
    }

    /// <summary>Runs so many game seconds, doing something before each frame.</summary>
    public static void Run(GameHost host, float seconds, Action? eachFrame = null)
    {
        for (var frame = 0; frame < seconds / ToolHosts.FrameTime; frame++)
        {
            eachFrame?.Invoke();
            host.Step(ToolHosts.FrameTime);
        }
    }
}
