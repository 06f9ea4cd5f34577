/*
 * Checks how WidgetSystem chooses, moves and presses the focus for keys, pad and mouse. The tests
 * put controls on the inherited Canvas, run frames to lay them out, feed input and read Focused or
 * the names that the click handlers added to _clicks. Build creates the named layouts and Named
 * finds their controls again. The first key or pad touch only brings the focus to light, so
 * several tests spend a tap on it before the moves that count.
 */
namespace Knockabout.Game.Tests;

public sealed class FocusTests : CanvasScene
{
    /// <summary>
    /// Holds button names in the order of their clicks. xUnit makes a new instance for each test
    /// case, so it starts empty.
    /// </summary>
    private readonly List<string> _clicks = [];

    private static WidgetSystem Widgets => WidgetSystem.Current;

    private string? Focused => Widgets.Focused?.Node.Name;

    /// <summary>
    /// A row holds the layout for Build, the control to start from, the direction and the control
    /// expected. The same name twice means there is nothing that way.
    /// </summary>
    public static TheoryData<string, string, NavDirection, string> Neighbours => new()
    {
        // A grid of three by three, 100 apart: the next cell each way, and nothing beyond an edge.
        { "grid", "g11", NavDirection.Right, "g21" },
        { "grid", "g11", NavDirection.Left, "g01" },
        { "grid", "g11", NavDirection.Up, "g12" },
        { "grid", "g11", NavDirection.Down, "g10" },
        { "grid", "g00", NavDirection.Left, "g00" },
        { "grid", "g22", NavDirection.Up, "g22" },
        // A row: the next, never the one after it, whichever is wider.
        { "row", "r0", NavDirection.Right, "r1" },
        { "row", "r1", NavDirection.Right, "r2" },
        { "row", "r2", NavDirection.Left, "r1" },
        // A list with its close button above its top right corner.
        { "list", "l0", NavDirection.Down, "l1" },
        { "list", "l3", NavDirection.Up, "l2" },
        { "list", "l0", NavDirection.Up, "Close" },
        { "list", "Close", NavDirection.Down, "l0" },
        { "list", "l2", NavDirection.Right, "Close" },
        { "list", "l2", NavDirection.Left, "l2" },
        // Rows set off by half a cell: down goes to the nearer below, and back up to the cell above it.
        { "bricks", "a0", NavDirection.Down, "b0" },
        { "bricks", "a1", NavDirection.Down, "b1" },
        { "bricks", "a2", NavDirection.Down, "b2" },
        { "bricks", "b1", NavDirection.Right, "b2" },
        { "bricks", "b2", NavDirection.Up, "a2" },
        // A big card beside a column of small buttons: across to the card and back to the one in line.
        { "card", "s0", NavDirection.Left, "Card" },
        { "card", "s2", NavDirection.Left, "Card" },
        { "card", "Card", NavDirection.Right, "s1" },
    };

    [Theory]
    [MemberData(nameof(Neighbours))]
    public void ADirectionGoesToTheNearestControlThatWay(string layout, string from, NavDirection direction, string expected)
    {
        Build(layout);
        Frames(2);
        Assert.True(Widgets.Focus(Named(from)));

        // FocusNeighbour gives null when nothing lies that way; the starting name then stands in,
        // as for "g00" to the left.
        Assert.Equal(expected, Widgets.FocusNeighbour(direction)?.Node.Name ?? from);
    }

    [Fact]
    public void ArrowsAndStickWalkAfterTheFirstTouchAndTabGoesInReadingOrderRoundAndBack()
    {
        Build("grid");
        Frames(2);
        Widgets.Focus(Named("g11"));
        // The first arrow only shows the focus, which stays on g11; the second one moves it to
        // g21.
        Tap(Key.Right);
        Assert.Equal("g11", Focused);
        Tap(Key.Right);
        Assert.Equal("g21", Focused);
        // One push of the stick and its return make one step. Up raises the second digit, from g21
        // to g22.
        Input.Feed.SetPadStick(new Vector2(0, 1));
        Frames();
        Input.Feed.SetPadStick(Vector2.Zero);
        Frames();
        Assert.Equal("g22", Focused);

        var order = new List<string>();
        // The top row is g02, g12, g22. The focus stands at its end, so Tab starts with g01, wraps
        // from g20 to g02 and is back on g22 after nine steps.
        for (var i = 0; i < 9; i++)
        {
            Tap(Key.Tab);
            order.Add(Focused!);
        }
        Assert.Equal(["g01", "g11", "g21", "g00", "g10", "g20", "g02", "g12", "g22"], order);
        Input.Feed.SetKey(Key.Shift, true);
        Tap(Key.Tab);
        Assert.Equal("g12", Focused);

        // Read from the right, a row is walked from its right end.
        Input.Feed.SetKey(Key.Shift, false);
        Widgets.ReadsFromRight = true;
        Tap(Key.Tab);
        // From g12 the walk now goes left to g02, the end of that row, and then to the right end
        // of the row below, g21.
        Assert.Equal("g02", Focused);
        Tap(Key.Tab);
        Assert.Equal("g21", Focused);
    }

