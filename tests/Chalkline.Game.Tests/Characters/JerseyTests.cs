/*
 * Tests how jersey numbers are printed and how long printed textures live. Printing starts a game
 * whose renderer is BlackInk, and Request asks its UniformFactoryService for a jersey material.
 * The alpha that BlackInk writes when pixels are read back decides whether a print counts as
 * blank.
 */
namespace Chalkline.Game.Tests.Characters;

public sealed class JerseyTests
{
    /// <summary>
    /// The cases above 99 lose their last digit, so 150 prints as 15 and 1000 as 100, while 5 is
    /// padded to 05.
    /// </summary>
    [Theory]
    [InlineData(5, "05")]
    [InlineData(99, "99")]
    [InlineData(150, "15")]
    [InlineData(1000, "100")]
    public void NumbersHaveTwoDigits(int number, string printed) => Assert.Equal(printed, UniformFactory.FormatNumber(number));

    [Theory]
    [InlineData(SportClubType.Rivers, 255, false)]
    [InlineData(SportClubType.Rivers, 0, true)]
    [InlineData(SportClubType.None, 255, true)]
    public void ABlankPrintOrAClubWithoutLetteringGivesThePracticeKit(SportClubType club, byte alpha, bool fallsBack)
    {
        using var game = Printing(alpha);

        Assert.Equal(fallsBack, Request(game, 1, club).Texture == UniformPicture.Plain.Texture);
    }

    [Fact]
    public void EvictionFreesTheLeastRecentlyUsedPrintButNeverOneThatIsWorn()
    {
        using var game = Printing(alpha: 255);
        var model = game.Get<AthleteModelTemplate>().Build();
        game.Root.Add(model.Node);
        Material kept = Request(game, 0), worn = Request(game, 1), unused = Request(game, 2);
        Wear(worn);
        // Asking for number 0 again makes it more recent than 1 and 2, which become the first to
        // leave.
        Assert.Same(kept, Request(game, 0));

        // Runs from 3 to MAX_CACHE_SIZE + 1. With the three above, that makes MAX_CACHE_SIZE + 2
        // distinct prints, so numbers 1 and 2 drop out.
        for (var number = 3; number < UniformFactoryService.MAX_CACHE_SIZE + 2; number++)
            Request(game, number);

        Assert.Equal([false, false, true], new[] { kept, worn, unused }.Select(jersey => jersey.Texture!.IsDisposed));
        // A new material proves that number 1 did leave the cache; its texture was spared because
        // the model still wears it.
        Assert.NotSame(worn, Request(game, 1));

        // This jersey's texture was freed above, yet no mesh may draw with a disposed one
        // afterwards.
        Wear(unused);
        Assert.True(worn.Texture!.IsDisposed);
        Assert.DoesNotContain(game.All<SkinnedMeshView>(), view => view.Material.Texture is { IsDisposed: true });

        model.Node.Destroy();
        Assert.True(unused.Texture!.IsDisposed);

        void Wear(Material jersey) => model.Visuals.Initialize(new("", jersey, null, null), SportPlayerTeamType.Enemy, bake: true);
    }

    private static TestGame Printing(byte alpha) =>
        TestGame.WithServices(new() { ChangeHost = host => host with { Renderer = new BlackInk(alpha) } });

    private static Material Request(TestGame game, int number, SportClubType club = SportClubType.Rivers)
    {
        // The kit is that of Rivers whatever club is passed, so the None case differs in the club
        // argument alone.
        var kit = game.Get<SportClubDataCollectionProvider>().GetSportClubData(SportClubType.Rivers)!;
        return game.Get<UniformFactoryService>()
            .RequestSnapshotMaterial(club, kit.UniformMaterial, kit.UniformTexture, "Odell", number);
    }

    /// <summary>A renderer whose pictures are empty but for one black pixel.</summary>
    private sealed class BlackInk(byte alpha) : IRenderer
    {
        public string DeviceName => nameof(BlackInk);

        public void Draw(RenderPass pass, RenderTexture target) { }

        public void Present(IReadOnlyList<RenderPass> world, RenderPass overlay) { }

        public bool Prepare(RenderPass foreseen, TimeSpan budget) => true;

        public void ReadPixels(RenderTexture texture, Span<byte> pixels) => pixels[^1] = alpha;
    }
}
