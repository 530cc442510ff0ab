/// <summary>Builds the in-game interface: the gameplay panel, the currency bar and the messages, back to front.</summary>
public static class GameUITemplate
{
    /// <summary>
    /// The widgets are made first, because the canvas is put together from their nodes. GameUI
    /// itself is attached last, to the canvas that holds them all.
    /// </summary>
    public static GameUI Build(ButtonMaker buttons, CurrencyBarTemplate currencyBar, SportClubDataCollectionProvider clubs)
    {
        var ui = new GameUI
        {
            GameplayWidget = BuildGameplayPanel(buttons, clubs),
            GameCurrenciesPanelPanel = currencyBar.Build(offersEnergy: true),
            CheerUpMessage = MessagesTemplate.BuildCheerUp(),
            FinalAttackMessage = MessagesTemplate.BuildFinalAttack(),
            ScoreIncomeInfoWidget = ScoreIncomeTemplate.Build(clubs),
            ThrowHingMessageWidget = MessagesTemplate.BuildThrowHint(),
            GameActInfoDataDisplayWidget = ActInfoCardTemplate.Build(clubs),
            CutscenesClubsIntroPanel = ClubsIntroTemplate.Build(clubs),
        };
        // The messages can cover the whole screen, as the intro's shade does, so the group ignores
        // the pointer and leaves the settings button beneath it within reach.
        var messages = new Element("Messages") { IgnoresPointer = true, Children = [.. ui.Messages.Select(message => message.Node)] };
        // The order is back to front: messages cover the gameplay panel, and the currency bar
        // stays on top of both.
        return new Canvas("Game interface", CanvasOrder.Hud)
        {
            Children = [ui.GameplayWidget.Node, messages, ui.GameCurrenciesPanelPanel.Node],
        }.Attach(ui);
    }

    private static GameplayWidget BuildGameplayPanel(ButtonMaker buttons, SportClubDataCollectionProvider clubs)
    {
        var score = ScoreBoardTemplate.Build(clubs);
        // Both offsets are negative because they start at the top right corner and lead left and
        // down into the screen.
        var settings = new IconButton(buttons, Icons.Gear)
        {
            Name = "Settings",
            Place = Place.At(Anchor.TopRight, Sizes.IconButton, Sizes.IconButton, x: -Gap.Margin, y: -Gap.Margin),
        };

        // The stands are busy with banners and lettering of their own.
        var shade = new Image
        {
            Place = Place.Across(Anchor.Top, HudBands.Backboard),
            Color = Palette.Shade,
            BottomColor = Palette.Shade.WithAlpha(0f),
        };
        // The shade goes first, to lie behind the score board and the button. The panel is one
        // node, so GameUI hides all three by switching it off.
        return new Element("Gameplay panel") { Children = [shade, score.Node, settings] }
            .Attach(new GameplayWidget(score, settings.Button));
    }
}
