using Korvane.Common.UI;
using QelTools;
using Talmora.Engine.UI;
using Template.Tools;

namespace Talmora.Content.Screens;

/// <summary>How screens come and go: the whole fades while its panel grows or shrinks a little, on unscaled time.</summary>
public static class Transitions
{
    private const float ShowSeconds = 0.16f;
    private const float HideSeconds = 0.12f;
    private const float HiddenScale = 0.96f;

    /// <summary>A tween of unscaled time that waits to be played.</summary>
    public static QelTweener AddTweener(this SceneObject owner, float seconds, Curve curve, params TweenData[] tracks) =>
        owner.Add(new QelTweener
        {
            Duration = seconds,
            Curve = curve,
            PlayOnEnable = false,
            IgnoreTimeScale = true,
            TweenDataList = [.. tracks],
        });

    public static TweenData Scaling(float from, float to, Transform? target = null) => new(Tween.Scale)
    {
        fromVector3 = new Vector3(from),
        toVector3 = new Vector3(to),
        overrideTarget = target is not null,
        target = target,
    };

    public static TweenData Fading(float from, float to) => new(Tween.Alpha) { fromFloat = from, toFloat = to };

    extension(RectTransform root)
    {
        /// <summary>Brings the root in; played backwards, it takes it away.</summary>
        public QelTweener AddShowTween(RectTransform? panel = null)
        {
            var tween = root.AddFade(ShowSeconds, 0, 1);
            if (panel is not null)
                tween.TweenDataList.AddRange(Scaling(HiddenScale, 1, panel), Shielding(panel, _ => tween.Direction < 0));
            return tween;
        }

        /// <summary>Takes the root away and deactivates it. The next activation finds it whole again.</summary>
        public QelTweener AddHideTween(RectTransform? panel = null)
        {
            var tween = root.AddFade(HideSeconds, 1, 0);
            if (panel is not null)
                tween.TweenDataList.AddRange(Scaling(1, HiddenScale, panel), Shielding(panel, progress => progress > 0));
            tween.OnFinish.Bind(() => root.SceneObject.SetActive(false));
            root.SceneObject.Add(new HideTweenRewinder { _hideTween = tween });
            return tween;
        }

        /// <summary>Fades the root in whenever it is activated.</summary>
        public RectTransform FadingIn(RectTransform? panel = null)
        {
            root.AddShowTween(panel).PlayOnEnable = true;
            return root;
        }

        private QelTweener AddFade(float seconds, float from, float to)
        {
            root.SceneObject.AddMissingComponent<CanvasGroup>();
            return root.SceneObject.AddTweener(seconds, Curve.EaseOut, Fading(from, to));
        }
    }

    /// <summary>Keeps a second click from reaching a panel that is on its way out.</summary>
    private static TweenData Shielding(RectTransform panel, Func<float, bool> isLeaving)
    {
        var group = panel.SceneObject.AddMissingComponent<CanvasGroup>();
        return new TweenData(Tween.Action) { processEvent = progress => group.BlocksHits = !isLeaving(progress) };
    }
}
