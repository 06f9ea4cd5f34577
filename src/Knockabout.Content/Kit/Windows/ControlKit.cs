/*
 * Assembles each control from plain widgets and then gives the control component references to the
 * parts it drives, such as a slider's fill and handle or a drop-down's list and row. The
 * components hold the behaviour; the methods here settle only structure, sizes and starting state.
 * Most inner measures are fractions of the height passed in, so a control keeps its proportions
 * when resized.
 */
namespace Knockabout.Content;

/// <summary>Switches, sliders, text fields, drop-down lists and the joystick.</summary>
public static class ControlKit
{
    extension(Component parent)
    {
        public Toggle AddCheckBox(string name, float size = 44)
        {
            var toggle = parent.AddPart(name, new Toggle()).Sized(size, size)
                .With(new Image { Picture = Theme.Pill with { Radius = 10 } });
            toggle.OnMark = toggle.AddIcon(new Glyph("check"), size * 0.66f, "On").Tinted(Theme.Green.Top).Off().Node;
            return toggle;
        }

        /// <summary>A slider; without a knob it is a bar that only code moves.</summary>
        public Slider AddSlider(string name, PlateStyle color, float width, float height = 26, bool knob = true)
        {
            // With a knob the control is taller than its track, so that the knob lies within it:
            // at height 26 it is 44.2 high for a knob of 41.6.
            var slider = parent.AddPart(name, new Slider { Interactable = knob }).Sized(width, knob ? height * 1.7f : height);
            var track = slider.AddImage("Track", Theme.Track).Band(Anchor.Center, height);
            slider.Fill = track.AddBox("Range").Stretch(3).AddImage("Fill", color.Flat).Widget;
            // The rail ends half a track height short of each end, 13 at the default height, which
            // keeps the knob's centre inside the track's rounded ends. A bar without a knob gets
            // no Handle.
            if (knob)
                slider.Handle = track.AddBox("Rail").Stretch(new Insets(height / 2, 0))
                    .AddIcon(Drawings.StickKnob, height * 1.6f, "Knob").Widget;
            return slider;
        }

        public TextField AddTextField(
            string name, float width, float height = 48, string? placeholderTerm = null, int maxLength = 16)
        {
            var field = parent.AddPart(name, new TextField { MaxLength = maxLength }).Sized(width, height)
                .With(new Image { Picture = Theme.Pill });
            field.Label = field.AddLabel("Text", height * 0.52f).Stretch(new Insets(height * 0.45f, 2));
            // What a player types is shown as it stands, not read as markup.
            field.Label.Rich = false;
            field.Caret = field.Label.AddPlate("Caret", Theme.Plain, 3, height * 0.56f).Off().Widget;
            if (placeholderTerm != null)
                field.Placeholder = field.Label.AddTerm(placeholderTerm, height * 0.48f).Tinted(Theme.PaleText.WithAlpha(0.6f))
                    .Node;
            return field;
        }

        public Dropdown AddDropdown(string name, float width, float height = 52)
        {
            var dropdown = parent.AddPart(name, new Dropdown { Feedback = 0 }).Sized(width, height)
                .With(new Image { Picture = Theme.Blue });
            var face = dropdown.AddFace();
            face.AddIcon(new Glyph("chevron-down"), 20).Dock(Anchor.Right, 16);
            dropdown.Caption = face.AddLabel("Caption", 24).Stretch(16, 0, 46, 0);

            // Hangs 4 below the control, outside its own rectangle, and starts hidden.
            var list = dropdown.AddImage("List", Theme.Card).Band(Anchor.Top, 280, y: height + 4).Off();
            // Lifts the open list over widgets that are added after the drop-down and would
            // otherwise cover it.
            list.Widget.SortOrder = short.MaxValue;
            dropdown.List = list.Node;
            // A hidden pattern for the options. Its width can be 0 because the scroll column makes
            // its items as wide as the list.
            dropdown.Row = list.AddScrollColumn("Options", spacing: 4).Stretch(2, 4, 2, 12)
                .Content.AddButton("Option", Theme.Well, 0, 40).Off();
            dropdown.Row.AddLabel("Text", 22).Stretch(new Insets(10, 0));
            return dropdown;
        }

        /// <summary>A stick that rests bottom left and answers anywhere in its parent, until it is given a size.</summary>
        public Joystick AddJoystick(string name, bool floating = true)
        {
            var stick = parent.AddPart(name, new Joystick { IsFloating = floating }).Stretch();
            stick.Background = stick.AddIcon(Drawings.StickRing, 152, "Ring").At(Anchor.BottomLeft, 128, 124).Widget;
            // A child of the ring, so it moves along when the ring does. Centred, it has 76 - 36 =
            // 40 to go before its edge meets the ring's.
            stick.Handle = stick.Background.AddIcon(Drawings.StickKnob, 72, "Knob").Widget;
            return stick;
        }
    }
}
