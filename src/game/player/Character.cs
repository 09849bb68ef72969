/*
 * Joins the player's input, weapon, movement, stance, health and backpack by listening to their
 * events and calling them in a set order. OnCreated subscribes to the player's own parts; Init
 * then takes the input reader, binds the keys and puts the first item in hand, and OnDestroyed
 * takes both sets of bindings off. A fatal health change runs Die, which switches control off, and
 * Revive switches it on again. Items come to hand through EquipEquipment, which fetches a view and
 * ties it to this player and his ammunition.
 */
using Korvane.Characters;
using Talmora;
using Talmora.Data;
using Talmora.Engine.Localisation;
using Talmora.Engine.Physics;
using Talmora.GameFlow;
using Talmora.Items;
using Template.FightTargets;
using Template.HealthImpl;
using Template.Hitboxes;
using Template.Items;
using Template.ObservableList;
using Tools;

namespace Shooter;

/// <summary>
/// The root of the player, through which everything else reaches the player's parts. It binds them to the controls,
/// shows their state there, and carries out death and revival. To bots and attacks it is a target with a team.
/// </summary>
public sealed partial class Character : Component, IBattleCharacter, IFightTargetHumanoid
{
    private const float MessageSeconds = 3;

    [Authored] internal CharacterCapsule characterController = null!;
    [Authored] internal Health health = null!;
    [Authored] internal Hitbox hitbox = null!;
    [Authored] internal HumanoidBodyparts _humanoidBodyparts = null!;
    [Authored] internal CharacterCameraHandler characterCameraHandler = null!;
    [Authored] internal CharacterDeathHandler characterDeathHandler = null!;
    [Authored] internal CharacterStepSound_Raycast? _footstepSound;
    /// <summary>The parent of every first-person item view.</summary>
    [Authored] internal Transform weaponHolder = null!;
    [Authored] internal WeaponController weaponController = null!;
    /// <summary>The bare-hands view.</summary>
    [Authored] internal FirstPersonEquipment? unarmed;
    [Authored] internal UnarmedDescriptor? unarmedDescriptor;
    [Authored] internal CharacterMovement movement = null!;
    [Authored] internal CharacterStance stance = null!;
    [Authored] internal CharacterHandsMode _characterHandsMode = null!;
    [Authored] internal SurvivalItemCollection _inventory = [];
    [Authored] internal CharacterItemUser _itemUser = null!;
    [Authored] internal CharacterEquipment _equipment = null!;
    /// <summary>Guns never run dry and take nothing from the backpack.</summary>
    [Authored] internal bool isUnlimitedAmmo;
    [Authored] internal Health _health = null!;
    [Authored] internal float _healthOnRespawn = 50;
    [Authored] internal ThirstHealthEffect _thirst = null!;
    [Authored] internal HungerHealthEffect _hunger = null!;
    /// <summary>Without one, no message is shown.</summary>
    [Authored] internal MessageEventChannel? _messageEventChannel;

    private FirstPersonEquipmentStorage? firstPersonEquipmentStorage;
    private FirstPersonEquipmentFactory? firstPersonEquipmentFactory;
    /// <summary>
    /// Null until Init. OnDestroyed takes that to mean that no keys were bound, and the attack icon
    /// handlers, subscribed earlier in OnCreated, then do nothing.
    /// </summary>
    private IInputReader? input;
    /// <summary>
    /// Kept because cancelling in OnDestroyed needs this same object.
    /// </summary>
    private IFutureElementsSubscription<ISurvivalItem>? _subscription;

    /// <summary>Gives the fatal change.</summary>
    public event Action<Character, HealthChangeResult>? OnDeath;
    public event Action<Character>? OnRevived;
    public event Action<IFightTarget>? IsAliveChangedEvent;

    public int TeamId { get; set; }
    public IHumanoidBodyparts Bodyparts => _humanoidBodyparts;
    public SurvivalItemCollection Inventory => _inventory;
    public CharacterItemUser ItemUser => _itemUser;
    public CharacterEquipment Equipment => _equipment;
    public Health Health => _health;
    public ThirstHealthEffect Thirst => _thirst;
    public HungerHealthEffect Hunger => _hunger;
    public IHitbox Hitbox => hitbox;
    public FirstPersonEquipment? Unarmed => unarmed;
    public bool IsAlive => health.IsAlive;
    public bool IsSceneObjectDestroyed => !SceneObject.Exists;

    /// <summary>
    /// Teams are compared by number alone, so two characters left at the default 0 are not enemies,
    /// nor is the player his own.
    /// </summary>
    public bool IsEnemy(IHaveTeam another) => another.TeamId != TeamId;

    /// <summary>Whether <see cref="Init"/> has given it its input; a second call would bind every key twice.</summary>
    internal bool HasInput => input is not null;

