namespace Talmora.Engine;

/// <summary>A host's clocks. They count from launch and stand still within a frame.</summary>
internal sealed class FrameClock
{
    public const float PhysicsDelta = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall moves nothing far.</summary>
    public const float MaxDelta = 0.1f;

    private double _unsimulated;

    public long Frame { get; private set; }
    public double Scaled { get; private set; }
    public double Unscaled { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public bool InPhysicsStep { get; set; }
    public float Scale { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>How far the frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float PhysicsBlend => Maths.Clamp01((float)(_unsimulated / PhysicsDelta));

    public void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = Maths.Clamp(seconds, 0, MaxDelta);
        Delta = UnscaledDelta * Scale;
        Unscaled += UnscaledDelta;
        Scaled += Delta;
        _unsimulated += Delta;
    }

    public bool TryTakePhysicsStep()
    {
        if (_unsimulated < PhysicsDelta)
            return false;

        _unsimulated -= PhysicsDelta;
        return true;
    }
}
