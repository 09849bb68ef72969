/*
 * Tests the visibility features that decide whether a detected target can be seen: by clear body
 * parts, one line, view cone, range or team. Most tests spawn a feature at the origin looking
 * along +z, place a target and read the answer straight from OnTargetDetected. OnDemand mode keeps
 * timed re-tests out of the way there, while one test compares the modes themselves. HalfHidden
 * builds the humanoids with a chosen number of clear parts.
 */
using Talmora.Engine.Physics;
using Template.FightTargets;
using static Template.FightTargets.FightTargetVisibility_PeriodicBase;

namespace Talmora.Tests.Bots;

public sealed class VisibilityTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Under 13 m three clear parts are enough, from 13 m four are needed, and from 20 m on even
    /// seven do not help. The rows with hiddenFirst show that the count decides and not which parts
    /// are clear.
    /// </summary>
    [Theory]
    [InlineData(12.9f, 3, true, false)]
    [InlineData(12.9f, 2, false, false)]
    [InlineData(13, 3, false, false)]
    [InlineData(13, 4, true, false)]
    [InlineData(19.9f, 4, true, false)]
    [InlineData(20, 7, false, false)]
    [InlineData(12.9f, 3, true, true)]
    [InlineData(12.9f, 2, false, true)]
    [InlineData(19.9f, 4, true, true)]
    [InlineData(19.9f, 3, false, true)]
    public void A_humanoid_farther_away_must_show_more_clear_body_parts(float distance, int clear, bool visible, bool hiddenFirst)
    {
        var eye = _test.Spawn(new FightTargetVisibility_Humanoid { _obstaclesLayerMask = LayerMask.All, _updateMode = UpdateMode.OnDemand });
        var dummy = HalfHidden(distance, clear, hiddenFirst);

        Assert.Equal(visible, eye.OnTargetDetected(dummy));
    }

    [Fact]
    public void A_row_that_requires_no_parts_sees_a_humanoid_behind_a_wall()
    {
        var eye = _test.Spawn(new FightTargetVisibility_Humanoid
        {
            _obstaclesLayerMask = LayerMask.All,
            _distanceAndHits = [new(5, 0)],
            _updateMode = UpdateMode.OnDemand,
        });

        // The only row asks for 0 parts up to 5 m. At 4 m that holds with everything hidden; at 6
        // m no row applies, so seven clear parts are of no use.
        Assert.Equal([true, false], new[] { HalfHidden(4, clear: 0), HalfHidden(6, clear: 7) }.Select(eye.OnTargetDetected));
    }

    [Fact]
    public void A_target_of_another_kind_is_tested_by_one_line_to_its_position_with_a_warning_each_time()
    {
        var eye = _test.Spawn(new FightTargetVisibility_Humanoid { _obstaclesLayerMask = LayerMask.All, _updateMode = UpdateMode.OnDemand });
        Wall(atZ: 3);
        var behind = _test.Spawn(new Crate(), new Vector3(0, 0, 6));
        var before = _test.Spawn(new Crate(), new Vector3(0, 0, 2.5f));

        Assert.Equal([false, true], new IFightTarget[] { behind, before }.Select(eye.OnTargetDetected));
        // One warning for each of the two tests, not one for the feature's lifetime.
        Assert.Equal(2, _test.Logged.Count(entry => entry.Message == "Target is not IFightTargetHumanoid, using simple raycast."));
    }

    /// <summary>
    /// With the target at 6 m the line ends at 5.5 m. The wall in the second row has its near face
    /// at 5.4 m and stops it.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(5.5f, false)]
    public void A_single_line_stops_half_a_metre_short_so_the_targets_own_body_never_blocks_it(float? wallZ, bool visible)
    {
        var eye = _test.Spawn(new FightTargetVisibility_Raycast { _obstaclesLayerMask = ~LayerMask.Of(7), _updateMode = UpdateMode.OnDemand });
        if (wallZ is { } z)
            _test.Spawn(new BoxCollider { Size = new Vector3(1, 1, 0.2f) }, new Vector3(0, 0, z));
        // Stands right in the line, but on the layer left out of the mask, so it must not block.
        _test.Spawn(new BoxCollider { Size = new Vector3(1, 1, 0.1f) }, new Vector3(0, 0, 2)).SceneObject.Layer = 7;
        var target = _test.Spawn(new Crate(), new Vector3(0, 0, 6));
        // The near face of this body is at 5.7 m, beyond the end of the line.
        target.SceneObject.Add(new BoxCollider { Size = new Vector3(0.6f, 2, 0.6f) });
        _test.Step();

        Assert.Equal(visible, eye.OnTargetDetected(target));
    }

    /// <summary>
    /// Fov is the full angle, so a target may be half of it off the axis: 60 degrees up to 5 m and
    /// 30 beyond that. At 40 m, past the last row, 25 degrees still pass, so the last row goes on
    /// applying; the plain cone, which ends between 9 and 11, would refuse them.
    /// </summary>
    [Theory]
    [InlineData(false, 10, 9, true)]
    [InlineData(false, 10, 11, false)]
    [InlineData(true, 10, 40, false)]
    [InlineData(true, 4, 40, true)]
    [InlineData(true, 4, 65, false)]
    [InlineData(true, 40, 25, true)]
    public void The_cone_may_widen_near_the_eye(bool byDistance, float distance, float degreesOff, bool inView)
    {
        var eye = _test.Spawn(new FightTargetVisibility_FOV
        {
            UseCustomFovByDistance = byDistance,
            _fovByDistance = [new() { MaxDistance = 5, Fov = 120 }, new() { MaxDistance = 30, Fov = 60 }],
            _updateMode = UpdateMode.OnDemand,
        });
        var angle = degreesOff * MathF.PI / 180;
        var target = _test.Spawn(new Crate(), new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * distance);

        Assert.Equal(inView, eye.OnTargetDetected(target));
        Assert.Equal(inView, eye.IsLookingAt(target.Transform));
    }

    [Fact]
    public void Rows_go_by_the_distance_from_the_feature_itself_not_from_an_eye_set_behind_it()
    {
        var eye = new SceneObject("Eye").Transform;
        eye.Position = new Vector3(0, 0, -3);
        var cone = _test.Spawn(new FightTargetVisibility_FOV
        {
            _fovConeSource = eye,
            UseCustomFovByDistance = true,
            _fovByDistance = [new() { MaxDistance = 5, Fov = 120 }, new() { MaxDistance = 30, Fov = 60 }],
            _updateMode = UpdateMode.OnDemand,
        });
        var sight = _test.Spawn(new FightTargetVisibility_Humanoid
        {
            _raycastFrom = eye,
            _obstaclesLayerMask = LayerMask.All,
            _updateMode = UpdateMode.OnDemand,
        });
        // 40 degrees off and 6 m from the eye, but nearer than 5 m to the feature: the wide cone holds.
        var angle = 40 * MathF.PI / 180;
        var aside = _test.Spawn(new Crate(), eye.Position + new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * 6);

        // The crate is about 4.2 m from the feature, which selects the 120-degree row; its 6 m
        // from the eye would select 60 degrees and fail. The angle is still taken at the eye: seen
        // from the feature it would be about 67 degrees, outside even the wide cone.
        Assert.True(cone.OnTargetDetected(aside));
        // 12 m from the feature and 15 m from the eye: three clear parts are enough only by the first row.
        Assert.True(sight.OnTargetDetected(HalfHidden(12, clear: 3)));
    }

    [Fact]
    public void A_cone_by_distance_without_rows_cannot_answer()
    {
        var eye = _test.Spawn(new FightTargetVisibility_FOV { UseCustomFovByDistance = true, _updateMode = UpdateMode.OnDemand });

        var error = Assert.Throws<InvalidOperationException>(() => eye.OnTargetDetected(_test.Spawn(new Crate())));
        // The text is compared as well, since the same exception type could come from elsewhere.
        // It asks for the viewing angles to be set in _fovByDistance.
        Assert.Equal("Необходимо настроить углы обзора в поле _fovByDistance!", error.Message);
    }

    /// <summary>
    /// The limit of 20 m is itself in range. At y = 19 and z = 19 the distance is about 26.9 m, too
    /// far in space, but the flat form leaves z out and sees 19 m.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 20, true)]
    [InlineData(false, 0, 20.01f, false)]
    [InlineData(false, 19, 19, false)]
    [InlineData(true, 19, 19, true)]
    public void Range_reaches_to_its_edge_and_the_flat_form_ignores_depth(bool flat, float y, float z, bool visible)
    {
        var eye = _test.Spawn(new FightTargetVisibility_Distance { _enable2DMode = flat, _updateMode = UpdateMode.OnDemand });

        Assert.Equal(visible, eye.OnTargetDetected(_test.Spawn(new Crate(), new Vector3(0, y, z))));
    }

    [Theory]
    [InlineData(UpdateMode.Period, 1f)]
    [InlineData(UpdateMode.Update, TestHost.FrameTime)]
    [InlineData(UpdateMode.OnDemand, null)]
    public void A_change_is_reported_at_the_next_re_test(UpdateMode mode, float? after)
    {
        var eye = _test.Spawn(new FightTargetVisibility_Distance { _updateMode = mode });
        var crate = _test.Spawn(new Crate(), new Vector3(0, 0, 10));
        var changes = new List<(float Time, bool Visible)>();
        eye.VisibilityChangedEvent += (_, visible) => changes.Add((GameTime.Now, visible));
        eye.OnTargetDetected(crate);
        var start = GameTime.Now;

        // From 10 m to 30 m crosses the 20 m range, but nobody calls the feature, so any report
        // must come from its own re-test.
        crate.Transform.Position = new Vector3(0, 0, 30);
        _test.Run(2.5f);

        // In Period mode two re-tests fit into 2.5 s, yet one report is expected: the second finds
        // nothing changed.
        Assert.Equal(after is null ? 0 : 1, changes.Count);
        // Re-tests fall on whole frames, hence up to a frame and a half of lateness; the
        // millisecond below allows for float error.
        if (after is { } delay)
            Assert.InRange(changes[0].Time - start, delay - 0.001f, delay + TestHost.FrameTime * 1.5f);
        // On demand the old answer stands, so the crate still counts as visible at 30 m.
        Assert.Equal(after is null, eye.IsVisible(crate));
    }

    [Theory]
    [InlineData(false, 1, true)]
    [InlineData(true, 1, false)]
    [InlineData(true, 2, true)]
    public void The_enemy_test_sees_only_the_owners_enemies_and_everybody_without_an_owner(bool owned, int team, bool visible)
    {
        // The owner is in team 1, so a target of team 1 is hidden from an owned eye and seen by
        // one without an owner.
        var bot = Dummy.At(Vector3.Zero, "Bot", team: 1);
        var eye = bot.SceneObject.Add(new FightTargetVisibility_IsEnemy { _owner = owned ? bot.SceneObject : null });
        var other = Dummy.At(Vector3.One, "Other", team);

        Assert.Equal((visible, visible), (eye.OnTargetDetected(other), eye.IsVisible(other)));
    }

    /// <summary>A humanoid straight ahead whose parts past the first few stand behind a wall beside the line of sight.</summary>
    /// <summary>The dummy's parts are hidden from the last, or from the first, until so many are left clear.</summary>
    private Dummy HalfHidden(float distance, int clear, bool hiddenFirst = false)
    {
        var dummy = Dummy.At(new Vector3(0, 0, distance));
        var parts = dummy.Parts.ToList();
        // With seven parts and clear = 3, either the first four or the last four are moved aside.
        foreach (var part in hiddenFirst ? parts.Take(parts.Count - clear) : parts.Skip(clear))
            part.LocalPosition = part.LocalPosition with { X = 3 };
        // The wall spans x from 1 to 4 halfway to the dummy. A line from the origin to a part
        // moved to x = 3 crosses there at 1.5 and is stopped, while lines to parts near the axis
        // pass beside it. Moving the wall or the parts means checking this crossing again.
        _test.Spawn(new BoxCollider { Size = new Vector3(3, 10, 0.2f) }, new Vector3(2.5f, 0, distance / 2));
        // A frame passes before any line is cast, so the wall and the shifted parts are in place
        // by then.
        _test.Step();
        return dummy;
    }

    private void Wall(float atZ)
    {
        // Four metres square and centred on the axis, so it covers the straight view; it is 0.2 m
        // thick, reaching 0.1 m to either side of atZ.
        _test.Spawn(new BoxCollider { Size = new Vector3(4, 4, 0.2f) }, new Vector3(0, 0, atZ));
        _test.Step();
    }

    /// <summary>A fight target that is no humanoid.</summary>
    private sealed class Crate : Component, IFightTarget
    {
        /// <summary>
        /// A crate never dies, so handlers are accepted and dropped.
        /// </summary>
        public event Action<IFightTarget>? IsAliveChangedEvent { add { } remove { } }

        public int TeamId => 1;

        public bool IsAlive => true;

        public bool IsSceneObjectDestroyed => !SceneObject.Exists;

        public bool IsEnemy(IHaveTeam other) => other.TeamId != TeamId;
    }
}
