namespace Knockabout.Content;

/// <summary>The reward screen with an arrow that swings over a dial of multipliers.</summary>
public static class RewardDialWindow
{
    private const float Radius = 190;
    private const int OverResultsOrder = 32;
    private static readonly string[] SectorColors = ["#52c4ff", "#b983ff", "#ffd22e"];

    private static readonly Drawing Arrow = new(40, 150, """
        <path d="M20 4L34 130a14.5 14.5 0 1 1-28 0z" fill="#fff" stroke="#1d1a45" stroke-width="4" stroke-linejoin="round"/>
        <circle cx="20" cy="133" r="5" fill="#ec2d45"/>
        """);

    public static LevelCompleteRewardViewRefs Build(Panel panel, LevelCompleteViewSettings settings)
    {
        panel.Widget.SortOrder = OverResultsOrder;
        panel.AddImage("Shade", Theme.Shade).Stretch(-400).Solid();
        var frame = panel.AddPlate("Frame", Theme.Frame, 500, 500);
        frame.AddTitle("result_reward", 52).Band(Anchor.Top, 70, y: 14, margin: 30);
        var dial = AddDial(frame, settings);
        var arrow = frame.AddImage("Arrow", Arrow).Sized(40, 150).At(Anchor.Center, 0, -24);
        arrow.Widget.Pivot = new Vector2(0.5f, 0.11f);

        var video = frame.AddButton("Multiply", Theme.Green with { Radius = 20 }, 320, 84).Dock(Anchor.Bottom, 0, 104);
        video.AddFace().AddIcon(new Glyph("circle-play"), 42).Dock(Anchor.Left, 22);
        video.AddPrice("Coins", 42, out var amount).At(Anchor.Center, 24, 3);

        return panel.Node.Add(new LevelCompleteRewardViewRefs
        {
            View = panel,
            multipierBackground = dial,
            multiplierArrow = arrow,
            moneyForAdBtn = video,
            moneyForAdText = amount,
            moneyBtn = frame.AddTextButton("Just Collect", "result_collect", Theme.Blue, 240, 62).Dock(Anchor.Bottom, 0, 30),
        });
    }

    private static Image AddDial(Image frame, LevelCompleteViewSettings settings)
    {
        var dial = frame.AddImage("Dial", null).Sized(400, 200).At(Anchor.Center, 0, -24);
        dial.Widget.Pivot = Anchor.Bottom;

        var sectors = "";
        var kinds = settings.multiplierRewards.Distinct().Order().ToList();
        float[] bounds = [90 + settings.arrowStartRotation, .. settings.multiplierAngles.Skip(1), 90 + settings.arrowEndRotation];
        foreach (var (i, multiplier) in settings.multiplierRewards.Index())
        {
            sectors += Sector(bounds[i], bounds[i + 1], SectorColors[kinds.IndexOf(multiplier) % SectorColors.Length]);
            var middle = OnDial((bounds[i] + bounds[i + 1]) / 2, Radius * 0.8f);
            dial.AddLabel("Multiplier", 34, $"×{multiplier}").Sized(64, 44).At(Anchor.Bottom, middle.X, middle.Y);
        }

        dial.Picture = new Drawing(400, 200, sectors);
        return dial;
    }

    private static string Sector(float from, float to, string color)
    {
        var (a, b) = (OnDial(from, Radius), OnDial(to, Radius));
        return $"""
            <path d="M200 198l{a.X} {-a.Y}a{Radius} {Radius} 0 0 1 {b.X - a.X} {a.Y - b.Y}z"
                fill="{color}" stroke="#1d1a45" stroke-width="4" stroke-linejoin="round"/>
            """;
    }

    private static Vector2 OnDial(float degrees, float radius) =>
        new Vector2(float.CosPi(degrees / 180), float.SinPi(degrees / 180)) * radius;
}
