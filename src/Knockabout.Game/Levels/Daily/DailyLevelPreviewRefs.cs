/*
 * Holds the widgets of the daily arena's card and the arena it shows, which DailyLevelViewLogic
 * sets on filling the card and passes on when play starts.
 */
namespace Knockabout.Game;

/// <summary>The card of the daily arena.</summary>
public sealed class DailyLevelPreviewRefs : BaseViewRefs
{
    public Image previewImage = null!;
    public Label timerText = null!;
    public Label nameText = null!;
    public Button playBtn = null!;
    public Image freePlayImage = null!;
    public Image adPlayImage = null!;
    public Node newLabel = null!;
    public LevelRefs? levelRefs;
}
