/*
 * Shows one day of the calendar and keeps its reward. DailyRewardViewLogic calls Draw when the
 * window opens, and Draw picks texts, pictures and marks by whether the day lies before, on or
 * after today. SetUsable then switches the buttons as the offer or the ads change. PlayReceived
 * gives the frame its taken look at once, without another Draw.
 */
namespace Knockabout.Game;

/// <summary>One day of the calendar's window.</summary>
public sealed class DailyRewardViewFrameRefs : Component
{
    public Label moneyText = null!;
    public Label dayNumberText = null!;
    public Image defaultStateIcon = null!;
    public Image newStateIcon = null!;
    public Image characterPreview = null!;
    public Image moneyIcon = null!;
    public Image clothIcon = null!;

    /// <summary>Lights up with the day's own button, but does nothing itself. A frame may go without.</summary>
    public Button? adButton;
    public Button getButton = null!;
    public Image successIcon = null!;

    /// <summary>A term with "{0}" for the day's number.</summary>
    public string dayInfoLocalize = "";

    /// <summary>Only the last frame has them.</summary>
    public Node? rays;
    public Node glow = null!;
    /// <summary>
    /// Set by Draw and read back by the window when it pays, so the player gets what the frame
    /// shows.
    /// </summary>
    public DailyRewardData rewardData = new();

    /// <summary>
    /// The rays mark the last frame, so giving rays to another frame would also give it the
    /// seven-day pictures.
    /// </summary>
    private bool IsLast => rays is not null;

    public void Draw(DailyRewardData reward, int day, int today, DailyRewardSettings settings)
    {
        rewardData = reward;
        dayNumberText.Text = Terms.Translate(dayInfoLocalize).Replace("{0}", $"{day}");
        dayNumberText.Color = settings.baseDayTextColor;

        var isMoney = reward.rewardType == EDailyRewardType.Money;
        moneyIcon.Node.Active = moneyText.Node.Active = isMoney;
        moneyText.Text = NumberText.Grouped(reward.moneyReward);
        // With today at 3, money days from 3 on show the button and days 1 and 2 do not. Whether
        // it can be pressed is left to SetUsable.
        getButton.Node.Active = isMoney && day >= today;
        // This can only switch the ad button off; one that is already inactive stays so on a money
        // day.
        adButton?.Node.Active &= isMoney;
        // Null clears the picture of an earlier draw, as the special day can change from a fighter
        // to cloth or money.
        characterPreview.Picture = reward.rewardType == EDailyRewardType.Skin ? reward.character?.sprite : null;
        clothIcon.Picture = reward.rewardType == EDailyRewardType.Cloth ? reward.cloth?.icon : null;

        glow.Active = day == today;
        successIcon.Node.Active = day < today;
        defaultStateIcon.Picture = IsLast ? settings.sevenDayFrameDefaultStateSprite : settings.baseFrameDefaultStateSprite;
        // With today at 3, days 1 and 2 get the received picture, day 3 the current one and later
        // days none.
        newStateIcon.Picture = day < today ? Received(settings) : day == today ? Current(settings) : null;
    }

    public void SetUsable(bool usable, DailyRewardSettings settings)
    {
        // A frame without an ad button puts a null in this list, which the null-conditional
        // assignments skip.
        foreach (var button in (ReadOnlySpan<Button?>)[getButton, adButton])
        {
            button?.Interactable = usable;
            button?.Node.Require<Image>().Picture = usable ? settings.activeADBtnSprite : settings.disabledADBtnSprite;
        }
    }

    public void PlayReceived(DailyRewardSettings settings)
    {
        getButton.Node.Active = glow.Active = false;
        newStateIcon.Picture = Received(settings);
        // The tick is shrunk to zero before it is made active, so it never flashes at full size.
        // It then grows past its size to 1.1 and settles at 1.
        var tick = successIcon.Node;
        (tick.LocalScale, tick.Active) = (Vector3.Zero, true);
        new Sequence().Append(tick.TweenScale(1.1f, 0.2f)).Append(tick.TweenScale(1, 0.1f));
    }

    private Picture? Received(DailyRewardSettings settings) =>
        IsLast ? settings.sevenDayFrameReceivedDayStateSprite : settings.baseFrameReceivedDayStateSprite;

    private Picture? Current(DailyRewardSettings settings) =>
        IsLast ? settings.sevenDayFrameCurrentDayStateSprite : settings.baseFrameCurrentDayStateSprite;
}
