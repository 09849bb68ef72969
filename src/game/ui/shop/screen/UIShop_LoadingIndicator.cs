using System.Globalization;
using QelTools;
using Talmora.Engine.UI;

namespace Talmora.Shops;

/// <summary>A waiting panel that counts down the last seconds before its close button appears.</summary>
public sealed class UIShop_LoadingIndicator : RectComponent
{
    /// <summary>Seconds of the close button's delay that pass before the countdown shows.</summary>
    public const int showTimerDelay = 5;

    [Authored] internal Label timerText = null!;

    /// <summary>The close button's appearance, whose start delay the countdown runs to.</summary>
    [Authored] internal QelTweener closeButtonTweener = null!;

    private int delay;

    /// <summary>The close button's click.</summary>
    public void OnClosePressed() => SceneObject.SetActive(false);

    protected override void OnEnabled() => StartRoutine(CountDown());

    private IEnumerator CountDown()
    {
        timerText.SceneObject.SetActive(false);
        delay = (int)closeButtonTweener.Delay - showTimerDelay;
        yield return Wait.Seconds(showTimerDelay);
        Show(delay);
        while (true)
        {
            if (delay <= 0)
            {
                timerText.SceneObject.SetActive(false);
                yield break;
            }

            Show(delay--);
            yield return Wait.Seconds(1);
        }
    }

    private void Show(int seconds)
    {
        timerText.Text = seconds.ToString(CultureInfo.InvariantCulture);
        timerText.SceneObject.SetActive(true);
    }
}