    /// <summary>
    /// The order matters. Bare hands, storage, weapon controller and selector must be ready before
    /// EquipEquipment, which returns early without a storage and turns to the unarmed view when the
    /// selector has no item. The movement gets its capsule and reader before the stance and hands
    /// mode, which are given the movement.
    /// </summary>
    public void Init(IInputReader inputReader)
    {
        input = inputReader;
        _interactions.Init();
        _interactions.Run();
        ArmBareHands();
        firstPersonEquipmentFactory = new FirstPersonEquipmentFactory(ItemDatabase.Instance);
        firstPersonEquipmentStorage = new FirstPersonEquipmentStorage(firstPersonEquipmentFactory, weaponHolder);
        weaponController.Init(inputReader);
        equipmentSelector.Init(_equipment);
        EquipEquipment(equipmentSelector.GetCurrentEquipment());
        movement.Init(characterController, inputReader);
        stance.Init(inputReader, characterController, movement);
        _characterHandsMode.Init(inputReader, movement, _footstepSound);
        _characterConstructionMode.Init(inputReader);

        // OnDestroyed removes these same handlers. A binding added here but not there would leave
        // the reader calling into a destroyed player.
        inputReader.OnFireStart += weaponController.StartAttackRequest;
        inputReader.OnFireStop += weaponController.StopAttackRequest;
        inputReader.OnReload += weaponController.ReloadRequest;
        inputReader.OnAiming += weaponController.AimingRequest;
        BindInteractions(inputReader);
    }

    /// <summary>Brings the player back, standing, with the health given on respawn.</summary>
    public void Revive()
    {
        // Reverses what Die switched off, except construction mode, which stays off. The stance is
        // reset first because the speed multiplier below is read from it.
        characterDeathHandler.SetAlive();
        stance.Reset();
        movement.ResetVelocity();
        // Called outright, so the multiplier fits the stance even if the reset raised no change.
        movement.SetSpeedMultiplierByStance(stance.IsCrouch.Value);
        // Comes before the events below, so their listeners read the restored health.
        health.Set(_healthOnRespawn);
        _poisonHandler.RemoveEffect();
        _bleedingHandler.RemoveEffect();
        characterController.Enabled = true;
        movement.Enabled = true;
        _characterHandsMode.OnRevive();
        weaponController.Enabled = true;
        weaponController.SetDead(false);
        // Asked for only once the controller is enabled and no longer marked dead. An empty
        // selection gives bare hands.
        EquipEquipment(equipmentSelector.GetCurrentEquipment());
        _hungerAndThirst.Respawn();
        OnRevived?.Invoke(this);
        IsAliveChangedEvent?.Invoke(this);
        _interactions.Run();
    }

    /// <summary>Asks the weapon controller to hold the item; none is bare hands.</summary>
    public void EquipEquipment(ISurvivalItem_Equipment? item)
    {
        // Before Init there are no views yet; Init puts the active hand's item in hand itself.
        if (firstPersonEquipmentStorage is null)
            return;

        if (item is null)
        {
            // With no unarmed view nothing is requested, and the weapon controller is left as it
            // is.
            if (unarmed is not null)
                weaponController.EquipWeaponRequest(unarmed);
            return;
        }

        // One view serves all items of a key, and this call binds it to the given one. It throws
        // for an item that is not IHandHeldData, and on a key's first use if the descriptor has no
        // blueprint.
        var view = firstPersonEquipmentStorage!.GetEquipment(item);
        // Written at each equip, since the view may now be bound to another item of the same key.
        if (view.GetData() is IWeaponData weapon)
            weapon.DamageData.Attacker = this;
        // The gun draws its cartridges through these two methods, so a reload may get fewer than
        // it asks for: wanting 30 with stacks of 20 and 5, it empties both and is told 25. With
        // unlimited ammunition it is told 30 and the stacks stay.
        if (view is IReloadable reloadable)
            (reloadable.HasAmmo, reloadable.GetAmmo) = (HasAmmoInInventory, GetAmmoFromInventory);
        weaponController.EquipWeaponRequest(view);
    }

    protected override void OnCreated()
    {
        health.DeathEvent += Die;
        stance.IsCrouch.OnChange += movement.SetSpeedMultiplierByStance;
        weaponController.OnWeaponEquipped += ShowAttackIcon;
        weaponController.OnWeaponUnequipped += HideAttackIcon;
        weaponController.OnWeaponChangeAimingState += Aim;
        weaponController.OnWeaponBroke += TellBroken;
        FollowInteractions();
        // Items are followed as they join and let go as they leave, so one that has left the
        // backpack no longer reaches OnItemChanged.
        _subscription = _inventory.ApplyToAllFutureElements(onAdd: Follow, onRemove: Unfollow);
    }

