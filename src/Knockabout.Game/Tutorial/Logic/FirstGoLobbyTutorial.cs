namespace Knockabout.Game;

/// <summary>On an early result screen, darkens everything but the button that leads to the lobby. It runs once.</summary>
public sealed class FirstGoLobbyTutorial : Component
{
    public LevelCompleteBtnsViewRefs levelCompleteBtnsView = null!;
    public float delayToShow;
    public float showingTime;
    public int battleCountToShowTutorial;

    /// <summary>The sort order that lifts the button above the darkness; its glow gets one less.</summary>
    public int goLobbyBtnOrderer;
    public Color blackScreenStartColor;
    public Image blackScreen = null!;
    public Image goLobbyBtnGlow = null!;
    public float blackScreenFadeValue;

    /// <summary>Where the darkness moves when a video is ready, so as to leave the video button lit.</summary>
    public Node parentWithReadyAds = null!;
    public bool tutorialCompleted;

    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly ViewFeature _views = null!;
    [Inject] private readonly AdsFeature _ads = null!;

    private Widget CloseButton => levelCompleteBtnsView.buttonClose.Widget;

    protected override void OnEnable()
    {
        if (_levels.battlesCount != battleCountToShowTutorial)
        {
            End();
            return;
        }

        Listen(_ads.OnLoaded, OnAdLoaded);
        CloseButton.SortOrder = goLobbyBtnOrderer;
        goLobbyBtnGlow.Widget.SortOrder = goLobbyBtnOrderer - 1;
        blackScreen.Color = blackScreenStartColor;
        goLobbyBtnGlow.Alpha = 0;
        blackScreen.TweenAlpha(blackScreenFadeValue, showingTime).After(delayToShow);
        goLobbyBtnGlow.TweenAlpha(1, showingTime).After(delayToShow);
    }

    protected override void OnDisable()
    {
        End();
    }

    private void OnAdLoaded()
    {
        if (!_views.IsActiveView(EnumView.LevelComplete) || !_ads.AdLoaded(EnumAdType.Rewarded))
            return;

        blackScreen.Node.SetParent(parentWithReadyAds, keepWorldPose: false);
        blackScreen.Node.MoveToFirst();
    }

    private void End()
    {
        if (tutorialCompleted)
            return;

        tutorialCompleted = true;
        CloseButton.SortOrder = null;
        blackScreen.Node.Destroy();
        goLobbyBtnGlow.Node.Destroy();
        Remove();
    }
}
