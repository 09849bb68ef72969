namespace Tools;

/// <summary>A text to show on the screen, and for how many seconds.</summary>
public readonly record struct MessageData(string text, float duration);
