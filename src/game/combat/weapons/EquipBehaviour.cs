using Talmora.Engine.Animation;
using Talmora.Engine.Audio;

namespace Shooter;

/// <summary>Holsters the item in hand, has the views swapped, and draws the next.</summary>
public sealed class EquipBehaviour : Component
{
    private static readonly Movement Drawing = new("Equip", "EquipSpeed"), Holstering = new("Unequip", "UnequipSpeed");

    [Authored] internal AudioClip equipSFX = null!, unequipSFX = null!;
    [Authored] internal AudioSource equipmentAudioSource = null!;

    private CharacterHands hands = null!;

    /// <summary>Raised just before an item is drawn.</summary>
    public event Action<FirstPersonEquipment>? OnEquipped;

    /// <summary>Raised once the hands are free, even if they held nothing.</summary>
    public event Action? OnUnequipped;

    public enum EquipmentState { Empty, Ready, Hiding, Getting }

    public EquipmentState State { get; private set; }
    public bool IsHiding => State == EquipmentState.Hiding;

    public void Init(CharacterHands hands) => this.hands = hands;

    /// <summary>Replaces a change that is under way.</summary>
    /// <param name="nextEquipment">Asked only after the holstering, so that the latest wish counts.</param>
    public void EquipNext(FirstPersonEquipment? equipment, Func<FirstPersonEquipment> nextEquipment, Action? onComplete)
    {
        StopAllRoutines();
        StartRoutine(Change(equipment, nextEquipment, onComplete));
    }

    /// <summary>Drops a change that is under way. The next item is drawn without holstering anything.</summary>
    public void ResetAll()
    {
        State = EquipmentState.Empty;
        StopAllRoutines();
    }

    private IEnumerator Change(FirstPersonEquipment? equipment, Func<FirstPersonEquipment> nextEquipment, Action? onComplete)
    {
        if (State == EquipmentState.Ready && equipment is not null)
            yield return Holster(equipment);

        OnUnequipped?.Invoke();
        var next = nextEquipment();
        OnEquipped?.Invoke(next);
        yield return Draw(next);
        onComplete?.Invoke();
    }

    private IEnumerator Holster(FirstPersonEquipment item)
    {
        var timing = item.HandHeldEquipmentData;
        State = EquipmentState.Hiding;
        Play(item, Holstering, timing.unequipSpeed, unequipSFX);
        yield return Wait.Seconds(timing.unequipDuration / timing.unequipSpeed);
    }

    private IEnumerator Draw(FirstPersonEquipment item)
    {
        var timing = item.HandHeldEquipmentData;
        State = EquipmentState.Getting;
        Play(item, Drawing, timing.equipSpeed, equipSFX);
        yield return Wait.Seconds(timing.equipDuration / timing.equipSpeed);
        State = EquipmentState.Ready;
    }

    private void Play(FirstPersonEquipment item, Movement movement, float speed, AudioClip sound)
    {
        equipmentAudioSource.Clip = sound;
        equipmentAudioSource.Play();
        movement.Start(hands.Animator, speed);
        movement.Start(item.Animator, speed);
    }

    private sealed record Movement(ParameterId Trigger, ParameterId Speed)
    {
        public void Start(Animator animator, float speed)
        {
            animator.SetFloat(Speed, speed);
            animator.SetTrigger(Trigger);
        }
    }
}
