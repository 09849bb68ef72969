namespace Talmora.Desktop.Rendering;

internal static class ShaderColors
{
    extension(Color color)
    {
        public Vector4 Vector => new(color.R, color.G, color.B, color.A);

        /// <summary>In proportion to light. The shaders, too, take a gamma of 2 for sRGB: it is close, and cheap.</summary>
        public Vector3 Linear => (color.Vector * color.Vector).AsVector3();
    }
}
