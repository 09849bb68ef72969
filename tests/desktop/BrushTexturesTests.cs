/*
 * Checks how BrushTextures packs glyphs and sprites into textures, reuses them, rescales sprites
 * and keeps to its memory budget. FakeDevice stands in for the graphics device and records the
 * size of each live texture and the area of each upload, which the tests then read. DrawFrame acts
 * out one frame: it begins the frame and asks for the region of each brush. PixelsOf turns a
 * region back into pixels.
 */
using Talmora.Content;
using Talmora.Desktop.UI;
using Talmora.Engine.UI;

namespace Talmora.Tests.Desktop;

public sealed class BrushTexturesTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly FakeDevice _device = new();
    private readonly BrushTextures _textures;

    public BrushTexturesTests() => _textures = new BrushTextures(GameContent.Files, _device);

    /// <summary>
    /// The textures go first, as they delete through the device. After that no texture may be left
    /// in it, so every test also checks for leaks.
    /// </summary>
    public void Dispose()
    {
        _textures.Dispose();
        _host.Dispose();
        Assert.Empty(_device.Sizes);
    }

    [Fact]
    public void Small_pictures_share_a_texture_without_overlapping_and_cost_nothing_the_second_time()
    {
        var letters = "AjЩё.".SelectMany(letter => new[] { Letter(letter, 14), Letter(letter, 90) });
        Brush[] brushes = [Brush.White, Icon(40), Icon(300), .. letters];

        // The first pass rasterises and uploads, and it may allocate. Only the second pass, after
        // the count is taken, must not.
        var regions = Array.ConvertAll(brushes, brush => _textures.RegionOf(brush));
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        _textures.BeginFrame();
        // A plain loop, because ConvertAll would allocate its result array and spoil the count.
        foreach (var brush in brushes)
            _textures.RegionOf(brush);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Single(regions.DistinctBy(region => region.Texture));
        Assert.Equal(brushes.Length, _device.Uploads.Count);
        // Each area overlaps itself, so exactly one match means that it touches no other.
        // Comparing areas alone is enough because the line on regions has shown that there is one
        // texture.
        Assert.All(_device.Uploads, area => Assert.Single(_device.Uploads, area.Overlaps));
        Assert.Equal(new Vector2(300), PixelsOf(regions[2]));
    }

    [Fact]
    public void A_growing_sprite_is_rarely_rasterised_and_ends_up_at_its_exact_size()
    {
        for (var side = 100; side <= 300; side++)
            Assert.InRange(PixelsOf(DrawFrame(Icon(side))).X, side, 1.5f * side);

        // The loop asks for 201 sizes, yet at most 10 uploads are allowed.
        Assert.InRange(_device.Uploads.Count, 1, 10);
        // Side 300 was also the last size in the loop. Asked for again it has stopped growing, and
        // must now be exact.
        Assert.Equal(new Vector2(300), PixelsOf(DrawFrame(Icon(300))));
    }

    [Fact]
    public void Memory_stays_within_the_budget_and_what_is_still_drawn_keeps_its_texture()
    {
        var letter = DrawFrame(Letter('A', 20));
        // Twenty sizes of at least 1500 by 1500, over 2 million pixels each, press on the budget
        // while the letter is drawn in each frame.
        for (var side = 1500; side < 1520; side++)
        {
            // Twice, so that each size counts as settled.
            DrawFrame(Letter('A', 20), Icon(side));
            DrawFrame(Letter('A', 20), Icon(side));
            Assert.InRange(_device.Sizes.Values.Sum(size => size.X * size.Y), 0, Atlas<int>.PixelBudget);
        }

        // The region must equal the one from the first frame, texture included, so the letter was
        // not moved while other pictures came and went.
        Assert.Equal(letter, DrawFrame(Letter('A', 20)));
        Assert.Equal(new Vector2(1500), PixelsOf(DrawFrame(Icon(1500))));
    }

    [Fact]
    public void A_missing_sprite_is_logged_once()
    {
        // Two sizes of the same missing sprite make two different brushes, yet only one message
        // may be logged.
        DrawFrame(Icon(10) with { Sprite = new Sprite("nothing") }, Icon(20) with { Sprite = new Sprite("nothing") });

        Assert.Single(_host.Logged);
        _host.ExpectError("art/nothing.svg");
    }

    private static Brush Icon(int side) => new() { Sprite = new Sprite("app/icon"), SpritePixels = new Vector2(side) };

    private static Brush Letter(char character, int size) => new() { Glyph = new Glyph(Font.Regular, character, size) };

    /// <summary>Returns the region of the last brush.</summary>
    private TextureRegion DrawFrame(params Brush[] brushes)
    {
        _textures.BeginFrame();
        return Array.ConvertAll(brushes, brush => _textures.RegionOf(brush))[^1];
    }

    /// <summary>
    /// A region's extent is a share of its texture, so it is multiplied by the texture's size: 0.25
    /// of 1024 is 256 pixels. Rounding removes the float error.
    /// </summary>
    private Vector2 PixelsOf(TextureRegion region) => Vector2.Round(region.Extent * _device.Sizes[region.Texture]);

    private sealed class FakeDevice : ITextureDevice
    {
        private uint _lastTexture;

        public Dictionary<uint, Vector2> Sizes { get; } = [];
        public List<Rect> Uploads { get; } = [];

        public uint Create(int width, int height)
        {
            // The number is raised before use, so the first texture is 1 and 0 is never handed
            // out.
            Sizes.Add(++_lastTexture, new Vector2(width, height));
            return _lastTexture;
        }

        public void Upload(uint texture, int x, int y, Bitmap bitmap)
        {
            var area = new Rect(x, y, bitmap.Width, bitmap.Height);
            // Cutting the area to the texture must leave it unchanged, so an upload that sticks
            // out over an edge fails here.
            Assert.Equal(area, area.Intersect(new Rect(Vector2.Zero, Sizes[texture])));
            Uploads.Add(area);
        }

        /// <summary>
        /// Remove returns false for a number that is not live, so deleting a texture twice fails.
        /// </summary>
        public void Delete(uint texture) => Assert.True(Sizes.Remove(texture));
    }
}
