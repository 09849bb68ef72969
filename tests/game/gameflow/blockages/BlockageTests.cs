/*
 * Drives a blockage through work, clearing, restoring and saving. The constructor builds one
 * object with three stages, an obstacle and two hitbox handlers that feed the same blockage, and
 * xUnit repeats this for each case, so durability starts at 100. Work sends a tool effect through
 * a hitbox and adds up the answers; the tests then read the stage, the pieces and the durability.
 * A piece counts as broken off once it is no longer kinematic. The saving tests add a
 * BlockageSaveable and collect what it writes.
 */
using Korvane.Interactables.Blockages;
using Talmora.Engine.Navigation;
using Talmora.Engine.Physics;
using Talmora.Items;
using Template.Hitboxes;
using Template.Items;
using static Talmora.Tests.Support.TestItems;

namespace Talmora.Tests.GameFlow.Blockages;

public sealed class BlockageTests : IDisposable
{
    private readonly TestHost _test = NewHost();
    private readonly Blockage _blockage;
    private readonly BlockageHitBoxHandler _face, _critical;
    private readonly NavigationObstacle _obstacle;
    private readonly SceneObject _rubble;
    /// <summary>
    /// Kept in the order of the thresholds, so an index here is the stage number used in the test
    /// data.
    /// </summary>
    private readonly List<(BlockageStage Stage, BlockageModelPart Part, RigidBody Piece)> _stages = [];
    private int _completions;

    public BlockageTests()
    {
        var root = new SceneObject("Rubble");
        _rubble = root.AddChild("Look");
        _obstacle = root.Add(new NavigationObstacle());
        // Thresholds are shares of the work done. The last stage gets no critical positions, which
        // leaves the critical point without a place there.
        foreach (var threshold in new[] { 0, 0.4f, 0.8f })
            _stages.Add(Stage(root, threshold, positions: threshold < 0.8f ? 3 : 0));

        _blockage = new Blockage
        {
            Tools = [ItemDatabase.Instance.GetItemDescriptor<ItemDescriptor>("picklock")],
            Durability = new(100, 100),
            activeSceneObjects = [_rubble],
            navMeshObstacle = _obstacle,
            stages = [.. _stages.Select(static entry => entry.Stage)],
        };
        // The handlers take the blockage from its field, so they are made after it, and the
        // critical one is handed back to it before the whole object joins the scene.
        _face = Handler(root, "Face", 1);
        _critical = Handler(root, "Critical", 2);
        _blockage.criticalHitbox = _critical;
        root.Add(_blockage);
        _blockage.OnComplete += _ => _completions++;
        Scene.Active.Add(root);
    }

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Progress is the work done over 100. Hits of 20 and 25 give 0.45, past 0.4 but short of 0.8,
    /// so stage 1 with one part broken. Hits of 45 and 35 reach exactly 0.8, which already counts
    /// as stage 2. A hit of 10 stays in stage 0.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 20, 25 }, 1, 1)]
    [InlineData(new float[] { 45, 35 }, 2, 2)]
    [InlineData(new float[] { 10 }, 0, 0)]
    public void Work_moves_through_the_stages_and_breaks_off_the_parts_of_each_stage_left(float[] hits, int stage, int broken)
    {
        foreach (var power in hits)
            Assert.Equal(power, Work(_face, power));

        Assert.Same(_stages[stage].Stage, _blockage.CurrentStage);
        Assert.Equal(
            Enumerable.Range(0, 3).Select(index => index < broken), _stages.Select(static entry => !entry.Piece.IsKinematic));
        Assert.Equal(hits.Sum() / 100, _blockage.Progress, 3);
    }

    [Fact]
    public void Only_allowed_tools_work_and_other_effects_are_not_answered()
    {
        // The knife carries work but is not among the allowed tools, while the Blow carries no
        // work at all. Both must get an empty answer and leave the durability at 100.
        Assert.Empty(_face.Get<Hitbox>()!.Hit(new ToolWork(Make<MeleeWeaponItem>("knife"), new WorkData(50))));
        Assert.Empty(_face.Get<Hitbox>()!.Hit(new Blow()));

        Assert.Equal(100, _blockage.Durability.CurrentValue);
    }

