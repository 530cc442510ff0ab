/*
 * Checks the atlas that packs small opacity pictures onto shared pages, and the interface drawing
 * that profits from it. Pack returns the picture it was given, and the static Find tells which
 * page holds it and where, or null if it kept its own texture. Looking a picture up closes its
 * page to further ones, so the tests pack whatever should share a page before they call Find. The
 * last test draws a canvas through a recorder and checks how its quads are grouped into draw
 * calls.
 */
namespace Chalkline.Engine.Tests;

public sealed class SpriteAtlasTests
{
    [Fact]
    public void APageHoldsEachPictureItsGutterOfEdgeTexelsAndItsOwnLevelsWhereTheyHalveEvenly()
    {
        var atlas = new SpriteAtlas();
        Texture[] packed = [Noise(8, 4, 1), Noise(16, 16, 2), Noise(12, 20, 3), Noise(64, 32, 4)];
        foreach (var picture in packed)
            atlas.Pack(picture);

        // The four pictures are packed by now; a lookup between them would have split them over
        // several pages.
        var page = SpriteAtlas.Find(packed[0])!.Value.Page;
        Assert.All(packed, picture => Assert.Same(page, SpriteAtlas.Find(picture)!.Value.Page));
        var pixels = Texels(page.Pixels);
        using var levels = page.TakeMipmaps();

        foreach (var picture in packed)
        {
            var uv = SpriteAtlas.Find(picture)!.Value.Uv;
            var (x, y) = ((int)MathF.Round(uv.X * page.Width), (int)MathF.Round(uv.Y * page.Height));
            Assert.Equal((picture.Width, picture.Height), ((int)MathF.Round(uv.Width * page.Width), (int)MathF.Round(uv.Height * page.Height)));
            // Counts how often both sides halve without a remainder, at most 4 times. For 12x20,
            // 12 | 20 is 28, binary 11100, which gives 2; 64x32 would give 5 and is held to 4.
            var exact = Math.Min(4, BitOperations.TrailingZeroCount(picture.Width | picture.Height));
            using var own = Mipmaps.BelowOpacity(picture.Pixels, picture.Width, picture.Height);

            for (var level = 0; level <= exact; level++)
            {
                var (pageWidth, _) = Mipmaps.SizeOf(page.Width, page.Height, level);
                var (width, height) = Mipmaps.SizeOf(picture.Width, picture.Height, level);
                var ownTexels = level == 0 ? Texels(picture.Pixels) : Texels(own[level - 1]);
                var pageTexels = level == 0 ? pixels : Texels(levels[level - 1]);
                // The gutter is 2^exact texels wide at full size and halves with each level, so
                // one texel is left at the last. For 12x20 that is 4, 2, 1.
                var gutter = (1 << exact) >> level;
                for (var row = -gutter; row < height + gutter; row++)
                {
                    for (var column = -gutter; column < width + gutter; column++)
                    {
                        // Clamping maps a gutter position to the nearest edge texel. One byte is
                        // one texel here, so no channel factor is needed.
                        var expected = ownTexels[Math.Clamp(row, 0, height - 1) * width + Math.Clamp(column, 0, width - 1)];
                        // The shift lands on the right texel only if the picture starts at a
                        // multiple of 2^exact on the page; any other start would show as a
                        // mismatch.
                        var found = pageTexels[((y >> level) + row) * pageWidth + (x >> level) + column];
                        if (found != expected)
                            Assert.Fail($"{picture.Width}x{picture.Height}, level {level}: texel {column},{row} is {found}, not {expected}");
                    }
                }
            }
        }
    }

    [Theory]
    [InlineData(6, 6, false, "sides that halve only once")]
    [InlineData(300, 8, false, "too wide")]
    [InlineData(8, 8, true, "colour")]
    public void PicturesThatCannotBeDrawnAsTheyWereFromAPageKeepTheirOwn(int width, int height, bool colored, string why)
    {
        var picture = colored ? Texture.FromColors(width, height, _ => Color.White) : Texture.FromOpacity(width, height, _ => 1f);

        // Pack gives back the same object even when it refuses, so only Find shows the refusal.
        // The 300x8 picture halves twice, as the accepted 8x4 does, so its width alone rules it
        // out.
        Assert.Same(picture, new SpriteAtlas().Pack(picture));
        Assert.True(SpriteAtlas.Find(picture) is null, why);
    }

