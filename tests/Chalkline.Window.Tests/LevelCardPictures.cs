namespace Chalkline.Window.Tests;

/// <summary>
/// Draws a level card, or those whose ids are in the variable <c>CARDS</c>. With <c>PICTURES</c> set, it saves them in
/// <c>PICTURES/cards</c> for an author to look at.
/// </summary>
public class LevelCardPictures
{
    private static readonly Vector2 Stands = new(30f, 1400f);

    [Fact]
    public void ACardShowsItsArenaAndPlayers()
    {
        var wanted = Environment.GetEnvironmentVariable("CARDS")?.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        using var game = TestGame.WithServices(new() { IsDrawn = true });
        foreach (var id in wanted ?? ["level-3"])
        {
            var card = LevelCard.Open(game, id);
            game.Run(1.5f);
            var picture = game.TakePicture().Keep("cards", id);

            var preview = game.Get<PreviewScenarioControllerService>();
            var action = new Picture(preview.RequestRenderTextureForUI()!.ReadBack());
            Assert.InRange(action.ColorCount, 100, int.MaxValue);
            Assert.InRange(new Picture(preview.RequestBackgroundBlueImage()!.Texture).ColorCount, 30, int.MaxValue);
            if (wanted is null)
                Assert.NotEqual(action.At(Stands), picture.At(Stands));

            game.Tap(game.All<IconButton>().Single());
            game.Until(() => card.Closings == 1);
        }
    }
}