    [Fact]
    public void The_critical_point_doubles_the_work_and_moves_only_when_hit_or_when_the_stage_changes()
    {
        var start = _critical.Transform.Position;
        // Five hits of 1 bring progress to 0.05, well inside stage 0, so nothing but the hits
        // themselves could move the point.
        for (var hit = 0; hit < 5; hit++)
            Work(_face, 1);
        Assert.Equal(start, _critical.Transform.Position);

        // The multiplier of 2 turns 10 into 20. Progress is then 0.25, still stage 0, so the move
        // comes from the hit and not from a change of stage.
        Assert.Equal(20, Work(_critical, 10));
        Assert.Contains(_critical.Transform.Position, _stages[0].Stage.criticalPositions.Select(static place => place.Position));

        // 25 + 60 = 85 passes 0.8 into the stage without positions, so the point is switched off.
        Work(_face, 60);
        Assert.False(_critical.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void Clearing_it_reports_once_frees_the_way_and_hides_it()
    {
        // 70 leaves 30, and the critical 20 counts as 40 and clears the rest. The last 5 strikes a
        // blockage that is already cleared and must not report it a second time.
        Work(_face, 70);
        Work(_critical, 20);
        Work(_face, 5);

        Assert.Equal(1, _completions);
        Assert.True(_blockage.IsComplete);
        Assert.Equal((false, false, false, false),
            (_blockage.IsInteractable.Value, _obstacle.Enabled, _rubble.IsActiveSelf, _critical.SceneObject.IsActiveSelf));
        // Progress of 0.7 left stage 0, and clearing then left stage 1 directly. Stage 2 was never
        // entered, so its piece stays kinematic.
        Assert.Equal([false, false, true], _stages.Select(static entry => entry.Piece.IsKinematic));
    }

    /// <summary>
    /// A durability of 50 is progress 0.5, so stage 1: the pieces of stages 1 and 2 show and that
    /// of stage 0 is hidden. At 100 all three show. At 0 nothing stands, and the -1 plays no part
    /// because standing is false.
    /// </summary>
    [Theory]
    [InlineData(0, -1, false)]
    [InlineData(50, 1, true)]
    [InlineData(100, 0, true)]
    public void A_restore_shows_the_state_of_its_durability_at_once(float durability, int stage, bool standing)
    {
        _blockage.Set(durability);

        // A restore to 0 shows the way as cleared but must not report a completion.
        Assert.Equal(0, _completions);
        Assert.Equal(standing, _blockage.IsInteractable.Value && _obstacle.Enabled && _rubble.IsActiveSelf);
        Assert.Equal(Enumerable.Range(0, 3).Select(index => standing && index >= stage),
            _stages.Select(static entry => entry.Piece.SceneObject.IsActiveSelf));
        // Pieces of stages already passed are hidden, not let loose, so a restore does not replay
        // the breaking.
        Assert.All(_stages, static entry => Assert.True(entry.Piece.IsKinematic));
    }

    [Fact]
    public void A_series_of_hits_is_written_once_a_second_after_the_last()
    {
        var (saveable, writes) = Saveable();

        // Each hit starts the wait again. The last one falls 0.2 seconds before the loop ends, so
        // the 0.85 below makes 1.05 seconds since it, just over the wait. Five hits of 3 leave 100
        // - 15 = 85.
        for (var hit = 0; hit < 5; hit++)
        {
            Work(_face, 3);
            _test.Run(0.2f);
        }

        Assert.Empty(writes);
        _test.Run(0.85f);
        Assert.Equal(["""{"key":"_Blockage_g1","type":"Blockage","Durability":85}"""], writes);

        // Applying a record changes the durability too, so it leads to a write of its own after
        // the same wait.
        saveable.ApplySaveData(new BlockageSaveData("_Blockage_g1", 40));
        _test.Run(1.05f);
        Assert.Equal(2, writes.Count);
        Assert.Equal(40, _blockage.Durability.CurrentValue);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_change_still_waiting_is_written_when_the_game_is_left_or_closed(bool byClosing)
    {
        var (saveable, writes) = Saveable();
        Work(_face, 30);

        // No time passes between the hit and the write, so the waiting change has to be written by
        // the pause or the switch-off itself.
        if (byClosing)
            _test.Host.SetPaused(true);
        else
            saveable.SceneObject.SetActive(false);

        Assert.Equal(["""{"key":"_Blockage_g1","type":"Blockage","Durability":70}"""], writes);
        // Runs past the one-second wait to show that the early write replaced the waiting one and
        // is not repeated.
        _test.Run(2);
        Assert.Single(writes);
    }

    /// <summary>
    /// The record is read inside the handler, so each entry shows the state at the moment the
    /// change was announced.
    /// </summary>
    private (BlockageSaveable Saveable, List<string> Writes) Saveable()
    {
        var saveable = _test.Spawn(new BlockageSaveable { guid = "g1", blockage = _blockage });
        List<string> writes = [];
        saveable.ChangedEvent += _ => writes.Add(saveable.GetSaveData().ToJson().ToString());
        return (saveable, writes);
    }

    /// <summary>The work that the obstacle answered.</summary>
    private static float Work(BlockageHitBoxHandler handler, float power) =>
        handler.Get<Hitbox>()!.Hit(new ToolWork(Make<ToolItem>("picklock"), new WorkData(power)))
            .OfType<HitHandleInfo_Work>().Sum(static answer => answer.WorkData.Power);

    /// <summary>
    /// The hitbox has to sit on the same object as its handler, because Work finds it through the
    /// handler.
    /// </summary>
    private BlockageHitBoxHandler Handler(SceneObject root, string name, float multiplier)
    {
        var child = root.AddChild(name);
        var hitbox = child.Add(new Hitbox());
        return child.Add(new BlockageHitBoxHandler { blockage = _blockage, hitbox = hitbox, powerMultiplier = multiplier });
    }

    /// <summary>
    /// Spots lie at x 1, 2 and 3 and at the height of the threshold, so no two spots share a place,
    /// even across stages.
    /// </summary>
    private static (BlockageStage, BlockageModelPart, RigidBody) Stage(SceneObject root, float threshold, int positions)
    {
        var stage = root.AddChild($"Stage {threshold}");
        var piece = stage.AddChild("Piece").Add(new RigidBody { IsKinematic = true });
        var part = stage.Add(new BlockageModelPart { parts = [piece], useDissolve = false });
        var places = Enumerable.Range(0, positions)
            .Select(index => stage.AddChild($"Spot {index}", new Vector3(index + 1, threshold, 0)).Transform);
        var look = stage.Add(new BlockageStage { progress = threshold, modelParts = [part], criticalPositions = [.. places] });
        return (look, part, piece);
    }

    private sealed record ToolWork(IWorkTool Tool, WorkData WorkData) : IHitboxEffect, IHitboxEffect_Work
    {
        public CastHit Hit => default;
    }

    private sealed record Blow : IHitboxEffect;
}