    [Fact]
    public void APageTakesNoPictureOnceDrawnFromOrFullAndIsAsTallAsWhatItHolds()
    {
        var atlas = new SpriteAtlas(pageHeight: 64);
        var first = atlas.Pack(Noise(16, 16, 1));
        // This lookup closes the page, which is why none of the fifty pictures below may join it.
        var page = SpriteAtlas.Find(first)!.Value.Page;
        // ToList packs all fifty before any is looked up. Left lazy, the query would look each one
        // up straight after packing it and close page after page.
        var later = Enumerable.Range(2, 50).Select(seed => atlas.Pack(Noise(16, 16, seed))).ToList();
        // With a gutter of 16 above and below it needs 64 + 32 = 96 rows, more than the 64 a page
        // may have.
        var tooTall = atlas.Pack(Noise(16, 64, 0));

        // A 16x16 picture with its gutters takes 16 + 2 * 16 = 48 rows, and the page ends there
        // instead of at its limit of 64.
        Assert.Equal((2048, 48), (page.Width, page.Height));
        var pages = later.Select(picture => SpriteAtlas.Find(picture)!.Value.Page).ToList();
        Assert.DoesNotContain(page, pages);
        // Each picture takes 48 columns, so 42 fit across 2048, and a second row of 48 does not
        // fit in 64. That leaves 42 on one page and 8 on the next.
        Assert.Equal(2, pages.Distinct().Count());
        // One change of page along the list means that a page is filled before the next is begun.
        Assert.Equal(1, pages.Zip(pages.Skip(1)).Count(pair => pair.First != pair.Second));
        Assert.Null(SpriteAtlas.Find(tooTall));
    }

    [Fact]
    public void TheInterfaceDrawsNeighboursFromOnePageInOneCallAndBreaksTheRunAtAnotherPictureOrClipInItsOwnOrder()
    {
        var overlay = new List<DrawItem>();
        using var game = new TestEngine(new() { ChangeHost = host => host with { Renderer = new Recorder(overlay) } });
        var atlas = new SpriteAtlas();
        var pictures = Enumerable.Range(0, 5).Select(seed => atlas.Pack(Noise(16, 16, seed))).ToArray();
        var own = Texture.FromColors(16, 16, _ => Color.White);
        var x = 0f;
        game.Root.Add(new Canvas
        {
            Children =
            [
                Picture(null), Picture(pictures[0]), Picture(pictures[1]),
                Picture(own),
                Picture(pictures[2]),
                new Element { Place = Place.At(Anchor.BottomLeft, 500, 500), ClipsChildren = true, Children = [Picture(pictures[3])] },
                Picture(pictures[4]),
            ],
        });

        game.Step();
        Display.Current.Draw(game.Engine.Host.Renderer!);

        var page = SpriteAtlas.Find(pictures[0])!.Value.Page;
        // The image without a picture joins the first run, as it can be drawn from the page too.
        // After that the run breaks at the separate texture, and again on entering and leaving the
        // clip.
        Assert.Equal([page, own, page, page, page], overlay.Select(item => item.Texture));
        Assert.Equal([false, false, false, true, false], overlay.Select(item => item.Clip is not null));
        // A quad has 6 indices, so the first run of three quads has 18.
        Assert.Equal([18, 6, 6, 6, 6], overlay.Select(item => item.IndexCount));
        Assert.All(overlay.Zip(overlay.Skip(1)), pair => Assert.Equal(pair.First.FirstIndex + pair.First.IndexCount, pair.Second.FirstIndex));
        var mesh = overlay[0].Geometry;
        // The index buffer is cut after the last run, then split into quads; their left edges must
        // rise by 20 in the order the children were added.
        var lefts = mesh.Indices[..(overlay[^1].FirstIndex + 6)].ToArray().Chunk(6).Select(quad => quad.Min(i => mesh.Vertices[i].Position.X));
        Assert.Equal([0f, 20f, 40f, 60f, 80f, 100f, 120f], lefts);
        var region = SpriteAtlas.Find(pictures[1])!.Value.Uv;
        // Indices 12 to 17 are the third quad, which shows the second packed picture.
        Assert.All(mesh.Indices[12..18].ToArray(), i => Assert.True(region.Contains(mesh.Vertices[i].Uv), $"{mesh.Vertices[i].Uv} lies outside {region}"));

        Image Picture(Texture? texture)
        {
            // The children are created from left to right, so each call places its image 20
            // further along than the one before.
            x += 20f;
            return new Image(texture is null ? null : new Sprite(texture)) { Place = Place.At(Anchor.BottomLeft, 20, 20, x: x - 20f, y: 10) };
        }
    }

    // Neighbouring texels differ, so that a texel taken from the wrong place shows.
    private static Texture Noise(int width, int height, int seed)
    {
        var random = new Random(seed);
        var opacities = Enumerable.Range(0, width * height).Select(_ => random.NextSingle()).ToArray();
        // The position runs from 0 to 1 over the picture, and truncating turns it into a texel:
        // 0.6 across 8 is 4.8, so column 4.
        return Texture.FromOpacity(width, height, at => opacities[(int)(at.Y * height) * width + (int)(at.X * width)]);
    }

    private static byte[] Texels(ReadOnlySpan<byte> pixels) => pixels.ToArray();

    private sealed class Recorder(List<DrawItem> overlay) : IRenderer
    {
        public string DeviceName => nameof(Recorder);

        public void Draw(RenderPass pass, RenderTexture target) { }

        public void Present(IReadOnlyList<RenderPass> world, RenderPass overlayPass)
        {
            // Drops the previous frame, so the list holds the latest one only.
            overlay.Clear();
            overlay.AddRange(overlayPass.Items);
        }

        public bool Prepare(RenderPass foreseen, TimeSpan budget) => true;

        public void ReadPixels(RenderTexture texture, Span<byte> pixels) { }
    }
}
