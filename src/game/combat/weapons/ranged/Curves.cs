namespace Shooter;

/// <summary>Three curves over 0..1, one for each axis.</summary>
public readonly record struct Curves(Curve X, Curve Y, Curve Z)
{
    public static Curves Flat { get; } = new(Curve.Constant(0), Curve.Constant(0), Curve.Constant(0));

    public Vector3 Evaluate(float t) => new(X.Evaluate(t), Y.Evaluate(t), Z.Evaluate(t));
}
