using Talmora.Desktop.Rendering;

namespace Talmora.Tests.Rendering;

public sealed class CloudMapTests
{
    private const int Size = 64;

    [Theory]
    [InlineData(0.45f, 0.45f, 0.50f, 0.50f, 0.5f, true)] // round the cloud
    [InlineData(0.60f, 0.60f, 0.90f, 0.90f, 0.5f, false)] // clear sky
    [InlineData(0.60f, 0.60f, 0.90f, 0.90f, 0.1f, true)] // the haze is thick enough for so thin a cloud
    [InlineData(0.50f, 0.47f, 0.52f, 0.49f, 0.5f, true)] // beside the cloud, which a blended look-up still reaches
    [InlineData(0.56f, 0.45f, 0.60f, 0.50f, 0.5f, false)] // beyond the blend
    [InlineData(1.45f, -0.55f, 1.50f, -0.50f, 0.5f, true)] // the cloud where the map repeats
    [InlineData(-3.00f, 0.45f, 3.00f, 0.50f, 0.5f, true)] // wider than the map
    [InlineData(0.47f, 0.47f, 0.48f, 0.48f, 0.8f, false)] // on the cloud, which is not so thick
    public void A_rectangle_may_show_cloud_only_where_the_map_is_thicker_than_asked(
        float minX, float minY, float maxX, float maxY, float density, bool mayExceed)
    {
        // Haze of 0.2 everywhere, and one cloud of 0.7 over the four texels just short of the middle.
        var texels = new byte[Size * Size];
        Array.Fill(texels, (byte)51);
        for (var y = 30; y <= 31; y++)
        {
            for (var x = 30; x <= 31; x++)
                texels[y * Size + x] = 178;
        }

        var map = new CloudMap(texels, Size);

        Assert.Equal(mayExceed, map.MayExceed(new Vector2(minX, minY), new Vector2(maxX, maxY), density));
    }
}
