using Chalkline.Game.Tests.Match;

namespace Chalkline.Game.Tests.Audio;

/// <summary>The ball sounds like what it hit: the rim rings, the board knocks and the floor thumps.</summary>
public class BallContactSoundTests
{
    // A shot off the rim or the board, and then the bounces on the floor that follow it into the next attempt.
    [Theory]
    [InlineData("spin", "match/rim-hit")]
    [InlineData("board", "match/board-hit")]
    public void AShotSoundsOfWhatItMeetsAndThenOfTheFloor(string stroke, string contact)
    {
        using var game = TestGame.StartMatch(Drills.Level(Drills.HalfCourt));
        game.PlayedSounds.Clear();

        Assert.Equal(Outcome.Won, game.Throw(stroke));
        game.Run(1f);

        List<string> contacts = [.. game.PlayedSounds.Where(sound => sound is "match/rim-hit" or "match/board-hit" or "match/bounce")];
        Assert.Equal(contact, contacts.FirstOrDefault());
        Assert.Contains("match/bounce", contacts);
        Assert.DoesNotContain(contact == "match/rim-hit" ? "match/board-hit" : "match/rim-hit", contacts);
    }

    // A surface that no collider is made of would never be heard.
    [Fact]
    public void EverySurfaceWithASoundOfItsOwnIsOneThatTheBallCanMeet()
    {
        using var game = TestGame.StartMatch(Drills.Level(Drills.HalfCourt));
        var materials = game.All<Collider>().Select(collider => collider.Material.Name).ToHashSet();
        var surfaces = game.Get<GameplaySoundsConfig>().SoundsConfig.SelectMany(row => row.Surfaces?.Keys ?? []).ToList();

        Assert.NotEmpty(surfaces);
        Assert.All(surfaces, surface => Assert.Contains(surface, materials));
    }
}
