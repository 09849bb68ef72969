/*
 * Moves a transform or a body along a ballistic arc as a routine, or draws the arc as a line. Both
 * followers give Fly a callback that does the moving; Fly runs a SimpleTween over the arc's ETA
 * and turns each progress into a position and a facing. The tween ends early when Fly's function
 * answers true.
 */
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;

namespace Template.Tools;

public static class BallisticTrajectoryImpls
{
    private const int DrawnSegments = 20;

    /// <param name="followRotation">Faces along the arc.</param>
    public static IEnumerator FollowTrajectory(
        this Transform transform, BallisticTrajectory ballisticTrajectory, bool followRotation, Func<bool>? stopCondition = null) =>
        Fly(transform, ballisticTrajectory, stopCondition, (position, rotation) =>
            transform.SetPose(position, followRotation ? rotation : transform.Rotation));

    /// <summary>Carries the body along the arc, then leaves it to physics with the arrival velocity, even when stopped early.</summary>
    public static IEnumerator FollowTrajectory(
        this RigidBody rigidbody, BallisticTrajectory ballisticTrajectory, bool followRotation, Func<bool>? stopCondition = null)
    {
        // While kinematic, the body goes where it is moved, and gravity and contacts do not push
        // it off the computed arc.
        rigidbody.IsKinematic = true;
        yield return Fly(rigidbody, ballisticTrajectory, stopCondition, (position, rotation) =>
        {
            rigidbody.MovePosition(position);
            if (followRotation)
                rigidbody.MoveRotation(rotation);
        });

        // The flight also ends when the body is destroyed, and then there is nothing to hand back
        // to physics.
        if (!rigidbody.Exists)
            yield break;

        rigidbody.IsKinematic = false;
        rigidbody.Velocity = ballisticTrajectory.EvaluateVelocityByProgress(1);
    }

    public static void Draw(this BallisticTrajectory ballisticTrajectory, LineRenderer lineRenderer)
    {
        lineRenderer.Points.Clear();
        // Both ends are included, so 20 segments take 21 points, at progress 0, 0.05 and so on up
        // to 1.
        for (var i = 0; i <= DrawnSegments; i++)
            lineRenderer.Points.Add(ballisticTrajectory.EvaluatePositionByProgress((float)i / DrawnSegments));
    }

    private static IEnumerator Fly(
        Component flyer, BallisticTrajectory arc, Func<bool>? stopCondition, Action<Vector3, Quaternion> move) =>
        SimpleTween.Tween(arc.ETA, progress =>
        {
            if (!flyer.Exists || stopCondition.Happened())
                return true;

            move(arc.EvaluatePositionByProgress(progress), Quaternion.LookRotation(arc.EvaluateVelocityByProgress(progress)));
            return false;
        });
}
