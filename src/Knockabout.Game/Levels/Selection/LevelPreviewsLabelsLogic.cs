/*
 * Hangs an event picture on an arena card at the moment the card is created, through two listeners
 * on the same signal. Each listener checks the running event and its own list of arenas in the
 * settings, then hands its picture, anchor and measures to one shared helper. Nothing here looks
 * at a card again, so a badge stays as it was made until the card itself is destroyed.
 */
namespace Knockabout.Game;

/// <summary>Puts a badge on the cards of the arenas that belong to the football or the summer games.</summary>
public sealed class LevelPreviewsLabelsLogic(LevelsFeature levels, EventsFeature events) : Logic, IStart
{
    private static readonly Vector2 TopMiddle = new(0.5f, 1);
    private static readonly Vector2 TopRight = Vector2.One;

    private LevelsSettings Settings => levels.settings;

    public void Start()
    {
        Listen(levels.OnLevelPreviewCreated, CreateSummerGamesLabel);
        Listen(levels.OnLevelPreviewCreated, CreateFootballLabel);
    }

    private static void AddLabel(
        LevelPreviewRefs card, string name, Picture? sprite, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var label = Widget.Of(card.Node.AddChild(name));
        label.AnchorAt(anchor);
        (label.Offset, label.Size) = (position, size);
        label.Node.Add(new Image { Picture = sprite });
    }

    private void CreateSummerGamesLabel(LevelPreviewRefs card)
    {
        // Cards are matched by their arena template, so levelRefs has to be set before the created
        // signal is raised.
        if (events.ActiveEvent != EEventType.SummerGames || !Settings.summerGamesLabelLevels.Contains(card.levelRefs))
            return;

        AddLabel(card, "summer games label", Settings.summerGamesLevelLabelSprite, TopMiddle,
            Settings.summerGamesLevelLabelPosition, Settings.summerGamesLevelLabelSize);
    }

    private void CreateFootballLabel(LevelPreviewRefs card)
    {
        if (events.ActiveEvent != EEventType.FootballGames || !Settings.footballLabelLevels.Contains(card.levelRefs))
            return;

        AddLabel(card, "football label", Settings.footballLevelLabelSprite, TopRight,
            Settings.footballLevelLabelPosition, Settings.footballLevelLabelSize);
    }
}
