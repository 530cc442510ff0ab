/*
 * Prints one club's uniform with different names and numbers and compares the textures piece by
 * piece. A new name may change only the back, a new number the front and the back, and the shorts
 * must match the club's plain texture.
 */
namespace Chalkline.Window.Tests;

public sealed class JerseyPrintTests
{
    [Fact]
    public void EachJerseyCarriesItsOwnNameAndNumberOnTheClubsCloth()
    {
        using var game = TestGame.WithServices(new() { IsDrawn = true });
        var club = game.Get<SportClubDataCollectionProvider>().GetSportClubData(SportClubType.Dragons)!;
        Texture first = Print("Odell", 11), renamed = Print("Harlock", 11), renumbered = Print("Odell", 80);

        Assert.Equal((UniformLayout.PrintWidth, UniformLayout.PrintHeight), (first.Width, first.Height));
        Assert.Equal([UniformLayout.Back], PiecesThatDiffer(first, renamed));
        Assert.Equal([UniformLayout.Front, UniformLayout.Back], PiecesThatDiffer(first, renumbered));
        Assert.DoesNotContain(UniformLayout.Shorts, PiecesThatDiffer(first, club.UniformTexture));

        Texture Print(string name, int number) => game.Get<UniformFactoryService>()
            .RequestSnapshotMaterial(club.SportClubType, club.UniformMaterial, club.UniformTexture, name, number).Texture!;
    }

    private static IEnumerable<Rect> PiecesThatDiffer(Texture a, Texture b)
    {
        // Compares one byte of the four in each pixel; smaller differences don't count as a
        // change.
        const int clearlyDifferent = 60;
        // Turns a pixel's index into the centre of that pixel in layout units, the measure of the
        // pieces. Both textures must have the same size.
        var changed = Enumerable.Range(0, a.Width * a.Height)
            .Where(pixel => Math.Abs(a.Pixels[pixel * 4 + 1] - b.Pixels[pixel * 4 + 1]) > clearlyDifferent)
            .Select(pixel => new Vector2(pixel % a.Width + 0.5f, pixel / a.Width + 0.5f) * UniformLayout.Width / a.Width).ToList();
        return new[] { UniformLayout.Front, UniformLayout.Back, UniformLayout.Shorts }.Where(piece => changed.Exists(piece.Contains));
    }
}
