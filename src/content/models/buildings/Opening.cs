namespace Talmora.Content.Models;

/// <summary>A hole in a wall for a window or a door, by the middle of its lower edge.</summary>
public readonly record struct Opening(float X, float Sill, float Width, float Height)
{
    public float Left => X - Width / 2;
    public float Right => X + Width / 2;
    public float Head => Sill + Height;
    public bool IsDoorway => Sill == 0;
}
