namespace Talmora.Content.Models;

/// <summary>A person's measurements in metres, 1.78 in all. At rest no joint is turned: the limbs hang straight down.</summary>
public static class Physique
{
    public const float UpperArm = 0.29f;
    public const float Forearm = 0.26f;
    public const float Thigh = 0.42f;
    public const float Shin = 0.41f;
    public const float AnkleHeight = 0.09f;
    public const float HipHeight = AnkleHeight + Shin + Thigh;

    /// <summary>From the middle of the hips to either leg.</summary>
    public const float HipOffset = 0.092f;

    /// <summary>From the hips up to where the chest bends.</summary>
    public const float Waist = 0.12f;

    /// <summary>How far the sole reaches behind the ankle.</summary>
    public const float Heel = 0.07f;

    /// <summary>How far the flat of the sole reaches in front of the ankle.</summary>
    public const float Toe = 0.16f;

    /// <summary>The right shoulder, from the chest's joint.</summary>
    public static Vector3 Shoulder => new(0.198f, 0.372f, -0.005f);

    /// <summary>The head's joint, from the chest's.</summary>
    public static Vector3 Neck => new(0, 0.485f, 0.005f);
}
