/*
 * Works out the rotation that faces a direction or target, and measures how far the transform is
 * from it. XZ members reduce the direction to a heading through HeadingOf, XY members to a roll
 * through RollOf. The XZ checks compare headings alone, while the other checks compare whole
 * rotations in IsTurnedTo, which the turning methods also use to decide when they have arrived.
 */
namespace Template.Tools;

// Look rotations, and how far a transform is turned away from them.
public static partial class TransformExtensions
{
    extension(Transform transform)
    {
        /// <summary>Upright and facing along the direction; straight up or down, the present heading is kept.</summary>
        public Quaternion GetLookAtRotationXZ(Vector3 direction) => Quaternion.Euler(0, transform.HeadingOf(direction), 0);

        // There is no direction to itself, so the full rotation is kept; the other branch would
        // level out pitch and roll.
        public Quaternion GetLookAtRotationXZ(Transform target) =>
            target == transform ? transform.Rotation : transform.GetLookAtRotationXZ(transform.DirectionTo(target));

        // Replaces the roll only. A direction of (1, 0) gives 0 degrees and (0, 1) gives 90.
        public Quaternion GetLookAtRotationXY(Vector2 targetDirection) =>
            Quaternion.Euler(transform.Euler with { Z = RollOf(targetDirection) });

        public Quaternion GetLookAtRotationXY(Transform target) => transform.GetLookAtRotationXY(transform.DirectionTo(target).XY);

        /// <summary>In (-180, 180], positive to the right.</summary>
        public float GetLookAtDirectionDeltaAngleXZ(Vector3 direction) =>
            Maths.DeltaAngle(transform.Euler.Y, transform.HeadingOf(direction));

        /// <summary>In (-180, 180], positive to the right.</summary>
        public float GetLookAtDeltaAngleXZ(Transform target) => transform.GetLookAtDirectionDeltaAngleXZ(transform.DirectionTo(target));

        /// <summary>The transform's roll less the direction's: the other way round from the XZ forms.</summary>
        public float GetLookAtDeltaAngleXY(Vector2 direction) => Maths.DeltaAngle(RollOf(direction), transform.Euler.Z);

        // The tolerance is taken as given, without the minimum that IsTurnedTo applies. A
        // direction straight up or down counts as faced, because HeadingOf then returns the
        // present heading.
        public bool IsLookingAtDirectionXZ(Vector3 direction, float angleEpsDegrees) =>
            MathF.Abs(transform.GetLookAtDirectionDeltaAngleXZ(direction)) <= angleEpsDegrees;

        public bool IsLookingAtXZ(Vector3 targetPosition, float angleEpsDegrees) =>
            transform.IsLookingAtDirectionXZ(transform.DirectionTo(targetPosition), angleEpsDegrees);

        public bool IsLookingAtXZ(Transform target, float angleEpsDegrees) => transform.IsLookingAtXZ(target.Position, angleEpsDegrees);

        /// <summary>Pitch counts too.</summary>
        public bool IsLookingAtDirection(Vector3 direction, float angleEpsDegrees) =>
            transform.IsTurnedTo(Quaternion.LookRotation(direction), angleEpsDegrees);

        /// <summary>Pitch counts too.</summary>
        public bool IsLookingAt(Transform target, float angleEpsDegrees) =>
            transform.IsLookingAtDirection(transform.DirectionTo(target), angleEpsDegrees);

        // The rotation compared with has the transform's own pitch and yaw, so only the roll
        // matters.
        public bool IsLookingAtXY(Transform target, float angleEpsDegrees) =>
            transform.IsTurnedTo(transform.GetLookAtRotationXY(target), angleEpsDegrees);

        private bool IsTurnedTo(Quaternion rotation, float angleEpsDegrees) =>
            Quaternion.Angle(transform.Rotation, rotation) <= MathF.Max(angleEpsDegrees, NegligibleAngle);

        // X comes first so that 0 degrees lies along +Z and 90 along +X. A vertical direction has
        // no heading, and Atan2 would turn the transform to 0 for it.
        private float HeadingOf(Vector3 direction) => direction.Horizontal.Normalized == Vector3.Zero
            ? transform.Euler.Y
            : MathF.Atan2(direction.X, direction.Z) * Maths.RadiansToDegrees;
    }

    private static float RollOf(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * Maths.RadiansToDegrees;
}
