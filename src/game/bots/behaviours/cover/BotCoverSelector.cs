/*
 * Finds the best position known to the detector against one enemy. Candidates that cannot be used
 * are filtered out, the rest are scored by their distance from this component, and the highest
 * score wins. Nothing is reserved here, so the caller still has to occupy the result.
 */
using System.Diagnostics.CodeAnalysis;
using Talmora.Bots;
using Template.FightTargets;

namespace Template.Behaviours;

/// <summary>Picks the nearest free cover position that shields its bot from a given enemy.</summary>
public sealed class BotCoverSelector : Component
{
    [Authored] internal Bot _owner = null!;
    [Authored] internal BotCoverDetector _coverDetector = null!;
    [Authored] internal bool _showLog;
    /// <summary>Drawn only in an authoring view.</summary>
    [Authored] internal bool _drawGizmos;

    public bool TryGetBestCoverFromThreat(IFightTarget enemy, float maxDistanceToTarget, [NotNullWhen(true)] out BotCoverPosition? cover)
    {
        cover = null;
        // Starts below any score, because a cover more than 100 metres away scores negative and
        // must still be able to win.
        var best = float.NegativeInfinity;
        foreach (var candidate in _coverDetector.KnownCoverPositions)
        {
            if (!IsUsableAgainst(candidate, enemy, maxDistanceToTarget))
                continue;
            var priority = CalculateCoverPriority(candidate);
            if (priority > best)
                (best, cover) = (priority, candidate);
        }

        if (_showLog)
            Log.Info($"[{nameof(BotCoverSelector)}] Best cover against {enemy}: {cover?.Name ?? "none"}");
        return cover is not null;
    }

    /// <summary>Nearer is better.</summary>
    public float CalculateCoverPriority(BotCoverPosition cover) => 100 - Vector3.Distance(Transform.Position, cover.Transform.Position);

    /// <summary>
    /// The distance limit lies between cover and enemy, not bot and cover, and is exclusive. A
    /// position the owner itself holds stays eligible.
    /// </summary>
    private bool IsUsableAgainst(BotCoverPosition cover, IFightTarget enemy, float maxDistanceToTarget) =>
        cover.Enabled
        && (!cover.IsOccupied || cover.Occupant == _owner)
        && cover.ProtectFromEnemiesInsideArea.HasInside(enemy)
        && Vector3.Distance(cover.Transform.Position, enemy.Transform.Position) < maxDistanceToTarget;
}