    [Fact]
    public void PressWorksTheFocusAsAClickDoesAndTakesEnterFromAButtonOfItsOwn()
    {
        Build("row");
        var accept = Named<Button>("r2").OnKey(Key.Enter);
        // Shift moves nothing by itself but counts as the first touch, which brings up the focus
        // on r2.
        Tap(Key.Shift);
        Assert.Equal("r2", Focused);

        Tap(Key.Left);
        Assert.Equal("r1", Focused);
        // Enter belongs to r2 as its own key, yet the focused r1 takes it. Holding it only holds
        // the button; the click comes with the release.
        Input.Feed.SetKey(Key.Enter, true);
        Frames(2);
        Assert.True(Named("r1").IsHeld);
        Assert.Empty(_clicks);
        Input.Feed.SetKey(Key.Enter, false);
        Frames(2);
        Assert.Equal(["r1"], _clicks);

        // Space and the pad's South each add one more click of r1. The list has no r2 in it, so
        // its own Enter did not fire.
        Tap(Key.Space);
        PadTap(PadButton.South);
        Assert.Equal(["r1", "r1", "r1"], _clicks);
        Assert.False(accept.IsHeld);
    }

    [Fact]
    public void FocusNeverLandsOnWhatIsHiddenLockedOrUnderAPopUpAndComesBackWhenItCloses()
    {
        Build("row");
        Named("r0").Interactable = false;
        Named("r2").LooksLocked = true;
        var hidden = Canvas.AddButton("Hidden", Theme.Blue, 80, 60).At(Anchor.Center, 0, -200);
        hidden.Node.Active = false;
        Tap(Key.Shift);
        // Of the five buttons, r0 is not interactable, r2 looks locked and Hidden is inactive,
        // which leaves two. The names are sorted because the order is not what is tested.
        Assert.Equal(["r1", "r3"], Widgets.Focusable().Select(control => control.Node.Name).Order());

        Widgets.Focus(Named("r3"));
        var popup = Canvas.AddBox("Popup").Stretch();
        popup.AddShade();
        var yes = popup.AddButton("Yes", Theme.Green, 200, 80).At(Anchor.Center, -120);
        // The main action gets the focus when the pop-up appears, though Yes was added before it.
        popup.AddButton("No", Theme.Red, 200, 80).At(Anchor.Center, 120).IsMainAction = true;
        Frames(2);
        Assert.Equal("No", Focused);
        Assert.Equal(["No", "Yes"], Widgets.Focusable().Select(control => control.Node.Name).Order());
        Tap(Key.Left);
        Assert.Equal("Yes", Focused);

        // With the pop-up gone, the focus returns to r3, where it was before, and not to some
        // default control.
        popup.Node.Destroy();
        Frames(2);
        Assert.Equal("r3", Focused);
        _ = yes;
    }

    [Fact]
    public void LeftAndRightChangeSlidersAndSwitchesAndAtASlidersEndTheMoveGoesOn()
    {
        var slider = Canvas.AddSlider("Volume", Theme.Green, 300).At(Anchor.Center, 0, 60);
        var toggle = Canvas.AddCheckBox("Haptics").At(Anchor.Center, 0, -60);
        var neighbour = Canvas.AddButton("Beside", Theme.Blue, 80, 60).At(Anchor.Center, 300, 60);
        slider.Value = 0.9f;
        Frames(2);
        Widgets.Focus(slider);
        // The tabs get the first touch out of the way, so that the next arrow acts at once; the
        // focus is then put back on the slider.
        Tap(Key.Tab);
        Tap(Key.Tab);
        Tap(Key.Tab);
        Widgets.Focus(slider);

        // One press changes the value by 0.1: 0.9 to 0.8, then by two steps to 1. At the end a
        // further Right has nothing to change and moves the focus to the button beside it.
        Tap(Key.Left);
        Assert.Equal(0.8f, slider.Value, 3);
        Tap(Key.Right);
        Tap(Key.Right);
        Assert.Equal(1, slider.Value, 3);
        Tap(Key.Right);
        Assert.Same(neighbour, Widgets.Focused);

        Widgets.Focus(toggle);
        // Right sets the switch on and Left sets it off, and Enter then turns it on again.
        Tap(Key.Right);
        Assert.True(toggle.IsOn);
        Tap(Key.Left);
        Assert.False(toggle.IsOn);
        Tap(Key.Enter);
        Assert.True(toggle.IsOn);
    }

