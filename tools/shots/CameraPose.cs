namespace Talmora.Tools.Shots;

/// <param name="FieldOfView">Vertical, in degrees.</param>
internal sealed record CameraPose((float X, float Y, float Z) From, (float X, float Y, float Z) At, float FieldOfView = 60);
