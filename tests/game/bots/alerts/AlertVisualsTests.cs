/*
 * Checks how BotAlertVisuals drives an Animator when the alert is set: the weight of the "Combat"
 * layer jumps between 0 and 1, while the "Alert01" float moves by about one per second. Each test
 * gets its pair from Visuals, with or without that float in the graph, sets the alert, lets the
 * host's clock run and then reads the animator.
 */
using Talmora.Bots;
using Talmora.Engine.Animation;

namespace Talmora.Tests.Bots;

public sealed class AlertVisualsTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_alert_float_eases_while_the_combat_layer_switches_at_once()
    {
        var (alert, animator) = Visuals(GraphParameter.Float("Alert01"));
        var combat = animator.LayerIndex("Combat");
        _test.Step();

        alert.SetAlert(true);
        Assert.Equal(1, animator.GetLayerWeight(combat));
        _test.Run(0.5f);
        // Setting the same alert again half-way must not restart the ease: the float still reads
        // 0.5 here and is exactly 1 after 1.05 s in all.
        alert.SetAlert(true);
        Assert.Equal(0.5f, animator.GetFloat("Alert01"), 0.03f);
        _test.Run(0.55f);
        Assert.Equal(1, animator.GetFloat("Alert01"));

        alert.SetAlert(false);
        Assert.Equal(0, animator.GetLayerWeight(combat));
        _test.Run(0.25f);

        Assert.Equal(0.75f, animator.GetFloat("Alert01"), 0.03f);
    }

    [Fact]
    public void Without_the_alert_float_only_the_combat_layer_switches()
    {
        // Writing the float would log that the animator lacks it, which would fail the test.
        var (alert, animator) = Visuals(null);
        _test.Step();
        _test.ExpectError("Missing animator parameter Alert01");

        alert.SetAlert(true);
        _test.Run(1);

        Assert.Equal(1, animator.GetLayerWeight(animator.LayerIndex("Combat")));
    }

    /// <summary>
    /// A null parameter gives a graph that declares none at all.
    /// </summary>
    private (BotAlertVisuals, Animator) Visuals(GraphParameter? parameter)
    {
        var graph = new AnimationGraph(
            parameter is null ? [] : [parameter],
            new GraphLayer("Base", new GraphState("Idle", null)),
            new GraphLayer("Combat", new GraphState("Guard", null)) { Weight = 0 });
        var animator = _test.Spawn(new Animator { Graph = graph });
        return (animator.SceneObject.Add(new BotAlertVisuals { _animator = animator }), animator);
    }
}
