namespace Template.Behaviours;

/// <summary>Knows the cover areas that its bot stands in.</summary>
public interface IBotCoverDetector
{
    /// <summary>Raised when the set of areas changed, and when the detector stops.</summary>
    event Action? CoverPositionsUpdatedEvent;

    IReadOnlyList<BotCoverArea> CurrentCoverAreas { get; }

    /// <summary>Area by area; a position listed by two areas comes twice.</summary>
    IEnumerable<BotCoverPosition> KnownCoverPositions { get; }
}
