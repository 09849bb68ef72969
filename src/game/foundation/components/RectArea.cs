namespace Template.Tools;

/// <summary>A level rectangle round its object, along the world's axes.</summary>
public sealed class RectArea : Component
{
    [Authored] internal Vector2 _areaSize = new(3);

    public Vector2 AreaSize => _areaSize;

    public Bounds Bounds => Bounds.Around(Transform.Position, _areaSize.OnGround(height: 1));

    public Vector3 RandomPosition() =>
        Transform.Position + (_areaSize * new Vector2(GameRandom.Range(-0.5f, 0.5f), GameRandom.Range(-0.5f, 0.5f))).OnGround();

    /// <summary>The position is read as x and y, at a z of 0.</summary>
    public bool IsInside(Vector2 position) => Bounds.Contains(position.WithZ());
}
