namespace Korvane.Experience;

/// <param name="Message">A short description of the source, in English.</param>
public readonly record struct ExperienceGainDetails(int ExperienceAdded, string Message);
