/*
 * Names nine points of a rectangle row by row from the top; CanvasMaths relies on this order,
 * taking value % 3 as column and value / 3 as row.
 */
namespace Talmora.Engine.UI;

public enum Alignment
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}
