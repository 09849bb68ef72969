namespace Template.Tools;

/// <summary>An arc that lands on its destination at a given time, under whatever gravity that takes.</summary>
public readonly struct BallisticTrajectory
{
    /// <param name="arcHeight">Of the apex above the start; never less than the difference in height between the ends.</param>
    /// <param name="eta">Seconds of flight. With none, the flight is at rest on its destination from the start.</param>
    public BallisticTrajectory(Vector3 from, Vector3 to, float arcHeight, float eta)
    {
        (Start, Destination, ArcHeight, ETA) = (from, to, arcHeight, eta);
        if (eta <= 0)
            return;

        var rise = MathF.Max(arcHeight, MathF.Abs(to.Y - from.Y));
        var fall = MathF.Max(from.Y + rise - to.Y, 0);
        Gravity = 2 * MathF.Pow((MathF.Sqrt(rise) + MathF.Sqrt(fall)) / eta, 2);
        LaunchVector = (to - from).Horizontal / eta + Vector3.Up * MathF.Sqrt(2 * Gravity * rise);
    }

    public Vector3 Start { get; }

    public Vector3 Destination { get; }

    public Vector3 LaunchVector { get; }

    public float Gravity { get; }

    public float ArcHeight { get; }

    public float ETA { get; }

    public Vector3 EvaluatePositionByTimeSec(float timePassedSec) => ETA <= 0
        ? Destination
        : Start + LaunchVector * timePassedSec + Vector3.Down * (Gravity * timePassedSec * timePassedSec / 2);

    public Vector3 EvaluateVelocityByTimeSec(float timePassedSec) => LaunchVector + Vector3.Down * (Gravity * timePassedSec);

    public Vector3 EvaluatePositionByProgress(float progress01) => EvaluatePositionByTimeSec(ETA * progress01);

    public Vector3 EvaluateVelocityByProgress(float progress01) => EvaluateVelocityByTimeSec(ETA * progress01);
}
