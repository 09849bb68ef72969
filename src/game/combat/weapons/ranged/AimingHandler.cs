using Tools.Audio;

namespace Shooter;

/// <summary>Raises a gun from its idle pose to its aim pose and lowers it again, over a short transition.</summary>
public sealed class AimingHandler : Component
{
    [Authored] internal AudioHandler? aimingInAudio, aimingOutAudio;

    /// <summary>Ends a transition in progress without its completion, and starts from where the weapon is.</summary>
    public void StartAim(Transform weaponTransform, float duration, WeaponPosition from, WeaponPosition to, Action? onComplete) =>
        Begin(aimingInAudio, weaponTransform, duration, from, to, onComplete);

    /// <inheritdoc cref="StartAim"/>
    public void StopAim(Transform weaponTransform, float duration, WeaponPosition from, WeaponPosition to, Action? onComplete) =>
        Begin(aimingOutAudio, weaponTransform, duration, from, to, onComplete);

    /// <summary>How far along from one pose to the other the weapon is, judged by its position, axis by axis.</summary>
    public static float Progress(WeaponPosition from, WeaponPosition to, Vector3 current) =>
        (Remap(from.position.X, to.position.X, current.X)
            + Remap(from.position.Y, to.position.Y, current.Y)
            + Remap(from.position.Z, to.position.Z, current.Z)) / 3;

    private void Begin(AudioHandler? audio, Transform weaponTransform, float duration, WeaponPosition from, WeaponPosition to, Action? onComplete)
    {
        audio?.Play();
        StopAllRoutines();
        StartRoutine(Transition(weaponTransform, duration, from, to, onComplete));
    }

    private static IEnumerator Transition(Transform weapon, float duration, WeaponPosition from, WeaponPosition to, Action? onComplete)
    {
        var t = Progress(from, to, weapon.LocalPosition);
        while (t < 1)
        {
            var f = Maths.Clamp01(t);
            weapon.LocalRotation = Quaternion.Slerp(from.Rotation, to.Rotation, f);
            weapon.LocalPosition = from.position + (to.position - from.position) * f;
            t = duration > 0 ? t + GameTime.Delta / duration : 1;
            yield return null;
        }

        (weapon.LocalPosition, weapon.LocalRotation) = (to.position, to.Rotation);
        onComplete?.Invoke();
    }

    private static float Remap(float from, float to, float value) =>
        from == to ? 0 : Maths.Clamp01((value - from) / (to - from));
}
