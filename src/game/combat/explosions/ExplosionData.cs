namespace Shooter;

/// <summary>How far an explosion reaches, and how hard it hurts and pushes.</summary>
public sealed record ExplosionData
{
    /// <summary>In metres; a hitbox farther away takes no damage.</summary>
    [Authored] internal float damageRadius = 5;
    /// <summary>The share of the damage over the distance divided by <see cref="damageRadius"/>, from 0 to 1.</summary>
    [Authored] internal Curve damageByDistanceCurve = Curve.Straight((0, 1), (1, 0));
    /// <summary>The push at the blast, in newton-seconds.</summary>
    [Authored] internal float explosionForce = 10;
    /// <summary>In metres; the push fades to nothing there.</summary>
    [Authored] internal float forceRadius = 6;
    /// <summary>
    /// The push at the blast on a person it kills, in newton-seconds, shared by the parts of the body by their mass. A loose
    /// thing takes <see cref="explosionForce"/> whole, which would barely stir a body of 75 kg.
    /// </summary>
    [Authored] internal float bodyForce = 450;

    public float DamageRadius => damageRadius;
    public Curve DamageByDistanceCurve => damageByDistanceCurve;
    public float ExplosionForce => explosionForce;
    public float ForceRadius => forceRadius;
    public float BodyForce => bodyForce;
}
