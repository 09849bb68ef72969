using Talmora.Content.Models;
using Talmora.Content.Sounds;
using Talmora.Engine.Audio;
using Talmora.Engine.Input;
using Talmora.Engine.Physics;

namespace Talmora.Content.Scenes.Development;

/// <summary>Walks about in the first person: W A S D, the mouse to look, E for a door, Esc or a held Alt for the cursor.</summary>
internal sealed class Walker : Component
{
    /// <summary>Metres a second squared.</summary>
    private const float Gravity = 14;

    [Authored] internal CharacterCapsule _capsule = null!;
    [Authored] internal Transform _eyes = null!;
    [Authored] internal AudioSource _feet = null!;
    /// <summary>Metres a second.</summary>
    [Authored] internal float _speed = 3.6f;
    /// <summary>Degrees for each pixel of mouse motion.</summary>
    [Authored] internal float _sensitivity = 0.12f;
    /// <summary>Metres from one footstep to the next.</summary>
    [Authored] internal float _stride = 1.6f;
    /// <summary>Metres within which a door can be used.</summary>
    [Authored] internal float _reach = 2.5f;

    private bool _isCursorFreed;
    private float _pitch;
    private float _fallSpeed;
    private float _walked;

    /// <summary>Set by an open screen, which then has the keys and the cursor.</summary>
    public Vector2? Steering { get; set; }

    protected override void OnFrame()
    {
        var input = InputState.Current;
        if (Steering is { } axes)
        {
            (_isCursorFreed, input.IsCursorCaptured) = (false, false);
            Walk(axes);
            return;
        }

        _isCursorFreed ^= input.WentDown(Key.Escape);
        input.IsCursorCaptured = !_isCursorFreed && !input.IsHeld(Key.LeftAlt) && !input.IsHeld(Key.RightAlt);
        if (input.IsCursorCaptured)
            Look(input.MouseDelta * _sensitivity);

        // With the cursor freed for good, the keys belong to whatever is on the screen.
        Walk(_isCursorFreed ? Vector2.Zero : input.MoveAxes.ClampLength(1));
        if (!_isCursorFreed && input.WentDown(Key.E))
            Ahead(_eyes.Forward, _reach)?.GetInParents<SwingDoor>()?.Toggle();
    }

    protected override void OnDisabled() => InputState.Current.IsCursorCaptured = false;

    private void Look(Vector2 degrees)
    {
        _pitch = Maths.Clamp(_pitch - degrees.Y, -85, 85);
        _eyes.LocalEuler = new Vector3(_pitch, 0, 0);
        Transform.Rotation *= Quaternion.Euler(0, degrees.X, 0);
    }

    private void Walk(Vector2 axes)
    {
        _fallSpeed = _capsule.IsGrounded ? 1 : _fallSpeed + Gravity * GameTime.Delta;
        _capsule.Move((Transform.TransformDirection(axes.OnGround()) * _speed + Vector3.Down * _fallSpeed) * GameTime.Delta);
        _walked += _capsule.IsGrounded ? _capsule.Velocity.Horizontal.Length() * GameTime.Delta : 0;
        if (_walked < _stride)
            return;

        _walked = 0;
        var takes = Ahead(Vector3.Down, _capsule.Height + 0.5f)?.Tag == Surfaces.Wood ? Footsteps.Wood : Footsteps.Grass;
        _feet.PlayOneShot(takes[GameRandom.Range(0, takes.Count)]);
    }

    private SceneObject? Ahead(Vector3 direction, float distance) =>
        PhysicsWorld.Current.CastRay(new Ray(_eyes.Position, direction), out var hit, distance, Layers.Obstacles)
            ? hit.Collider.SceneObject
            : null;
}
