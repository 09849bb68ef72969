/*
 * Runs the hunger cycle once a frame: it sets the state and heals or damages, then charges for
 * distance and equipment, and finally measures consumption. The two health effects hold the hunger
 * and thirst values, while this class decides what they do to health. Triggers can lower the
 * values between frames through OnHungerEvent. Enabling and disabling this component also switches
 * both effects and the trigger subscriptions.
 */
using System.Globalization;
using Template.HealthImpl;

namespace Korvane.Hunger;

/// <summary>
/// Turns hunger and thirst into the player's hunger state: slow healing while both are well above the threshold, damage while
/// one or both are empty. Walking, worn armour and the triggers drain both.
/// </summary>
public sealed class CharacterHungerAndThirst : Component
{
    private const string LogPrefix = "<color=white>[CharacterHungerAndThirst]</color> ";

    /// <summary>
    /// Tells the reader that this class deals the damage from hunger and thirst, and that the
    /// damage in both effects must be set to 0.
    /// </summary>
    private const string DamageOnValuesError =
        "Урон от голода и жажды наносится через CharacterHungerAndThirst, а в HungerHealthEffect и ThirstHealthEffect урон должен быть установлен в 0.";

    [Authored] internal HungerHealthEffect _hungerHealthEffect = null!;
    [Authored] internal ThirstHealthEffect _thirstHealthEffect = null!;
    [Authored] internal Health _health = null!;
    /// <summary>Both values must be above it for healing.</summary>
    [Authored] internal float _regenerationThreshold = 20;
    /// <summary>Health points a second while well fed.</summary>
    [Authored] internal float _regenerationPerSec = 0.2f;
    /// <summary>Health points a second while one value is empty.</summary>
    [Authored] internal float _softStarvationDamagePerSec = 0.1f;
    /// <summary>Health points a second while both are empty.</summary>
    [Authored] internal float _hardStarvationDamagePerSec = 0.2f;
    [Authored] internal float _hungerOnRespawn = 80;
    [Authored] internal float _thirstOnRespawn = 80;
    /// <summary>Points taken from both values per metre moved.</summary>
    [Authored] internal float _reduceStatsPerUnit = 0.03f;
    /// <summary>Points a second taken from both values.</summary>
    [Authored] internal float _equipmentMovementPrice;
    [Authored] internal ChracterHungerTrigger[] _hungerTriggers = [];
    [Authored] internal bool _showLog;

    /// <summary>
    /// Starts as well fed, so a first frame that finds the player well fed raises no change event.
    /// </summary>
    private HungerState _hungerState = HungerState.WellFed;
    private Vector3 _lastPositon;
    private float _previousHunger, _previousThirst;
    private float _timeUntilLog = 1;

    public event Action? HungerStateChangedEvent;

    /// <summary>Raised once a second of game time.</summary>
    public event Action? ConsumptionUpdatedEvent;

    public HungerHealthEffect HungerHealthEffect => _hungerHealthEffect;
    public ThirstHealthEffect ThirstHealthEffect => _thirstHealthEffect;

    public HungerState State
    {
        get => _hungerState;
        private set
        {
            // Runs every frame with the newly judged state, so this check keeps the event to real
            // changes.
            if (value == _hungerState)
                return;

            _hungerState = value;
            // The field is already set, so a listener reading State sees the new value.
            HungerStateChangedEvent?.Invoke();
            Info(string.Format(CultureInfo.InvariantCulture, "State changed to {0}", value));
        }
    }

    /// <summary>The change of hunger over the last second, negative while draining.</summary>
    public float FoodConsumptionPerSec { get; private set; }

    public float WaterConsumptionPerSec { get; private set; }

    /// <summary>
    /// Sets only the two values; the state follows at the next frame's update. The jump also enters
    /// the next consumption figure, which can therefore be positive.
    /// </summary>
    public void Respawn()
    {
        _hungerHealthEffect.Value = _hungerOnRespawn;
        _thirstHealthEffect.Value = _thirstOnRespawn;
    }

    protected override void OnEnabled()
    {
        // Position and values are read afresh, so distance covered while disabled is not charged
        // and earlier changes stay out of the first figure.
        _lastPositon = Transform.Position;
        (_previousHunger, _previousThirst) = (_hungerHealthEffect.Value, _thirstHealthEffect.Value);
        _hungerHealthEffect.Enabled = true;
        _thirstHealthEffect.Enabled = true;
        // Damage set on an effect would come on top of the starvation damage dealt here. This only
        // logs the error; the component carries on.
        if (_hungerHealthEffect.DamagePerSec > 0 || _thirstHealthEffect.DamagePerSec > 0)
            Log.Error(DamageOnValuesError);
        foreach (var trigger in _hungerTriggers)
            trigger.HungerEvent += OnHungerEvent;
    }

