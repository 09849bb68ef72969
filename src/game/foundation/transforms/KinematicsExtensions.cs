/*
 * Computes displacement, time or acceleration from the other quantities of a uniformly accelerated
 * motion, with every displacement coming from one shared formula.
 */
namespace Template.Tools;

/// <summary>Motion under a constant acceleration.</summary>
public static class KinematicsExtensions
{
    public static float CalculateDisplacement(float startSpeed, float acceleration, float timeSec) =>
        startSpeed * timeSec + acceleration * timeSec * timeSec / 2;

    /// <summary>False, with both outputs at <see cref="float.MaxValue"/>, when the target speed is never reached.</summary>
    public static bool CalculateSpeedChange(
        float startSpeed, float acceleration, float targetSpeed, out float displacement, out float timeSec)
    {
        var isReachable = acceleration != 0 && (acceleration > 0) == (targetSpeed >= startSpeed);
        // From speed 10 to 0 at -5 this gives 2 s, and the displacement is 10 * 2 - 5 * 4 / 2 =
        // 10.
        timeSec = isReachable ? (targetSpeed - startSpeed) / acceleration : float.MaxValue;
        displacement = isReachable ? CalculateDisplacement(startSpeed, acceleration, timeSec) : float.MaxValue;
        return isReachable;
    }

    public static float CalculateDisplacementForSpeedChange(
        float startSpeed, float targetSpeed, float targetTimeSec, out float acceleration)
    {
        // The time must be above 0, as it divides. From 0 to 10 in 4 s gives 2.5, and a
        // displacement of 20.
        acceleration = (targetSpeed - startSpeed) / targetTimeSec;
        return CalculateDisplacement(startSpeed, acceleration, targetTimeSec);
    }
}
