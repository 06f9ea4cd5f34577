namespace Knockabout.Content;

/// <summary>The animated parts that windows are made of.</summary>
public static class PanelKit
{
    /// <summary>Where a pop-up's body lies inside its frame: clear of the ribbon above and the border.</summary>
    public static readonly Insets PopupBody = new(26, 58, 26, 32);

    // A view's root is a plain node.
    extension(Node view)
    {
        public Panel AddPanel(string name, PanelMotion motion = PanelMotion.Fade) => Widget.Of(view).AddPanel(name, motion);

        public Panel AddShade(string name = "Shade") => Widget.Of(view).AddShade(name);

        public Popup AddPopup(string titleTerm, float width, float height, PlateStyle? ribbon = null) =>
            Widget.Of(view).AddPopup(titleTerm, width, height, ribbon);
    }

    extension(Component parent)
    {
        /// <summary>An unseen panel that covers its parent until it is given a size.</summary>
        public Panel AddPanel(string name, PanelMotion motion = PanelMotion.Fade) =>
            parent.AddPart(name, new Panel { Motion = motion, ShowDuration = motion == PanelMotion.Fade ? 0.2f : 0.32f })
                .Stretch();

        /// <summary>Darkens the screen and keeps the pointer from everything behind it.</summary>
        public Panel AddShade(string name = "Shade") => parent.AddPanel(name).With(new Image { Picture = Theme.Shade }).Solid();

        /// <summary>A shade and, on it, a frame that pops up with a title on a ribbon across its top edge.</summary>
        public Popup AddPopup(string titleTerm, float width, float height, PlateStyle? ribbon = null)
        {
            var shade = parent.AddShade();
            var frame = parent.AddPanel("Frame", PanelMotion.Pop).Sized(width, height).At(Anchor.Center, 0, -14).Solid();
            frame.With(new Image { Picture = Theme.Frame }).With(new PopupSoundPlayer());
            var body = frame.AddBox("Body").Stretch(PopupBody);
            return new Popup(shade, frame, frame.AddRibbon(titleTerm, width, ribbon), body);
        }

        /// <summary>The title of a frame, on a ribbon across its top edge.</summary>
        public Label AddRibbon(string titleTerm, float frameWidth, PlateStyle? ribbon = null) =>
            parent.AddPlate("Ribbon", (ribbon ?? Theme.Gold) with { Radius = 22 }, MathF.Min(440, frameWidth - 140), 74)
                .At(Anchor.Top).AddFace().AddTerm(titleTerm, 42).Stretch(new Insets(22, 4));

        /// <summary>A dark glow along the top or bottom of the screen that widgets stand out against.</summary>
        public Image AddScrim(Vector2 edge, float height)
        {
            var (dark, clear) = (Color.Hex(0x241c78, 0.88f), Color.Hex(0x3a2aa0, 0));
            return parent.AddImage("Scrim", edge == Anchor.Top ? new PlateStyle(dark, clear) : new PlateStyle(clear, dark))
                .Band(edge, height);
        }
    }
}
