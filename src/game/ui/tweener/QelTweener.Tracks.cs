namespace QelTools;

public sealed partial class QelTweener
{
    private readonly Dictionary<TweenData, ITween> _tweens = [];
    private readonly HashSet<(Tween, Transform?)> _appliedKeys = [];

    /// <summary>Applied in order, so of two that overlap on one property the later wins.</summary>
    [Authored] public List<TweenData> TweenDataList { get; set; } = [];

    /// <summary>For tracks without a curve of their own.</summary>
    [Authored] public Curve Curve { get; set; } = Curve.Linear;

    /// <summary>For tracks without a target of their own; when empty, the tweener's own transform.</summary>
    [Authored] public Transform? Target { get; set; }

    /// <param name="setLast">Replaces the last track instead of following it.</param>
    public TweenData AddTween(TweenData tweenData, bool setLast = false)
    {
        if (setLast && TweenDataList.Count > 0)
            TweenDataList[^1] = tweenData;
        else
            TweenDataList.Add(tweenData);
        return tweenData;
    }

    public TweenData? GetTween(string tag) => TweenDataList.Find(track => track.tag == tag);

    public TweenData? GetTween(int index = 0) => TweenDataList.ElementAtOrDefault(index);

    private void ApplyTracks()
    {
        _appliedKeys.Clear();
        for (var i = 0; i < TweenDataList.Count; i++)
        {
            var (left, right) = TweenDataList[i].Range;
            if ((left <= Progress && Progress <= right) || FillsGap(i))
                Apply(TweenDataList[i], Maths.InverseLerp(left, right, Progress));
        }
    }

    /// <summary>Of several tracks on one property only the last may fill the gaps, and only while none of them is in range.</summary>
    private bool FillsGap(int index)
    {
        var track = TweenDataList[index];
        if (!track.fillEmpty || _appliedKeys.Contains(track.Key))
            return false;

        for (var later = index + 1; later < TweenDataList.Count; later++)
        {
            if (TweenDataList[later].Key == track.Key)
                return false;
        }

        return true;
    }

    private void Apply(TweenData track, float time)
    {
        if (!_tweens.TryGetValue(track, out var tween))
            _tweens[track] = tween = TweensConfig.For(track.Type).GetBehaviourInstance();

        var target = (track.overrideTarget ? track.target : Target) ?? Transform;
        tween.ApplyValue(target, track, (track.overrideCurve ? track.curve : Curve).Evaluate(time));
        _appliedKeys.Add(track.Key);
    }
}