    protected override void OnDestroyed()
    {
        health.DeathEvent -= Die;
        stance.IsCrouch.OnChange -= movement.SetSpeedMultiplierByStance;
        weaponController.OnWeaponEquipped -= ShowAttackIcon;
        weaponController.OnWeaponUnequipped -= HideAttackIcon;
        weaponController.OnWeaponChangeAimingState -= Aim;
        weaponController.OnWeaponBroke -= TellBroken;
        UnfollowInteractions();
        if (_subscription is not null)
            _inventory.ApplyToAllFutureElements_Cancel(_subscription);
        if (input is null)
            return;

        input.OnFireStart -= weaponController.StartAttackRequest;
        input.OnFireStop -= weaponController.StopAttackRequest;
        input.OnReload -= weaponController.ReloadRequest;
        input.OnAiming -= weaponController.AimingRequest;
        UnbindInteractions(input);
    }

    private void ArmBareHands()
    {
        // Without both the view and its descriptor there is nothing to arm, and the view is left
        // untouched.
        if (unarmed is null || unarmedDescriptor is null)
            return;

        var fists = unarmedDescriptor.CreateData();
        fists.DamageData.Attacker = this;
        unarmed.Set(fists);
        // Stays hidden until it is equipped, as the stored views do when they are made.
        unarmed.Show(false);
    }

    /// <summary>
    /// Body, movement and weapon are switched off before the events go out, so listeners find the
    /// player already out of control. Poison and bleeding are not touched here; Revive removes
    /// them.
    /// </summary>
    private void Die(Health dead, HealthChangeResult result)
    {
        characterController.Enabled = false;
        movement.Enabled = false;
        _characterHandsMode.OnDeath();
        weaponController.Enabled = false;
        weaponController.SetDead(true);
        characterDeathHandler.SetDead(result);
        OnDeath?.Invoke(this, result);
        IsAliveChangedEvent?.Invoke(this);
        _interactions.Stop();
        _characterConstructionMode.Set(false);
    }

    private void ShowAttackIcon(FirstPersonEquipment item) => input?.SetAttackIco(AttackIcon(item));

    private void HideAttackIcon(FirstPersonEquipment item) => input?.SetAttackIco(null);

    /// <summary>
    /// Raising and lowering the sight pass the same two angles in opposite order, and ChangeFOV
    /// works out from the present lens how far along it is. With a default of 60, a target of 40
    /// and 0.2 seconds, lowering at 50 starts halfway and takes 0.1 seconds.
    /// </summary>
    private void Aim(AimingState state, AimingData data)
    {
        switch (state)
        {
            case AimingState.None:
                // Changes nothing here, yet the hands mode below is still told.
                break;
            case AimingState.StartAiming:
                characterCameraHandler.ChangeFOV(characterCameraHandler.DefaultFOV, data.targetFOV, data.duration);
                break;
            case AimingState.Aiming:
                // Movement slows in this state, not when the sight starts to rise; StopAiming puts
                // the multiplier back to 1 even if this state was never reached.
                movement.AimingSpeedMultiplier = data.movementSpeedMultiplier;
                break;
            case AimingState.StopAiming:
                characterCameraHandler.ChangeFOV(data.targetFOV, characterCameraHandler.DefaultFOV, data.duration);
                movement.AimingSpeedMultiplier = 1;
                break;
            default:
                // A new state needs a case above, or it throws here before the hands mode hears of
                // it.
                throw new NotImplementedException($"Aiming state {state}");
        }

        _characterHandsMode.OnWeaponChangeAimingState(state, data);
    }

    private void TellBroken(FirstPersonEquipment view)
    {
        // Equipment gets a text by its key, so "axe" looks up items/axe_has_broken. Other data has
        // no such key to offer and gets the general wording.
        var text = view.GetData() is ISurvivalItem_Equipment item
            ? Texts.Get($"items/{item.Key}_has_broken")
            : $"{Texts.Get("ui/equipment")} {Texts.Get("ui/has_broken")}";
        _messageEventChannel?.Invoke(new MessageData(text, MessageSeconds));
    }

    private void Follow(ISurvivalItem item) => item.ItemChangedEvent += OnItemChanged;

    private void Unfollow(ISurvivalItem item) => item.ItemChangedEvent -= OnItemChanged;

    /// <summary>An item that wore out in the backpack is thrown away.</summary>
    private void OnItemChanged(ISurvivalItem item)
    {
        // Only a breakable item at zero or below goes on: durability 5 returns here, 0 does not,
        // and an item that cannot break returns too.
        if (item is not IBreakableItem { Durability: <= 0 })
            return;

        _messageEventChannel?.Invoke(new MessageData(Texts.Get($"items/{item.Key}_has_broken"), MessageSeconds));
        // Removal also runs Unfollow through the subscription, so the item is let go while its own
        // event is still being raised. That is allowed, as an event under way keeps its list of
        // handlers.
        _inventory.RemoveItem(item);
    }
}
