namespace Knockabout.Content;

/// <summary>What the modes' HUDs are made of.</summary>
internal static class HudParts
{
    extension(Component parent)
    {
        /// <summary>A framed square for a fighter's portrait.</summary>
        public Image AddFrame(PlateStyle style, float size) => parent.AddPlate("Frame", style with { Radius = 16 }, size, size);

        public Image AddPortrait(string name = "Portrait") =>
            parent.AddPart(name, new Image { Covers = true, CornerRadius = 12 }).Stretch(3, 3, 3, 8);

        /// <summary>A bar with a disc on its right end, whose icon says when the bar's blow is ready.</summary>
        public Image AddMeter(float width, out Image fill, out Image icon)
        {
            var bar = parent.AddBar("Meter", Theme.Gold, width, 20, out fill);
            icon = bar.AddPlate("Disc", Theme.Track, 34, 34).At(Anchor.Right, 8).AddIcon(null, 27);
            return bar;
        }

        public Label AddName(float fontSize, float width)
        {
            var name = parent.AddLabel("Name", fontSize).Sized(width, fontSize + 6);
            name.Rich = false;
            return name;
        }
    }
}
