namespace Talmora.Engine.Rendering;

/// <summary>Leaves a band behind its object that narrows and fades with age.</summary>
public sealed class TrailRenderer : Ribbon
{
    private const float MarkSpacing = 0.1f;

    private readonly List<(Vector3 Point, float Time)> _marks = [];

    /// <summary>How long a stretch of the trail lasts, in seconds.</summary>
    public float Duration { get; set; } = 0.3f;

    /// <summary>Forgets the way so far, so that a jump to another place leaves no streak.</summary>
    public void Clear()
    {
        _marks.Clear();
        Erase();
    }

    internal override void Advance(float seconds)
    {
        var (head, now) = (Transform.Position, GameTime.Now);
        while (_marks is [var oldest, ..] && now - oldest.Time >= Duration)
            _marks.RemoveAt(0);

        Erase();
        foreach (var (point, time) in _marks)
            Extend(point, strength: 1 - (now - time) / Duration);
        Extend(head, strength: 1);
        if (_marks is not [.., var newest] || Vector3.Distance(newest.Point, head) >= MarkSpacing)
            _marks.Add((head, now));
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }
}
