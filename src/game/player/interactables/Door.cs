/*
 * Swings a hinged leaf with one tweener, forwards to open and in reverse to close, and keeps
 * sound, colliders and bot navigation in step. Touch chooses between Open and Close by State. Both
 * hand the common work to BeginSwing and then start the tweener, whose finish callback sets the
 * resting State. A locked door only shakes when someone tries to open it.
 */
using Korvane.Interactables.Core;
using QelTools;
using Talmora.Engine.Navigation;
using Talmora.Engine.Physics;
using Tools.Audio;

namespace Talmora.Interactables;

/// <summary>A hinged door. While it is shut, bots can pass it only by its navigation link, and not at all when it is locked.</summary>
public sealed class Door : Interactable, ILockable
{
    public const string RotationTrack = "Rotation";

    [Authored] internal OpeningDirection openingDirection = OpeningDirection.Both;
    /// <summary>The leaf.</summary>
    [Authored] internal Transform doorTransform = null!;
    /// <summary>In degrees.</summary>
    [Authored] internal float maxOpenAngle = 90;
    /// <summary>Has a track tagged <see cref="RotationTrack"/>.</summary>
    [Authored] internal QelTweener tweener = null!;
    [Authored] internal bool _disableCollidersWhileRotating = true;
    [Authored] internal Transform _doorHandle = null!;
    [Authored] internal AudioHandler openAudioHandler = null!, closeAudioHandler = null!;
    [Authored] internal NavigationObstacle navMeshObstacle = null!;
    [Authored] internal NavigationLink? _offMeshLink = null;
    [Authored] internal bool _isLocked;
    [Authored] internal QelTweener shakeTweener = null!;
    [Authored] internal AudioHandler shakeAudioHandler = null!;

    /// <summary>
    /// Found on the first swing that needs them and kept, so colliders added to the leaf later are
    /// not switched.
    /// </summary>
    private List<Collider>? _doorColliders;

    public enum OpeningDirection { Both, Out, In }

    /// <summary>
    /// Closed must stay first: State is given no starting value, so a new door takes the zero one,
    /// which OnCreated relies on when it bars the paths.
    /// </summary>
    public enum DoorState { Closed, Closing, Opening, Open }

    public DoorState State { get; private set; }

    public Transform DoorHandle => _doorHandle;

    public bool IsLocked
    {
        get => _isLocked;
        set
        {
            _isLocked = value;
            _offMeshLink?.Enabled = !value;
        }
    }

    public void SetLocked(bool locked) => IsLocked = locked;

    /// <summary>
    /// A touch in mid-swing turns the door round: a closing door opens and an opening one closes.
    /// </summary>
    public void Touch(Transform interactor)
    {
        if (State is DoorState.Closed or DoorState.Closing)
            Open(interactor);
        else
            Close();
    }

    public void Open(Transform interactor)
    {
        if (IsLocked)
        {
            shakeTweener.Play();
            shakeAudioHandler.Play();
            return;
        }

        // The side is chosen only from fully closed. A door reopened while closing keeps its
        // track, or the leaf would jump across. With Both and maxOpenAngle 90, someone at local Z
        // 2 gives -2 and so -90 degrees, while Z -2 or 0 gives +90.
        if (State == DoorState.Closed)
        {
            var track = tweener.GetTween(RotationTrack)!;
            var angle = GetDoorOpeningDirection(interactor.Position) >= 0 ? maxOpenAngle : -maxOpenAngle;
            (track.fromVector3, track.toVector3) = (Vector3.Zero, new Vector3(0, angle, 0));
        }

        BeginSwing(DoorState.Opening, DoorState.Open, openAudioHandler);
        tweener.Play(withReset: false);
    }

    public void Close()
    {
        BeginSwing(DoorState.Closing, DoorState.Closed, closeAudioHandler);
        tweener.PlayReverse(withReset: false);
    }

    /// <summary>The sign of the yaw by which the door opens for someone at that point.</summary>
    public float GetDoorOpeningDirection(Vector3 point) => openingDirection switch
    {
        OpeningDirection.Both => -Transform.InverseTransformPoint(point).Z,
        OpeningDirection.Out => -1,
        OpeningDirection.In => 1,
        _ => throw new NotImplementedException(openingDirection.ToString()),
    };

    protected override void OnCreated() => BarPaths(true);

    /// <summary>
    /// Called before the tweener is started, so that the callback is in place when it finishes.
    /// Paths change as the swing begins, not as it ends: an opening door frees them at once and a
    /// closing one bars them at once.
    /// </summary>
    private void BeginSwing(DoorState during, DoorState after, AudioHandler sound)
    {
        sound.Play();
        BarPaths(after == DoorState.Closed);
        SetCollidersEnabled(false);
        State = during;
        tweener.SetOnFinish(() =>
        {
            sound.Stop();
            SetCollidersEnabled(true);
            State = after;
        });
    }

    /// <summary>
    /// Barred and unlocked, the obstacle and the link are both on, so bots must use the link.
    /// Barred and locked, only the obstacle is on. Not barred, both are off and the doorway is open
    /// ground.
    /// </summary>
    private void BarPaths(bool isBarred)
    {
        navMeshObstacle.Enabled = isBarred;
        _offMeshLink?.Enabled = isBarred && !IsLocked;
    }

    private void SetCollidersEnabled(bool isEnabled)
    {
        if (!_disableCollidersWhileRotating)
            return;

        foreach (var collider in _doorColliders ??= doorTransform.GetAllInChildren<Collider>())
            collider.Enabled = isEnabled;
    }
}
