using Talmora.Driving;
using Talmora.Engine.Input;
using Talmora.Engine.UI;

namespace Talmora.Tools.Soak;

/// <summary>
/// Tries to close an open screen as a player would: Esc, then its close button. A screen that has none must go by itself.
/// Each is given a few seconds; <see cref="Fault"/> tells what did not work.
/// </summary>
internal sealed class ScreenProbe(GameHost host, ModalScreen screen, float frameTime)
{
    /// <summary>Seconds that a screen is given to close after a press.</summary>
    private const float Patience = 3;

    /// <summary>Seconds that a screen without a close button is given to go by itself.</summary>
    private const float LongPatience = 30;

    public string Screen { get; } = screen.Name;

    public string? Fault { get; private set; }

    private bool IsOpen => !screen.IsDestroyed && screen.IsActiveAndEnabled;

    /// <summary>One frame's input a step; ends once the screen is closed or has been found not to close.</summary>
    public IEnumerable<bool> Run()
    {
        host.Input.ReportKey(Key.Escape, isDown: true);
        yield return true;
        host.Input.ReportKey(Key.Escape, isDown: false);
        foreach (var frame in WaitForClose(Patience))
            yield return frame;
        if (!IsOpen)
            yield break;

        var closes = screen.GetAllInChildren<CloseButton>();
        if (closes.Find(button => button.IsActiveAndEnabled && Aims.IsReachable(host, button.SceneObject)) is { } close)
        {
            var point = Aims.CentreOf(close.SceneObject);
            host.Input.ReportMouseMotion(point - host.Input.MousePosition);
            host.Input.ReportMousePosition(point);
            yield return true;
            host.Input.ReportKey(Key.MouseLeft, isDown: true);
            yield return true;
            host.Input.ReportKey(Key.MouseLeft, isDown: false);
            foreach (var frame in WaitForClose(Patience))
                yield return frame;
            if (IsOpen)
                Fault = $"{Screen} stays open after Esc and a click on its close button";
            yield break;
        }

        foreach (var frame in WaitForClose(closes.Count == 0 ? LongPatience : Patience))
            yield return frame;
        if (IsOpen)
            Fault = closes.Count == 0 ? $"{Screen} has no close button, ignores Esc and stays open" : $"{Screen} ignores Esc and its close button cannot be reached";
    }

    private IEnumerable<bool> WaitForClose(float seconds)
    {
        for (var frames = (int)(seconds / frameTime); frames > 0 && IsOpen; frames--)
            yield return true;
    }
}
