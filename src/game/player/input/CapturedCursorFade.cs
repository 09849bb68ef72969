using Talmora.Engine.Input;
using Talmora.Engine.UI;

namespace Shooter.UI;

/// <summary>Fades controls back while the cursor is captured and nothing can point at them.</summary>
public sealed class CapturedCursorFade : Component
{
    private const float AlphaPerSecond = 6;

    [Authored] internal CanvasGroup _group = null!;
    [Authored] internal float _capturedAlpha = 0.5f;

    protected override void OnFrame()
    {
        var wanted = InputState.Current.IsCursorCaptured || InputFocus.Current.IsScreenOpen ? _capturedAlpha : 1;
        _group.Alpha = Maths.MoveTowards(_group.Alpha, wanted, AlphaPerSecond * GameTime.UnscaledDelta);
    }
}
