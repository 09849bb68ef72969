/*
 * Names the two directions of layout, whose values 0 and 1 CanvasMaths uses as indexes into a
 * vector.
 */
namespace Talmora.Engine.UI;

public enum Axis
{
    Horizontal,
    Vertical,
}
