namespace Template.Projectiles;

/// <summary>Flies a projectile straight at a target, following it as it moves.</summary>
public sealed class ProjectileGuidedMovement : Component
{
    /// <summary>In metres a second.</summary>
    [Authored] public float MoveSpeed { get; set; } = 10;
    [Authored] public bool RotateTowardsTarget { get; set; } = true;
    /// <summary>Ends the flight on arrival; otherwise the projectile keeps to the target point.</summary>
    [Authored] public bool DestroyAtTarget { get; set; }
    /// <summary>In metres, from the target itself.</summary>
    [Authored] public float DistanceToDestroy { get; set; } = 0.1f;
    [Authored] internal AuthoredEvent _targetReachedEvent = new();

    public AuthoredEvent TargetReachedEvent => _targetReachedEvent;

    /// <param name="targetOffset">Of the aimed point from the target, in the world.</param>
    public Routine Launch(Transform target, Vector3 targetOffset) => StartRoutine(Home(target, targetOffset));

    private IEnumerator Home(Transform target, Vector3 targetOffset)
    {
        while (true)
        {
            if (DestroyAtTarget && Vector3.Distance(target.Position, Transform.Position) <= DistanceToDestroy)
            {
                _targetReachedEvent.Invoke();
                SceneObject.Destroy();
                yield break;
            }

            var aim = target.Position + targetOffset;
            Transform.Position = Vector3.MoveTowards(Transform.Position, aim, MoveSpeed * GameTime.Delta);
            // On the point itself there is nowhere to look, so it keeps the heading it came in on.
            var look = aim - Transform.Position;
            if (RotateTowardsTarget && look.Normalized != Vector3.Zero)
                Transform.Rotation = Quaternion.LookRotation(look);
            yield return null;
        }
    }
}
