/*
 * Keeps the lobby button's visibility, points, league icon and badge in step with the hero path.
 * The lobby watch triggers a check that sets the feature's visibility flag, and a change of that
 * flag comes back as a signal that fills and shows the widget. A click only sets the flag of the
 * main window.
 */
namespace Knockabout.Game;

/// <summary>The lobby's way into the hero path, with a badge while rewards wait.</summary>
public sealed class HeroPathPointsViewLogic : HeroPathComponent
{
    private static readonly EnumView[] CoveringViews =
        [EnumView.IapsShop, EnumView.TaskView, EnumView.Settings, .. ShopFeature.PodiumViews];

    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly ViewFeature _views = null!;
    [Inject] private readonly LobbyUIFeature _lobbyUI = null!;
    /// <summary>
    /// Created at the first enabling and then reused: disabling disposes it, and the next enabling
    /// starts it again.
    /// </summary>
    private LobbyWatch? _lobby;

    private HeroPathPointsViewRefs Refs => HeroPath.heroPathPointsView;

    protected override void OnEnable()
    {
        (_lobby ??= new(_levels)).Start(_lobbyUI, TryShowHideHeroPathPointsView);
        Listen(HeroPath.OnHeroPathPointsViewActiveSet, ShowHideHeroPathPointsView);
        Listen(HeroPath.OnPlayerHeroPathPointsValueChanged, RefreshPointsText);
        Listen(HeroPath.OnHeroPathViewActiveSet, ShowHideRewardsNotification);
        Listen(Refs.openBtn.Clicked, ShowHeroPathViewWithoutProgressAnimation);
    }

    protected override void OnDisable()
    {
        _lobby?.Dispose();
    }

    protected override void OnLateUpdate()
    {
        // Scaling by the frame's time keeps the turning speed independent of the frame rate.
        if (Refs.rays.ActiveInWorld)
            Refs.rays.LocalEulerAngles += new Vector3(0, 0, Refs.raysRotationSpeed * Clock.Delta);
    }

    /// <summary>
    /// Assigning an unchanged value raises no signal, so this may be called as often as needed.
    /// </summary>
    private void TryShowHideHeroPathPointsView() => HeroPath.IsHeroPathPointsViewActive =
        _levels.state == EnumLevelState.Lobby && !_views.IsActiveAnyViewFrom(CoveringViews) && HeroPath.IsHeroPathUnlocked;

    private void ShowHideHeroPathPointsView()
    {
        // The contents are brought up to date before the widget appears, so it doesn't open with
        // old values.
        if (HeroPath.IsHeroPathPointsViewActive)
        {
            RefreshPointsText();
            Refs.leagueIcon.Picture = Settings.FindLeague(HeroPath.playerLeague)?.leagueOpenBtnIcon;
            ShowHideRewardsNotification();
        }

        Refs.View.SetVisible(HeroPath.IsHeroPathPointsViewActive);
    }

    private void RefreshPointsText() => Refs.pointsText.Text = NumberText.Grouped(HeroPath.playerHeroPathPoints);

    private void ShowHideRewardsNotification()
    {
        // Arenas and things already owned count as received, so they don't light the badge.
        var rewardsWait = HeroPath.UnreceivedRewards.Any();
        Refs.notification.PulseOrVanish(rewardsWait);
    }

    private void ShowHeroPathViewWithoutProgressAnimation() => HeroPath.IsHeroPathViewActive = true;
}
