namespace Shooter;

/// <summary>The pose that a gun's moving parts take while it is empty, such as a slide locked back.</summary>
public sealed class MovingPartsCorrector
{
    /// <summary>From the clip running dry to the parts taking their empty pose, in seconds.</summary>
    [Authored] internal float MoveDelay;
    [Authored] internal List<MovingPart> MovingParts = [];

    /// <summary>One part, and which of its local values the empty pose overrides.</summary>
    public struct MovingPart
    {
        [Authored] internal Transform MovingPartTransform;
        [Authored] internal bool OverridePosition;
        [Authored] internal Vector3 EmptyPosition;
        [Authored] internal bool OverrideRotation;
        /// <summary>Euler angles, in degrees.</summary>
        [Authored] internal Vector3 EmptyRotation;
        [Authored] internal bool OverrideScale;
        [Authored] internal Vector3 EmptyScale;

        public readonly void ApplyEmpty()
        {
            if (OverridePosition)
                MovingPartTransform.LocalPosition = EmptyPosition;
            if (OverrideRotation)
                MovingPartTransform.LocalEuler = EmptyRotation;
            if (OverrideScale)
                MovingPartTransform.LocalScale = EmptyScale;
        }
    }
}
