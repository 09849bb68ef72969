namespace Shooter;

/// <summary>Kept for the rigs that still carry it; the look turns the body and hands now.</summary>
public sealed class FirstPersonCameraController : Component
{
    [Authored] internal Transform? _body, _hands;

    public Vector2 Input01 { get; set; }
}
