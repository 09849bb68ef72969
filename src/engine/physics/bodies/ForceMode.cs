namespace Talmora.Engine.Physics;

public enum ForceMode
{
    /// <summary>Pushes for the length of one physics step.</summary>
    Force,

    /// <summary>A blow.</summary>
    Impulse,

    /// <summary>A blow that takes no account of mass.</summary>
    VelocityChange,

    /// <summary>Pushes for the length of one physics step, taking no account of mass.</summary>
    Acceleration,
}
