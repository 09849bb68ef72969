namespace Talmora.Desktop.Rendering;

/// <summary>A vertex of one part of a figure, in that part's own space.</summary>
/// <param name="Part">Which of the figure's poses places it, as a float because every input of the shaders is made of floats.</param>
internal readonly record struct FigureVertex(Vector3 Position, float Height, Vector3 Normal, Color Color, float Part);
