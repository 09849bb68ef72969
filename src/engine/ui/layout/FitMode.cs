/*
 * Tells SizeFitter.Apply which wanted size, if any, an axis takes.
 */
namespace Talmora.Engine.UI;

public enum FitMode
{
    Unconstrained,
    MinSize,
    PreferredSize,
}
