using Talmora.Engine.Animation;
using Talmora.Engine.Rendering;

namespace Talmora.Desktop.Rendering;

/// <summary>
/// What the parts of one figure that are drawn together have in common. A shadow needs none of the looks, so its key has
/// only the figure and the share.
/// </summary>
/// <param name="Share">Counts the groups of a figure that has more alike parts than one draw can place.</param>
internal readonly record struct FigureKey(Animator Figure, Material? Material, Color Color, float Emission, bool IsMirrored, int Share);
