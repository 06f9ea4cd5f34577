/*
 * Sets the shop blur as the post-processing profile while any podium view is active and removes it
 * when the last one closes. The start of a fight clears the profile too, whichever one is set.
 */
namespace Knockabout.Game;

/// <summary>Blurs the arena behind the fighter while a shop is open.</summary>
public sealed class CameraBlurLogic(CamerasFeature cameras, LevelsFeature levels, ViewFeature views, LobbyUIFeature lobbyUI)
    : Logic, IStart
{

    private PostProcessVolume Volume => cameras.postProcessingVolume;

    public void Start()
    {
        Listen(lobbyUI.OnChangeVisibleOtherView, OnChangeVisibleView);
        Listen(levels.OnLevelSet, ClearForFight);
    }

    private void OnChangeVisibleView(EnumView view, bool visible)
    {
        if (!ShopFeature.PodiumViews.Contains(view))
            return;

        // Asks about all podium views, so going from one shop straight to another keeps the blur.
        if (views.IsActiveAnyViewFrom(ShopFeature.PodiumViews))
        {
            cameras.shopBlur.FocusDistance = cameras.shopCamera.Node.Require<FramingMount>().Distance;
            Volume.Profile = cameras.shopBlur;
        }
        else if (Volume.Profile == cameras.shopBlur)
        {
            // Reached only when the blur is the current profile, so a different one is left alone.
            Volume.Profile = null;
        }
    }

    private void ClearForFight()
    {
        if (levels.state == EnumLevelState.Running)
            Volume.Profile = null;
    }
}
