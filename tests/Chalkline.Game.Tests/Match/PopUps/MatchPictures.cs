/*
 * Plays two matches with drawing switched on and stops at chosen moments to take a picture. The
 * throws are picked so that one run passes through a catch, a win, an interception, a paid rewind
 * and the final win, and the second ends a season. Each picture goes through Snap, which keeps it
 * and then checks that something was drawn. The short runs between the steps decide which phase of
 * an animation is caught, so changing them changes the pictures.
 */
namespace Chalkline.Game.Tests.Match.PopUps;

/// <summary>
/// Draws every screen of a match over the court it belongs to: banners, labels, pop-ups and the outros behind the win. With
/// <c>PICTURES</c> set, it saves them in <c>PICTURES/match-screens</c> for an author to look at.
/// </summary>
public class MatchPictures
{
    // A moment that the hero finishes, and a last act in which a defender can steal the pass.
    private const string Moment = """
        {
          "score": [71, 74],
          "moment": { "name": "The Comeback", "year": "1998", "description": "Down three with a minute left" },
          "players": { "Friend_2": "at 0,6", "Friend_1": "at 3,19", "Friend_3": "at -4,16", "Enemy_1": "at -9,9", "Enemy_2": "at 6,22" },
          "plays": {
            "Friend_2": { "start": { "Friend_2": "bounce" }, "next": ["Friend_1", "Friend_3"] },
            "Friend_1": { "start": { "Friend_1": "turn hoop; throw DunkStart" } },
            "Friend_3": {},
          },
        }
        """;

    [Fact]
    public void EveryScreenOfAMatchIsDrawnOverItsCourt()
    {
        // The coins are needed later, to pay for the rewind.
        using var game = new PopUpMatch([Moment, Drills.HalfCourt], coins: 500, options: new() { IsDrawn = true });
        Snap(game, "aiming-moment");

        Assert.Equal(Outcome.Caught, game.Throw("Friend_1"));
        // A quarter of a second after the catch the label is still in flight.
        game.Run(0.25f);
        Snap(game, "flying-label");
        game.UntilAiming();
        Snap(game, "dunk-hint");

        Assert.Equal(Outcome.Won, game.Throw("rim"));
        game.Run(0.4f);
        Snap(game, "score-income");
        game.Until(() => game.Shows("FINAL ATTACK"));
        game.Run(0.8f);
        Snap(game, "final-attack");

        game.UntilAiming();
        game.OpenSettings();
        Snap(game.UntilOpen<GameSceneSettingsPopUp>(), game, "settings");
        game.Close(game.The<GameSceneSettingsPopUp>());
        // Closing takes time, and the next screen should be drawn without the old one in front of
        // it.
        game.UntilNoPopUp();

        game.OpenEnergyOffer();
        Snap(game.UntilOpen<NotEnoughEnergyPopUp>(), game, "energy-offer");
        game.Close(game.The<NotEnoughEnergyPopUp>());
        game.UntilNoPopUp();

        // The throw is meant to be lost, since only a failure brings up the rewind offer.
        Assert.Equal(Outcome.Intercepted, game.Throw("Enemy_1"));
        Snap(game.UntilOpen<GamePlayRewindPopUp>(), game, "rewind-offer");
        game.Choose(PriceType.Currency);
        game.UntilAiming();
        Snap(game, "after-rewind");

        Assert.Equal(Outcome.Won, game.Throw("rim"));
        // Catches the outro before the win pop-up covers it.
        game.Run(1.5f);
        Snap(game, "outro-two-teams");
        Snap(game.UntilOpen<LevelWinPopUp>(), game, "level-win");
        game.Run(4f);
        Snap(game, "level-win-settled");
    }

    [Fact]
    public void TheLastWinOfASeasonAndItsStatisticsAreDrawnOverTheOutro()
    {
        using var game = new PopUpMatch([Drills.Dunk], levelIndex: 9, options: new() { IsDrawn = true });
        var career = game.Get<CareerService>();
        // The first nine levels have to be won already, so that the win at index 9 completes the
        // season.
        for (var level = 0; level < 9; level++)
            career.TryToProgressSeason(new() { LevelIndexInSeason = level }, 2);
        career.TryToGetProgressionMessage();

        game.Throw("rim");
        game.Until(() => game.Shows("Unlocked new super-stars level"));
        game.Run(1f);
        Snap(game, "season-win");
        game.Tap("HOME");
        var statistics = game.UntilOpen<SeasonStatisticsPopUp>();
        game.Run(3f);
        Snap(statistics, game, "season-statistics");
    }

    private void Snap(PopUp popUp, TestGame game, string name)
    {
        var picture = Snap(game, name);
        var middle = ((Element)popUp.Node).ScreenRect.Center;
        // Compares the pop-up's centre with a point in the same column near the screen's edge. If
        // the two have the same colour, the pop-up has not been drawn apart from its surroundings.
        Assert.NotEqual(picture.At(middle), picture.At(new(middle.X, 40f)));
    }

    private Picture Snap(TestGame game, string name)
    {
        // Kept before it is checked, so that a picture that fails can still be looked at.
        var picture = game.TakePicture().Keep("match-screens", name);
        // An empty or nearly flat picture has far fewer than 200 colours.
        Assert.InRange(picture.ColorCount, 200, int.MaxValue);
        return picture;
    }
}
