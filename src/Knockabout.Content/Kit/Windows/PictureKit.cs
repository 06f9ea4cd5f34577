namespace Knockabout.Content;

/// <summary>Plates, icons, badges, counters and bars.</summary>
public static class PictureKit
{
    extension(Component parent)
    {
        /// <summary>A picture that covers its parent until it is given a size.</summary>
        public Image AddImage(string name, Picture? picture) => parent.AddPart(name, new Image { Picture = picture }).Stretch();

        public Image AddPlate(string name, PlateStyle style, float width, float height) =>
            parent.AddImage(name, style).Sized(width, height);

        public Image AddIcon(Picture? picture, float size, string name = "Icon") =>
            parent.AddImage(name, picture).Sized(size, size);

        /// <summary>A model picture that fills an ink frame with round corners.</summary>
        public Image AddThumbnail(string name, Picture? picture = null, float radius = 11)
        {
            var image = parent.AddPart(name, new Image { Picture = picture, Covers = true, CornerRadius = radius }).Stretch();
            image.AddImage("Frame", new PlateStyle(Color.Clear) { Radius = radius + 1, Border = Theme.Ink, BorderWidth = 3 })
                .Stretch(-1);
            return image;
        }

        /// <summary>
        /// A disc with a number or a mark on the parent's top right corner. The label's parent is the whole badge.
        /// </summary>
        public Label AddBadge(string name, string text = "!", PlateStyle? style = null, float size = 32) =>
            parent.AddPlate(name, (style ?? Theme.Red).Rounded, size, size).At(Anchor.TopRight, -6, -6)
                .AddLabel("Text", size * 0.6f, text).Stretch(4, 0, 4, 2);

        /// <summary>A small plate with a term, such as "NEW", over the parent's top right corner.</summary>
        public Image AddTag(string term, PlateStyle? style = null, float width = 84)
        {
            var tag = parent.AddPlate(term, (style ?? Theme.Red) with { Radius = 13 }, width, 34).Dock(Anchor.TopRight, -2, -13);
            tag.AddTerm(term, 24).Stretch(8, 0, 8, 2);
            return tag;
        }

        /// <summary>A dark pill with an icon over its left end and a number in it.</summary>
        public Image AddCounter(string name, Picture icon, out Label amount, float width = 150, float height = 42)
        {
            var pill = parent.AddPlate(name, Theme.Pill, width, height);
            pill.AddIcon(icon, height * 1.22f).At(Anchor.Left, height * 0.2f);
            amount = pill.AddLabel("Amount", height * 0.66f, "0").Stretch(height * 0.9f, 0, height * 0.3f, 0);
            return pill;
        }

        /// <summary>A coin and a number side by side, as wide as they need.</summary>
        public RowLayout AddPrice(string name, float fontSize, out Label amount)
        {
            var row = parent.AddRow(name, spacing: fontSize * 0.22f).Sized(0, 0).Hug();
            row.AddIcon(Drawings.Coin, fontSize * 1.1f);
            amount = row.AddLabel("Amount", fontSize, "0").Sized(0, 0).Hug();
            return row;
        }

        /// <summary>A track with a fill whose <see cref="Image.Fill"/> shows the progress.</summary>
        public Image AddBar(string name, PlateStyle color, float width, float height, out Image fill)
        {
            var track = parent.AddPlate(name, Theme.Track, width, height);
            fill = track.AddImage("Fill", color.Flat).Stretch(MathF.Min(3, height * 0.17f));
            return track;
        }

        /// <summary>
        /// A key of the keyboard with its name on it, and in its place, while a gamepad is in use, that pad's button;
        /// without one, nothing shows then. With <see cref="Key.None"/> only the pad's button shows, and nothing while the
        /// keys are in use. A shoulder's button is a pill, wider than the others' disc.
        /// </summary>
        public Widget AddKeyCap(Key key, float width, float height, PadButton? button = null)
        {
            var prompt = parent.AddBox($"Key {key}").Sized(width, height);
            Component keys = key == Key.None ? prompt.AddBox("Cap") : prompt.AddImage("Cap", Theme.KeyCap);
            if (key != Key.None)
            {
                var (face, size) = (keys.AddFace(), height * 0.58f);
                var name = key == Key.Space ? face.AddTerm("tutorial_space", size) : face.AddLabel("Letter", size, $"{key}");
                name.Stretch(new Insets(7, 0)).Tinted(Theme.Ink).Edge = TextEdge.None;
            }

            var disc = height * 1.2f;
            var shoulder = button is PadButton.LeftShoulder or PadButton.RightShoulder;
            var plate = prompt.AddPlate("Pad", Theme.Silver.Rounded, shoulder ? disc * 1.3f : disc, disc).KeptLeftToRight();
            var padFace = plate.AddFace();
            prompt.Node.Add(new PadPrompt
            {
                keys = keys.Node,
                pad = plate.Node,
                button = button,
                plate = plate,
                letter = padFace.AddLabel("Letter", disc * 0.5f),
                shape = padFace.AddIcon(null, disc * 0.72f, "Shape"),
            });
            return prompt;
        }

        /// <summary>The keys shown while the keys are in use, and in their place the given pictures while a pad is.</summary>
        public Widget AddPadPictures(Widget keys, params Picture[] pictures)
        {
            var row = parent.AddRow("Pad", spacing: 10).KeptLeftToRight();
            foreach (var picture in pictures)
                row.AddIcon(picture, 72);
            parent.Node.Add(new PadPrompt { keys = keys.Node, pad = row.Node });
            return row.Widget;
        }

        /// <summary>A slowly turning sunburst, to put behind a prize.</summary>
        public Image AddRays(float size, Color color) =>
            parent.AddIcon(Drawings.Rays, size, "Rays").Tinted(color).With(new Idle { Spin = -14 });
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