    protected override void OnDisabled()
    {
        _hungerHealthEffect.Enabled = false;
        _thirstHealthEffect.Enabled = false;
        foreach (var trigger in _hungerTriggers)
            trigger.HungerEvent -= OnHungerEvent;
    }

    protected override void OnFrame()
    {
        var delta = GameTime.Delta;
        // The state is judged before this frame's walking and equipment charges, so a value they
        // empty starts to hurt on the next frame. Consumption comes last in order to include them.
        UpdateStateAndHealth(delta);
        ChargeForWalking();
        ChargeForEquipment(delta);
        UpdateConsumption(delta);
    }

    private void UpdateStateAndHealth(float delta)
    {
        var (thirst, hunger) = (_thirstHealthEffect.Value, _hungerHealthEffect.Value);
        // Both comparisons are strict: with the threshold at 20, thirst 50 and hunger exactly 20
        // do not heal.
        if (thirst > _regenerationThreshold && hunger > _regenerationThreshold)
        {
            State = HungerState.WellFed;
            // At full health the heal call is skipped, though the state is still well fed.
            if (_health._currentHealth < _health._maxHealth)
                _health.Heal(_regenerationPerSec * delta);
        }
        else if (thirst != 0 && hunger != 0)
        {
            // Neither value is zero, but at least one is not above the threshold: health is left
            // alone.
            State = HungerState.Malnourishment;
        }
        else if (thirst != 0 || hunger != 0)
        {
            // Exactly one value is zero here, since the case of two non-zero values was taken
            // above. At 0.1 a second this costs 6 health points a minute, and 12 at the 0.2 used
            // when both are zero.
            State = HungerState.SoftStarvation;
            _health.Damage(_softStarvationDamagePerSec * delta);
        }
        else
        {
            State = HungerState.HardStarvation;
            _health.Damage(_hardStarvationDamagePerSec * delta);
        }
    }

    // A fall or a lift costs as much as walking the same distance.
    private void ChargeForWalking()
    {
        var position = Transform.Position;
        // At 0.03 a metre, 100 metres take 3 points from each value. The straight line between two
        // frames is what counts, whatever caused the movement.
        var cost = Vector3.Distance(position, _lastPositon) * _reduceStatsPerUnit;
        if (cost > 0)
        {
            _thirstHealthEffect.Value -= cost;
            _hungerHealthEffect.Value -= cost;
        }

        // Moves on every frame, so that no stretch is charged twice.
        _lastPositon = position;
    }

    /// <summary>
    /// Despite the field's name, this is charged by time and not by movement: a price of 0.5 takes
    /// half a point a second from each value even when standing still. Zero or less charges
    /// nothing.
    /// </summary>
    private void ChargeForEquipment(float delta)
    {
        var cost = _equipmentMovementPrice * delta;
        if (cost <= 0)
            return;

        _hungerHealthEffect.Value -= cost;
        _thirstHealthEffect.Value -= cost;
    }

    private void UpdateConsumption(float delta)
    {
        // Counts down in game time and reports on the first frame that reaches zero. With frames
        // of 0.3 seconds that is the fourth, after 1.2 seconds.
        _timeUntilLog -= delta;
        if (_timeUntilLog > 0)
            return;

        var (hunger, thirst) = (_hungerHealthEffect.Value, _thirstHealthEffect.Value);
        // New minus old, so a fall from 80 to 79.5 gives -0.5, and eating within the interval can
        // make it positive.
        FoodConsumptionPerSec = hunger - _previousHunger;
        WaterConsumptionPerSec = thirst - _previousThirst;
        // Raised after both figures are set, so listeners read a matching pair.
        ConsumptionUpdatedEvent?.Invoke();
        Info("Hunger Delta: " + Figure(FoodConsumptionPerSec) + ", Thirst Delta: " + Figure(WaterConsumptionPerSec));
        (_previousHunger, _previousThirst) = (hunger, thirst);
        _timeUntilLog = 1;
    }

    /// <summary>
    /// Positive amounts drain and are taken at once, unscaled by frame time.
    /// </summary>
    private void OnHungerEvent(float hunger, float thirst)
    {
        _hungerHealthEffect.Value -= hunger;
        _thirstHealthEffect.Value -= thirst;
    }

    private static string Figure(float value) => value.ToString("0.00", CultureInfo.InvariantCulture);

    private void Info(string message)
    {
        if (_showLog)
            Log.Info(LogPrefix + message);
    }
}