    [Fact]
    public void AListScrollsToKeepTheFocusInViewDownToItsLastItem()
    {
        // Three items fill the view exactly, 3 x 60 + 2 x 10 = 200, so from the fourth on the list
        // has to scroll.
        var list = Canvas.AddScrollColumn("List", spacing: 10, padding: 0).Sized(300, 200);
        for (var i = 0; i < 12; i++)
        {
            // Declared inside the loop, so each handler keeps its own name; the loop variable
            // would read 12 in all of them.
            var name = $"Item {i}";
            list.Content.AddButton(name, Theme.Blue, 280, 60).Clicked.Add(() => _clicks.Add(name));
        }
        Frames(3);
        Widgets.Focus(Named("Item 0"));
        // Spent on showing the focus, so the loop's eleven moves go from Item 0 to Item 11.
        Tap(Key.Down);
        for (var i = 0; i < 11; i++)
        {
            Tap(Key.Down);
            var place = Named($"Item {i + 1}").Widget.ScreenBounds;
            Assert.Equal($"Item {i + 1}", Focused);
            // The view is grown by one unit to allow for rounding in the scrolled position.
            Assert.True(list.Viewport.ScreenBounds.Grown(1).Contains(place), $"Item {i + 1} at {place} is out of view.");
        }
        Tap(Key.Enter);
        Assert.Equal(["Item 11"], _clicks);
    }

    [Fact]
    public void ShouldersAndQAndETurnTheTabsOfTheFocusedWindow()
    {
        var window = Canvas.AddBox("Shop").Stretch();
        var tabs = window.Node.Add(new Pages());
        var names = new[] { "Common", "Rare", "Epic" };
        for (var i = 0; i < names.Length; i++)
        {
            var tab = window.AddButton(names[i], Theme.Blue, 120, 50).At(Anchor.Top, -150 + 150 * i, -40);
            tab.Clicked.Add(() => _clicks.Add(tab.Node.Name));
            // The tabs are added in the order in which the shoulders go through them.
            tabs.Add(tab);
        }
        window.AddButton("Buy", Theme.Green, 200, 80).IsMainAction = true;
        Frames(2);

        // Starting from Common, E clicks Rare and the shoulder Epic. The second shoulder press is
        // at the last tab and clicks nothing, and Q goes back to Rare: three clicks from four
        // presses.
        Tap(Key.E);
        PadTap(PadButton.RightShoulder);
        PadTap(PadButton.RightShoulder);
        Tap(Key.Q);
        Assert.Equal(["Rare", "Epic", "Rare"], _clicks);
        Assert.Equal("Buy", Focused);
    }

