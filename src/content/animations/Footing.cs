using Talmora.Content.Models;

namespace Talmora.Content.Animations;

/// <summary>Where an ankle is and how its foot is turned; a positive pitch points the toes down.</summary>
public readonly record struct Footing(Vector3 Ankle, float Pitch = 0, float Yaw = 0)
{
    /// <summary>A foot that stands at a spot of the ground, rocked back on its heel or up on its toes by the pitch.</summary>
    public static Footing Planted(float x, float z, float pitch = 0, float yaw = 0)
    {
        var pivot = Vector3.Forward * (pitch > 0 ? Physique.Toe : -Physique.Heel);
        var ankle = pivot + Quaternion.Euler(pitch, 0, 0) * (Vector3.Up * Physique.AnkleHeight - pivot);
        return new Footing(new Vector3(x, 0, z) + Quaternion.Euler(0, yaw, 0) * ankle, pitch, yaw);
    }
}
