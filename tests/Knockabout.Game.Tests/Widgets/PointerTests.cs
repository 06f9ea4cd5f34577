/*
 * Feeds mouse, wheel and keyboard input to the controls and checks what they report. The
 * constructor gives every test a holder with one button in the middle of the screen and a count of
 * its clicks; a test adds an obstacle or another control, sends input through the helpers of
 * CanvasScene and reads the state after some frames. The order of input matters, since a press
 * left held by one step is carried on or released by a later one.
 */
namespace Knockabout.Game.Tests;

public sealed class PointerTests : CanvasScene
{
    private readonly Widget _holder;
    private readonly MyButton _button;
    private int _clicks;

    /// <summary>
    /// xUnit makes a new instance for each case, so the count starts at zero every time. The button
    /// can be clicked by mouse or by Space.
    /// </summary>
    public PointerTests()
    {
        _holder = Canvas.AddBox("Holder");
        _button = _holder.AddButton<MyButton>("Go", Theme.Gold, 200, 80).OnKey(Key.Space);
        _button.Clicked.Add(() => _clicks++);
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("picture on top", true)]
    [InlineData("lifted over a shade", true)]
    [InlineData("shade", false)]
    [InlineData("locked", false)]
    [InlineData("masked away", false)]
    [InlineData("scaled to zero", false)]
    public void MouseKeyAndProbeAgreeOnWhatCanBeClicked(string obstacle, bool reached)
    {
        // "lifted over a shade" contains the word too, so it gets the same solid shade and differs
        // only by the button's sort order.
        if (obstacle.Contains("shade"))
            Canvas.AddBox("Shade").Solid();
        switch (obstacle)
        {
            case "picture on top": Canvas.AddImage("Picture", Theme.Shade); break;
            case "lifted over a shade": _button.Widget.SortOrder = 1; break;
            case "locked": _button.Interactable = false; break;
            // The mask reaches 25 from the holder's centre, while the button now spans 200 to 400
            // from it, so no part of it shows.
            case "masked away": _holder.Sized(50, 50).With(new Mask()); _button.At(Anchor.Center, 300); break;
            case "scaled to zero": _holder.Node.LocalScale = Vector3.Zero; break;
        }

        Click(_button);
        Tap(Key.Space);

        // One click and one key press make two, or none where the button is out of reach. A count
        // of one would mean that mouse and key disagree.
        Assert.Equal(reached ? 2 : 0, _clicks);
        Assert.Equal(reached, WidgetProbe.Clickable().Contains(WidgetProbe.Find("Holder/Go")!));
    }

