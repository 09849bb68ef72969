using Talmora.Engine.Input;
using Talmora.Engine.UI;

namespace Shooter.UI;

/// <summary>
/// Fades controls back while a screen covers them, and while the cursor is captured and nothing can point at them unless
/// something among them asks to be read, such as the tutorial's outline round a control and the line that names its key.
/// </summary>
public sealed class CapturedCursorFade : Component
{
    private const float AlphaPerSecond = 6;

    [Authored] internal CanvasGroup _group = null!;
    [Authored] internal float _capturedAlpha = 0.5f;

    private readonly List<SceneObject> _keptBright = [];

    /// <summary>Holds the controls at full strength while the object shows.</summary>
    public void KeepBrightWhileShown(SceneObject shown) => _keptBright.Add(shown);

    protected override void OnFrame()
    {
        var faded = InputFocus.Current.IsScreenOpen || (InputState.Current.IsCursorCaptured && !AnyKeptBrightShown());
        _group.Alpha = Maths.MoveTowards(_group.Alpha, faded ? _capturedAlpha : 1, AlphaPerSecond * GameTime.UnscaledDelta);
    }

    private bool AnyKeptBrightShown()
    {
        foreach (var shown in _keptBright)
        {
            if (shown.IsActiveInHierarchy)
                return true;
        }

        return false;
    }
}
