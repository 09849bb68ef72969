/*
 * Names an axis by its vector index: CapsuleCollider casts it to int, so the order must stay.
 */
namespace Talmora.Engine.Physics;

public enum Axis
{
    X,
    Y,
    Z,
}
