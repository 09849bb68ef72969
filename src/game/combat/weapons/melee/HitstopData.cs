namespace Shooter;

/// <summary>The brief slowing of a swing when it lands.</summary>
public struct HitstopData
{
    /// <summary>In seconds; 0 or less for none.</summary>
    [Authored] internal float duration;
    /// <summary>The animation's speed over the progress of the hit stop, from 0 to 1.</summary>
    [Authored] internal Curve speedCurve;

    public HitstopData(float duration, Curve speedCurve) => (this.duration, this.speedCurve) = (duration, speedCurve);
}
