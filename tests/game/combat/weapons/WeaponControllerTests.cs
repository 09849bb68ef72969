/*
 * Tests the controller's changes of weapon, and what death, breakage and held fire do to them.
 * Play reads a short script of requests and waits, the event handlers log what happens with the
 * time since the start, and Wait and RunUntilReady add when a change is over. Most tests compare
 * that log with the expected text, so draw and holster times show up as differences between
 * entries. Views are looked up by the names used in the scripts.
 */
using System.Globalization;
using Shooter;
using Talmora.Data;
using Talmora.Engine.Physics;
using Talmora.Items;

namespace Talmora.Tests.Combat.Weapons;

public sealed class WeaponControllerTests : IDisposable
{
    private readonly TestHost _test = TestItems.NewHost();
    private readonly WeaponRig _rig = new();
    private readonly Dictionary<string, MeleeWeapon> _views = [];
    private readonly List<string> _log = [];
    private readonly float _start = GameTime.Now;

    public WeaponControllerTests()
    {
        // Drawing takes 0.6 s at speed 1.5, so 0.4 s; holstering 0.5 s.
        var timing = WeaponRig.Timing(draw: 0.4f, drawSpeed: 1.5f);
        // Bat and knife are separate views with separate items of one kind, so wear on one leaves
        // the other alone.
        _views["bat"] = _rig.View<MeleeWeapon>("bat", TestItems.Make<MeleeWeaponItem>("knife"), timing);
        _views["knife"] = _rig.View<MeleeWeapon>("knife", TestItems.Make<MeleeWeaponItem>("knife"), timing);
        _views["fists"] = _rig.View<Unarmed>("fists", Fists(), timing);
        _rig.Controller.OnWeaponEquipped += item => _log.Add($"{Now} equipped {item.Name}");
        _rig.Controller.OnWeaponUnequipped += item => _log.Add($"{Now} unequipped {item.Name}");
        _rig.Controller.OnWeaponBroke += item => _log.Add($"{Now} broke {item.Name}");
    }

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// In the second case holstering starts at 1.0 and takes 0.5 s; the knife asked for meanwhile
    /// is replaced by the fists and never appears, and the draw ends at 1.5 + 0.4 = 1.9. In the
    /// third the bat is still being drawn at 0.2, so it goes without holstering. Asking for the
    /// same weapon again runs the full change.
    /// </summary>
    [Theory]
    [InlineData("bat", "0.0 equipped bat, 0.4 ready")]
    [InlineData("bat +1 fists +0.1 knife +0.1 fists", "0.0 equipped bat, 0.4 ready, 1.5 unequipped bat, 1.5 equipped fists, 1.9 ready")]
    [InlineData("bat +0.2 fists", "0.0 equipped bat, 0.2 unequipped bat, 0.2 equipped fists, 0.6 ready")]
    [InlineData("bat +1 bat", "0.0 equipped bat, 0.4 ready, 1.5 unequipped bat, 1.5 equipped bat, 1.9 ready")]
    public void A_change_holsters_what_is_drawn_and_then_draws_the_latest_request(string requests, string expected)
    {
        Play(requests);
        RunUntilReady();

        Assert.Equal(expected, string.Join(", ", _log));
        var last = _views[requests.Split(' ')[^1]];
        Assert.Same(last, _rig.Controller.Weapon);
        // Just the last view asked for is active, so the others were hidden along the way.
        Assert.Equal([last], _views.Values.Where(view => view.SceneObject.IsActiveSelf));
    }

    [Fact]
    public void Dying_during_a_change_stays_dead_and_a_revival_draws_without_holstering()
    {
        // Stops 0.2 s into the 0.5 s holstering, so death finds a change half done.
        Play("bat +1 fists +0.2");
        _rig.Controller.Enabled = false;
        _rig.Controller.SetDead(true);
        _test.Run(2);

        // Requests made while dead are dropped, not kept for later: neither shows in the log, then
        // or after the revival.
        _rig.Controller.EquipWeaponRequest(_views["knife"]);
        _rig.Controller.StartAttackRequest();
        _test.Run(1);
        Assert.Equal("0.0 equipped bat, 0.4 ready", string.Join(", ", _log));
        Assert.False(_views["bat"].SceneObject.IsActiveSelf);

        _rig.Controller.Enabled = true;
        _rig.Controller.SetDead(false);
        // The repeated call must change nothing.
        _rig.Controller.SetDead(false);
        Play("knife");
        RunUntilReady();
        // The clock stands at 1.2 + 2 + 1 = 4.2. The bat is given up in the same moment, with no
        // 0.5 s holstering, and the knife needs its 0.4 s.
        Assert.Equal("4.2 unequipped bat, 4.2 equipped knife, 4.6 ready", string.Join(", ", _log.Skip(2)));
    }

