using System.Reflection;
using Talmora.Content;
using Talmora.Content.Models;
using Talmora.Engine.Rendering;

namespace Talmora.Tests.Content;

public sealed class PropTests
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
}
