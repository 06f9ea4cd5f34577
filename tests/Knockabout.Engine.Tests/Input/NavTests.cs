/*
 * Feeds key, button and stick states to Input.Feed, steps a World by a short frame and reads what
 * Nav makes of them. The order matters: input is set first, then a frame runs, and only then do
 * Nav's values tell of it. Input stays held until it is released, so the longer tests let go
 * between their parts.
 */
namespace Knockabout.Engine.Tests;

public sealed class NavTests : IDisposable
{
    private const float Frame = 0.02f;

    private readonly World _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// On the stick the larger axis decides, so (0.9, -0.5) is Right, and 0.45 is too weak to
    /// count. Opposite arrows cancel out, and of two crossing arrows the vertical one wins.
    /// </summary>
    public static TheoryData<string, Action<InputFeed>, NavDirection> Directions => new()
    {
        { "d-pad", feed => feed.SetPadButton(PadButton.Left, true), NavDirection.Left },
        { "arrow", feed => feed.SetKey(Key.Down, true), NavDirection.Down },
        { "stick", feed => feed.SetPadStick(new Vector2(0.3f, 0.9f)), NavDirection.Up },
        { "stick right", feed => feed.SetPadStick(new Vector2(0.9f, -0.5f)), NavDirection.Right },
        { "stick barely", feed => feed.SetPadStick(new Vector2(0.45f, 0)), NavDirection.None },
        { "opposite arrows", feed => { feed.SetKey(Key.Left, true); feed.SetKey(Key.Right, true); }, NavDirection.None },
        { "crossing arrows", feed => { feed.SetKey(Key.Left, true); feed.SetKey(Key.Up, true); }, NavDirection.Up },
        { "WASD steers, not windows", feed => feed.SetKey(Key.W, true), NavDirection.None },
    };

    /// <summary>
    /// Direction is the step made in this frame and Held is what is being held; on the first frame
    /// they agree.
    /// </summary>
    [Theory]
    [MemberData(nameof(Directions))]
    public void EachDeviceGivesADirection(string _, Action<InputFeed> hold, NavDirection expected)
    {
        hold(Input.Feed);
        _world.Frame(Frame);
        Assert.Equal(expected, Nav.Direction);
        Assert.Equal(expected, Nav.Held);
    }

    [Fact]
    public void AHeldDirectionStepsOnceThenRepeatsAfterADelayEvenInAPausedGame()
    {
        // With the game's time stopped, the repeats can come only from a clock that ignores the
        // scale.
        Clock.Scale = 0;
        Input.Feed.SetKey(Key.Right, true);
        var steps = new List<float>();
        // t is the time before the frame, so a step in the very first frame is noted as 0.
        for (var t = 0f; t < 1; t += Frame)
        {
            _world.Frame(Frame);
            if (Nav.Direction == NavDirection.Right)
                steps.Add(t);
        }

        // 0, then 0.4 later, then every 0.12: 0, 0.4, 0.52, 0.64, 0.76, 0.88, 1.0 at most.
        Assert.InRange(steps.Count, 6, 7);
        Assert.Equal(0, steps[0], 3);
        // A step can fall only on a frame, so the gap may miss the exact delay by about one frame
        // either way.
        Assert.InRange(steps[1], Nav.RepeatDelay - Frame, Nav.RepeatDelay + 1.5f * Frame);
        Assert.InRange(steps[2] - steps[1], Nav.RepeatInterval - Frame, Nav.RepeatInterval + 1.5f * Frame);

        // A new direction steps at once, without waiting for the repeat delay, and the frame after
        // it gives none.
        Input.Feed.SetKey(Key.Right, false);
        Input.Feed.SetKey(Key.Up, true);
        _world.Frame(Frame);
        Assert.Equal(NavDirection.Up, Nav.Direction);
        _world.Frame(Frame);
        Assert.Equal(NavDirection.None, Nav.Direction);
    }

    [Fact]
    public void TabGoesInOrderAndPressBackAndPagesComeFromPadAndKeysAlike()
    {
        var feed = Input.Feed;
        feed.SetKey(Key.Tab, true);
        _world.Frame(Frame);
        Assert.Equal(1, Nav.Tab);
        feed.SetKey(Key.Tab, false);
        feed.SetKey(Key.Shift, true);
        // This frame lets Nav see Tab released and Shift down, so the next Tab is a new press that
        // goes backwards.
        _world.Frame(Frame);
        feed.SetKey(Key.Tab, true);
        _world.Frame(Frame);
        Assert.Equal(-1, Nav.Tab);
        feed.ReleaseAll();

        // Three ways to do the same: pad only, keys only, and a key together with the pad.
        foreach (var (press, back, page) in new (Action, Action, Action)[]
        {
            (() => feed.SetPadButton(PadButton.South, true), () => feed.SetPadButton(PadButton.East, true),
                () => feed.SetPadButton(PadButton.RightShoulder, true)),
            (() => feed.SetKey(Key.Enter, true), () => feed.SetKey(Key.Escape, true), () => feed.SetKey(Key.E, true)),
            (() => feed.SetKey(Key.Space, true), () => feed.SetPadButton(PadButton.East, true),
                () => feed.SetPadButton(PadButton.RightShoulder, true)),
        })
        {
            press();
            _world.Frame(Frame);
            Assert.True(Nav.Press && Nav.PressHeld && !Nav.Back);
            // Press lasts for one frame, while PressHeld stays on for as long as the button is
            // down.
            _world.Frame(Frame);
            Assert.True(!Nav.Press && Nav.PressHeld);
            back();
            page();
            _world.Frame(Frame);
            Assert.True(Nav.Back);
            Assert.Equal(1, Nav.Page);
            // The frame after the release has to show nothing, so the next round starts from rest.
            feed.ReleaseAll();
            _world.Frame(Frame);
            Assert.False(Nav.Any);
        }

        // Q and the left shoulder both turn a page back, yet pressed together they give -1 and not
        // -2.
        feed.SetKey(Key.Q, true);
        feed.SetPadButton(PadButton.LeftShoulder, true);
        _world.Frame(Frame);
        Assert.Equal(-1, Nav.Page);
    }
}
