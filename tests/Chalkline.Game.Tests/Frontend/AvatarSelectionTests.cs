/*
 * Plays through the first-run screen where an avatar and a country are chosen, covering the
 * selection rules, the idle hint, the country grid and what a restart remembers. Characters are
 * tapped in the 3D scene through its camera, while countries and buttons are tapped by their text.
 * The tests let the game run between a tap and its checks, because the panel and the characters
 * need time to settle.
 */
namespace Chalkline.Game.Tests.Frontend;

public class AvatarSelectionTests
{
    [Fact]
    public void AFirstRunChoosesAnAvatarAndACountryAndARestartGoesStraightToTheMenu()
    {
        // Both games use this folder, and the first is disposed before the second boots, so
        // whatever the restart knows comes from disk.
        using var data = new TemporaryFolder();
        CharacterSettingsData chosen;
        using (var game = TestGame.Boot(new() { DataPath = data.Path }))
        {
            Assert.Equal(SceneType.AvatarSelection, game.Scene);
            var characters = game.The<AvatarSelectionCharactersContainer>().Characters;
            game.Run(1f);
            TapCharacter(game, characters[3]);
            game.Run(0.8f);
            game.Tap("BRA");
            game.Tap("CONFIRM");
            game.UntilScene(SceneType.MainMenu);
            chosen = characters[3].RequestCharacterSettings();
            Assert.Equal(BottomMenuButtonType.Career, game.OpenTab());
            Assert.Single(game.Get<CareerService>().RequestCareerSeasonsSaveDataCollection());
        }

        using var restarted = TestGame.Boot(new() { DataPath = data.Path });
        Assert.Equal(SceneType.MainMenu, restarted.Scene);
        Assert.Equal(chosen, restarted.Get<PlayerAvatarService>().RequestCharacterSettingsData());
        // The save holds the country as a plain number, hence the cast. The flag tapped as BRA
        // must arrive there as Brazil.
        Assert.Equal((int)CountryType.Brazil, restarted.Get<ISaveLoadSystem>().Require<PlayerAvatarSaveData>(SaveDataIds.PLAYER_AVATAR_SAVE_DATA).CountryType);
    }

    [Fact]
    public void ATapChoosesSwapsOrStepsBackAndOnlyCountsInsideItsArea()
    {
        using var game = TestGame.WithServices();
        game.OpenScene(SceneType.AvatarSelection);
        game.Run(1f);
        var characters = game.The<AvatarSelectionCharactersContainer>().Characters;
        var panel = game.The<CountrySelectionPanel>();

        // A spot near the screen's edge, away from the characters. It must select nobody and, as
        // checked next, play no click either.
        game.Tap(new Vector2(Screen.Width / 2f, Screen.Height - 60f));
        Assert.DoesNotContain(characters, character => character.IsSelected);

        Assert.DoesNotContain(game.PlayedSounds, sound => sound.Contains("click"));
        TapCharacter(game, characters[0]);
        game.Run(0.8f);
        Assert.Equal([true, false, false, false, false], characters.Select(character => character.IsSelected));
        Assert.Contains(game.PlayedSounds, sound => sound.Contains("click-medium"));
        Assert.True(panel.IsPanelActive);
        game.Tap("JPN");
        Assert.Equal(CountryType.Japan, panel.GetSelectedCountryWidget());

        // Tapping another character swaps the selection in one step. The panel stays open, but the
        // country chosen for the first one is dropped, so CONFIRM disappears until a new flag is
        // picked.
        TapCharacter(game, characters[1]);
        game.Run(0.8f);
        Assert.Equal([false, true, false, false, false], characters.Select(character => character.IsSelected));
        Assert.True(panel.IsPanelActive);
        Assert.Equal(CountryType.None, panel.GetSelectedCountryWidget());
        Assert.False(game.Shows("CONFIRM"));

        // A second tap on the selected character steps back, just as the panel's Close button does
        // further down.
        TapCharacter(game, characters[1]);
        game.Run(0.8f);
        Assert.DoesNotContain(characters, character => character.IsSelected);
        Assert.False(panel.IsPanelActive);

        TapCharacter(game, characters[2]);
        game.Run(0.8f);
        game.Tap((Element)panel.Node.Find("Close")!);
        game.Run(0.8f);
        Assert.DoesNotContain(characters, character => character.IsSelected);
        Assert.False(panel.IsPanelActive);
        Assert.True(game.Shows("CHOOSE YOUR PLAYER"));
    }

