/*
 * Runs the construction animation of a building with three renderers and watches it from outside.
 * Spawn wires the renderers and ghost materials together, then each test starts the routine and
 * looks at the renderers before stepping the host.
 */
using Talmora.Buildings;
using Talmora.Engine.Rendering;

namespace Talmora.Tests.Buildings;

public sealed class BuildingConstructionAnimationTests : IDisposable
{
    private static readonly Material[] Ghosts = [new() { Emission = 1 }, new() { Emission = 2 }];

    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Each expected number is a one-based place in Ghosts, with 0 for a renderer holding neither.
    /// With two materials the third renderer is past the end of the list and gets 0, yet it too
    /// must end on Material.Lit.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 1, 1, 1 })]
    [InlineData(2, new[] { 1, 2, 0 })]
    public void One_material_goes_to_every_renderer_and_a_list_only_as_far_as_it_reaches(int materials, int[] ghostOf)
    {
        var (animation, renderers) = Spawn(materials);

        var routine = _test.Start(animation.ConstructionRoutine());

        Assert.Equal(ghostOf, renderers.Select(renderer => Array.IndexOf(Ghosts, renderer.Material) + 1));
        _test.RunUntil(() => !routine.IsRunning);
        Assert.All(renderers, renderer => Assert.Same(Material.Lit, renderer.Material));
    }

    [Theory]
    [InlineData(false, 0f, 1f)]
    [InlineData(true, 1f, 0f)]
    public void The_shader_value_follows_the_curve_over_the_duration(bool reverse, float first, float last)
    {
        var (animation, renderers) = Spawn(1);
        animation.reverse = reverse;
        animation.duration = 0.5f;
        List<float> values = [];

        var routine = _test.Start(animation.ConstructionRoutine());
        for (var frames = 0; routine.IsRunning; frames++)
        {
            // Read before the first step, so values[0] is what starting the routine has already
            // set.
            values.Add(renderers[0].GetFloat("_Alpha"));
            _test.Step();
            // Stops the test if the routine never ends.
            Assert.True(frames < 40);
        }

        Assert.Equal(first, values[0]);
        Assert.Equal(last, values[^1], 0.05f);
        // Half a second has to take about 30 steps.
        Assert.InRange(values.Count, 30, 32);
    }

    private (BuildingConstructionAnimation, List<MeshRenderer>) Spawn(int materials)
    {
        var building = new SceneObject("Building");
        List<MeshRenderer> renderers = [.. Enumerable.Range(0, 3).Select(i => building.AddChild($"Part {i}").Add(new MeshRenderer()))];
        var animation = building.Add(new BuildingConstructionAnimation { renderers = renderers, constructMaterials = [.. Ghosts[..materials]] });
        Scene.Active.Add(building);
        return (animation, renderers);
    }
}
