/*
 * Turns a transform by frame-sized steps, in two styles. The Update methods make at most one step
 * per call and suit a caller with its own frame loop; the routines loop by themselves and yield
 * between steps. Both reduce their goal to a target rotation and move through TurnStep, which
 * scales by the frame time, so an Update method belongs in a once-a-frame call. The routines are
 * iterators and turn nothing until they are run.
 */
namespace Template.Tools;

// Turning at a speed in degrees a second. A step answers whether the transform is now within the tolerance.
public static partial class TransformExtensions
{
    /// <summary>Rounding must not keep a turn with no tolerance from ending.</summary>
    private const float NegligibleAngle = 0.01f;

    extension(Transform transform)
    {
        public bool UpdateRotation(Quaternion targetRotation, float rotationSpeedDegrees, float angleEpsDegrees)
        {
            // Within the tolerance no step is made, so the remaining angle is left as it is and
            // not snapped to the target.
            if (transform.IsTurnedTo(targetRotation, angleEpsDegrees))
                return true;

            transform.TurnStep(targetRotation, rotationSpeedDegrees);
            // Checked again after the step, so arrival is reported in the frame in which it
            // happens.
            return transform.IsTurnedTo(targetRotation, angleEpsDegrees);
        }

        public bool UpdateRotationTowardsTarget(
            Transform target, Func<Transform, Transform, Quaternion> getTargetRotation,
            float rotationSpeedDegrees, float angleEpsDegrees) =>
            transform.UpdateRotation(getTargetRotation(transform, target), rotationSpeedDegrees, angleEpsDegrees);

        // The extension method is passed in its static form, with the turning transform as first
        // argument. The delegate type selects the overload that takes a target Transform.
        public bool UpdateRotationTowardsTargetXZ(Transform target, float rotationSpeedDegrees, float angleEpsDegrees) =>
            transform.UpdateRotationTowardsTarget(target, GetLookAtRotationXZ, rotationSpeedDegrees, angleEpsDegrees);

        public bool UpdateRotationTowardsTargetXY(Transform target, float rotationSpeedDegrees, float angleEpsDegrees) =>
            transform.UpdateRotationTowardsTarget(target, GetLookAtRotationXY, rotationSpeedDegrees, angleEpsDegrees);

        public bool UpdateRotationTowardsPositionXZ(Vector3 position, float rotationSpeedDegrees, float angleEpsDegrees) =>
            transform.UpdateRotationTowardsDirectionXZ(transform.DirectionTo(position), rotationSpeedDegrees, angleEpsDegrees);

        // The target rotation is upright and the whole rotation is compared, so a tilted transform
        // must also level out to within the tolerance before this returns true.
        public bool UpdateRotationTowardsDirectionXZ(Vector3 targetDirection, float rotationSpeedDegrees, float angleEpsDegrees) =>
            transform.UpdateRotation(transform.GetLookAtRotationXZ(targetDirection), rotationSpeedDegrees, angleEpsDegrees);

        /// <param name="updatePeriod">Seconds for which a target rotation is kept; when empty it is worked out every frame.</param>
        /// <param name="stopCondition">Receives the present target rotation.</param>
        public IEnumerator RotateTowardsTargetUntilCondition(
            Transform target, Func<Transform, Transform, Quaternion> getTargetRotation,
            float rotationSpeedDegrees, float? updatePeriod, Func<Quaternion, bool> stopCondition)
        {
            var (rotation, updatedAt) = (getTargetRotation(transform, target), GameTime.Now);
            // Tested before the step, so a condition that already holds ends the routine without
            // turning or costing a frame.
            while (!stopCondition(rotation))
            {
                transform.TurnStep(rotation, rotationSpeedDegrees);
                // Renewed after the step, so the next test and step use the new rotation. With a
                // period of 0.5 s, the transform keeps turning for that long towards where the
                // target was at the last renewal.
                if (updatedAt.TimeHavePassed(updatePeriod ?? 0))
                    (rotation, updatedAt) = (getTargetRotation(transform, target), GameTime.Now);
                yield return null;
            }
        }

        /// <summary>Keeps turning after the target; only the stop condition ends it.</summary>
        public IEnumerator ChaseRotationToTargetXZ(
            Transform target, float rotationSpeedDegrees, float? updatePeriod = null, Func<bool>? stopCondition = null) =>
            transform.RotateTowardsTargetUntilCondition(
                target, GetLookAtRotationXZ, rotationSpeedDegrees, updatePeriod, _ => stopCondition.Happened());

        /// <summary>Keeps turning after the target; only the stop condition ends it.</summary>
        public IEnumerator ChaseRotationToTargetXY(
            Transform target, float rotationSpeedDegrees, float? updatePeriod = null, Func<bool>? stopCondition = null) =>
            transform.RotateTowardsTargetUntilCondition(
                target, GetLookAtRotationXY, rotationSpeedDegrees, updatePeriod, _ => stopCondition.Happened());

        // Arrival is judged by the target's present position, not by the rotation kept for
        // updatePeriod. Only the heading counts, so a tilt may remain at the end. The minimum
        // tolerance is applied here because IsLookingAtXZ does not apply it.
        public IEnumerator RotateTowardsTargetXZ(
            Transform target, float rotationSpeedDegrees, float angleEpsDegrees,
            float? updatePeriod = null, Func<bool>? stopCondition = null) =>
            transform.ChaseRotationToTargetXZ(
                target, rotationSpeedDegrees, updatePeriod,
                () => transform.IsLookingAtXZ(target, MathF.Max(angleEpsDegrees, NegligibleAngle)) || stopCondition.Happened());

        // Needs no minimum tolerance of its own, as IsLookingAtXY gets it from IsTurnedTo.
        public IEnumerator RotateTowardsTargetXY(
            Transform target, float rotationSpeedDegrees, float angleEpsDegrees,
            float? updatePeriod = null, Func<bool>? stopCondition = null) =>
            transform.ChaseRotationToTargetXY(
                target, rotationSpeedDegrees, updatePeriod,
                () => transform.IsLookingAtXY(target, angleEpsDegrees) || stopCondition.Happened());

        /// <summary>Turns to the heading that the position has now. Costs no frame when it is already faced.</summary>
        public IEnumerator RotateTowardsTargetXZ(
            Vector3 targetPosition, float rotationSpeedDegrees, float angleEpsDegrees, Func<bool>? stopCondition = null)
        {
            // Worked out once, so turning ends at a fixed rotation even if the transform itself
            // moves meanwhile.
            var rotation = transform.GetLookAtRotationXZ(transform.DirectionTo(targetPosition));
            while (!transform.UpdateRotation(rotation, rotationSpeedDegrees, angleEpsDegrees))
            {
                yield return null;
                // Looked at only after a step and a frame, so a condition that holds from the
                // start still lets one step through.
                if (stopCondition.Happened())
                    yield break;
            }
        }

        // At 90 degrees a second and a frame of 0.02 s, a step is at most 1.8 degrees.
        private void TurnStep(Quaternion target, float speed) =>
            transform.Rotation = Quaternion.RotateTowards(transform.Rotation, target, speed * GameTime.Delta);
    }
}
