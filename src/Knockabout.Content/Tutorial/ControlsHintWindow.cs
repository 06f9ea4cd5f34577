/*
 * Lays out the hint for the first fight: the goal on top, a card with three sections for moving,
 * attacking and the mouse, and the line about starting below. Section makes each captioned well,
 * and AddMoveKeys and AddMouse fill theirs. The hint's node and a tap catcher stretched over the
 * panel go into the refs, which the logic component receives last.
 */
namespace Knockabout.Content;

/// <summary>The card over the first fight that shows the goal, the keys and the mouse.</summary>
public static class ControlsHintWindow
{
    private const float KeySize = 46;

    public static void Build(Panel panel)
    {
        var hint = panel.AddBox("Hint");
        hint.AddTitle("tutorial_goal", 50).Band(Anchor.Top, 70, y: 26, margin: 120);

        // Read from the right, moving comes first; the keys themselves keep the keyboard's layout.
        var card = hint.AddPlate("Card", Theme.Frame, 740, 176).Dock(Anchor.Bottom, 0, 62).MirroredPlaces();
        AddMoveKeys(Section(card, "tutorial_move", Anchor.Left, 250));
        var attack = Section(card, "tutorial_attack", Anchor.Center, 216);
        attack.AddKeyCap(Key.Space, 168, KeySize, PadButton.South);
        AddMouse(Section(card, "tutorial_mouse", Anchor.Right, 250));
        hint.AddTerm("tutorial_start", 30).Sized(760, 44).Dock(Anchor.Bottom, 0, 12).Pulsing();

        var refs = panel.Node.Add(new ControlsHintViewRefs
        {
            landscapeHintObj = hint.Node,
            tapCatcher = panel.AddPart("Dismiss Hint", new SpriteTapCatcher()).Stretch(),
        });
        panel.Node.Add(new ControlsHintViewLogic { refs = refs });
    }

    private static Widget Section(Image card, string term, Vector2 side, float width)
    {
        // The sections come out 230, 196 and 230 wide. With 16 kept at both edges of the 740 card,
        // the gaps between them are 26 each, so a wider section eats into these.
        var section = card.AddBox(term).Sized(width - 20, 146).Dock(side, side == Anchor.Center ? 0 : 16, 3);
        section.AddTerm(term, 26).Band(Anchor.Top, 32);
        // Returns the well, not the section, so callers place their content below the caption.
        return section.AddImage("Well", Theme.Well).Stretch(0, 34, 0, 0).Widget;
    }

    // With a pad in the hand, its stick and its cross stand in for the keys.
    private static void AddMoveKeys(Widget well)
    {
        // A key plus a gap of 3, so 49 from centre to centre. W sits at 24.5 above the middle and
        // A, S and D at 24.5 below, which centres the two rows in the well.
        const float Step = KeySize + 3;
        well.KeptLeftToRight();
        // The keys get a box of their own so that AddPadPictures can be given them as one widget.
        var keys = well.AddBox("Keys");
        AddKey(keys, Key.W, 0, Step / 2);
        AddKey(keys, Key.A, -Step, -Step / 2);
        AddKey(keys, Key.S, 0, -Step / 2);
        AddKey(keys, Key.D, Step, -Step / 2);
        well.AddPadPictures(keys, PadGlyphs.Stick, PadGlyphs.Cross4);
    }

    private static void AddMouse(Widget well)
    {
        well.MirroredPlaces();
        well.AddIcon(new Emoji("computer-mouse"), 60).Dock(Anchor.Left, 8)
            .With(new Idle { Bob = new Vector2(5, 0), Period = 1.6f });
        // The text starts at 72, just past the mouse picture, which ends at 68 when at rest.
        well.AddParagraph("tutorial_mouse_how", 19).Stretch(72, 6, 8, 6);
    }

    private static void AddKey(Widget well, Key key, float x, float y) =>
        well.AddKeyCap(key, KeySize, KeySize).At(Anchor.Center, x, y);
}
