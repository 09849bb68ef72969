/*
 * Watches four sources and keeps one combined CharacterStatus. Any change in hunger, thirst,
 * poison or bleeding leads to SetStatus, which reads all four afresh instead of trusting the
 * event's arguments. The flags are then written through the CurrentStatus setter, which announces
 * only real differences.
 */
using Korvane.Hunger;
using Talmora;

namespace Korvane;

/// <summary>Folds hunger, thirst, poison and bleeding into the flags that the status lines show.</summary>
public sealed class CharacterStatusController : Component
{
    [Authored] internal PoisonHandler poisonHandler = null!;
    [Authored] internal BleedingHandler bleedingHandler = null!;
    [Authored] internal CharacterHungerAndThirst characterHungerAndThirst = null!;
    /// <summary>Thirsty below this.</summary>
    [Authored] internal float _thirstThreshold = 20;
    /// <summary>Hungry below this.</summary>
    [Authored] internal float _hungerThreshold = 20;

    private CharacterStatus _currentStatus = CharacterStatus.None;

    /// <summary>
    /// Tells of changes only, so a late subscriber should read CurrentStatus for the starting
    /// state.
    /// </summary>
    public event Action<CharacterStatus>? OnStatusChanged;

    public CharacterStatus CurrentStatus
    {
        get => _currentStatus;
        private set
        {
            if (value == _currentStatus)
                return;

            // Stored before the event is raised, so that listeners reading CurrentStatus or
            // calling HasStatus see the new value.
            _currentStatus = value;
            OnStatusChanged?.Invoke(value);
        }
    }

    /// <summary>True when every flag of the argument is set.</summary>
    public bool HasStatus(CharacterStatus status) => (_currentStatus & status) == status;

    protected override void OnCreated()
    {
        // Takes in conditions that already hold, since the events report only later changes.
        SetStatus();
        characterHungerAndThirst.HungerHealthEffect.ValueChangedEvent += OnValueChanged;
        characterHungerAndThirst.ThirstHealthEffect.ValueChangedEvent += OnValueChanged;
        poisonHandler.OnChangePosionStatus += OnConditionChanged;
        bleedingHandler.OnChangeBleedingStatus += OnConditionChanged;
    }

    protected override void OnDestroyed()
    {
        characterHungerAndThirst.HungerHealthEffect.ValueChangedEvent -= OnValueChanged;
        characterHungerAndThirst.ThirstHealthEffect.ValueChangedEvent -= OnValueChanged;
        poisonHandler.OnChangePosionStatus -= OnConditionChanged;
        bleedingHandler.OnChangeBleedingStatus -= OnConditionChanged;
    }

    private void OnValueChanged(float value, float previous) => SetStatus();

    private void OnConditionChanged(bool isActive) => SetStatus();

    // Flag by flag, so that one recomputation may announce up to four changes.
    private void SetStatus()
    {
        // Rounded up before the comparison: with a threshold of 20, a value of 19.4 counts as 20
        // and is not yet hungry, while 19 is.
        var hunger = (int)MathF.Ceiling(characterHungerAndThirst.HungerHealthEffect.Value);
        var thirst = (int)MathF.Ceiling(characterHungerAndThirst.ThirstHealthEffect.Value);
        var isPoisoned = poisonHandler.IsPoisoned;
        var isBleeding = bleedingHandler.IsBleeding;
        var isThirsty = _thirstThreshold > thirst;
        var isHungry = _hungerThreshold > hunger;

        // Clearing everything in one assignment gives a single announcement, where flag by flag
        // would give one per flag cleared.
        if (!(isPoisoned || isBleeding || isThirsty || isHungry))
        {
            CurrentStatus = CharacterStatus.None;
            return;
        }

        // Listeners can see states in between: going from Hunger to Thirst announces 3 (both) and
        // then 2.
        Write(CharacterStatus.Poisoned, isPoisoned);
        Write(CharacterStatus.Bleeding, isBleeding);
        Write(CharacterStatus.Thirst, isThirsty);
        Write(CharacterStatus.Hunger, isHungry);
    }

    private void Write(CharacterStatus flag, bool isSet) => CurrentStatus = isSet ? _currentStatus | flag : _currentStatus & ~flag;
}
