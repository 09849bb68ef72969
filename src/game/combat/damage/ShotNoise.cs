/*
 * Pairs the noise of a shot with its source and range.
 */
using Template.NoiseDetection;

namespace Korvane.Battle.Common;

public sealed record ShotNoise(INoiseSource NoiseSource, float Range) : INoise;
