namespace Talmora.Content.Scenes;

/// <summary>A rectangle of level ground, in x and z, that the land round it eases into.</summary>
public sealed record Plot(Xy Centre, Xy Size, float Height = 0)
{
    /// <summary>Trodden down to the earth.</summary>
    public bool IsBare { get; init; }

    /// <summary>Negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var beyond = Vector2.Abs(point - Centre) - Size.Vector / 2;
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
    }
}
