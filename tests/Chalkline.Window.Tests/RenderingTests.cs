/*
 * Draws small scenes offscreen and judges them by the pixels of the picture taken. The test class
 * is built anew for every test, with its own engine and a camera that looks down at the origin;
 * Put adds a component on a new node, and ColorAt looks a world point up through that same camera.
 * Unlit materials let a pixel be compared with the colour it was given. The tests of texture
 * memory depend on order: a picture brings the texture to the device, then the view is destroyed
 * and empty frames are drawn until the device gives it up.
 */
using System.Runtime.CompilerServices;

namespace Chalkline.Window.Tests;

public sealed class RenderingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);
    /// <summary>
    /// Without lighting, a pixel has the material's own colour, so the tests can expect pure red,
    /// green or blue.
    /// </summary>
    private static readonly Material Flat = new() { Unlit = true };

    /// <summary>
    /// Field initialisers run before the constructor's body, so the engine's root exists when the
    /// constructor puts the camera under it.
    /// </summary>
    private readonly TestEngine _game = new(new() { IsDrawn = true });
    private readonly Camera _camera;

    public RenderingTests()
    {
        // The camera stands on the negative Z side, so a smaller Z is nearer to it, and looks down
        // from a height of 4.
        _camera = Put(new(0, 4, -10), new Camera());
        _camera.Node.LookAt(Vector3.Zero);
    }

    public static TheoryData<QualityLevel> EveryQuality => [QualityLevel.High, QualityLevel.Medium, QualityLevel.Low];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryKindOfVisualShowsWhereTheCameraSaysItIs()
    {
        var box = Shapes.Box(Vector3.One);
        Put(new(2, 0, 0), new MeshView(box, Flat with { Color = Red }));
        Put(Vector3.Zero, new InstancedMeshView(box, Flat,
            [new(Matrix4x4.CreateTranslation(-2, 0, 0), Green), new(Matrix4x4.CreateTranslation(-2, 2, 0), Blue)]));
        Put(new(0, -3, 0), new SpriteView(Sprites.Disc, Vector2.One) { Tint = Green });
        Put(Vector3.Zero, new LineView { Points = { new(1, -2, 0), new(3, -2, 0) }, Width = 0.4f, Tint = Blue });
        // Put returns the emitter after attaching it, so Play starts one that already has its
        // node. Equal start and end sizes keep the particles from shrinking away from the sampled
        // point.
        Put(new(-2, -2, 0), new ParticleEmitter(new() { Burst = 20, StartSize = 1, EndSize = 1, Colors = [Red] })).Play();
        // A heavy "I" has its stroke in the middle, so the pixel at the canvas's centre falls on
        // ink.
        Put(new(0, 4, 0), new WorldCanvas(new Label("I", new(300, FontWeight.Heavy)) { Place = Place.Centered(400, 400), Color = Green }));

        var bone = _game.Root.Add(new Node());
        var skinned = BentByOneBone(box);
        Put(Vector3.Zero, new SkinnedMeshView(skinned, Flat, new(_game.Root, [bone])));
        // The bone moves only after the skin was bound with it at the origin, while the view's own
        // node stays there. The box can therefore show at (2, 2, 0) only if the mesh follows its
        // bone.
        bone.Position = new(2, 2, 0);

        var picture = _game.TakePicture();

        // The samples are looked up with the camera's own projection, so a picture and a
        // projection mirrored alike would still agree. This fixes positive X to the right half of
        // the screen.
        Assert.True(_camera.WorldToScreen(new(2, 0, 0)).X > Screen.Width / 2f);
        // The points are the centres of the views, and for the line the middle between its ends at
        // x = 1 and x = 3. The origin is left empty on purpose and must show the background.
        Assert.All<(Vector3 Point, Color Color)>(
        [
            (new(2, 0, 0), Red), (new(-2, 0, 0), Green), (new(-2, 2, 0), Blue), (new(0, -3, 0), Green), (new(2, -2, 0), Blue),
            (new(-2, -2, 0), Red), (new(0, 4, 0), Green), (new(2, 2, 0), Red), (Vector3.Zero, Color.Black),
        ], expected => AssertColor(expected.Color, ColorAt(picture, expected.Point)));
    }

    [Fact]
    public void CopiesOfASmallMeshShowWhereTheirTransformsPutThemInTheirColoursAndCells()
    {
        // The copies of a mesh this small are written out into one buffer; those of a box are drawn as instances.
        var halves = Texture.FromSvg(64, 32, () => """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 1"><path d="M0 0h1v1H0z" fill="#fff"/><path d="M1 0h1v1H1z" fill="#00f"/></svg>
            """);
        // The material shows the left, white half of the texture. The second copy's offset of 0.5
        // moves that window from 0–0.5 to 0.5–1, the blue half, and its white tint leaves the
        // colour alone.
        var leftHalf = Flat with { Texture = halves, Uv = new(0f, 0f, 0.5f, 1f), DoubleSided = true };
        Put(Vector3.Zero, new InstancedMeshView(Shapes.Card, leftHalf,
        [
            new(Matrix4x4.CreateTranslation(-2, 0, 0), Color.White),
            new(Matrix4x4.CreateTranslation(2, 0, 0), Color.White, UvOffset: new(0.5f, 0f)),
            new(Matrix4x4.CreateScale(2f) * Matrix4x4.CreateTranslation(0, 2, 0), Green),
        ]));
        Put(Vector3.Zero, new InstancedMeshView(Shapes.Box(Vector3.One), Flat, [new(Matrix4x4.CreateTranslation(0, -2, 0), Red)]));

        var picture = _game.TakePicture();

        // The third copy is scaled before it is moved, so it is centred at y = 2 and not at 4. The
        // sample at (0.8, 2.8) lies 0.8 from that centre both ways, which a card one unit wide
        // would not reach.
        Assert.All<(Vector3 Point, Color Color)>(
        [
            (new(-2, 0, 0), Color.White), (new(2, 0, 0), Blue), (new(0, 2, 0), Green), (new(0.8f, 2.8f, 0), Green),
            (new(0, -2, 0), Red), (Vector3.Zero, Color.Black),
        ], expected => AssertColor(expected.Color, ColorAt(picture, expected.Point)));
    }

    [Theory]
    [MemberData(nameof(EveryQuality))]
    public void WhatStandsStillAndWhatIsBentHideEachOtherByHowNearTheyAre(QualityLevel quality)
    {
        Display.Current.Quality = quality;
        var bone = _game.Root.Add(new Node());
        // The box is 0.5 deep and so spans z from -0.25 to 0.25. The wall's front is at 1.9 and
        // the small box's back at -0.9, so the three never touch and only their depth decides what
        // shows.
        var skinned = BentByOneBone(Shapes.Box(new(2, 2, 0.5f)));
        Put(new(0, 0, 2), new MeshView(Shapes.Box(new(6, 3, 0.2f)), Flat with { Color = Green }));
        Put(Vector3.Zero, new SkinnedMeshView(skinned, Flat, new(_game.Root, [bone])));
        Put(new(0.6f, 0, -1f), new MeshView(Shapes.Box(new(0.8f, 0.8f, 0.2f)), Flat with { Color = Blue }));

        var picture = _game.TakePicture();

        // The bent box hides the wall behind it, and the small box in front of it hides the bent one.
        Assert.All<(Vector3 Point, Color Color)>(
        [
            (new(-2.5f, 0, 2), Green), (new(-0.5f, 0, 0), Red), (new(0.6f, 0, -1f), Blue), (new(0.6f, 0.7f, -0.25f), Red),
        ], expected => AssertColor(expected.Color, ColorAt(picture, expected.Point)));
    }

    [Theory]
    [InlineData(QualityLevel.High, true)]
    [InlineData(QualityLevel.Medium, false)]
    [InlineData(QualityLevel.Low, false)]
    public void OnlyHighQualityCastsShadows(QualityLevel quality, bool shadowed)
    {
        Display.Current.Quality = quality;
        // The light falls to the right and down at 45 degrees, so the sphere 2 above the floor
        // throws its shadow 2 to the right, around (2, 0, 0). The point (-2, 0, 0) is as far from
        // the camera and stays lit.
        Put(Vector3.Zero, new Lighting { KeyDirection = new(1, -1, 0) });
        Put(Vector3.Zero, new MeshView(Shapes.Box(new(20, 0.01f, 20)), new() { ReceivesShadows = true }));
        Put(new(0, 2, 0), new MeshView(Shapes.Sphere(0.8f), new() { Gloss = 0.5f }) { CastsShadow = true });

        var picture = _game.TakePicture();

        var (open, under) = (ColorAt(picture, new(-2, 0, 0)).R, ColorAt(picture, new(2, 0, 0)).R);
        Assert.True(open > 0.8f);
        // The comparison binds both ways: high quality must darken the floor by more than 0.15,
        // and the other levels must not.
        Assert.Equal(shadowed, under < open - 0.15f);
    }

    [Theory]
    [InlineData(QualityLevel.High, true)]
    [InlineData(QualityLevel.Medium, true)]
    [InlineData(QualityLevel.Low, false)]
    public void EdgesAreSmoothAboveLowQuality(QualityLevel quality, bool smooth)
    {
        Display.Current.Quality = quality;
        // Tilting the box by 20 degrees makes its edge cross pixel columns at a slant; an upright
        // edge could fall exactly between two pixels and look smooth at any quality.
        Put(Vector3.Zero, new MeshView(Shapes.Box(new(3, 3, 0.1f)), Flat)).Node.Rotation = Quaternion.Euler(0, 0, 20);

        var picture = _game.TakePicture();

        // Along rows across the tilted right edge, a hard edge steps from the background to the box in one pixel.
        var edge = _camera.WorldToScreen(new(1.4f, 0, 0)).XY;
        // The edge crosses y = 0 near 1.5 / cos 20° ≈ 1.6, a little right of the point at 1.4.
        // Going 150 pixels to either side gives the plain colours of background and box to measure
        // against.
        var (background, box) = (picture.At(edge + new Vector2(150, 0)).G, picture.At(edge - new Vector2(150, 0)).G);
        // Looks at 20 rows of 80 columns, at every second pixel around the edge. Each green value
        // is rescaled so that 0 is the background and 1 the box; with 0 and 0.8 as ends, a pixel
        // of 0.4 becomes 0.5 and counts as a blend.
        var between = Enumerable.Range(-10, 20).SelectMany(row => Enumerable.Range(-40, 80).Select(column => picture.At(edge + new Vector2(column, row) * 2f).G))
            .Count(value => (value - background) / (box - background) is > 0.15f and < 0.85f);
        Assert.True(smooth ? between >= 10 : between == 0, $"{between} pixels lie between the box and the background.");
    }

    [Fact]
    public void APictureReadBackFromACameraIsUprightAndUnmirrored()
    {
        var topLeftRed = Texture.FromSvg(64, 64, () => """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><path d="M0 0h2v2H0z" fill="#00f"/><path d="M0 0h1v1H0z" fill="#f00"/></svg>
            """);
        // The card stands 100 to the side, out of the main camera's view, so that the final
        // picture shows only the copy on the canvas.
        Put(new(100, 0, 0), new MeshView(Shapes.Card, Flat with { Texture = topLeftRed }));
        // A disabled camera draws only when told to, so the target holds exactly what RenderNow
        // puts there before it is read back.
        var printer = Put(new(100, 0, -1), new Camera { OrthographicSize = 0.5f, Target = new(64, 64), Enabled = false });

        printer.RenderNow();
        _game.Root.Add(new Canvas { Children = [new Image(new(printer.Target!.ReadBack()))] });
        var picture = _game.TakePicture();

        // Here y = 0.75 is in the upper half. Only the top left quarter is red: a mirrored picture
        // would bring red to the second point, and one upside down to the third.
        AssertColor(Red, picture.At(Screen.Area.At(new(0.25f, 0.75f))));
        AssertColor(Blue, picture.At(Screen.Area.At(new(0.75f, 0.75f))));
        AssertColor(Blue, picture.At(Screen.Area.At(new(0.25f, 0.25f))));
    }

    [Fact]
    public void CanvasesSortFadeFillAndClip()
    {
        // The canvas meant to lie on top is added first, so the sorting order, not the order of
        // adding, must put it there.
        _game.Root.Add(new Canvas(sortingOrder: 2) { Alpha = 0.5f, Children = [new Image { Color = Red, Place = Place.Across(Anchor.Top, 200) }] });
        _game.Root.Add(new Canvas(sortingOrder: 1)
        {
            Children =
            [
                new Image { Color = Blue, Fill = 0.5f },
                new Element { Place = Place.Centered(200, 200), ClipsChildren = true, Children = [new Image { Color = Green, Place = Place.Inset(-300) }] },
            ],
        });

        var picture = _game.TakePicture();

        // The point is in the top strip and in the left half that the blue image fills, so half
        // red over blue gives (0.5, 0, 0.5).
        AssertColor(new(0.5f, 0, 0.5f), picture.At(new(100, 1850)));
        // On a screen 1080 wide, the clipping square spans x from 440 to 640 and the blue ends at
        // 540. So 600 shows green alone, while 700 would be green too if the image, 300 larger on
        // each side, were not cut.
        AssertColor(Green, picture.At(new(600, 960)));
        AssertColor(Color.Black, picture.At(new(700, 960)));
    }

    [Fact]
    public void APictureOfOpacityShowsItsTintAtEachPixelsOpacity()
    {
        // Five bytes a row, so that rows do not start on four-byte boundaries: opaque above, half opacity below.
        byte[] opacity = [.. Enumerable.Repeat((byte)255, 10), .. Enumerable.Repeat((byte)128, 10)];
        var picture = new Texture(5, 4, () => opacity) { Format = TextureFormat.Opacity, HasMipmaps = false };
        _game.Root.Add(new Canvas
        {
            Children = [new Image { Color = Blue }, new Image(new Sprite(picture)) { Place = Place.Fill, Color = Red }],
        });

        var frame = _game.TakePicture();

        // Of the four rows, 7/8 of the height is the middle of the top one and 1/8 the middle of
        // the bottom one. There the opacity is 128 / 255 ≈ 0.5, which mixes red and blue evenly.
        AssertColor(Red, frame.At(Screen.Area.At(new(0.5f, 7f / 8f))));
        AssertColor(new(0.5f, 0f, 0.5f), frame.At(Screen.Area.At(new(0.5f, 1f / 8f))));
    }

    [Fact]
    public void WhatARecipeCanMakeAgainIsKeptOnlyOnTheDeviceWhileShownAndReadBackWhenTheDeviceLetsItGo()
    {
        const string Svg = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><path d="M0 0h2v2H0z" fill="#00f"/><path d="M0 0h1v1H0z" fill="#f00"/></svg>
            """;
        var painted = Texture.FromSvg(64, 32, () => Svg);
        byte[] own = [.. Enumerable.Repeat((byte)255, 64 * 32 * 4)];
        // This texture is also made from a function, but through the constructor, and must keep
        // its pixels in memory; the one painted from SVG must drop them.
        var handed = new Texture(64, 32, () => own);
        var shown = _game.Root.Add(new Canvas
        {
            Children = [new Image(new Sprite(painted)) { Place = Place.Fill }, new Image(new Sprite(handed)) { Place = Place.Centered(100, 100) }],
        });

        _game.TakePicture();
        Assert.False(painted.HoldsPixels);
        Assert.True(handed.HoldsPixels);

        UntilTheDeviceLetsGo(shown, painted);
        // A second painting of the same SVG supplies the expected bytes, so the tested texture's
        // pixels are not read before the device has taken them.
        Assert.Equal(Texture.FromSvg(64, 32, () => Svg).Pixels.ToArray(), painted.Pixels.ToArray());
    }

    [Fact]
    public void PixelsHandedOverLieOnlyOnTheDeviceWhileShownAndComeBackWhenTheDeviceLetsThemGo()
    {
        var pixels = new byte[64 * 32 * 4];
        // Alpha is 255 throughout, and the other bytes vary so that shifted or swapped ones would
        // show. The cast wraps round: i = 37 gives 259, stored as 3.
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = (byte)(i % 4 == 3 ? 255 : i * 7);
        // The spread hands over a copy, so the array kept here stays the expected value whatever
        // becomes of the one given away.
        var handed = Texture.HandedOver(64, 32, [.. pixels]);
        var shown = _game.Root.Add(new Canvas { Children = [new Image(new Sprite(handed)) { Place = Place.Fill }] });

        _game.TakePicture();
        Assert.False(handed.HoldsPixels);

        UntilTheDeviceLetsGo(shown, handed);
        Assert.Equal(pixels, handed.Pixels.ToArray());
    }

    [Fact]
    public void ACopyOnTheDeviceGoesSoonAfterNothingElseHoldsItsTexture()
    {
        var before = _game.Offscreen!.TextureCount;
        ShowOnceAndLetGo();
        Assert.Equal(before + 1, _game.Offscreen.TextureCount);

        // The frame after the picture no longer plans the texture; once it is collected, the next sweep frees its copy.
        _game.Offscreen.DrawFrame();
        // The copy can go only after the texture object is dead, so collection and finalizers must
        // finish before the frames that sweep. Sixty frames leave room for a sweep that does not
        // come on each one.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        for (var frame = 0; frame < 60; frame++)
            _game.Offscreen.DrawFrame();
        Assert.Equal(before, _game.Offscreen.TextureCount);
    }

    // The device holds one byte a pixel of an opacity picture; read back as RGBA it would be four, and shown again, smeared.
    [Fact]
    public void AnOpacityPictureReadBackWhenTheDeviceLetsItGoKeepsItsOneByteAPixel()
    {
        // The left half rises with Y and the right half falls: at Y = 0.25 they hold 0.25 and
        // 0.75. Pixels read back upside down or mirrored would therefore differ from a fresh
        // painting.
        static float Ramp(Vector2 at) => at.X < 0.5f ? at.Y : 1f - at.Y;
        var painted = Texture.FromOpacity(64, 32, Ramp);
        var shown = _game.Root.Add(new Canvas { Children = [new Image(new Sprite(painted)) { Place = Place.Fill }] });

        _game.TakePicture();
        Assert.False(painted.HoldsPixels);

        UntilTheDeviceLetsGo(shown, painted);
        Assert.Equal(Texture.FromOpacity(64, 32, Ramp).Pixels.ToArray(), painted.Pixels.ToArray());
    }

    [Fact]
    public void PixelsReadBeforeTheDeviceTakesThemAreNotPaintedOverByTheNextPicture()
    {
        var first = Texture.FromSvg(64, 32, () => Filled("#f00"));
        var seen = first.Pixels;
        // ToArray makes a copy of its own to compare with, while "seen" stays what the texture
        // itself gave out. Were that memory painted on again, only "seen" would turn blue.
        var painted = seen.ToArray();
        var shown = _game.Root.Add(new Canvas { Children = [new Image(new Sprite(first)) { Place = Place.Fill }] });
        _game.TakePicture();
        Assert.False(first.HoldsPixels);

        // A picture of the same size is painted where a texture's pixels go once the device has them, unless they were read.
        _ = Texture.FromSvg(64, 32, () => Filled("#00f")).Pixels;
        Assert.Equal(painted, seen.ToArray());
        shown.Destroy();

        static string Filled(string color) =>
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><path d="M0 0h2v2H0z" fill="{color}"/></svg>""";
    }

    [Fact]
    public void AClipInTheWorldCutsShapesAndKeepsTheirPictureInPlace()
    {
        // Red on the left half, blue on the right; the clip keeps only the blue half and some empty world beside it.
        var halves = Texture.FromSvg(64, 16, () => """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 1"><path d="M0 0h2v1H0z" fill="#00f"/><path d="M0 0h1v1H0z" fill="#f00"/></svg>
            """);
        // Positions count from the parent's centre. The clip spans x from 0 to 300; the strip, 150
        // left of the clip's centre, spans -200 to 200. So its red half is cut away, blue stays
        // from 0 to 200, and 200 to 300 is empty, which the three samples check in turn as blue,
        // black and black.
        var strip = new Element { Place = Place.Centered(400, 100, x: -150), Children = [new Image(new Sprite(halves)) { Place = Place.Fill }] };
        var clip = new Element { Place = Place.Centered(300, 100, x: 150), ClipsChildren = true, Children = [strip] };
        Put(new(0, 4, 0), new WorldCanvas(new Element { Place = Place.Centered(800, 100), Children = [clip] }));

        var picture = _game.TakePicture();

        AssertColor(Blue, ColorAt(picture, new(1f, 4f, 0f)));
        AssertColor(Color.Black, ColorAt(picture, new(-1f, 4f, 0f)));
        AssertColor(Color.Black, ColorAt(picture, new(2.5f, 4f, 0f)));
    }

    [Theory]
    [MemberData(nameof(EveryQuality))]
    public void ForeseenDrawCallsAreMadeReadyAFewAtATimeWithoutAPixelToSee(QualityLevel quality)
    {
        Display.Current.Quality = quality;
        Put(Vector3.Zero, new Lighting { KeyDirection = new(1, -1, 0) });
        Put(Vector3.Zero, new MeshView(Shapes.Box(new(20, 0.01f, 20)), new() { ReceivesShadows = true }));
        Put(new(0, 2, 0), new MeshView(Shapes.Sphere(0.8f), new() { Gloss = 0.5f }) { CastsShadow = true });
        // This is the picture to match: each frame drawn while draw calls are being prepared must
        // equal it exactly, without the tolerance of AssertColor.
        var before = _game.TakePicture();

        // Views of every kind, in states that nothing on the screen has, none of them in the scene.
        var box = Shapes.Box(Vector3.One);
        var skinned = BentByOneBone(box);
        var bone = new Node();
        var opacity = new Texture(8, 8, () => new byte[64]) { Format = TextureFormat.Opacity, HasMipmaps = false };
        // The node is never added to the engine's root, so only the call to Foresee makes the
        // renderer aware of its views.
        var unseen = new Node
        {
            Components =
            [
                new MeshView(box, new() { Texture = Sprites.Disc.Texture, Blend = Blend.Cutout, DoubleSided = true }) { CastsShadow = true },
                new MeshView(box, new() { Texture = opacity, Blend = Blend.Alpha, IsDecal = true, Unlit = true }),
                new InstancedMeshView(box, new() { Blend = Blend.Additive, IgnoresDepth = true }, [new(Matrix4x4.Identity, Green)]),
                new SkinnedMeshView(skinned, new() { Rim = 1f }, new(bone, [bone])) { CastsShadow = true },
            ],
        };
        Display.Current.Foresee(new Lighting(), unseen);

        var frames = 0;
        for (; Display.Current.IsForeseeing && frames < 30; frames++)
            Assert.True(_game.TakePicture().IsExactly(before), $"Frame {frames} shows what was foreseen.");
        Assert.False(Display.Current.IsForeseeing);
        // At least one frame must pass while work is left, so Foresee may not finish it all in the
        // call itself. The loop's own bound caps the count at 30.
        Assert.InRange(frames, 1, 30);
    }

    // The device lets a texture go after half a minute unseen; empty frames get there quickly.
    private void UntilTheDeviceLetsGo(Node shown, Texture painted)
    {
        // With the camera gone as well, the frames that follow have nothing to draw and pass
        // quickly. ColorAt cannot be used after this.
        shown.Destroy();
        _camera.Node.Destroy();
        _game.Step();
        // At sixty frames a second, half a minute is 1800 frames, so 2000 leaves some to spare.
        // The loop stops as soon as the pixels are back in memory.
        for (var frame = 0; frame < 2000 && !painted.HoldsPixels; frame++)
            _game.Offscreen!.DrawFrame();
        Assert.True(painted.HoldsPixels);
    }

    /// <summary>
    /// Kept out of line so that its references to the canvas and texture end with its stack frame.
    /// Inlined into the test, they could keep the texture alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void ShowOnceAndLetGo()
    {
        var shown = _game.Root.Add(new Canvas { Children = [new Image(new Sprite(Texture.FromColors(8, 8, _ => Red))) { Place = Place.Fill }] });
        _game.TakePicture();
        shown.Destroy();
        _game.Step();
    }

    // A red copy of the mesh that the first bone of a skin carries whole.
    private static Mesh BentByOneBone(Mesh mesh) =>
        new MeshBuilder().Place(mesh, Red).Edit(vertex => vertex with { Skin = BoneWeights.Rigid(0) }).Build();

    /// <summary>
    /// Returns the component with its own type, so a caller can go on to its node or start it in
    /// the same expression.
    /// </summary>
    private T Put<T>(Vector3 position, T component) where T : Component => _game.Root.Add(new Node { Position = position }).Attach(component);

    private Color ColorAt(Picture picture, Vector3 point) => picture.At(_camera.WorldToScreen(point).XY);

    /// <summary>
    /// The distance runs over all four channels together, so small rounding passes, such as 128 /
    /// 255 against 0.5, but one channel off by 0.1 already fails.
    /// </summary>
    private static void AssertColor(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.1f, $"Expected {expected}, but it is {actual}.");
}
