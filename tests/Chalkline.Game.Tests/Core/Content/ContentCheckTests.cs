/*
 * Checks the checker of the content tables: the game's own content must pass, and a copy with one
 * mistake must be refused with an exact message. Each test that spoils something works on a full
 * temporary copy made by CopyOfContent, so the real files stay untouched. A copy is edited or
 * given an extra file, ContentCheck.CheckTables is run on its root, and the message of the
 * ContentException is compared word for word.
 */
namespace Chalkline.Game.Tests.Core.Content;

/// <summary>
/// The rows are tied to the wording of the real content files, so changing an entry quoted in a
/// row, or its spacing or line breaks, means changing the row as well. Positions in the messages
/// count from zero: player-2 is the second player and is reported as playersConfigCollection[1].
/// </summary>
public sealed class ContentCheckTests
{
    /// <summary>
    /// There is nothing to assert, because a mistake is reported by throwing: the test passes when
    /// the call returns.
    /// </summary>
    [Fact]
    public void TheGameSOwnTablesPass() => ContentCheck.CheckTables(ContentFolder.Locate());

    /// <summary>Each row spoils one table of a copy of the game's content by one edit, and names the mistake that stops the start.</summary>
    [Theory]
    [InlineData("seasons/career.json", "\"level-7\",", "\"level-77\",",
        "seasons/career.json: careerSeasonsConfigsCollection[0].availableSeasonLevels[7]: there is no level \"level-77\" in levels")]
    [InlineData("seasons/career.json", "\"seasonID\": \"beach\"", "\"seasonID\": \"street\"",
        "seasons/career.json: careerSeasonsConfigsCollection[1].seasonID: another season is also called \"street\"")]
    [InlineData("seasons/celebrities.json", "\"moment-1\", ", "",
        "seasons/celebrities.json: seasonsCollection[0].levelsCollection: a season plays 10 levels, and 9 are listed")]
    [InlineData("seasons/unique-clubs.json", "\"sportClubType\": \"Irons\"", "\"sportClubType\": \"Dragons\"",
        "seasons/unique-clubs.json: uniqueSeasonConfigsCollection[1].sportClubType: a club of characters/clubs.json that no other season has is expected")]
    [InlineData("seasons/unique-celebrities.json", "\"brennock\"", "\"player-1\"",
        "seasons/unique-celebrities.json: seasonConfigsPlayer[0].playerStarID: a celebrity of characters/players.json that no other season has is expected")]
    [InlineData("characters/avatar-offers.json", "\"player-2\", \"player-3\", \"player-4\", \"player-6\", \"player-7\",\n    \"player-8\",", "",
        "characters/avatar-offers.json: playerAvatarVariantsCharactersIDs: the first start shows 5 players at a time, and 4 are listed")]
    [InlineData("characters/avatar-offers.json", "\"player-3\",", "\"player-2\",",
        "characters/avatar-offers.json: playerAvatarVariantsCharactersIDs[1]: \"player-2\" is listed twice")]
    [InlineData("characters/avatar-offers.json", "\"player-3\",", "\"player-99\",",
        "characters/avatar-offers.json: playerAvatarVariantsCharactersIDs[1]: there is no player \"player-99\" in characters/players.json")]
    [InlineData("menu/bottom-bar.json", "\"type\": \"Prizes\"", "\"type\": \"Career\"",
        "menu/bottom-bar.json: buttons[4].type: Career is listed twice")]
    [InlineData("characters/clubs.json", "\"club\": \"Irons\"", "\"club\": \"None\"",
        "characters/clubs.json: [2].club: None is not a club")]
    [InlineData("characters/countries.json", "\"country\": \"Japan\"", "\"country\": \"Ukraine\"",
        "characters/countries.json: [1].country: Ukraine is listed twice")]
    [InlineData("characters/players.json", "\"playerID\": \"player-2\"", "\"playerID\": \"player-1\"",
        "characters/players.json: playersConfigCollection[1].playerID: another player is also called \"player-1\"")]
    [InlineData("characters/players.json", "[\"headband-white\"]", "[\"headband-pink\"]",
        "characters/players.json: playersConfigCollection[0].accessoriesIDs[0]: there is no accessory \"headband-pink\" in characters/accessories.json")]
    [InlineData("characters/players.json", "\"headPresetType\": \"HeadBlack1\"", "\"headPresetType\": \"None\"",
        "characters/players.json: playersConfigCollection[0].visualSettings.headPresetType: None is not a head of characters/presets.json")]
    [InlineData("characters/presets.json", "\"ShoesPreset_Red\": \"#e62e35\",", "",
        "characters/players.json: playersConfigCollection[0].visualSettings.shoesPresetType: ShoesPreset_Red is not a pair of shoes of characters/presets.json")]
    [InlineData("characters/players.json", "\"performancePercentage\": 0.85", "\"performancePercentage\": 85",
        "characters/players.json: playersConfigCollection[0].performancePercentage: a share above 0 and at most 1 is expected")]
    [InlineData("cutscenes/placements.json", "\"SingleTeam\": { \"Outro\": [\"high-five\", \"encore\", \"line-dance\"] },", "",
        "cutscenes/placements.json: every kind of level is expected once, and SingleTeam is missing")]
    [InlineData("cutscenes/placements.json", "[\"high-five\", \"encore\", \"line-dance\"]", "[]",
        "cutscenes/placements.json: SingleTeam.Outro: at least one cutscene is expected")]
    [InlineData("match/flying-label-texts.json", "\"messageType\": \"BallCatch\"", "\"messageType\": \"BallScore\"",
        "match/flying-label-texts.json: [1].messageType: BallScore is listed twice")]
    [InlineData("match/flying-label-colors.json", "\"messageColorType\": \"Fail\"", "\"messageColorType\": \"Default\"",
        "match/flying-label-colors.json: [2].messageColorType: Default is listed twice")]
    [InlineData("offers.json", "{ \"type\": \"Video\" },", "{ \"type\": \"Video\" }, { \"type\": \"Video\" },",
        "offers.json: rewind: 1 or 2 offers are expected, and 3 are listed")]
    [InlineData("offers.json", "\"amount\": 10, \"resourceType\": \"Energy\"", "\"amount\": 10, \"resourceType\": \"Coins\"",
        "offers.json: energy[0].reward: an amount of Energy above zero is expected")]
    [InlineData("audio/sounds.json", "\"HistorySelectionSceneMusic\"", "\"None\"",
        "audio/sounds.json: music: HistorySelectionSceneMusic has no sound")]
    [InlineData("audio/sounds.json", "\"music/menu\"", "\"music/menus\"",
        "audio/sounds.json: music.MainMenuMusic.clip: there is no audio/music/menus.json")]
    public void AMistakeInATableNamesItsFileAndField(string file, string written, string mistake, string message)
    {
        // The file edited is not always the one named in the message. Taking ShoesPreset_Red out
        // of characters/presets.json is reported against characters/players.json, where the first
        // player still refers to it.
        using var copy = CopyOfContent();
        var text = File.ReadAllText(copy.PathOf(file));
        // Makes a row that no longer matches the content fail with a clear message. Without it the
        // search below would give -1, and Remove would throw an exception about its arguments.
        Assert.Contains(written, text);
        // Only the first occurrence is replaced, so a row must quote enough text to reach the
        // entry it means. Both searches run on the unchanged text, and the position still holds
        // after the removal because everything before it stays as it was. An empty replacement
        // simply deletes the quoted text.
        copy.Write(file, text.Remove(text.IndexOf(written, StringComparison.Ordinal), written.Length)
            .Insert(text.IndexOf(written, StringComparison.Ordinal), mistake));

        // Throws accepts this exact exception type only, so a failure of another kind, such as a
        // parser's own exception, does not pass as a reported mistake.
        var error = Assert.Throws<ContentException>(() => ContentCheck.CheckTables(new(copy.Path)));

        // The whole message is compared, so the file, the path to the field and the wording are
        // all part of what is promised. One edit can upset more than one rule, and then the row
        // holds the one reported first.
        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void ACardSPreviewMustBeNamedAfterALevel()
    {
        using var copy = CopyOfContent();
        // The contents are those of a preview that passes, so the name is the only thing wrong
        // with the new file. The test relies on there being no level-99 among the levels.
        File.Copy(copy.PathOf("previews/level-10.json"), copy.PathOf("previews/level-99.json"));

        var error = Assert.Throws<ContentException>(() => ContentCheck.CheckTables(new(copy.Path)));

        // The message names the stray file itself, as the mistake sits in no field of a table.
        Assert.Equal("previews/level-99.json: a card's preview is named after its level, and levels has no such level", error.Message);
    }

    /// <summary>
    /// Copies every file and not only the one to be spoilt, because the tables refer to each other
    /// and to levels, previews and sounds; a missing file would be reported in place of the
    /// intended mistake. The caller owns the folder and disposes it.
    /// </summary>
    private static TemporaryFolder CopyOfContent()
    {
        var (content, copy) = (ContentFolder.Locate().Root, new TemporaryFolder());
        // Paths are kept relative to the content root, so subfolders such as seasons and
        // characters come out the same in the copy. Files are read and written as text, which
        // suits content made of JSON but would damage binary files.
        foreach (var file in Directory.EnumerateFiles(content, "*", SearchOption.AllDirectories))
            copy.Write(Path.GetRelativePath(content, file), File.ReadAllText(file));
        return copy;
    }
}
