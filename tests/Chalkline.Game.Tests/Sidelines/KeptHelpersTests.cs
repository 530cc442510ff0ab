/*
 * Checks a set of small helpers through their public calls: random picks, list edits, animator
 * reset, pointer tests, random positions, singletons, a serializable dictionary and id lists.
 * Random helpers are called 200 times and judged by the set or range of their results, so no seed
 * is needed. Helpers that touch nodes, input or logging use the test engine, which is stepped
 * before the pointer is asked about. The private types below give the generic helpers something to
 * work on.
 */
using System.Reflection;
using Zorvane.Modules.Core.IdSystem;

namespace Chalkline.Game.Tests.Sidelines;

/// <summary>The kept helpers, singletons and authored-data samples that no code calls.</summary>
public sealed class KeptHelpersTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// With three values, leaving out the middle one shows that picks skip over a gap, and leaving
    /// out all three gives the empty case.
    /// </summary>
    private enum Court { None, Half, Full }

    [Fact]
    public void RandomPicksReachEveryAllowedValueAndNoOther()
    {
        Dictionary<string, int> scores = new() { ["two"] = 2, ["three"] = 3 };

        Assert.Equal([false, true], Seen(BoolExtensions.GetRandomBool));
        Assert.Equal(["three", "two"], Seen(() => scores.GetRandomKeyValue().Key));
        Assert.Equal([2, 3], Seen(() => scores.GetRandomValue()));
        Assert.Equal([Court.None, Court.Half, Court.Full], Seen(EnumExtensions.GetRandomEnumValue<Court>));
        Assert.Equal([Court.None, Court.Full], Seen(() => Court.Half.GetRandomEnumValueExcept()));
        Assert.Equal([Court.None, Court.Full], Court.Half.GetAllEnumValuesExcept());
        Assert.Equal([1, 2, 3], Seen(() => new List<int> { 1, 2, 3 }.GetRandomElement()));
        // A null list gives the default of its element type, here 0, whereas an empty dictionary
        // makes its helpers throw.
        Assert.Equal(0, ((List<int>?)null).GetRandomElement());

        // Draws 200 times and returns the distinct results in sorted order, which is why "three"
        // is expected before "two". With three equally likely values the chance of missing one is
        // about 3 × (2/3)^200, so the check won't fail by luck.
        static T[] Seen<T>(Func<T> pick) => [.. Enumerable.Range(0, 200).Select(_ => pick()).Distinct().Order()];
    }

    [Fact]
    public void RandomPicksFromNothingAreRefusedWithTheirOwnMessages()
    {
        Dictionary<string, int> empty = [];

        // The two dictionary helpers differ in exception type as well as in message, so a caller
        // that catches one doesn't catch the other.
        Assert.Equal("Dictionary is null or empty.", Assert.Throws<ArgumentException>(() => empty.GetRandomKeyValue()).Message);
        Assert.Equal(
            "Cannot get a random value from an empty or null dictionary.",
            Assert.Throws<InvalidOperationException>(() => empty.GetRandomValue()).Message);
        Assert.Equal(
            "All enum values are excluded.",
            Assert.Throws<InvalidOperationException>(() => EnumExtensions.GetRandomEnumValueExceptList([Court.None, Court.Half, Court.Full])).Message);
    }

    [Fact]
    public void ListsAreThinnedOutTrimmedAndShuffledIntoCopies()
    {
        List<string?> names = ["Ace", null, "Bo", null, "Cy"];
        names.RemoveNulls();
        Assert.Equal(["Ace", "Bo", "Cy"], names);

        List<int> numbers = [1, 2, 3, 4, 5];
        // RemoveElements returns a thinned copy, unlike RemoveNulls, which edits the list it is
        // given. The check of all five numbers below proves that neither this call nor the shuffle
        // changed the source.
        Assert.Equal([1, 3, 5], numbers.RemoveElements([2, 4]));
        var shuffled = numbers.GetShuffledList();
        Assert.Equal(numbers.Order(), shuffled.Order());
        Assert.Equal([1, 2, 3, 4, 5], numbers);

        // TrimList cuts in place and keeps the front: five numbers become [1, 2]. A limit of 9 is
        // above the count and leaves the list as it is.
        numbers.TrimList(2);
        numbers.TrimList(9);
        Assert.Equal([1, 2], numbers);
        Assert.Throws<ArgumentOutOfRangeException>(() => numbers.TrimList(-1));
        Assert.Throws<ArgumentNullException>(() => ((List<int>?)null).TrimList(1));
    }

    [Fact]
    public void AnAnimatorIsPutBackAsItWasMade()
    {
        var node = _engine.Root.Add(new Node("Athlete"));
        var clip = new AnimationClip(joints: 1, duration: 1f, loops: true, [], (_, pose) =>
        {
            pose[0] = new(Vector3.Zero, Quaternion.Identity);
            return new(Vector3.Zero, 0f);
        });
        var controller = new AnimatorController([new AnimatorState("Idle", clip)], new AnimatorParameter("isRunning", AnimatorParameterType.Bool));
        var animator = node.Attach(new Animator(controller, [node.Add(new Node("Joint"))]));
        // The flag is raised first so that the reset has something to undo; the call on a null
        // animator must pass quietly.
        animator.SetBool("isRunning", true);

        animator.ResetAllAnimatorParameters();
        ((Animator?)null).ResetAllAnimatorParameters();

        Assert.False(animator.GetBool("isRunning"));
    }

    [Fact]
    public void APressCountsAsOnTheInterfaceOnlyOverAnElementThatStopsItAndIsNotExcepted()
    {
        var canvas = _engine.Root.Add(new Canvas());
        // A 200 by 200 element in the bottom-left corner lies under the press at (100, 100) but
        // not under the one at (700, 900).
        canvas.Add(new Element { Name = "Button", Place = Place.At(Anchor.BottomLeft, 200f, 200f), BlocksPointer = true });
        _engine.Step();
        Assert.False(UIExtensions.IsPointerOverUIObject());

        _engine.Press(new(100f, 100f));
        _engine.Step();
        Assert.True(UIExtensions.IsPointerOverUIObject());
        // The same press is still held here, so the answer changes purely because the element's
        // name is passed as an exception.
        Assert.False(UIExtensions.IsPointerOverUIObject("Button"));
        _engine.Release();

        _engine.Press(new(700f, 900f));
        _engine.Step();
        Assert.False(UIExtensions.IsPointerOverUIObject());
        _engine.Release();
    }

    [Fact]
    public void RandomPlacesFallInsideTheirRingOrShell()
    {
        var centre = new Vector3(5f, 0f, 5f);
        for (var i = 0; i < 200; i++)
        {
            var inRing = VectorHelper.RandomPositionInCircle(centre, y: 2, maxRadius: 3f, minRadius: 1f);
            Assert.Equal(2f, inRing.Y);
            // The ring lies flat, so the distance is measured on X and Z, while Y comes from the
            // argument 2 and not from the centre's 0. The margin of 1e-4 allows for float rounding
            // at both edges.
            Assert.InRange(Vector2.Distance(new(inRing.X, inRing.Z), new(5f, 5f)), 1f - 1e-4f, 3f + 1e-4f);
            Assert.InRange(Vector3.Distance(VectorHelper.RandomPositionInSphere(centre, 3f, 1f), centre), 1f - 1e-4f, 3f + 1e-4f);
        }

        Assert.True(Vector3.Zero.InRange(new(0f, 0f, 1.9f), 2f));
        // The limit itself is outside: a distance of exactly 2 is not in range of 2.
        Assert.False(Vector2.Zero.InRange(new(2f, 0f), 2f));
        // The squared length is 9 + 16 = 25, with no root taken.
        Assert.Equal(25f, new Vector3(3f, 4f, 0f).SqrDistance(Vector3.Zero));
        // Direction is the plain difference, second point minus first, and is not normalised; a
        // unit vector would have about 0.577 on each axis.
        Assert.Equal(new Vector3(1f, 1f, 1f), VectorHelper.Direction(Vector3.One, new Vector3(2f, 2f, 2f)));
    }

    /// <summary>
    /// Each of these types closes its generic base over itself, so what the base holds in static
    /// members is kept apart for each type.
    /// </summary>
    private sealed class Scoreboard : MonoSingleton<Scoreboard>;

    private sealed class League : OriginalSingleton<League>;

    private sealed class Referee : CustomGameplayManager<Referee>;

    [Fact]
    public void EachSingletonHasOneInstanceInItsOwnWay()
    {
        // Asking before a board is attached gives null and logs an error, so the error is
        // announced to the engine first.
        _engine.ExpectError("MonoSingleton is null");
        Assert.Null(Scoreboard.Instance);
        Assert.True(_engine.HasLogged($"{typeof(Scoreboard)} MonoSingleton is null"));

        var board = _engine.Root.Add(new Node("Board")).Attach(new Scoreboard());
        Assert.Same(board, Scoreboard.Instance);
        // Destroying the board must free the place, or the second board would not become the
        // instance.
        board.Node.Destroy();
        var second = _engine.Root.Add(new Node("Second board")).Attach(new Scoreboard());
        Assert.Same(second, Scoreboard.Instance);

        Assert.Same(League.Instance, League.Instance);

        var referee = _engine.Root.Add(new Node("Referee")).Attach(new Referee());
        // Attaching is not enough for this kind: the instance is set by Register and cleared by
        // Release.
        Assert.Null(Referee.Instance);
        referee.Register();
        Assert.Same(referee, Referee.Instance);
        referee.Release();
        Assert.Null(Referee.Instance);
    }

    [Fact]
    public void AnAuthoredDictionaryIsWrittenAsItsEntriesAndReadBackFromThem()
    {
        var points = new DictionarySerializable<string, int> { ["dunk"] = 2, ["three"] = 3 };
        points.OnBeforeSerialize();
        Assert.Equal([new("dunk", 2), new("three", 3)], points.keyValues);

        // Clear empties the dictionary but not keyValues, so the entries written above are what it
        // is filled from again.
        points.Clear();
        points.OnAfterDeserialize();
        Assert.Equal(3, points["three"]);

        // A list can hold a key twice but a dictionary can't, so a second "dunk" makes reading
        // back throw.
        points.keyValues.Add(new("dunk", 9));
        Assert.Throws<ArgumentException>(points.OnAfterDeserialize);
    }

    /// <summary>
    /// The property target puts the marker on the generated property; without it the attribute
    /// would apply to the constructor parameter, which its usage doesn't allow.
    /// </summary>
    private sealed record Pick([property: Id] string Category);

    [Fact]
    public void IdListsHoldWhatAnAuthorPicksFromAndTheMarkerSitsOnTextsOnly()
    {
        var holder = new GlobalIdsHolder([new IdCategory(["player-1", "player-2"]), new IdCategory(["rivers"])]);
        var usage = typeof(IdAttribute).GetCustomAttribute<AttributeUsageAttribute>()!;

        Assert.Equal(["player-1", "player-2", "rivers"], holder.IdCategories.SelectMany(category => category.Ids));
        Assert.Equal(AttributeTargets.Field | AttributeTargets.Property, usage.ValidOn);
        Assert.NotNull(typeof(Pick).GetProperty(nameof(Pick.Category))!.GetCustomAttribute<IdAttribute>());
    }

    [Fact]
    public void TheSampleDataHoldsEntriesOfEitherKind()
    {
        // One list mixes both classes, and the entry of type None carries no object, so readers
        // must expect null; the switch below sends it to its last arm.
        var sample = new MyScriptableObject
        {
            myClassList = [new(MyType.TypeA, new CustomClassA("Coins", 50)), new(MyType.TypeB, new CustomClassB("Name", "Ace")), new(MyType.None, null)],
        };

        Assert.Equal(
            ["Coins: 50", "Name: Ace", "none"],
            sample.myClassList.Select(entry => entry.customClass switch
            {
                CustomClassA a => $"{a.InfoLabel}: {a.CoinsAmount}",
                CustomClassB b => $"{b.InfoLabel}: {b.NameLabel}",
                _ => "none",
            }));
    }

    [Fact]
    public void TheParticleHooksAttachAndDoNothing()
    {
        var node = _engine.Root.Add(new Node("Sparks") { Components = [new BasicParticlesHandler(), new ParticlesAutoDespawner()] });
        // Half a second of frames gives the hooks the chance to act; the live node and both
        // components show that neither despawned anything.
        _engine.Run(0.5f);

        Assert.True(node.IsLive);
        Assert.Equal(2, node.Components.Count);
    }
}
