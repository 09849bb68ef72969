namespace Talmora.Content.Models;

/// <summary>The names of a person's joints, by which clips, hitboxes, ragdolls and held things find them.</summary>
public static class Bones
{
    public const string Hips = nameof(Hips);
    public const string Chest = nameof(Chest);
    public const string Head = nameof(Head);

    public static BodySide Left { get; } = new(nameof(Left), -1);
    public static BodySide Right { get; } = new(nameof(Right), 1);
}

/// <summary>The names of the joints of one arm and one leg.</summary>
public sealed class BodySide(string name, int sign)
{
    /// <summary>The sign of x on this side.</summary>
    public int Sign => sign;

    public string UpperArm { get; } = name + nameof(UpperArm);
    public string Forearm { get; } = name + nameof(Forearm);
    public string Hand { get; } = name + nameof(Hand);

    /// <summary>The middle of the fist. A handle runs through it along z.</summary>
    public string Grip { get; } = name + nameof(Grip);

    public string Thigh { get; } = name + nameof(Thigh);
    public string Shin { get; } = name + nameof(Shin);
    public string Foot { get; } = name + nameof(Foot);
}
