/*
 * Builds the parentless template for the label over a fighter, with refs for the logic that fills
 * it in. The level box holds flare rays, badge, experience ring and number, and a second box above
 * it shows bonus icons; each box has its own Animator. The graphs find their parts by node name,
 * so the names in Build and in the graphs must stay equal.
 */
namespace Knockabout.Content;

/// <summary>
/// The badge over a fighter's head: its level inside a ring of experience, blue for friends and red for rivals.
/// </summary>
internal static class LevelLabel
{
    private const float Size = 42;

    /// <summary>
    /// The inner ring has the same radius and stroke as the one Ring draws, so the coloured
    /// experience covers it exactly as it fills.
    /// </summary>
    private static readonly Drawing Disc = new(42, 42, """
        <circle cx="21" cy="21" r="20.5" fill="#1D1A45"/>
        <circle cx="21" cy="21" r="15.5" fill="none" stroke="#4B4690" stroke-width="6"/>
        """);

    /// <summary>
    /// Points are pairs of seconds and scale: the badge swells to 1.8 at 0.12 s, dips to 0.95 and
    /// settles at 1.
    /// </summary>
    private static readonly Curve Pop = new((0, 1), (0.12f, 1.8f), (0.3f, 0.95f), (0.45f, 1));
    private static readonly Curve Flare = new((0, 0), (0.15f, 1), (0.4f, 1), (0.7f, 0));
    /// <summary>
    /// Ends at scale 0, so the bonus icon is out of sight at rest.
    /// </summary>
    private static readonly Curve Float = new((0, 0), (0.15f, 1.25f), (0.3f, 1), (1.1f, 1), (1.3f, 0));

    /// <summary>
    /// Static fields are set in the order they are written, so the graphs must stay below the
    /// curves they read.
    /// </summary>
    private static readonly AnimationGraph LevelChange = Flourish(0.7f, ("Badge", Pop), ("Flare", Flare));
    private static readonly AnimationGraph Bonus = Flourish(1.3f, ("Bonus", Float));

    public static CharacterLevelViewRefs Build()
    {
        var canvas = new Node("Level label").Add(new WorldCanvas());
        var level = canvas.AddBox("Level").Sized(Size, Size);
        level.AddBox("Flare").AddRays(150, Color.Hex(0xFFE23A));
        var badge = level.AddIcon(Disc, Size, "Badge");
        var fill = badge.AddImage("Experience", null);
        fill.FillKind = FillKind.Clockwise;
        // The centre is 42 + 4 = 46 above the badge's, which leaves a gap of 4 between the boxes.
        var bonus = canvas.AddBox("Above").Sized(Size, Size).At(Anchor.Center, 0, Size + 4);

        return canvas.Node.Add(new CharacterLevelViewRefs
        {
            canvasGroup = canvas.Node.Add<WidgetGroup>(),
            levelText = badge.AddLabel("Number", 21),
            fillImage = fill,
            playerFillSprite = Ring("#3FD0FF"),
            enemyFillSprite = Ring("#FF5A52"),
            animatorLevelChange = level.Node.Add(new Animator { Graph = LevelChange }),
            animatorBonus = bonus.Node.Add(new Animator { Graph = Bonus }),
            bonusIcon = bonus.AddIcon(null, Size, "Bonus"),
            bonusIconSprites =
            [
                Icon(EnumTileBonus.DressGlove, "boxing-glove"),
                new() { bonus = EnumTileBonus.DressHelm, bonusIcon = Drawings.Helm },
                Icon(EnumTileBonus.UndressGlove, "cross-mark"),
                Icon(EnumTileBonus.UndressHelm, "cross-mark"),
                Icon(EnumTileBonus.PositiveBonus, "star"),
                Icon(EnumTileBonus.NegativeBonus, "red-triangle-pointed-down"),
                Icon(EnumTileBonus.Dynamite, "firecracker"),
                Icon(EnumTileBonus.LevelUp, "star"),
                Icon(EnumTileBonus.LevelDown, "red-triangle-pointed-down"),
            ],
        });
    }

    private static BonusIconSprite Icon(EnumTileBonus bonus, string emoji) =>
        new() { bonus = bonus, bonusIcon = new Emoji(emoji) };

    private static Drawing Ring(string color) => new(42, 42, $"""
        <circle cx="21" cy="21" r="15.5" fill="none" stroke="{color}" stroke-width="6"/>
        """);

    /// <summary>Rests on the curves' last values until the flourish is played.</summary>
    private static AnimationGraph Flourish(float seconds, params (string Node, Curve Scale)[] parts) => AnimationGraph.Of(
        new Clip("Rest", seconds, [.. parts.Select(part => Scaling(part.Node, _ => part.Scale.Evaluate(seconds)))]),
        new Clip(LevelLabels.Flourish, seconds, [.. parts.Select(part => Scaling(part.Node, part.Scale.Evaluate))]));

    /// <summary>
    /// Applies one uniform scale taken from the function. The rest clip passes a function that
    /// ignores the time: for the flare it returns the value at 0.7 s, which is 0, throughout.
    /// </summary>
    private static Track Scaling(string node, Func<float, float> scale) => new(node) { Scale = time => new(scale(time)) };
}
