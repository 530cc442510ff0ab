/// <summary>The card that presents an act as a famous moment. It crosses the screen, and builds itself up while it rests.</summary>
public sealed class GameActInfoDataDisplayWidget(SportClubDataCollectionProvider sportClubsDataProvider) : MessageWidget
{
    private const float Step = 0.1f;

    /// <summary>
    /// Scales that flatten a part to a line along one axis. ScaleTo(1f) then opens it along that
    /// axis alone, as the others are at 1 already.
    /// </summary>
    private static readonly Vector3 NoHeight = new(1f, 0f, 1f);
    private static readonly Vector3 NoWidth = new(0f, 1f, 1f);
    private static readonly Color Yellow = Color.Hex(0xFFEB04);

    public required Element Container { private get; init; }

    /// <summary>The container's offsets as it comes, rests and leaves.</summary>
    public required (Vector2 Start, Vector2 Show, Vector2 Finish) Areas { private get; init; }

    public required Label MomentNameLabel { private get; init; }

    public required Label FriendTeamNameLabel { private get; init; }

    public required Label EnemyTeamNameLabel { private get; init; }

    public required Label MomentDescriptionLabel { private get; init; }

    public required Label CelebrityNameLabel { private get; init; }

    public required Label YearNameLabel { private get; init; }

    public required Element GlowBackground { private get; init; }

    public required Element[] StarImages { private get; init; }

    public required Element[] BackgroundPlaneAdditionalItems { private get; init; }

    public required Element DividerLineImage { private get; init; }

    public required Element InfoPanelContainer { private get; init; }

    public required Element CelebrityNameContainer { private get; init; }

    public required Element YearLabelContainer { private get; init; }

    /// <summary>
    /// Fills the labels, then queues the whole show on one sequence, which the helpers extend in
    /// the order they are called. Without clubs it returns before it touches a label.
    /// </summary>
    public void LaunchGameActInfoDisplay(GameActInfoData info, GameLevelSportClubsData? clubs)
    {
        if (clubs is null)
        {
            CustomLogger.LogMessage(LogMessageType.Log, "SKIP 2");
            return;
        }

        (MomentNameLabel.Text, MomentDescriptionLabel.Text) = (info.MomentName, info.MomentDescription);
        (CelebrityNameLabel.Text, YearNameLabel.Text) = (info.SuperStarName, info.YearLabel);
        (FriendTeamNameLabel.Text, EnemyTeamNameLabel.Text) = (NameOf(clubs.FriendClubType), NameOf(clubs.EnemyClubType));
        // A moment without a star player hides the whole tab, not just its text. The tab's step
        // stays in the sequence, so the later steps keep their timing.
        CelebrityNameContainer.Active = info.SuperStarName.Length > 0;
        Initialize();
        CustomLogger.LogMessage(LogMessageType.Log, "LAUNCH GAME-ACT-INFO-ANIMATION");

        // The card comes in unbuilt: it is at rest after 0.4 of waiting and 0.4 of sliding, and
        // only then does the title open.
        var sequence = Play().Pause(0.4f).Then(Container.OffsetTo(Areas.Show, 0.4f)).With(Container.FadeTo(1f, 0.3f));
        RevealTitle(sequence);
        RevealDetails(sequence);
        FlashNames(sequence);
        sequence.Pause(0.8f).Then(Container.OffsetTo(Areas.Finish, 0.4f)).With(Container.FadeTo(0f, 0.3f));
    }

    /// <summary>
    /// Sets the starting value of each property that the sequence changes, so a show that was cut
    /// short leaves no trace in the next. A newly animated property needs its starting value here
    /// too.
    /// </summary>
    public override void PrepareForAnimation()
    {
        (Container.Offset, Container.Alpha, GlowBackground.Alpha) = (Areas.Start, 0f, 0f);
        (MomentNameLabel.Color, CelebrityNameLabel.Color, CelebrityNameLabel.Scale) = (Color.White, Color.Black, 1f);
        foreach (var part in (Element[])[InfoPanelContainer, YearLabelContainer, FriendTeamNameLabel, EnemyTeamNameLabel, MomentNameLabel])
            part.LocalScale = NoHeight;
        // The description starts flat although its panel does too, because it opens in a later
        // step of its own. The celebrity's label, in contrast, keeps its full scale inside the
        // flat tab, since only the flash scales it.
        foreach (var part in (Element[])[CelebrityNameContainer, MomentDescriptionLabel, DividerLineImage])
            part.LocalScale = NoWidth;
        foreach (var star in StarImages)
            (star.Scale, star.LocalRotation) = (0f, Quaternion.Identity);
        foreach (var item in BackgroundPlaneAdditionalItems)
            item.Scale = 0f;
    }

    /// <summary>
    /// A club without data gives an empty name, and the card is shown all the same.
    /// </summary>
    private string NameOf(SportClubType club) => sportClubsDataProvider.GetSportClubData(club)?.SportTeamName ?? "";

    private void RevealTitle(Sequence sequence)
    {
        sequence.Then(MomentNameLabel.ScaleTo(1f, Step)).With(GlowBackground.FadeTo(1f, Step));
        // A full turn brings the star back upright. At 0.32 it outlasts the other parts of the
        // title, which take 0.1, so the details wait for the spin to end.
        foreach (var star in StarImages)
            sequence.With(star.ScaleTo(1f, Step)).With(star.SpinBy(new(0f, 0f, 360f), 0.32f).Eased(Ease.OutBack));
        foreach (var item in BackgroundPlaneAdditionalItems)
            sequence.With(item.ScaleTo(1f, Step));
    }

    /// <summary>
    /// The parts open one after another, apart from the two club names, which share a step. The
    /// panel must precede the description that lies in it, or the text would grow unseen.
    /// </summary>
    private void RevealDetails(Sequence sequence) => sequence
        .Then(DividerLineImage.ScaleTo(1f, Step))
        .Then(FriendTeamNameLabel.ScaleTo(1f, Step)).With(EnemyTeamNameLabel.ScaleTo(1f, Step))
        .Then(InfoPanelContainer.ScaleTo(1f, Step))
        .Then(CelebrityNameContainer.ScaleTo(1f, Step))
        .Then(MomentDescriptionLabel.ScaleTo(1f, Step))
        .Then(YearLabelContainer.ScaleTo(1f, Step));

    private void FlashNames(Sequence sequence)
    {
        // The start is read before the pause lengthens the sequence, so both names flash from the
        // same moment, inside the pause. A flash takes 0.1 to light up and 0.4 to fade back, 0.5
        // in all, and so ends before the 0.8 are over.
        var start = sequence.Duration;
        sequence.Pause(0.8f);
        Flash(MomentNameLabel, Yellow, Color.White);
        Flash(CelebrityNameLabel, Color.White, Color.Black);

        // The resting colours passed in must match those set in PrepareForAnimation, or a name
        // would end in another colour than it began with.
        void Flash(Label label, Color flash, Color rest) => sequence
            .At(start, label.ColorTo(flash, Step)).At(start + Step, label.ColorTo(rest, 0.4f))
            .At(start, label.ScaleTo(1.1f, Step)).At(start + Step, label.ScaleTo(1f, 0.2f));
    }
}
