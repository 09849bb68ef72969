namespace Talmora.Engine.Physics;

public class CapsuleCollider : ConvexCollider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip. At twice the radius or less the capsule is a sphere.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    /// <summary>The object's own axis that the capsule lies along.</summary>
    public Axis Axis { get; set => Reshape(ref field, value); } = Axis.Y;

    private protected override Convex Place()
    {
        var (along, scale) = ((int)Axis, Vector3.Abs(Transform.WorldScale));
        var radius = Radius * MathF.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        var reach = Transform.Rotation * Vector3.Zero.WithElement(along, MathF.Max(Height * scale[along] / 2 - radius, 0));
        var center = Transform.TransformPoint(Center);
        return Convex.Capsule(center - reach, center + reach, radius);
    }
}
