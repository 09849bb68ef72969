namespace Talmora.Tools.Soak;

/// <param name="Seed">Picks every random choice, so that a run can be repeated.</param>
/// <param name="Short">A quick run, as the build check makes; a full one otherwise.</param>
internal sealed record SoakOptions(int Seed, bool Short);
