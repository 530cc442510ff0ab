/*
 * Builds widgets and components one by one on a bare engine and drives them by time, taps or
 * direct calls. Interface elements go on a shared canvas, plain nodes straight under the root.
 * Most animation tests run the engine for a set time and compare alpha, position or angle with the
 * expected point of the motion, with a tolerance where a frame may fall just short of it. Widgets
 * that need Initialize get their listeners first, so that any report made while starting up would
 * be seen.
 */
namespace Chalkline.Game.Tests.Sidelines;

/// <summary>The kept widgets and components that no screen builds, each built and driven as a screen would drive it.</summary>
public sealed class KeptWidgetsTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly Canvas _canvas;

    /// <summary>
    /// xUnit makes a new instance for each test, so every test starts with its own engine and an
    /// empty canvas.
    /// </summary>
    public KeptWidgetsTests() => _canvas = _engine.Root.Add(new Canvas());

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void TheFaderSwingsBetweenItsAlphasForEver()
    {
        var image = _canvas.Add(new Image());
        image.Attach(new AFKFader(image)).LaunchFadeAnimation();

        // Launching sets the low alpha at once, before any frame has run.
        Assert.Equal(0.2f, image.Alpha, 0.02f);
        // Each swing takes one second, so every entry is a turning point. Four of them cover two
        // full cycles, which a fade that ran once would not pass.
        float[] expected = [1f, 0.2f, 1f, 0.2f];
        foreach (var alpha in expected)
        {
            _engine.Run(1f);
            Assert.Equal(alpha, image.Alpha, 0.03f);
        }
    }

    [Fact]
    public void TheFlickerStartsDimmedAndFadesInOnceAfterItsDelay()
    {
        var panel = _canvas.Add(new Element());
        panel.Attach(new AFKFlicker(panel));
        _engine.Step();
        Assert.Equal(0.7f, panel.Alpha);

        // After 0.9 seconds the delay is still running; by 2.1 seconds the fade is over. The last
        // two seconds show that it doesn't start again.
        _engine.Run(0.9f);
        Assert.Equal(0.7f, panel.Alpha);
        _engine.Run(1.2f);
        Assert.Equal(1f, panel.Alpha);
        _engine.Run(2f);
        Assert.Equal(1f, panel.Alpha);
    }

    [Fact]
    public void AFlickerWithoutItsPanelSaysSoAndDoesNothing()
    {
        _engine.ExpectError("CanvasGroup reference is missing.");
        var node = _canvas.Add(new Element());
        node.Attach(new AFKFlicker(null));
        _engine.Run(3f);

        Assert.True(_engine.HasLogged("CanvasGroup reference is missing."));
        // The alpha stays at 1 rather than the dimmed 0.7, so nothing was touched when the panel
        // was null.
        Assert.Equal(1f, node.Alpha);
    }

    [Fact]
    public void ThePingPongRotatorSwingsToItsTurnAndBack()
    {
        var node = _engine.Root.Add(new Node("Icon"));
        node.Attach(new AFKRotatorPingPong(new(0f, 90f, 0f), rotationDuration: 1f));
        _engine.Step();

        _engine.Run(1f);
        Assert.Equal(90f, node.Angles.Y, 1.5f);
        _engine.Run(1f);
        // Wrapping maps the angle to -180..180, so a swing that ends at 359 degrees counts as -1
        // and not as far from zero.
        Assert.Equal(0f, Maths.Wrap(node.Angles.Y + 180f, 360f) - 180f, 1.5f);
    }

    [Fact]
    public void TheCoinLabelFloatsUpFadesAndGoesBackOnlyForAGain()
    {
        var from = _engine.Root.Add(new Node("From") { Position = new(0f, 1f, 0f) });
        var to = _engine.Root.Add(new Node("To") { Position = new(0f, 3f, 0f) });
        var holder = _engine.Root.Add(new Node("Coin"));
        var label = _canvas.Add(new Label("", TextStyles.Number));
        var sprite = holder.Attach(new SpriteView(new Sprite(Texture.FromColors(1, 1, _ => Color.White)), Vector2.One));
        var income = holder.Attach(new CoinsIncomeHandler(label, sprite, holder, from, to));
        income.Initialize();
        // Initialize hides both the label and the sprite and puts the label at its starting point.
        Assert.Equal((0f, 0f, from.Position), (label.Alpha, sprite.Tint.A, label.Position));

        // A gain of zero must leave the label hidden and unwritten, with no "+0".
        income.LaunchWidget(0);
        _engine.Run(0.5f);
        Assert.Equal((0f, ""), (label.Alpha, label.Text));

        income.LaunchWidget(5);
        Assert.Equal(("+5", 1f, 1f), (label.Text, label.Alpha, sprite.Tint.A));
        // The holder swells past 1.3 times its size early in the flight.
        _engine.Run(0.1f);
        Assert.True(holder.Scale > 1.3f);
        _engine.Run(1.3f);
        // At 1.4 seconds the label has nearly reached the upper node at height 3 and has almost
        // faded; 0.2 seconds later it is back at height 1, ready for the next gain.
        Assert.InRange(label.Position.Y, 2.7f, 3f);
        Assert.True(label.Alpha < 0.2f);
        _engine.Run(0.2f);
        Assert.Equal((from.Position, 0f), (label.Position, label.Alpha));
    }

    [Fact]
    public void TheVignetteFlashesOnceAndRefusesAnotherFlashUnlessForced()
    {
        var vignette = _canvas.Add(new Image());
        var flick = vignette.Attach(new FlickUI(vignette));

        flick.Animate(0.8f, resetOnStart: true, inverse: false, isForce: false);
        _engine.Run(0.3f);
        Assert.Equal(0.8f, vignette.Alpha, 0.03f);
        // This request comes at the peak of the first flash and must be dropped. Had it started a
        // new flash, the vignette would still be lit 0.35 seconds later instead of being back at
        // zero.
        flick.Animate(0.5f, resetOnStart: true, inverse: false, isForce: false);
        _engine.Run(0.35f);
        Assert.Equal(0f, vignette.Alpha, 0.03f);

        flick.Animate(0.8f, resetOnStart: true, inverse: false, isForce: false);
        _engine.Run(0.1f);
        // Forced, the new flash replaces the one that is 0.1 seconds in. Inverse starts it at full
        // alpha straight away and lets it fall to the given 0.
        flick.Animate(0f, resetOnStart: false, inverse: true, isForce: true);
        Assert.Equal(1f, vignette.Alpha);
        _engine.Run(0.35f);
        Assert.Equal(0f, vignette.Alpha);
    }

    [Fact]
    public void TheOnOffButtonShowsOneLookAndFlipsItOnAClick()
    {
        var buttonElement = _canvas.Add(new Element { Place = Place.Centered(300f, 120f) });
        var button = buttonElement.Attach(new Button());
        var (on, off) = (buttonElement.Add(new Node("On")), buttonElement.Add(new Node("Off")));
        var onOff = buttonElement.Attach(new OnOffButton(button, on, off));
        List<ButtonStatus> reported = [];
        onOff.OnStatusUpdated.Add(reported.Add);

        // Before Initialize the button has no status to flip, so a click is ignored and nothing is
        // reported.
        onOff.HandleClickOnButton();
        Assert.Empty(reported);

        onOff.Initialize(true);
        Assert.Equal((true, false), (on.Active, off.Active));
        _engine.Tap(buttonElement);
        _engine.Tap(buttonElement);
        // Starting from on, the first tap reports Passive and the second Active. There is no third
        // entry, so Initialize sets the look without a report.
        Assert.Equal([ButtonStatus.Passive, ButtonStatus.Active], reported);
        Assert.Equal((true, false), (on.Active, off.Active));
    }

    [Fact]
    public void ABillboardTurnsAsTheMainCameraDoes()
    {
        var camera = _engine.Root.Add(new Node("Camera") { Angles = new(30f, 120f, 0f) }).Attach(new Camera());
        var sign = _engine.Root.Add(new Node("Sign"));
        // The billboard isn't given the camera; it has to find the main one itself.
        sign.Attach(new BillBoard());
        _engine.Step();

        // The dot product of two equal rotations is 1; above 0.9999 they differ by less than about
        // 1.7 degrees.
        Assert.True(Quaternion.Dot(camera.Node.Rotation, sign.Rotation) > 0.9999f);
    }

    [Fact]
    public void TheCircleArrangerSpacesItsNodesEvenlyFromItsOffset()
    {
        var ring = _engine.Root.Add(new Node("Ring"));
        var nodes = Enumerable.Range(0, 4).Select(i => ring.Add(new Node($"Seat {i}"))).ToList();
        ring.Attach(new CircleArranger(nodes, radius: 2f, angleOffset: 90f));

        // Four nodes are 90 degrees apart and start at 90, so they sit at 90, 180, 270 and 360
        // degrees, with X = 2 cos and Z = 2 sin. The first is therefore at (0, 0, 2). Places are
        // local to the ring.
        Vector3[] expected = [new(0f, 0f, 2f), new(-2f, 0f, 0f), new(0f, 0f, -2f), new(2f, 0f, 0f)];
        foreach (var (node, place) in nodes.Zip(expected))
            Assert.True(Vector3.Distance(place, node.LocalPosition) < 1e-4f, $"{node.Name} is at {node.LocalPosition}");
        // An empty list must be accepted, although there is no count to divide the circle by.
        ring.Attach(new CircleArranger([]));
    }

    [Fact]
    public void StretchingToTheTopKeepsTheBottomEdgeWhereItWas()
    {
        var parent = _canvas.Add(new Element { Place = Place.At(Anchor.BottomLeft, 400f, 400f, 100f, 300f) });
        var element = parent.Add(new Element { Place = Place.At(Anchor.Center, 200f, 100f) });
        _engine.Step();
        // The bottom edge is read before stretching, as it is the value that must survive.
        var bottom = element.ScreenRect.Min.Y;

        // StretchToBottomOfScreen raises the top edge to the top of the screen, beyond the
        // parent's own area, and leaves the bottom edge alone.
        element.Attach(new StretchToScreenTop()).StretchToBottomOfScreen();
        _engine.Step();

        Assert.Equal((bottom, Screen.Area.Max.Y), (element.ScreenRect.Min.Y, element.ScreenRect.Max.Y));
    }

    [Fact]
    public void AnActRowSlidesAndFadesInAndCanBeSetBackAtOnce()
    {
        var container = _canvas.Add(new Element { Place = Place.Centered(600f, 80f) });
        var label = container.Add(new Label("", TextStyles.Caption));
        var row = container.Attach(new GameActInfoRow(container, label, hideArea: new(-200f, 0f), showArea: Vector2.Zero));

        row.SetLabel("PASSES 3");
        // The reset works at once, with no frame run: it moves the row to its hidden offset and
        // clears its alpha, but keeps the text.
        row.ForceResetAnimation();
        Assert.Equal(("PASSES 3", new Vector2(-200f, 0f), 0f), (label.Text, container.Offset, container.Alpha));

        row.LaunchAnimation();
        // The slide and the fade both end within a quarter of a second, exactly on their targets,
        // hence no tolerance below.
        _engine.Run(0.25f);
        Assert.Equal((Vector2.Zero, 1f), (container.Offset, container.Alpha));
    }

    [Fact]
    public void AClubSeasonsTitleCardShowsTheClubsBadgeAndName()
    {
        // The club comes from the game's content, so the badge can be compared by reference.
        var club = SportClubsDataCollection.Load(_engine.Content).SportClubsData[0];
        var content = _canvas.Add(new Element());
        var (icon, name, extra) = (content.Add(new Image()), content.Add(new Label("", TextStyles.Heading)), content.Add(new Label("", TextStyles.Caption)));
        var card = new StatisticsSeasonWidgetClub(content, content.Add(new Element()), icon, name, extra);

        card.SetData(club);

        Assert.Same(club.ClubIcon, icon.Sprite);
        Assert.Equal(club.SportTeamName, name.Text);
    }

    [Fact]
    public void TheFrameRateCounterShowsTheRealRateEachInterval()
    {
        var label = _canvas.Add(new Label("", TextStyles.Caption));
        label.Attach(new Fps(label, updateInterval: 0.5f));
        _engine.Step();
        // The counter styles its label on the first step but writes no rate until a whole interval
        // has passed.
        Assert.Equal((FontWeight.Bold, Color.White, ""), (label.Style.Weight, label.Color, label.Text));

        _engine.Run(0.55f);
        Assert.StartsWith("fps:", label.Text);
        // One frame below the target rate is allowed, since a count over an interval may come out
        // slightly short.
        Assert.InRange(int.Parse(label.Text["fps:".Length..]), _engine.Options.FrameRate - 1, _engine.Options.FrameRate);
    }

    [Fact]
    public void TheTimeStepperStepsBetweenHalfAndTwiceAndReportsEachStep()
    {
        // The row shares its length among its children, which gives the two empty button elements
        // an area that can be tapped.
        var panel = _canvas.Add(new Row { Place = Place.Centered(900f, 150f), SharesLength = true });
        var (slower, faster) = (panel.Add(new Element()), panel.Add(new Element()));
        var label = panel.Add(new Label("", TextStyles.Caption));
        var widget = panel.Attach(new CustomTimeWidget(faster.Attach(new Button()), slower.Attach(new Button()), label));
        List<float> reported = [];
        widget.OnTimeScaleChanged.Add(reported.Add);
        widget.Initialize();
        _engine.Step();
        Assert.Equal("1x", label.Text);

        for (var i = 0; i < 3; i++)
            _engine.Tap(faster);
        Assert.Equal("2x", label.Text);
        // From 1, three taps up give 1.5 and 2, and the third meets the limit; four taps down give
        // 1.5, 1 and 0.5, and the fourth meets the other. Seven taps thus make five reports, as a
        // tap at a limit reports nothing.
        for (var i = 0; i < 4; i++)
            _engine.Tap(slower);

        Assert.Equal("0.5x", label.Text);
        Assert.Equal([1.5f, 2f, 1.5f, 1f, 0.5f], reported);
    }

    [Fact]
    public void TheQaConsoleCanHideANodeOrClearAPictureAndGiveItsAlphaBack()
    {
        var node = _engine.Root.Add(new Node("Prop"));
        var hideNode = node.Attach(new QAHideObjectContent());
        // An alpha of 0.6 tells a remembered value from one simply set back to 1.
        var picture = _canvas.Add(new Image { Color = Color.White.WithAlpha(0.6f) });
        var hidePicture = picture.Attach(new QAHideGraphicElementContent());

        hideNode.ToggleContent();
        hidePicture.ToggleContent();
        Assert.Equal((false, 0f), (node.Active, picture.Color.A));

        hideNode.ToggleContent();
        hidePicture.ToggleContent();
        Assert.Equal((true, 0.6f), (node.Active, picture.Color.A));
    }

    [Fact]
    public void TheToolsWorldProviderAnswersFromTheTableWithoutLoading()
    {
        var provider = new EditorWorldControllersConfigProvider(WorldControllersConfigCollection.Default);

        Assert.NotNull(provider.GetTemplate(WorldType.Arena));
        // A type without a template gives null instead of throwing, so callers have to check.
        Assert.Null(provider.GetTemplate(WorldType.None));
    }
}
