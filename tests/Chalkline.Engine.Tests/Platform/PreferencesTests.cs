/*
 * Checks that a damaged preferences file yields default values, is kept under another name and
 * gives way to one that can be read again.
 */
namespace Chalkline.Engine.Tests.Platform;

public sealed class PreferencesTests
{
    [Theory]
    [InlineData("{ \"TorvekTotalPlayTime\": \"36")]
    [InlineData("{ \"TorvekTotalPlayTime\": 3600 }")]
    [InlineData("[]")]
    public void AFileThatCannotBeReadStartsAfreshAndIsKeptAside(string damaged)
    {
        using var game = new TestEngine();
        game.ExpectError("preferences.json cannot be read");
        File.WriteAllText(game.Data.PathOf("preferences.json"), damaged);
        var preferences = new Preferences(game.Data);

        Assert.Equal(0, preferences.Get("TorvekTotalPlayTime", 0));
        preferences.Set("RatePopupShown", true);

        Assert.Equal(damaged, game.Data.ReadText("preferences.json.damaged-1"));
        // A second instance starts from the disk, so this holds only if Set has reached the file.
        Assert.True(new Preferences(game.Data).Get("RatePopupShown", false));
    }
}
