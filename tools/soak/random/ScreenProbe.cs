using Talmora.Driving;
using Talmora.Engine.Input;
using Talmora.Engine.UI;

namespace Talmora.Tools.Soak;

/// <summary>
/// Tries to close an open screen as a player would: Esc, then its close button. A screen that has none by design (one
/// that shows what was bought until it is taken, say) must close through one of its own buttons. Each press is given a
/// few seconds; <see cref="Fault"/> tells what did not work.
/// </summary>
internal sealed class ScreenProbe(GameHost host, ModalScreen screen, Random random, float frameTime)
{
    /// <summary>Seconds that a screen is given to close after a press.</summary>
    private const float Patience = 3;

    /// <summary>Presses of its own buttons that a screen without a close button is given.</summary>
    private const int Presses = 12;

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
        if (closes.Count == 0)
        {
            foreach (var frame in PressOwnButtons())
                yield return frame;
            if (IsOpen)
                Fault = $"{Screen} has no close button, ignores Esc, and none of its buttons closes it";
            yield break;
        }

        if (closes.Find(button => button.IsActiveAndEnabled && Aims.IsReachable(host, button.SceneObject)) is not { } close)
        {
            var (point, hit, _) = Aims.Reach(host, closes[0].SceneObject);
            Fault = $"{Screen} ignores Esc and a pointer on its close button at {point} hits {hit?.Path ?? "nothing"}";
            yield break;
        }

        foreach (var frame in Click(close.SceneObject))
            yield return frame;
        if (IsOpen)
            Fault = $"{Screen} stays open after Esc and a click on its close button";
    }

    /// <summary>What a player does with a screen that shows no close button: whatever it points him to, until one shows.</summary>
    private IEnumerable<bool> PressOwnButtons()
    {
        for (var press = 0; press < Presses && IsOpen; press++)
        {
            var own = Widgets.Clickable(host).FindAll(widget => widget.Transform.IsWithin(screen.Transform));
            var next = own.Find(widget => widget.Get<CloseButton>() is not null) ?? own.Find(Widgets.IsHighlighted)
                ?? (own.Count > 0 ? own[random.Next(own.Count)] : null);
            if (next is null)
                yield break;
            foreach (var frame in Click(next))
                yield return frame;
        }
    }

    private IEnumerable<bool> Click(SceneObject widget)
    {
        var point = Aims.CentreOf(widget);
        host.Input.ReportMouseMotion(point - host.Input.MousePosition);
        host.Input.ReportMousePosition(point);
        yield return true;
        host.Input.ReportKey(Key.MouseLeft, isDown: true);
        yield return true;
        host.Input.ReportKey(Key.MouseLeft, isDown: false);
        foreach (var frame in WaitForClose(Patience))
            yield return frame;
    }

    private IEnumerable<bool> WaitForClose(float seconds)
    {
        for (var frames = (int)(seconds / frameTime); frames > 0 && IsOpen; frames--)
            yield return true;
    }
}