    [Fact]
    public void AHesitantPlayerIsShownAHandAndCanAskForOtherFaces()
    {
        using var game = TestGame.WithServices();
        game.OpenScene(SceneType.AvatarSelection);
        var hint = game.The<AvatarSelectionHintWidget>();
        var controller = game.Get<AvatarSelectionController>();
        // ToList keeps the first faces in a list of its own, so that they can still be compared
        // after NEW FACES has replaced them.
        var first = controller.RequestPlayersToChooseFrom().ToList();

        // The hint counts game time, which runs faster than the wall clock.
        var hintDue = (0.5f + AvatarSelectionHintWidget.IdleTimeBeforeHint) / Time.Scale;
        // Dividing by the time scale turns the hint's game seconds into the seconds that Run
        // takes. The two checks fall 0.2 s before the hint is due and 0.2 s after it.
        game.Run(hintDue - 0.2f);
        Assert.False(hint.IsShowing);
        game.Run(0.4f);
        Assert.True(hint.IsShowing);

        game.Tap("NEW FACES");
        Assert.False(hint.IsShowing);
        game.Run(1f);
        Assert.Equal(5, controller.RequestPlayersToChooseFrom().Distinct().Count());
        Assert.NotEqual(first, controller.RequestPlayersToChooseFrom());
    }

    [Fact]
    public void TheCountryGridKeepsOneChoiceAndShakesAFlagWhileNoneIsChosen()
    {
        using var game = TestGame.WithServices();
        game.OpenScene(SceneType.AvatarSelection);
        var panel = game.The<CountrySelectionPanel>();
        Assert.Equal(16, panel.Widgets.Count);
        panel.ActivateCountrySelectionScreen();

        var shakes = new List<float>();
        var seconds = 0f;
        // 18 seconds in steps of a sixtieth, 1080 frames in all. The game is stepped singly
        // because a shake shows only as a button's rotation while it lasts.
        for (var frame = 0; frame < 18 * 60; frame++, seconds += 1f / 60f)
        {
            game.Step();
            // A shake spans many frames but is recorded once, at its first. Another counts only
            // when more than 1 s has passed since the last recorded one, so a shake seen from 5.0
            // to 5.4 s adds a single entry.
            if (panel.Widgets.Any(widget => widget.Node.GetAllBelow<BasicButton>().Any(button => button.ThisButton.Node.LocalRotation != Quaternion.Identity))
                && (shakes.Count == 0 || seconds - shakes[^1] > 1f))
                shakes.Add(seconds);
        }

        Assert.Equal(3, shakes.Count);

        game.Tap("FRA");
        // A second flag replaces the first, and tapping the chosen flag again leaves none, which
        // takes CONFIRM away.
        game.Tap("USA");
        Assert.Equal([CountryType.USA], panel.Widgets.Where(widget => widget.IsSelected).Select(widget => widget.ThisCountryConfig!.ContryType));
        Assert.True(game.Shows("CONFIRM"));
        game.Tap("USA");
        Assert.DoesNotContain(panel.Widgets, widget => widget.IsSelected);
        Assert.False(game.Shows("CONFIRM"));
    }

    /// <summary>
    /// Aims 1.8 units above the character's origin, so that the tap lands on the body and not at
    /// the feet. The position is projected anew on each call, so it follows the camera and the
    /// character if they have moved.
    /// </summary>
    private static void TapCharacter(TestGame game, AvatarSelectionCharacter character)
    {
        var camera = game.The<AvatarSelectionCamera>().RequestCamera();
        game.Tap(camera.WorldToScreen(character.Node.Position + new Vector3(0f, 1.8f, 0f)).XY);
    }
}
