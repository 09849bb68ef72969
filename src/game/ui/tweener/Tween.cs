namespace QelTools;

/// <summary>What a track drives.</summary>
public enum Tween { Position, Rotation, Scale, Width, Height, Color, Alpha, Link, Action }
