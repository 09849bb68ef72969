namespace Template.Projectiles;

/// <summary>Makes a follow-up object where a projectile is, upright unless it is to keep the projectile's pitch.</summary>
internal static class ProjectileSpawn
{
    public static SceneObject At(Transform place, Blueprint<Transform> blueprint, bool inheritPitch)
    {
        var angles = place.Euler;
        if (!inheritPitch)
            angles = angles with { X = 0 };
        return blueprint.Instantiate(place.Position, Quaternion.Euler(angles)).SceneObject;
    }
}
