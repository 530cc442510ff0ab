/*
 * Runs a sample pop-up through its life: created by a factory, shown and hidden by a route,
 * released and handed out again. Open creates the pair, joins them and starts the route, which
 * plays the show and waits for a tap on the close button. That tap plays the hide and then raises
 * the route's closing event, but releasing is left to the test, through Release. The pop-up
 * factory is built here with the sample's template, while the routes come from the game's own
 * factory.
 */
namespace Chalkline.Game.Tests.Ui;

public sealed class PopUpTests : IDisposable
{
    private readonly TestGame _game = TestGame.WithServices();
    private readonly UniversalPopUpFactory _popUps;
    private readonly UniversalRouteFactory _routes;

    public PopUpTests()
    {
        // The list starts with a null, so the tests that use this factory also show that it copes
        // with an empty template slot.
        _popUps = new(new([null, SamplePopUp.Build]), _game.Root.Add(new Node()), _game.Get<ILifetimeScope>());
        _popUps.Initialize();
        _routes = _game.Get<UniversalRouteFactory>();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ATapOpensAPopUpThroughItsRouteAndItsShadeSwallowsTapsUntilItCloses()
    {
        List<SamplePopUp> opened = [];
        var opener = new IconButton(_game.Get<ButtonMaker>(), Icons.Gear) { Place = Place.At(Anchor.TopLeft, 200, 200) };
        opener.Button.AddListener(() =>
        {
            var (popUp, route) = Open();
            // Releasing on the closing event puts the pop-up back before the next tap asks for
            // one, which is why the last assertion finds the same instance twice.
            route.OnPopUpClosed.Add(() => Release(popUp, route));
            opened.Add(popUp);
        });
        _game.Root.Add(new Canvas(sortingOrder: CanvasOrder.Hud) { Children = [opener] });

        _game.Tap(opener);
        var first = Assert.Single(opened);
        _game.Await(first.OnPopUpOpened.WaitForEventAsync(), limit: 0.25f);
        Assert.True(_game.Shows("SAMPLE"));
        // The opener is still there under the pop-up, but the shade takes the tap, so no second
        // pop-up opens.
        _game.Tap(opener);
        Assert.Single(opened);

        _game.Tap(first.Close);
        _game.Until(() => !first.IsLive, limit: 0.15f);
        _game.Tap(opener);
        Assert.Equal([first, first], opened);
    }

    [Fact]
    public void APopUpReleasedTwiceIsHandedOutOnce()
    {
        var (popUp, route) = Open();
        Release(popUp, route);
        Release(popUp, route);

        Assert.Equal(1, route.Releases);
        Assert.Same(popUp, _popUps.CreatePopUp<SamplePopUp>());
        // The line before took the one released instance. Had the second release stored it again,
        // it would come back here and two owners would share it.
        Assert.NotSame(popUp, _popUps.CreatePopUp<SamplePopUp>());
    }

    /// <summary>
    /// The release comes before a frame has run, five frames into the showing, or just after the
    /// close button was tapped.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(5, false)]
    [InlineData(30, true)]
    public void APendingShowOrHideDoesNotReachTheNextShowing(int frames, bool isHiding)
    {
        var (popUp, route) = Open();
        _game.Step(frames);
        if (isHiding)
            _game.Tap(popUp.Close);
        var raised = 0;
        // Listening starts only now, so an opening that was announced during the frames above does
        // not count.
        foreach (var notice in new[] { popUp.OnPopUpOpened, popUp.OnPopUpClosed, route.OnPopUpClosed })
            notice.Add(() => raised++);

        Release(popUp, route);
        Assert.Same(popUp, _popUps.CreatePopUp<SamplePopUp>());
        _game.Run(1f);

        // The pop-up was handed out again but not shown, so an alpha above 0 could only come from
        // the earlier showing.
        Assert.Equal((0, 0f), (raised, popUp.Canvas.Alpha));
    }

    [Fact]
    public void ASceneChangeReleasesTheOpenRoutes()
    {
        // Nothing in this test releases the route, so the one release counted below comes from the
        // scene change.
        var (_, route) = Open();

        _game.Get<ICustomSceneController>().OpenScene(SceneType.MainMenu);
        _game.UntilScene(SceneType.MainMenu);

        Assert.Equal(1, route.Releases);
        Assert.True(_game.HasLogged("Released all popups"));
    }

    [Fact]
    public void APopUpWithoutATemplateIsRefused()
    {
        _game.ExpectError(nameof(SamplePopUp));
        // The game's own factory has no template for the sample, unlike the one built in the
        // constructor.
        Assert.Null(_game.Get<UniversalPopUpFactory>().CreatePopUp<SamplePopUp>());
    }

    private (SamplePopUp, SampleRoute) Open()
    {
        var popUp = _popUps.CreatePopUp<SamplePopUp>()!;
        var route = _routes.CreatePopUpRoute<SampleRoute, SamplePopUp>();
        // The route has to hold its pop-up before it starts, because StartRoute uses it at once.
        route.SetPopUp(popUp, CanvasOrder.PopUp);
        route.StartRoute();
        return (popUp, route);
    }

    private void Release(SamplePopUp popUp, SampleRoute route)
    {
        _popUps.ReleasePopUp(popUp);
        _routes.ReleaseRoute(route);
    }

    private sealed class SamplePopUp(PopUpLayer layer) : PopUp(layer)
    {
        public BasicButton Close => CloseButton!;

        public static SamplePopUp Build(ButtonMaker buttons)
        {
            var frame = new PopUpFrame("SAMPLE", buttons) { Body = [new Paragraph("Some text")] };
            return frame.Attach(new SamplePopUp(frame));
        }
    }

    private sealed class SampleRoute : BasicPopUpRoute<SamplePopUp>
    {
        public GameEvent OnPopUpClosed { get; } = new();
        public int Releases { get; private set; }

        public void StartRoute()
        {
            PopUp.Close.AddListener(() => Hide().Forget());
            PopUp.AnimatePopUpShow().Forget();
        }

        protected override void ReleaseRouteSignals() => Releases++;

        private async Task Hide()
        {
            await PopUp.AnimatePopUpHide();
            // Raised after the hide has been awaited, so a listener may release the pop-up without
            // cutting its animation short.
            OnPopUpClosed.Raise();
        }
    }
}
