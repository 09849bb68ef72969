using System.Reflection;
using Talmora.Content;
using Talmora.Content.Models;
using Talmora.Engine.Rendering;
using Talmora.Tests.Rendering;

namespace Talmora.Tests.Content;

public sealed class PropTests : Stage
{
    /// <summary>
    /// How far a solid may reach past what is drawn, as a gate's stops the gap beneath its boards. More is an unseen wall:
    /// a barrier drawn through a row of shelves once stood a storey above them, in the room upstairs.
    /// </summary>
    private const float UnseenReach = 0.3f;

    [Fact]
    public void Every_prop_is_solid_only_where_it_is_drawn()
    {
        var outreaching = AllProps().Where(prop => !prop.Bulk.IsEmpty).Select(prop =>
        {
            var drawn = prop.BuildObject().GetAll<MeshRenderer>().Aggregate(Bounds.Empty, (bounds, part) => bounds.Including(part.Mesh!.Bounds));
            var beyond = Vector3.Max(prop.Bulk.Max - drawn.Max, drawn.Min - prop.Bulk.Min);
            return (prop.Name, Beyond: MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z)));
        });

        Assert.Empty(outreaching.Where(prop => prop.Beyond > UnseenReach).Select(prop => $"{prop.Name} by {prop.Beyond:0.00} m"));
    }

    private static IEnumerable<Prop> AllProps() => typeof(GameContent).Assembly.GetTypes()
        .SelectMany(type => type.GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(property => property.PropertyType == typeof(Prop) || property.PropertyType == typeof(Prop[]))
        .SelectMany(property => property.GetValue(null) switch
        {
            Prop prop => [prop],
            Prop[] props => props,
            _ => (IEnumerable<Prop>)[],
        });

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
