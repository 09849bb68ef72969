using Talmora.Content.Models;
using Talmora.Engine.Rendering;
using Talmora.Tests.Rendering;

namespace Talmora.Tests.Content;

public sealed class PropTests : Stage
{
    /// <summary>
    /// The wire on a fence panel is drawn within the distance of its fine work and left out beyond it, while the slab and
    /// its outriggers are drawn at any distance; the wire's shadow is cast wherever the panel stands.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(29, true)]
    [InlineData(31, false)]
    [InlineData(80, false)]
    public void A_fence_panel_shows_its_wire_only_within_the_distance_of_its_fine_work(float distance, bool showsWire)
    {
        var prop = Props.WiredFence[0];
        var panel = prop.BuildObject();
        panel.Transform.Position = new Vector3(0, 0, distance);
        Scene.Active.Add(panel);
        var (near, fine) = Renderers(panel);

        var drawn = Look().World.Solid.Select(item => item.Batch!.Style.DrawDistance).ToList();

        Assert.Equal(prop.FineDrawDistance, fine.DrawDistance);
        Assert.True(near.CastsShadows && fine.CastsShadows);
        Assert.True(fine.Mesh!.Bounds.Min.Y > 2.5f, "the fine work reaches below the top of the slab");
        Assert.Equal(showsWire ? [fine.DrawDistance, near.DrawDistance] : [near.DrawDistance], drawn.Order().ToList());
    }

    private static (MeshRenderer Near, MeshRenderer Fine) Renderers(SceneObject panel)
    {
        var renderers = panel.GetAllInChildren<MeshRenderer>();
        Assert.Equal(2, renderers.Count);
        return (renderers.Single(renderer => float.IsPositiveInfinity(renderer.DrawDistance)),
            renderers.Single(renderer => float.IsFinite(renderer.DrawDistance)));
    }
}
