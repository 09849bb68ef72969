/*
 * Runs real interactions and weapon blows and records which grants and costs the trigger
 * components announce. Listen sends experience and hunger events into one list, so their order is
 * checked too. For weapons, Target sets up a hitbox with scripted answers, Draw puts a view in
 * hand and Swing carries one blow through; the list is then compared with the expected grants. The
 * triggers are tested alone, without the components that add up experience or hunger.
 */
using System.Globalization;
using Korvane.Battle.Common;
using Korvane.Experience;
using Korvane.Experience.Impls;
using Korvane.Hunger;
using Korvane.Hunger.Impls;
using Korvane.Interactables.Blockages;
using Korvane.Interactables.Core;
using Korvane.Interactables.ItemContainers;
using Shooter;
using Talmora.Engine.Physics;
using Talmora.Items;
using Talmora.Tests.Combat.Ranged;
using Talmora.Tests.Combat.Weapons;
using Template.CharacterFight;
using Template.HealthImpl;
using Template.Hitboxes;

namespace Talmora.Tests.Players;

/// <summary>What the player's doings earn in experience and cost in hunger and thirst.</summary>
public sealed class GainTriggerTests
{
    private readonly List<string> _heard = [];

    [Fact]
    public void A_first_search_and_each_pick_up_earn_experience_and_every_interaction_costs_hunger()
    {
        using var player = new InteractionRig();
        var earned = player.Player.Root.Add(new ExperienceGainTrigger_Interactions { _interaction = player.Interactions });
        var hunger = player.Player.Root.Add(new CharacterHungerFromInteraction { _interactions = player.Interactions });
        Listen(earned, hunger);
        // Starts the rig only after the triggers are attached and listened to.
        player.Interactions.Run();
        var box = player.Host.Spawn(new BoxCollider { Size = Vector3.One }, new Vector3(0, 0, 1.5f)).SceneObject;
        box.Add(new RigidBody { IsKinematic = true });
        box.Add(new ItemContainer { Info = new InteractableInfoData("Box") });

        // The same box is searched twice: both searches cost hunger, but only the first one counts
        // as a discovery.
        for (var search = 0; search < 2; search++)
        {
            player.Interact();
            // Closes the container window by hand, then gives the rig a few steps before the next
            // search.
            player.Interactions._uiContainerInteraction.SceneObject.SetActive(false);
            player.Host.Step(3);
        }

        // The berry will lie in the same place, so the box has to be gone before the next
        // interaction.
        box.Destroy();
        player.Host.Step();
        var berry = TestCollectable.Lying(player.Host, "berry", new Vector3(0, 0, 1.5f));
        player.Interact();

        Assert.True(berry.IsCollected);
        // Two searches and one pick-up give three hunger costs but only two grants. Hunger comes
        // first each time, although the experience trigger was added first.
        Assert.Equal(
            ["hunger 0.2 0.2", "30 Container discovered", "hunger 0.2 0.2", "hunger 0.2 0.2", "30 Item collected"],
            _heard);

        // With both triggers disabled another pick-up must add nothing, so the count stays at the
        // five entries above.
        earned.Enabled = hunger.Enabled = false;
        TestCollectable.Lying(player.Host, "berry", new Vector3(0, 0, 1.5f));
        player.Interact();
        Assert.Equal(5, _heard.Count);
    }

    /// <summary>
    /// Each kill earns its own 100. Work is summed over the blow and cut to a whole number: 3 + 0.5
    /// gives 3. A sum of 0.4 is still announced, as 0, while a sum of exactly 0 is not.
    /// </summary>
    [Theory]
    [InlineData("kill, kill, work 3, work 0.5", "100 Enemy down, 100 Enemy down, 3 Work")]
    [InlineData("work 0.4", "0 Work")]
    [InlineData("work 0, wounded, none", "")]
    public void A_blow_earns_a_grant_for_each_kill_and_then_one_for_its_whole_work(string answers, string expected)
    {
        using var test = TestItems.NewHost();
        var rig = new WeaponRig();
        var knife = rig.View<MeleeWeapon>("knife", TestItems.Make<MeleeWeaponItem>("knife"));
        var earned = Add(rig, new ExperienceGainTrigger_Weapons { _weaponController = rig.Controller });
        Listen(earned);
        Target(test, answers);
        Draw(test, rig, knife);

        Swing(test, rig, knife);

        Assert.Equal(expected, string.Join(", ", _heard));
    }

    [Fact]
    public void Weapon_triggers_follow_the_item_in_hand_also_when_enabled_after_it_was_drawn()
    {
        using var test = TestItems.NewHost();
        var rig = new WeaponRig();
        var knife = rig.View<MeleeWeapon>("knife", TestItems.Make<MeleeWeaponItem>("knife"));
        // Both views carry an item made from the same key, so the triggers have to follow the view
        // in hand, not the kind of item.
        var fists = rig.View<MeleeWeapon>("fists", TestItems.Make<MeleeWeaponItem>("knife"));
        Target(test, "kill");
        Draw(test, rig, knife);
        // Added when the knife is already in hand, so no later equip event will tell them about
        // it; they must pick it up on being enabled.
        var earned = Add(rig, new ExperienceGainTrigger_Weapons { _weaponController = rig.Controller });
        var hunger = Add(rig, new CharacterHungerFromWeapon { _weaponController = rig.Controller });
        Listen(earned, hunger);

        Swing(test, rig, knife);
        Draw(test, rig, fists);
        Swing(test, rig, fists);
        earned.Enabled = hunger.Enabled = false;
        Swing(test, rig, fists);

        // Three swings, two pairs: one for the knife, one for the fists after the switch, and none
        // once the triggers are disabled.
        Assert.Equal(["hunger 0.1 0.1", "100 Enemy down", "hunger 0.1 0.1", "100 Enemy down"], _heard);
    }