    [Fact]
    public void A_weapon_that_breaks_holds_back_the_next_until_its_breakdown_is_over()
    {
        var knife = (MeleeWeaponItem)_views["knife"].Data;
        // Leaves just enough for one blow, so the first hit breaks the knife.
        knife.Durability = knife.DurabilityReduction;
        WeaponRig.Breaks(_views["knife"], seconds: 1);
        _test.Spawn(new BoxCollider(), new Vector3(0, 0, 1));
        var uses = 0;
        _views["knife"].UsageEvent += _ => uses++;
        Play("knife +1");

        _rig.Controller.StartAttackRequest();
        _test.Step();
        _rig.Hands.animatorCallbacks.Hit();
        _rig.Controller.EquipWeaponRequest(_views["fists"]);
        // Stops just short of the 1 s breakdown, with the fists already asked for; the next 0.04 s
        // carries it past.
        _test.Run(0.98f);
        Assert.Equal("0.0 equipped knife, 0.4 ready, 1.0 broke knife", string.Join(", ", _log));
        _test.Run(0.04f);
        RunUntilReady();

        // The break at 1.0, 1 s of breakdown and 0.5 s of holstering make 2.5, and the draw ends
        // 0.4 s later.
        Assert.Equal("2.5 unequipped knife, 2.5 equipped fists, 2.9 ready", string.Join(", ", _log.Skip(3)));
        Assert.Equal(1, uses);
        Assert.False(_views["knife"].CanAttack);
    }

    [Fact]
    public void Fire_held_swings_again_whenever_a_swing_is_over_and_so_does_a_target_under_auto_fire()
    {
        var swings = 0;
        _views["knife"].UsageEvent += _ => swings++;
        Play("knife +0.4");

        _rig.Controller.StartAttackRequest();
        // Long enough for two swings to finish and a third to begin. The second after the release
        // adds none.
        _test.Run(1.3f);
        _rig.Controller.StopAttackRequest();
        _test.Run(1);
        Assert.Equal(3, swings);

        _rig.Controller.AutoFire.Value = true;
        _test.Run(1);
        Assert.Equal(3, swings);
        // Fails on null as well, so the controller must have told the input that auto fire is off.
        // A target alone starts no swing until the toggle below.
        Assert.False(_rig.Input.AutoFire);
        _rig.Input.ToggleAutoFire(true);
        _test.Run(1);
        Assert.Equal(5, swings);
    }

    [Fact]
    public void Two_items_of_one_kind_share_a_view_and_only_the_one_in_hand_can_break_it()
    {
        var view = _views["knife"];
        var first = (MeleeWeaponItem)view.Data;
        var second = TestItems.Make<MeleeWeaponItem>("knife");
        Play("knife +1");

        view.Set(second);
        Play("knife +1");
        // The view now holds the second item, so wearing out the first must go unheard.
        first.Durability = 0;
        Assert.DoesNotContain(_log, entry => entry.Contains("broke"));
        second.Durability = 0;

        Assert.Equal("2.0 broke knife", _log[^1]);
        Assert.Single(_log, entry => entry.Contains("broke"));
    }

    /// <summary>Notes when the change in hand is over, which a draw of 0.4 s would show.</summary>
    private void RunUntilReady()
    {
        // Adds an entry without asking whether Wait has already noted this change, so call it only
        // while one is pending.
        _test.RunUntil(() => _rig.Equip.State == EquipBehaviour.EquipmentState.Ready);
        _log.Add($"{Now} ready");
    }

    /// <summary>
    /// Rounded to a tenth of a second, which hides the odd frame of delay.
    /// </summary>
    private string Now => (GameTime.Now - _start).ToString("0.0", CultureInfo.InvariantCulture);

    /// <summary>Reads the like of "bat +1 fists": ask for the bat, wait a second, ask for the fists.</summary>
    private void Play(string requests)
    {
        foreach (var word in requests.Split(' '))
        {
            // A word with a plus is a wait in seconds; the parser accepts the sign. Other words
            // must be keys of _views, and requests with no wait between them fall in the same
            // frame.
            if (word.StartsWith('+'))
                Wait(float.Parse(word, CultureInfo.InvariantCulture));
            else
                _rig.Controller.EquipWeaponRequest(_views[word]);
        }
    }

    private void Wait(float seconds)
    {
        // The millisecond of slack keeps rounding in the clock from adding a frame to the wait.
        for (var end = GameTime.Now + seconds - 0.001f; GameTime.Now < end;)
        {
            // Comparing before and after the step notes the moment of becoming ready once, not
            // each ready frame.
            var wasReady = _rig.Equip.State == EquipBehaviour.EquipmentState.Ready;
            _test.Step();
            if (!wasReady && _rig.Equip.State == EquipBehaviour.EquipmentState.Ready)
                _log.Add($"{Now} ready");
        }
    }

    private static UnarmedData Fists() =>
        new UnarmedDescriptor { _damage = 5, _attackRange = 1, _attackSpeed = 0.5f }.CreateData();
}
