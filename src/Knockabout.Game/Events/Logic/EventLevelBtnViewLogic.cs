/*
 * Decides whether the event arena's button starts a fight at once or first asks for a rewarded
 * video. Each set arena compares the clock with the stored end of the wait, and the resulting flag
 * picks both the state shown in level selection and the branch taken by a click. Both branches
 * meet in Play, which gives the level loader a callback that spends the free play.
 */
namespace Knockabout.Game;

/// <summary>Plays the event arena from its button beside the arena list: free now and then, and in between for a video.</summary>
public sealed class EventLevelBtnViewLogic(
    EventsFeature events, LevelsFeature levels, AdsFeature ads, ViewFeature views, InternetConnectionFeature connection)
    : Logic, IStart
{
    private EventLevelBtnViewRefs Refs => events.eventLevelView;

    public void Start()
    {
        if (!events.settings.eventLevelActive)
            return;

        Refs.eventLevelPreview.Picture = events.settings.eventLevel?.previewSprite;
        Listen(views.OnChangeVisibleView, OnChangeVisibleView);
        Listen(levels.OnLevelSet, CheckFreePlay);
        Listen(ads.OnWatched, OnWatched);
        Listen(Refs.playBtn.Clicked, OnPlayClicked);
    }

    /// <summary>
    /// True means that the wait still runs. The flag is derived from the saved ticks, so it needs
    /// no saving of its own.
    /// </summary>
    private void CheckFreePlay() => events.freeEventLevelPlayed = Clock.Now.Ticks < events.nextAvailableFreeEventLevelPlayTicks;

    private void OnChangeVisibleView(EnumView view, bool visible)
    {
        if (view != EnumView.LevelSelection)
            return;

        var wanted = visible && connection.isConnected;
        Refs.animators.ForEach(animator => animator.Enabled = wanted);
        if (!wanted)
        {
            Refs.View.Hide();
            return;
        }

        Refs.freePlayStateObject.Active = !events.freeEventLevelPlayed;
        Refs.adPlayStateObject.Active = events.freeEventLevelPlayed;
        Refs.playBtn.Interactable = true;
        Refs.View.Show();
    }

    private void OnPlayClicked()
    {
        if (events.freeEventLevelPlayed)
            ads.TryShowAd(EnumAdType.Rewarded, EnumAdPlacementType.EventLevel);
        else
            Play();
    }

    private void OnWatched(bool watched)
    {
        // The signal tells only whether a video was watched, so type and placement must both match
        // this button's request.
        if (watched && ads is { lastAdType: EnumAdType.Rewarded, lastAdPlacement: EnumAdPlacementType.EventLevel })
            Play();
    }

    private void Play() => levels.PlayLevel(events.settings.eventLevel, actionBeforeLoadLevel: SpendFreePlay);

    private void SpendFreePlay()
    {
        Refs.playBtn.Interactable = false;
        // A play paid for by video leaves the wait alone: with a wait until 14:00, a video at
        // 12:00 does not move it.
        if (events.freeEventLevelPlayed)
            return;

        events.freeEventLevelPlayed = true;
        events.nextAvailableFreeEventLevelPlayTicks = Clock.Now.AddHours(events.settings.hoursToForFreePlayEventLevel).Ticks;
    }
}
