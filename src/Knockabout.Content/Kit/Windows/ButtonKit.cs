namespace Knockabout.Content;

/// <summary>Chunky buttons. Scripts and tests click them by name, so names should be plain and differ within a window.</summary>
public static class ButtonKit
{
    extension(Component parent)
    {
        /// <summary>
        /// Any kind of button on a plate, or unseen without one. This form is silent, as fight controls should be.
        /// </summary>
        public T AddButton<T>(string name, PlateStyle? style, float width, float height) where T : Button, new()
        {
            var button = parent.AddPart(name, new T()).Sized(width, height);
            return style == null ? button : button.With(new Image { Picture = style });
        }

        public Button AddButton(string name, PlateStyle? style, float width, float height) =>
            parent.AddButton<Button>(name, style, width, height).With(new ButtonSoundPlayer());

        /// <summary>A button with a term on it and, if given, an icon before the term.</summary>
        public Button AddTextButton(
            string name, string term, PlateStyle style, float width = 240, float height = 72, Picture? icon = null)
        {
            var button = parent.AddButton(name, style with { Radius = Math.Clamp(height * 0.24f, 12, 26) }, width, height);
            // The icon comes first in reading order, so it moves to the right in languages read from the right.
            var face = icon == null ? button.AddFace() : button.AddFace().MirroredPlaces();
            var iconSize = icon == null ? 0 : height * 0.5f;
            if (icon != null)
                face.AddIcon(icon, iconSize).Dock(Anchor.Left, 16);
            face.AddTerm(term, height * 0.5f).Stretch(icon == null ? 16 : 26 + iconSize, 4, 16, 4);
            return button;
        }

        /// <summary>A text button that shows it is paid for with a video.</summary>
        public Button AddVideoButton(string name, string term, float width = 266, float height = 72) =>
            parent.AddTextButton(name, term, Theme.Green, width, height, new Glyph("circle-play"));

        public Button AddIconButton(string name, Picture icon, PlateStyle style, float size = 60)
        {
            var button = parent.AddButton(name, style, size, size);
            button.AddFace().AddIcon(icon, size * (icon is Glyph ? 0.48f : 0.66f));
            return button;
        }

        /// <summary>The red cross; Escape presses it too.</summary>
        public Button AddCloseButton(string name = "Close") =>
            parent.AddIconButton(name, new Glyph("xmark"), Theme.Red, 56).OnKey(Key.Escape);

        /// <summary>A square lobby button: a large icon with a term under it.</summary>
        public Button AddTile(string name, Picture icon, string term, PlateStyle style)
        {
            var tile = parent.AddButton(name, style with { Radius = 18 }, 96, 92);
            tile.AddIcon(icon, 58).At(Anchor.Top, 0, -36);
            tile.AddTerm(term, 20).Band(Anchor.Bottom, 24, y: 4, margin: 6);
            return tile;
        }

        /// <summary>An unseen button over the whole parent, for "tap anywhere".</summary>
        public Button AddTapArea(string name) =>
            parent.AddPart(name, new Button { Feedback = 0, LockedBrightness = 1 }).Stretch();

        /// <summary>A box over a chunky plate's face, which sits a little above its middle.</summary>
        public Widget AddFace() =>
            parent.AddBox("Face").Stretch(0, 0, 0, MathF.Min(9, Widget.Of(parent.Node).Height * 0.1f) * 0.8f);
    }

    extension<T>(T button) where T : Button
    {
        public T OnKey(Key key)
        {
            button.Key = key;
            return button;
        }

        /// <summary>Where keys and pad start when its window comes up.</summary>
        public T MainAction()
        {
            button.IsMainAction = true;
            return button;
        }

        /// <summary>Clicks with another sound than the usual one.</summary>
        public T Sounding(EnumSound sound)
        {
            (button.Node.Get<ButtonSoundPlayer>() ?? button.Node.Add<ButtonSoundPlayer>()).sound = sound;
            return button;
        }

        /// <summary>Freezes with the other such buttons while the game changes scene.</summary>
        public T Blockable() => button.With(new ButtonBlocker());
    }
}
