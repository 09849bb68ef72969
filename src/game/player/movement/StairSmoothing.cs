namespace Shooter;

/// <summary>Holds its object back when the feet go up or down a step, and lets it catch up softly.</summary>
public sealed class StairSmoothing : Component
{
    [Authored] internal CharacterMovement _movement = null!;
    [Authored] internal float _catchUpSeconds = 0.11f;
    /// <summary>Metres.</summary>
    [Authored] internal float _greatestLag = 0.45f;

    private float _speed;

    private float Lag
    {
        get => Transform.LocalPosition.Y;
        set => Transform.LocalPosition = Vector3.Up * Maths.Clamp(value, -_greatestLag, _greatestLag);
    }

    protected override void OnEnabled() => _movement.OnClimbed += HoldBack;

    protected override void OnDisabled() => _movement.OnClimbed -= HoldBack;

    protected override void OnFrame() => Lag = Maths.SmoothDamp(Lag, 0, ref _speed, _catchUpSeconds, GameTime.Delta);

    private void HoldBack(float climb) => Lag -= climb;
}