    [Fact]
    public void TheRingShowsForKeysAndPadOnlyAndTheFightsOwnControlsTakeNoFocus()
    {
        // PointerOnly keeps the controls below it out of the focus, but a button's own key still
        // works, as Space shows.
        var hud = Canvas.AddBox("Hud").Stretch().With(new PointerOnly());
        var attack = hud.AddButton("Attack", Theme.Red, 120, 120).OnKey(Key.Space).At(Anchor.BottomRight, -100, 100);
        attack.Clicked.Add(() => _clicks.Add("Attack"));
        Frames(2);
        Assert.False(Widgets.HasFocusTargets);
        Tap(Key.Space);
        Assert.Equal(["Attack"], _clicks);
        // The mouse becomes the device last used, so the pause box opens without showing the
        // focus.
        Mouse(new Vector2(10, 10), down: false);

        var pause = Canvas.AddBox("Pause").Stretch();
        pause.AddShade();
        var close = pause.AddCloseButton().At(Anchor.Center, 200, 100);
        close.Clicked.Add(() => _clicks.Add("Close"));
        pause.AddButton("Resume", Theme.Green, 200, 80).IsMainAction = true;
        Frames(2);
        Assert.False(Widgets.FocusShown);
        // The first touch only shows the focus on Resume; it does not move down from it.
        PadTap(PadButton.Down);
        Assert.Equal("Resume", Focused);
        Assert.True(Widgets.FocusShown);
        // An item whose graphic has no node does not come from a control on the canvas; while the
        // ring shows there must be at least two.
        Assert.True(Widgets.CollectItems().Count(item => item.Graphic.Node is null) >= 2);
        // East clicks the close button although the focus is on Resume.
        PadTap(PadButton.East);
        Assert.Equal(["Attack", "Close"], _clicks);

        // Moving the mouse hides the ring but leaves the focus where it was.
        Mouse(new Vector2(20, 20), down: false);
        Assert.False(Widgets.FocusShown);
        Assert.Equal("Resume", Focused);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MashingTheAttackOnThroughAFightsEndPressesNothingUntilTheHandRests(bool pad)
    {
        var hud = Canvas.AddBox("Hud").Stretch().With(new PointerOnly());
        hud.AddButton("Attack", Theme.Red, 120, 120).OnKey(Key.Space).At(Anchor.BottomRight, -100, 100);
        Frames(2);
        // A press is down and then up for the given frames, at 60 a second: 6 frames are 0.1
        // seconds each way, and 25 about 0.42.
        void Mash(int presses, int frames = 6)
        {
            for (var i = 0; i < presses; i++)
            {
                Attack(pad, true);
                Frames(frames);
                Attack(pad, false);
                Frames(frames);
            }
        }
        Mash(10);

        // The fight ends under the hand: its controls go, and the result comes up with its main action focused.
        hud.Node.Active = false;
        var result = Canvas.AddBox("Result").Stretch();
        var claim = result.AddButton("Claim", Theme.Green, 200, 80);
        claim.IsMainAction = true;
        claim.Clicked.Add(() => _clicks.Add("Claim"));
        // Held long and let go at once, as a hand does between blows, and mashed quickly: all still the attack.
        Mash(3, frames: 25);
        Mash(20);
        // The focus is already on Claim, so the mashed presses would have clicked it if they were
        // not held back.
        Assert.Equal("Claim", Focused);
        Assert.Empty(_clicks);

        // With the 6 frames after the last release this makes 42 frames, or 0.7 seconds, without a
        // press. That counts as rest, while the pauses of 25 frames above did not.
        Frames(36);
        Mash(1);
        Assert.Equal(["Claim"], _clicks);
    }

    /// <summary>
    /// Only sets the state; the caller has to run the frames in which it is seen.
    /// </summary>
    private static void Attack(bool pad, bool down)
    {
        if (pad)
            Input.Feed.SetPadButton(PadButton.South, down);
        else
            Input.Feed.SetKey(Key.Space, down);
    }

    /// <summary>
    /// The pad's counterpart of Tap: both changes are fed before the first frame runs.
    /// </summary>
    private void PadTap(PadButton button)
    {
        Input.Feed.SetPadButton(button, true);
        Input.Feed.SetPadButton(button, false);
        Frames(3);
    }

    private Control Named(string name) => Named<Control>(name);

    /// <summary>
    /// Single throws if no control or more than one has the name, so names must be unique among the
    /// controls on the canvas.
    /// </summary>
    private T Named<T>(string name) where T : Control => Canvas.Node.FindAllBelow<T>().Single(control => control.Node.Name == name);

    /// <summary>
    /// Places the button by its offset from the canvas centre, with y upwards, and has its clicks
    /// noted under its name.
    /// </summary>
    private void Add(string name, float x, float y, float width = 80, float height = 60)
    {
        var button = Canvas.AddButton(name, Theme.Blue, width, height).At(Anchor.Center, x, y);
        button.Clicked.Add(() => _clicks.Add(name));
    }

    /// <summary>
    /// The positions here are what the expected neighbours rest on, so a change to one may change a
    /// row of the table. An unknown layout builds nothing, and Named then throws.
    /// </summary>
    private void Build(string layout)
    {
        switch (layout)
        {
            case "grid":
                // The first digit is the column from the left and the second the row from the
                // bottom: g00 lies at -100, -100 and g12 at 0, 100.
                for (var x = 0; x < 3; x++)
                    for (var y = 0; y < 3; y++)
                        Add($"g{x}{y}", (x - 1) * 100, (y - 1) * 100);
                break;
            case "row":
                // The widths differ on purpose for the nearest-neighbour rule: r2 is the widest,
                // and from r0 its centre is 300 away against 120 for r1.
                Add("r0", -300, 0);
                Add("r1", -180, 0, width: 120);
                Add("r2", 0, 0, width: 200);
                Add("r3", 200, 0);
                break;
            case "list":
                for (var i = 0; i < 4; i++)
                    Add($"l{i}", 0, 100 - i * 80, width: 300);
                // To the right of the column and above its first item, so it can be reached both
                // up from l0 and right from l2.
                Add("Close", 200, 190, width: 56, height: 56);
                break;
            case "bricks":
                for (var i = 0; i < 4; i++)
                    Add($"a{i}", -225 + i * 150, 60, width: 120);
                // The shift by 5 breaks the ties. a1 at -75 is 80 from b0 at -155 and 70 from b1
                // at -5; without the shift both would be 75 away.
                for (var i = 0; i < 3; i++)
                    Add($"b{i}", -150 + i * 150 - 5, -60, width: 120);
                break;
            case "card":
                // The card spans the height of all three buttons, but its centre is level with s1,
                // which is where Right leads back to.
                Add("Card", -200, 0, width: 200, height: 300);
                for (var i = 0; i < 3; i++)
                    Add($"s{i}", 40, 100 - i * 100);
                break;
        }
    }
}
