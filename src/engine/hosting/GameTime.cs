namespace Talmora.Engine;

/// <summary>Game time in seconds. It counts from launch and stands still within a frame.</summary>
public static class GameTime
{
    /// <summary>The length of a physics step.</summary>
    public const float PhysicsDelta = FrameClock.PhysicsDelta;

    public static float Now => (float)Clock.Scaled;
    public static float UnscaledNow => (float)Clock.Unscaled;

    /// <summary>The scaled length of this frame; inside a physics step, that of the step.</summary>
    public static float Delta => Clock.InPhysicsStep ? PhysicsDelta : Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;
    public static long Frame => Clock.Frame;

    /// <summary>How fast scaled time runs, from the next frame on. At 0 everything is still called, with a delta of 0.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    private static FrameClock Clock => GameHost.Current.Clock;
}
