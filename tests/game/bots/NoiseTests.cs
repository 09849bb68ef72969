/*
 * Tests who hears a noise and who is told of it. The constructor sets up one source with two
 * overlapping areas and a gun that sounds it; Ear places listeners that write their names into
 * _heard, and a test fires the gun and compares that list. Names are sorted before comparison, as
 * the order of hearing is not under test, but a repeated name would still show.
 */
using Korvane.Battle.Common;
using Talmora.Engine.Physics;
using Template.NoiseDetection.Simple;

namespace Talmora.Tests.Bots;

public sealed class NoiseTests : IDisposable
{
    /// <summary>
    /// Two distinct layers: the source looks for listeners on the first and lets colliders on the
    /// second stop the sound.
    /// </summary>
    private const int Ears = 5, Walls = 6;

    private readonly TestHost _test = new();
    private readonly List<string> _heard = [];
    private readonly NoiseSource _source;
    private readonly WeaponNoiseController _gun;

    public NoiseTests()
    {
        // The sphere reaches 10 m all round. The box reaches 20 m along z but only 1 m to each
        // side, so z = 18 is covered by the box alone and x = 14 by neither.
        _source = _test.Spawn(new NoiseSource
        {
            _noiseAreaCollider =
            [
                _test.Spawn(new SphereCollider { Radius = 10, IsTrigger = true }),
                _test.Spawn(new BoxCollider { Size = new Vector3(2, 2, 40), IsTrigger = true }),
            ],
            _whiteList = LayerMask.Of(Ears),
            _useRaycastCheck = true,
            _soundObstacleLayerMask = LayerMask.Of(Walls),
        });
        _gun = _test.Spawn(new WeaponNoiseController { _noiseSource = _source });
    }

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_shot_is_heard_once_by_every_ear_in_reach_that_is_not_screened_off()
    {
        // Lies in the sphere and the box at once, so it would be listed twice if each area
        // notified on its own.
        Ear("in both areas", new(0, 0, 5));
        Ear("in the box", new(0, 0, 18));
        Ear("too far", new(14, 0, 0));
        Ear("on another layer", new(3, 0, 0)).SceneObject.Layer = 0;
        Ear("the shooter's", new(0, 1, 0))._ignoreNoiseSources = [_source];
        Ear("behind a curtain", new(-6, 0, 0));
        // A trigger on the obstacle layer screens sound just as the solid wall below does.
        _test.Spawn(new BoxCollider { IsTrigger = true }, new(-3, 0, 0)).SceneObject.Layer = Walls;
        Ear("behind a wall", new(0, 0, -6));
        _test.Spawn(new BoxCollider(), new(0, 0, -3)).SceneObject.Layer = Walls;
        _source.ShortNoiseEvent += (_, _) => _heard.Add("reported");

        _gun.PlayShotNoise();

        Assert.Equal(["in both areas", "in the box", "reported"], _heard.Order());
    }

    [Fact]
    public void An_ear_deaf_to_its_own_call_hears_every_other_source_and_each_noise_is_reported_even_if_unheard()
    {
        var reports = 0;
        _source.ShortNoiseEvent += (_, _) => reports++;
        _gun.PlayShotNoise();
        // Nobody is in reach yet, so the report does not depend on a listener.
        Assert.Equal(1, reports);

        var call = _test.Spawn(new NoiseSource
        {
            _noiseAreaCollider = [_test.Spawn(new SphereCollider { Radius = 2, IsTrigger = true }, new(0, 0, 5))],
            _whiteList = LayerMask.Of(Ears),
        }, new(0, 0, 5));
        Ear("caller", new(0, 0, 5))._ignoreNoiseSources = [call];
        call.EmitShortNoise(new ShotNoise(call, Range: 0));
        Assert.Empty(_heard);

        _gun.PlayShotNoise();
        Assert.Equal(["caller"], _heard);
        // Still two, for the call was emitted by another source and is not reported by this one.
        Assert.Equal(2, reports);
    }

    [Fact]
    public void An_area_of_another_shape_fails_the_noise_before_anybody_hears_it()
    {
        Ear("near", new(0, 0, 5));
        // The odd shape goes last, behind two good areas that cover the ear. Nobody may be
        // notified until every area has been examined.
        _source._noiseAreaCollider = [.. _source._noiseAreaCollider, _test.Spawn(new CapsuleCollider { IsTrigger = true })];

        Assert.Throws<NotImplementedException>(_gun.PlayShotNoise);

        Assert.Empty(_heard);
    }

    [Fact]
    public void A_listener_may_make_the_same_source_sound_again()
    {
        // Fires again while the first shot is still being handed out, so the inner noise must not
        // disturb the outer one's round. Ear's own handler was attached first and has already
        // written the name: the count is 1 on the first hearing and 2 on the second, which ends
        // the recursion.
        Ear("left", new(-2, 0, 0)).NoiseDetectedEvent += _ =>
        {
            if (_heard.Count(name => name == "left") == 1)
                _gun.PlayShotNoise();
        };
        Ear("right", new(2, 0, 0));

        _gun.PlayShotNoise();

        Assert.Equal(["left", "left", "right", "right"], _heard.Order());
    }

    [Fact]
    public void A_screened_off_ear_is_logged_by_the_name_of_whoever_wears_it()
    {
        // Built by hand because the ear must sit two levels down: the log has to name the top of
        // the chain, Guard, and not Ear or Head.
        var guard = new SceneObject("Guard");
        var head = guard.AddChild(new SceneObject("Head"));
        var ear = head.AddChild(new SceneObject("Ear") { Layer = Ears });
        ear.Add(new SphereCollider { IsTrigger = true });
        ear.Add(new NoiseListener()).NoiseDetectedEvent += _ => _heard.Add("guard");
        guard.Transform.Position = new Vector3(-6, 0, 0);
        Scene.Active.Add(guard);
        _test.Spawn(new BoxCollider { IsTrigger = true }, new(-3, 0, 0)).SceneObject.Layer = Walls;
        _source._showLog = true;

        _gun.PlayShotNoise();

        Assert.Empty(_heard);
        Assert.Equal("<b>[NoiseSource]</b> Raycast check blocks sound for Guard", Assert.Single(_test.Logged).Message);
    }

    /// <summary>
    /// Attaches its recording handler before returning, so handlers that a test adds later run
    /// after the name is in the list.
    /// </summary>
    private NoiseListener Ear(string name, Vector3 at)
    {
        var ear = _test.Spawn(new SphereCollider { IsTrigger = true }, at).SceneObject.Add<NoiseListener>();
        ear.SceneObject.Layer = Ears;
        ear.NoiseDetectedEvent += _ => _heard.Add(name);
        return ear;
    }
}
