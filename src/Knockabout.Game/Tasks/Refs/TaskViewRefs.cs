/*
 * Holds the widgets of a card together with the task it shows, and writes that task onto them in
 * Draw. The card does not follow its task by itself, so Draw must be called again after data is
 * replaced or its progress changes.
 */
namespace Knockabout.Game;

/// <summary>The card of one task.</summary>
public sealed class TaskViewRefs : BaseViewRefs
{
    public Image iconImage = null!;
    public Label taskText = null!;
    public Label progressText = null!;
    public Image progressFillImage = null!;
    public Label moneyRewardText = null!;
    public Node okMarkObj = null!;
    public Button collectRewardBtn = null!;
    public Label collectText = null!;
    public Image collectRewardBtnImage = null!;
    public Picture taskReadyCollectRewardBtnSprite = null!;
    public Picture taskNotReadyCollectRewardBtnSprite = null!;
    public Node canBeCollectedHolderObj = null!;
    public Node cantBeCollectedHolderObj = null!;
    public Node collectedHolderObj = null!;
    public TaskData data = new();
    /// <summary>
    /// The slot counted from 0, which a collected card passes on to its successor.
    /// </summary>
    public int orderAtView;

    /// <summary>
    /// Without settings for the task's type, the icon and text stay empty while progress and reward
    /// are still drawn.
    /// </summary>
    public void Draw(TaskSettings? kind)
    {
        // Stored progress may exceed the target: 100 of 5 is shown as 5/5.
        var shown = Math.Min(data.progress, data.maxProgress);
        iconImage.Picture = kind?.icon;
        taskText.Text = kind is null ? "" : Terms.Translate(kind.localizedTextKey).Replace("{0}", $"{data.maxProgress}");
        progressText.Text = $"{shown}/{data.maxProgress}";
        // An unfinished 3 of 12 fills 0.25.
        progressFillImage.Fill = data.IsFinished ? 1 : Maths.InverseLerp(0, data.maxProgress, shown);
        moneyRewardText.Text = NumberText.Grouped(data.moneyReward);

        okMarkObj.Active = collectedHolderObj.Active = data.collected;
        collectRewardBtn.Node.Active = !data.collected;
        collectRewardBtn.Interactable = data.IsFinished;
        collectRewardBtnImage.Picture = data.IsFinished ? taskReadyCollectRewardBtnSprite : taskNotReadyCollectRewardBtnSprite;
        LocalizationHelper.LocalizeMaterial(
            collectText,
            data.IsFinished ? LocalizationHelper.FONT_MATERIAL_BROWN_SHADOW : LocalizationHelper.FONT_MATERIAL_GRAY_SHADOW);
        canBeCollectedHolderObj.Active = data is { IsFinished: true, collected: false };
        cantBeCollectedHolderObj.Active = !data.IsFinished;
    }
}