    [Fact]
    public void AButtonIsHeldUntilReleaseAndNotClickedFromOutside()
    {
        // The button reaches only 100 to each side, so the pointer is well outside it while still
        // held down.
        Drag(CenterOf(_button), new(400, 0), release: false);
        Assert.True(_button.isPressed);

        Mouse(Input.Pointer, down: false);
        Assert.False(_button.isPressed);
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void AListScrollsByDragWheelAndCodeWithoutClickingItsButtons()
    {
        var list = Canvas.AddScrollRow("List", spacing: 0, padding: 0).Sized(400, 100);
        var occlusion = list.Node.Add<ScrollOcclusion>();
        // The button goes in before the filler and is therefore the first item, the one that
        // leaves the view when the list scrolls to its end.
        _button.Node.SetParent(list.Content.Node);
        list.Content.AddBox("Filler").Sized(1200, 80);
        var reported = -1f;
        list.Scrolled.Add(position => reported = position);
        Frames();

        Drag(CenterOf(_button), new(-100, 0));
        Frames(120);
        Assert.Equal(0, _clicks);
        // The content is 1400 wide in a view of 400, so dragging 100 accounts for only 0.1.
        // Reaching 0.12 shows that the list runs on after release.
        Assert.InRange(reported, 0.12f, 0.5f);

        list.Position = 1;
        occlusion.Add(_button.Widget);
        occlusion.Begin();
        // A row gives inactive children no room. Left on, the layout would close the gap of the
        // hidden button and shift the rest.
        list.Content.Node.Require<RowLayout>().Enabled = list.Content.Node.Require<ContentFitter>().Enabled = false;
        Frames();
        Assert.Equal(1, reported, 3);
        Assert.False(_button.Node.Active);

        // Brings the pointer over the list before the wheel turns.
        Mouse(CenterOf(list), down: false);
        Input.Feed.TurnWheel(30);
        Frames(120);
        Assert.Equal(0, reported, 3);
        Assert.True(_button.Node.Active);
    }

    [Fact]
    public void AListFadesOnlyAtTheEdgesBeyondWhichMoreOfItLies()
    {
        var list = Canvas.AddScrollRow("List", spacing: 0, padding: 0).Sized(400, 100);
        var filler = list.Content.AddImage("Filler", Theme.Well).Sized(1200, 80);
        var faded = new List<(float Left, float Right)>();
        foreach (var position in new[] { 0f, 0.5f, 1f })
        {
            list.Position = position;
            Frames();
            var item = WidgetSystem.Current.CollectItems().Single(each => each.Graphic.Node == filler.Node);
            // The feather is in screen units, and dividing by the canvas scale makes it comparable
            // with EdgeFade.
            faded.Add((item.Feather.Left / Canvas.Scale, item.Feather.Right / Canvas.Scale));
        }

        Assert.Equal([(0, list.EdgeFade), (list.EdgeFade, list.EdgeFade), (list.EdgeFade, 0)], faded);
    }

    [Fact]
    public void TypingReachesTheFieldAlone()
    {
        var close = Canvas.AddCloseButton().At(Anchor.TopLeft, 50, -50);
        close.Clicked.Add(() => _clicks++);
        var field = Canvas.AddTextField("Name", 200, maxLength: 5).At(Anchor.Bottom, 0, 50);
        List<string> ended = [];
        field.EditEnded.Add(ended.Add);

        Click(field);
        // The emoji counts as two, so "abc" and the emoji fill the limit of 5 and "def" is
        // dropped. Backspace then removes the whole emoji, leaving "abc".
        Input.Feed.Type("abc😀def");
        Tap(Key.Space);
        Tap(Key.Backspace);
        Tap(Key.Enter);
        Click(field);
        // Escape discards the "x" and still reports the end of the edit, with the old text. Only
        // the next Escape, with no field being edited, reaches the close button.
        Input.Feed.Type("x");
        Tap(Key.Escape);
        Assert.Equal(["abc", "abc"], ended);
        Assert.Equal(0, _clicks);

        Tap(Key.Escape);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void ControlsFollowThePointer()
    {
        var stick = Canvas.AddJoystick("Stick");
        var slider = Canvas.AddSlider("Volume", Theme.Gold, 226).At(Anchor.Top, 0, -50);
        var dropdown = Canvas.AddDropdown("Clip", 200).At(Anchor.TopLeft, 150, -50);
        dropdown.SetOptions(["Jab", "Hook"]);

        // The pointer ends far below the slider and still drives it. Ending 50 right of the middle
        // gives 0.75, so the handle's travel is 200 of the 226.
        Drag(CenterOf(slider), new(50, -200));
        Assert.Equal(0.75f, slider.Value, 2);

        Click(dropdown);
        Click(WidgetProbe.Find("Hook")!);
        Assert.Equal(1, dropdown.Value);

        Drag(new(900, 200), new(0, 300), release: false);
        AssertNear(Vector2.UnitY, stick.Direction);

        // What steers a body before the frame's updates has the frame's own drag.
        var beforeUpdates = Vector2.Zero;
        Physics.Current.BeforeStep.Add(_ => beforeUpdates = stick.Direction);
        // The pointer is still held from the press at (900, 200), so this point is straight to its
        // right.
        Input.Feed.MovePointer(new(1200, 200));
        World.Current.Frame(Clock.FixedStep);
        AssertNear(Vector2.UnitX, beforeUpdates);
        // Clears the direction although the pointer is still down, and the following frames must
        // not bring it back.
        stick.ResetInput();
        Frames();
        AssertNear(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void APanelAnimatesWhileTimeStandsAndAShowCancelsItsHide()
    {
        var panel = _holder.Node.Add<Panel>();
        var hidden = 0;
        panel.Hidden.Add(() => hidden++);
        Clock.Scale = 0;
        panel.Show(instantly: true);
        // Show has to make the panel interactable again, or the click below would not count.
        panel.Interactable = false;

        panel.Hide();
        Frames(3);
        panel.Show();
        Frames(60);
        Click(_button);
        Assert.Equal((1, 0), (_clicks, hidden));

        panel.Hide();
        // This click comes while the panel is on its way out and must not be counted, though the
        // button is still there.
        Click(_button);
        Frames(60);
        Assert.Equal((1, 1, false), (_clicks, hidden, _holder.Node.Active));
    }

    [Fact]
    public void ABlockEndsWhenAnyBlockerComesOrGoes()
    {
        _button.Blockable();
        var other = Canvas.AddButton("Other", null, 10, 10).At(Anchor.Top).Blockable();
        var unblocks = 0;
        ButtonBlocker.OnButtonsUnblocked.Add(() => unblocks++);

        ButtonBlocker.ForceBlockAllBtns();
        Click(_button);
        // Switching the other button off already ends the block. Switching it on again must not
        // report a second unblocking.
        other.Node.Active = false;
        other.Node.Active = true;
        Click(_button);

        Assert.Equal((1, 1), (_clicks, unblocks));
    }

    [Fact]
    public void ADragAreaReportsMovementAndTheWheelAsAPinch()
    {
        var area = Canvas.AddPart("Area", new InputRectTransform()).Stretch();
        var (moved, zoomed) = (Vector2.Zero, 0f);
        area.OnDragging.Add(() => moved += area.lookDelta);
        area.OnZooming.Add(() => zoomed += area.zoomDelta);

        Drag(new(100, 100), new(200, 0), release: false);
        // The first 20 of the 200 are not reported as movement.
        AssertNear(new(180, 0), moved);

        Mouse(Input.Pointer, down: false);
        Input.Feed.TurnWheel(-1);
        Frames(2);
        // A turn of -1 gives a positive zoom, and two frames later the area is back at rest.
        Assert.True(zoomed > 0 && area is { isDragging: false, isZooming: false, zoomDelta: 0 });
    }
}
