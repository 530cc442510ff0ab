/*
 * Tests two ways of showing messages: a queue that shows one pop-up at a time, and floating texts
 * taken from a limited pool. The queue test builds its pop-ups with Make, which ties them to the
 * shared _service, and reads the Active flag of their content to see which one is showing. The
 * text test attaches a service of its own, with Label as the template, and counts the PopUpText
 * components in the engine.
 */
using Zorvane.Modules.PopUpText;
using Zorvane.Modules.UI.PopUpService;
using QueuePopUp = Zorvane.Modules.UI.PopUpService.PopUp;

namespace Chalkline.Game.Tests.Sidelines;

public sealed class PopUpQueueTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly PopUpService _service = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void PopUpsShowOneAtATimeInTheOrderAskedAndADestroyedOneNoLongerBlocks()
    {
        var (first, second) = (Make(PopUpType.PopUp1), Make(PopUpType.PopUp2));
        // The expected error is announced before the call that causes it. No pop-up of type PopUp3
        // is made, so asking for one is reported and shows nothing.
        _engine.ExpectError("No PopUp3 registered");

        // The first request shows at once, and the next two wait behind it.
        _service.ShowPopUp(PopUpType.PopUp1);
        _service.ShowPopUp(PopUpType.PopUp2);
        _service.ShowPopUp(PopUpType.PopUp1);
        _service.ShowPopUp(PopUpType.PopUp3);
        Assert.Equal((true, false), (first.Content.Active, second.Content.Active));

        first.Hide();
        Assert.Equal((false, true), (first.Content.Active, second.Content.Active));
        // The showing pop-up is destroyed without being hidden, so the queue has to get past it by
        // itself to reach first again.
        second.Node.Destroy();
        _service.ShowPopUp(PopUpType.PopUp1);
        Assert.Same(first, _service.Current);
        Assert.True(first.Content.Active);
    }

    [Fact]
    public void FloatingTextsComeFromAPoolOfAtMostTwentyAndRiseWithTheScreen()
    {
        // On this screen the 800 × 100 message from Label must come out at 1600 × 200, so sizes
        // are doubled.
        Display.Current.PixelSize = (2160, 3840);
        var parent = _engine.Root.Add(new Element("Messages"));
        var service = parent.Attach(new PopUpTextService { MessagesParent = parent, TextPrefab = Label });
        _engine.Step();
        Assert.Equal(5, service.PoolCount);

        // One request more than the limit: the pool grows from its initial 5 to 20, and the 21st
        // text adds no further item.
        for (var i = 0; i < 21; i++)
            service.ShowPopUp($"+{i}", new(500f, 500f, 0f));

        Assert.Equal(20, service.PoolCount);
        var shown = _engine.All<PopUpText>().ToList();
        Assert.Equal(20, shown.Count);
        Assert.Equal(new Vector3(0f, 600f, 0f), shown[0].FinalOffset);
        Assert.Equal(new Vector2(1600f, 200f), ((Element)shown[0].Node).Size);
        _engine.Run(1.8f);
        Assert.Empty(_engine.All<PopUpText>());
    }

    private static PopUpText Label()
    {
        var label = new Label("", TextStyles.Subheading);
        var root = new Element("Message") { Place = Place.Centered(800f, 100f), Children = [label] };
        return root.Attach(new PopUpText { CanvasGroup = root, MessageLabel = label, Rect = root });
    }

    /// <summary>
    /// The content starts inactive, so it becomes active only when the service shows the pop-up.
    /// The engine is stepped once before the pop-up is handed to the test.
    /// </summary>
    private QueuePopUp Make(PopUpType type)
    {
        var content = new Node("Content") { Active = false };
        var node = _engine.Root.Add(new Node(type.ToString()) { Children = [content] });
        var popUp = node.Attach(new QueuePopUp(_service) { PopUpType = type, Content = content });
        _engine.Step();
        return popUp;
    }
}
