/*
 * Checks the shared building blocks under the game: singletons, pooling, animation callbacks,
 * version and date handling, and sprite composition. A DevGame is created for each test and
 * disposed after it, because the scene root is reached statically and needs a running game behind
 * it. Time moves when a test calls Step or Run, so the state between two frames can be asserted
 * exactly.
 */
namespace Cobbleton.Game.Tests;

public sealed class FoundationTests : IDisposable
{
    private readonly DevGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_singleton_is_initialised_once_and_found_again_after_its_object_is_gone()
    {
        var first = Scenes.Root.AddChild("First", new Counter());
        var second = Scenes.Root.AddChild("Second", new Counter());
        Assert.Equal((first, 1, 0), (Counter.Instance, first.Inits, second.Inits));

        first.Node.DestroyNow();
        // Tuple elements are evaluated left to right, so the instance is looked up before its
        // Inits count is read.
        Assert.Equal((second, 1), (Counter.Instance, second.Inits));

        second.Node.DestroyNow();
        Assert.Null(Counter.InstanceOrNull);
    }

    [Fact]
    public void A_released_object_rests_for_a_frame_and_is_pooled_once()
    {
        var pool = Scenes.Root.AddChild("Pool", new ReuseComponentObjetPool());
        pool.CreateInitialPool(() => new Node().With(new ReuseComponent()));
        var item = pool.Get();

        // Released twice, through the item and through the pool, within the same frame. Until the
        // next step the pool must hand out a different object.
        item.Release();
        pool.Release(item);
        Assert.NotSame(item, pool.Get());

        _game.Step();
        Assert.Same(item, pool.Get());
        // A second entry left by the double release would give the same item out again here.
        Assert.NotSame(item, pool.Get());
    }

    /// <summary>
    /// Both clips last 0.3 seconds and the run lasts 1, so each callback has time to fire. With
    /// canStop true, starting "B" drops the callback of "A"; with false, both are heard in order.
    /// </summary>
    [Theory]
    [InlineData(true, "second")]
    [InlineData(false, "first second")]
    public void A_later_animation_cancels_the_callback_of_a_stoppable_one(bool canStop, string expected)
    {
        var animator = new Animator().State("A", new AnimationClip(0.3f)).State("B", new AnimationClip(0.3f));
        var piece = Scenes.Root.AddChild(new Node().With(animator, new ReuseAnimationComponent())).Get<ReuseAnimationComponent>();
        var ended = new List<string>();

        piece.PlayAnimation("A", () => ended.Add("first"), canStopAnimation: canStop);
        piece.PlayAnimation("B", () => ended.Add("second"));
        _game.Run(1);

        Assert.Equal(expected, string.Join(' ', ended));
    }

    [Fact]
    public void Waiting_on_an_animator_that_is_switched_off_ends_so_that_nothing_stays_locked()
    {
        var animator = new Animator().State("Long", new AnimationClip(10));
        var waiter = Scenes.Root.AddChild(new Node().With(animator, new ReuseComponent())).Get<ReuseComponent>();
        var hasEnded = false;
        waiter.StartRoutine(animator.Play("Long", () => hasEnded = true));
        _game.Run(1);
        Assert.False(hasEnded);

        // Nine seconds of the clip remain, so the callback can come just from the switch-off,
        // within one step.
        animator.Enabled = false;
        _game.Step();

        Assert.True(hasEnded);
    }

    /// <summary>
    /// Missing, empty and non-numeric parts become 0, spaces are trimmed, and anything after the
    /// third part is dropped: " 1 .x.10.4" gives 1, 0, 10.
    /// </summary>
    [Theory]
    [InlineData("2", "2.0.0")]
    [InlineData("1..3", "1.0.3")]
    [InlineData(" 1 .x.10.4", "1.0.10")]
    public void Versions_read_leniently(string text, string expected) => Assert.Equal(expected, $"{new ApplicationVersion(text)}");

    [Fact]
    public void Dates_follow_the_worlds_time_zone()
    {
        // Ends the shared game before another starts with its own clock. Dispose runs on it again
        // after the test, so it must tolerate a second call.
        _game.Dispose();
        var zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null);
        using var game = new DevGame(options => options with { Clock = new ManualClock(DateTimeOffset.UnixEpoch, zone) });

        // Sixty seconds after the epoch is 00:01 UTC, hence 09:01 at nine hours east. The next
        // assertion converts back and must not keep the offset.
        Assert.Equal("1970/01/01 09:01", DateUtility.FormatDefaultString(60, toLocal: true));
        Assert.Equal(60, DateUtility.ToUnixTime(DateUtility.FromUnixTime(60, toLocal: true)));
    }

    [Fact]
    public void A_frame_around_one_cell_has_its_four_corner_parts_counted_from_the_bottom()
    {
        // Paints each part as one pixel whose red value is the part's own number, so the finished
        // texture reveals which part landed where.
        var parts = new DiagonallyNineSliceSpriteInfo(inUse => new Sprite(new Texture(1, 1, () => [(byte)inUse, 0, 0, 255])));

        var frame = new DiagonallyNineSliceSpriteSynthesizer(parts, [GridPoint.Zero]).Synthesis(1, GridPoint.Zero);

        Assert.Equal([4, 8, 1, 2], frame.Texture.Pixels.Chunk(Texture.BYTES_PER_PIXEL).Select(pixel => (int)pixel[0]));
    }

    [Fact]
    public void Digits_retire_from_the_front_come_back_in_that_order_and_sit_above_their_outline()
    {
        var digits = Enumerable.Range(0, 10).Select(_ => new Sprite(new Texture(1, 1, () => [0, 0, 0, 255]))).ToList();
        var outline = Scenes.Root.AddChild("Outline", new SpriteRendererNo { SpriteList = digits });
        var number = Scenes.Root.AddChild("Number", new SpriteRendererNo { SpriteList = digits, Outline = outline });
        number.SetNo(123);
        var first = Shown(number);
        var (one, two, three) = (first[0], first[1], first[2]);

        // Going from three digits to one retires the first two renderers and keeps the third. The
        // negative number that follows leaves the 7 standing.
        number.SetText("7");
        number.SetNo(-1);
        Assert.Equal([(three, digits[7], 0f)], Shown(number).Select(it => (it, it.Sprite, it.Node.LocalPosition.X)));
        number.ChangeLayout(SpriteRendererNo.LayoutType.Right);
        number.SetText("45");
        // The renderer retired first returns first and is placed after the one still showing: "4"
        // at -1, "5" at 0. Right layout thus pins the last digit to the origin.
        Assert.Equal([(three, -1f), (one, 0f)], Shown(number).Select(it => (it, it.Node.LocalPosition.X)).OrderBy(it => it.X));
        Assert.False(two.Node.IsActive);

        // The outline takes the given order and the digits go one above it, so the outline cannot
        // cover them.
        number.ChangeSortingOrder(10);
        Assert.Equal((11, 10), (Shown(number)[0].SortingOrder, Shown(outline)[0].SortingOrder));

        static List<SpriteRenderer> Shown(SpriteRendererNo no) =>
            [.. no.Node.Children.Where(child => child.IsActive).Select(child => child.Get<SpriteRenderer>())];
    }

    private sealed class Counter : SingletonComponent<Counter>
    {
        public int Inits { get; private set; }

        /// <summary>
        /// Counts on the current instance rather than on this object, so a second initialisation
        /// while the first lives would show up in the first one's count.
        /// </summary>
        protected override void Init() => Instance.Inits++;
    }
}
