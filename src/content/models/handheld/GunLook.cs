using Talmora.Engine.Rendering;

namespace Talmora.Content.Models;

/// <summary>
/// How a gun looks in the hand: its body, modelled round the fist with the barrel along +z, the parts that move on it,
/// and the points that its view is built round.
/// </summary>
/// <param name="Sight">How high above the fist the sights line up, in metres.</param>
/// <param name="Muzzle">Where its shots leave it, from the fist.</param>
/// <param name="Port">Where its spent cases fly out, if it throws any.</param>
public sealed record GunLook(Mesh Body, float Sight, Vector3 Muzzle, Vector3? Port, params GunPart[] Parts);

/// <summary>A part of a gun that moves on it, modelled round the point that it moves about, which lies at <paramref name="At"/>.</summary>
public sealed record GunPart(string Name, Mesh Mesh, Vector3 At);
