namespace Shooter;

/// <summary>
/// One bob of the head: a sway to the side over two steps, a dip at every footfall and a slight push forward. Each update
/// answers the offset gained since the one before, so several motions can share a transform.
/// </summary>
public sealed class HeadBob
{
    /// <summary>Metres covered by one step at speed 1; idle bobs take it as seconds.</summary>
    [Authored] internal float _stepLength = 0.7f;

    private float _phase;
    private Vector3 _offset;
    private bool _isSetUp;

    /// <summary>Whether the last update put a foot down.</summary>
    public bool HasCompletedStep { get; private set; }

    public void SetUp() => (_phase, _offset, HasCompletedStep, _isSetUp) = (0, Vector3.Zero, false, true);

    /// <param name="speed">Metres a second.</param>
    /// <param name="range">The greatest offset on each local axis, in metres.</param>
    public Vector3 Update(float speed, Vector3 range, float delta)
    {
        if (!_isSetUp)
            SetUp();

        var before = MathF.Floor(_phase / MathF.PI);
        _phase += MathF.PI * speed * delta / MathF.Max(_stepLength, 0.01f);
        HasCompletedStep = MathF.Floor(_phase / MathF.PI) > before;

        var offset = new Vector3(
            range.X * MathF.Sin(_phase),
            range.Y * MathF.Abs(MathF.Sin(_phase)),
            range.Z * MathF.Sin(2 * _phase));
        var change = offset - _offset;
        _offset = offset;
        return change;
    }
}
