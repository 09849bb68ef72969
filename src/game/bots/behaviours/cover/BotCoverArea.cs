/*
 * Ties a list of cover positions to a trigger volume, through which the detector's overlap query
 * finds them.
 */
using Talmora.Engine.Physics;

namespace Template.Behaviours;

/// <summary>A volume in which the listed cover positions can be used.</summary>
public sealed class BotCoverArea : Component
{
    [Authored] internal BotCoverPosition[] _coverPositions = [];

    public IReadOnlyList<BotCoverPosition> CoverPositions => _coverPositions;

    /// <summary>
    /// A missing trigger is only logged; the area stays enabled and keeps its list.
    /// </summary>
    protected override void OnCreated()
    {
        if (!GetAllInChildren<Collider>(includeInactive: true).Any(collider => collider.IsTrigger))
            Log.Error("BotCoverArea должен размещаться вместе с коллайдером, задающим область, для которой действует список укрытий!");
    }
}
