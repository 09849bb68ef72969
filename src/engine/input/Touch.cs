namespace Talmora.Engine.Input;

/// <summary>A finger that is down, at a screen position.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, long FirstFrame)
{
    public bool BeganThisFrame => FirstFrame == GameTime.Frame;
}
