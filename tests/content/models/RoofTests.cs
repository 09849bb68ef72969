using Talmora.Content.Models;

namespace Talmora.Tests.Content;

public sealed class RoofTests
{
    /// <summary>A colour that none of the roof's other parts take, so that its boards can be told apart.</summary>
    private static readonly Color Wood = new(0.9f, 0.5f, 0.1f);

    /// <summary>
    /// Its boards reach out over the gable walls, and the shading is worked out at the corners: a board that crossed a
    /// wall's line would carry the daylight over the eaves into the room below.
    /// </summary>
    [Theory]
    [InlineData(5.6f, 4.6f, 1.5f, 0.55f)]
    [InlineData(7, 8, 2.5f, 0.65f)]
    public void No_board_under_a_roof_crosses_the_line_of_a_gable_wall(float span, float length, float rise, float overhang)
    {
        var roof = new Roof(span, length, rise, overhang);
        var faces = MeshKit.Build(kit => roof.Build(kit, Color.Gray, Wood)).Vertices.ToArray().Chunk(3)
            .Where(static face => face[0].Normal.Y < 0 && MathF.Abs(face[0].Color.R / face[0].Color.B - Wood.R / Wood.B) < 0.01f).ToList();

        Assert.NotEmpty(faces);
        Assert.All(faces, face =>
        {
            foreach (var wall in (ReadOnlySpan<float>)[-length / 2, length / 2])
            {
                var sides = face.Select(corner => MathF.Sign(MathF.Round(corner.Position.Z - wall, 3))).Where(static side => side != 0).Distinct();
                Assert.True(sides.Count() <= 1, $"The face {face[0].Position} {face[1].Position} {face[2].Position} crosses z = {wall}");
            }
        });
    }
}