    [Fact]
    public void A_gun_shot_that_kills_earns_the_grant_for_a_kill_and_putting_the_gun_away_stops_the_grants()
    {
        using var test = TestItems.NewHost();
        var rig = new GunRig();
        var gun = rig.Gun(new TestGunData());
        var knife = rig.Arms.View<MeleeWeapon>("knife", TestItems.Make<MeleeWeaponItem>("knife"));
        var earned = Add(rig.Arms, new ExperienceGainTrigger_Weapons { _weaponController = rig.Arms.Controller });
        Listen(earned);
        Target(test, "kill");
        rig.Arms.Controller.EquipWeaponRequest(gun);
        // Gives the gun time to be drawn before it is fired.
        test.Run(1.2f);

        gun.Attack();
        Draw(test, rig.Arms, knife);
        // The gun is called directly although the knife is now in hand; a trigger still attached
        // to the gun would add a second grant.
        gun.Attack();

        Assert.Equal(["100 Enemy down"], _heard);
    }

    [Fact]
    public void A_grenade_in_hand_earns_nothing_by_itself_and_is_no_fault()
    {
        using var test = TestItems.NewHost();
        var rig = new WeaponRig();
        // A throwable is neither a melee nor a ranged weapon, so the trigger must cope with it
        // both when it is drawn and when it is put away.
        var grenade = rig.Throwable(TestItems.Make<ThrowableWeaponItem>("grenade"), new ThrowableData(), new NoThrow());
        var earned = Add(rig, new ExperienceGainTrigger_Weapons { _weaponController = rig.Controller });
        Listen(earned);

        rig.Controller.EquipWeaponRequest(grenade);
        test.Run(1.2f);
        rig.Controller.EquipWeaponRequest(rig.View<MeleeWeapon>("knife", TestItems.Make<MeleeWeaponItem>("knife")));
        test.Run(1.2f);

        Assert.Empty(_heard);
    }

    private void Listen(ExperienceGainTrigger earned, ChracterHungerTrigger? hunger = null)
    {
        earned.ExperienceGainEvent += (experience, message) => _heard.Add($"{experience} {message}");
        // With no hunger trigger the whole subscription is skipped. Invariant formatting keeps the
        // decimal point, so 0.2 reads the same on a machine that uses decimal commas.
        hunger?.HungerEvent += (food, water) => _heard.Add(FormattableString.Invariant($"hunger {food} {water}"));
    }

    /// <summary>
    /// Triggers go on the parent of the hands object, so the rig's hands must have one.
    /// </summary>
    private static T Add<T>(WeaponRig rig, T trigger) where T : Component => rig.Hands.SceneObject.Parent!.Add(trigger);

    /// <summary>A hitbox ahead that answers every blow with the given handler answers.</summary>
    private static void Target(TestHost test, string answers)
    {
        var hitbox = test.Spawn(new Hitbox(), new Vector3(0, 0, 1.5f));
        hitbox.SceneObject.AddChild("Body").Add(new BoxCollider());
        // Each answer becomes a separate handler of the same hit event, so one blow collects them
        // all: "kill, kill" reports two kills from a single swing.
        foreach (var answer in answers.Split(", "))
            hitbox.HitEvent += (_, _) => Answer(answer);
    }

    /// <summary>
    /// Kill and wounded differ only in the second number, 0 against 10. "work 0.5" splits into a
    /// word and a power, and other words, such as "none", give null.
    /// </summary>
    private static IHitHandleInfo? Answer(string answer) => answer.Split(' ') switch
    {
        ["kill"] => new HitHandleInfo_HealthChangeResult(new HealthChangeResult(30, 0)),
        ["wounded"] => new HitHandleInfo_HealthChangeResult(new HealthChangeResult(30, 10)),
        ["work", var power] => new HitHandleInfo_Work(new WorkData(float.Parse(power, CultureInfo.InvariantCulture))),
        _ => null,
    };

    private static void Draw(TestHost test, WeaponRig rig, MeleeWeapon view)
    {
        // The request takes time to complete, so the run lets the draw finish before the caller
        // attacks.
        rig.Controller.EquipWeaponRequest(view);
        test.Run(1.2f);
    }

    private static void Swing(TestHost test, WeaponRig rig, MeleeWeapon view)
    {
        view.Attack();
        // Raises the animation's hit callback by hand, since the blow lands there and not in
        // Attack; the run afterwards lets the swing end before the next one.
        rig.Hands.animatorCallbacks.Hit();
        test.Run(1.1f);
    }

    /// <summary>
    /// Fills the handler that a throwable view needs and ignores throws.
    /// </summary>
    private sealed class NoThrow : ThrowableItemHandler
    {
        public override void Throw(Transform throwPoint, Vector3 velocity, Vector3 angularVelocity, DamageData damageData) { }
    }
}
