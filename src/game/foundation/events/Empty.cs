namespace Tools;

/// <summary>The value of an event that carries nothing.</summary>
public readonly struct Empty;
