/*
 * Switches the character between crouching and standing when the input asks for it. Init must run
 * first: it records the standing sizes and subscribes Toggle. Toggle checks whether the change is
 * allowed, Take resizes the capsule and publishes the stance, and MoveEyes then shifts the eye
 * point over several frames. Reset takes the same path through Take but sets the eyes directly.
 */
using Talmora.Engine.Physics;
using Tools;
using Tools.Audio;

namespace Shooter;

/// <summary>Crouches and stands up: the capsule changes at once, and the eyes follow.</summary>
public sealed class CharacterStance : Component
{
    /// <summary>The eye point.</summary>
    [Authored] internal Transform lookTransform = null!;
    /// <summary>Metres a second by which the eyes rise and sink.</summary>
    [Authored] internal float standUpSpeed = 3, crouchSpeed = 3;
    [Authored] internal float crouchHeight = 1.2f, crouchLookHeight = 1;
    /// <summary>What counts as a ceiling.</summary>
    [Authored] internal LayerMask obstaclekMask = LayerMask.None;
    [Authored] internal AudioHandler crouchAudio = null!, standUpAudio = null!;

    private IInputReader input = null!;
    private CharacterCapsule characterController = null!;
    private CharacterMovement movement = null!;
    /// <summary>
    /// Measured in Init, so the capsule and eye point must be at standing height by then.
    /// </summary>
    private float standHeight, standLookHeight;

    public Observable<bool> IsCrouch { get; } = new();
    /// <summary>
    /// Both changes need ground underfoot, so a toggle in the air does nothing.
    /// </summary>
    public bool CanCrouch => !IsCrouch.Value && movement.IsGrounded;
    public bool CanStand => IsCrouch.Value && movement.IsGrounded;

    public void Init(IInputReader reader, CharacterCapsule controller, CharacterMovement characterMovement)
    {
        (input, characterController, movement) = (reader, controller, characterMovement);
        (standHeight, standLookHeight) = (controller.Height, lookTransform.LocalPosition.Y);
        input.ChangeStance(IsCrouch.Value);
        input.OnChangeStance += Toggle;
    }

    /// <summary>Stands at once, in silence.</summary>
    public void Reset()
    {
        // Take also stops a running eye movement, which would otherwise pull the eyes away from
        // the height set next.
        Take(isCrouch: false);
        lookTransform.LocalPosition = Vector3.Up * standLookHeight;
    }

    protected override void OnDestroyed()
    {
        IsCrouch.Dispose();
        // The input is still null if the component is destroyed before Init.
        input?.OnChangeStance -= Toggle;
    }

    private void Toggle()
    {
        if (CanCrouch)
        {
            Take(isCrouch: true);
            crouchAudio.Play();
            StartRoutine(MoveEyes(crouchLookHeight, crouchSpeed));
        }
        else if (CanStand && !IsUnderCeiling())
        {
            Take(isCrouch: false);
            standUpAudio.Play();
            StartRoutine(MoveEyes(standLookHeight, standUpSpeed));
        }
    }

    /// <summary>
    /// Casts from the top of the capsule over just the height to be gained: standing at 1.8 and
    /// crouched at 1.2, it checks 0.6 metres. Triggers do not count.
    /// </summary>
    private bool IsUnderCeiling()
    {
        var height = characterController.Height;
        var fromCrown = new Ray(Transform.Position + Vector3.Up * height, Vector3.Up);
        return PhysicsWorld.Current.CastRay(fromCrown, out _, standHeight - height, new QueryFilter(obstaclekMask, TriggerRule.Ignore));
    }

    private void Take(bool isCrouch)
    {
        // Ends the previous eye movement before Toggle starts another, or two routines would pull
        // toward different heights.
        StopAllRoutines();
        IsCrouch.Value = isCrouch;
        input.ChangeStance(isCrouch);
        // A centre at half the height keeps the capsule's bottom at the feet: 1.2 high puts it at
        // 0.6.
        var height = isCrouch ? crouchHeight : standHeight;
        (characterController.Height, characterController.Center) = (height, Vector3.Up * height / 2);
    }

    private IEnumerator MoveEyes(float height, float speed)
    {
        // The exact comparison can end the loop because MoveTowards stops on the target itself.
        // From 1.6 to 1 at 3 metres a second takes about 0.2 seconds.
        while (lookTransform.LocalPosition.Y != height)
        {
            lookTransform.LocalPosition = Vector3.Up * Maths.MoveTowards(lookTransform.LocalPosition.Y, height, speed * GameTime.Delta);
            yield return null;
        }
    }
}
