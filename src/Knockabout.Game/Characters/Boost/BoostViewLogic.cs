/*
 * OnEnable draws the button from the flags kept in CharactersFeature, then listens for clicks and
 * for watched adverts. A click only asks AdsFeature for a rewarded video; the boost is granted in
 * OnWatched, which sets playerHasBoost and shrinks the button away, after which ShowActiveMark
 * brings in the mark.
 */
namespace Knockabout.Game;

/// <summary>The boost button: asks for the video, grants the boost, and turns into its mark.</summary>
public sealed class BoostViewLogic : Component
{
    private const float SwapTime = 0.15f;

    public BoostViewRefs refs = null!;

    private AdsFeature _ads = null!;
    private CharactersFeature _characters = null!;

    [Inject]
    public void Construct(AdsFeature ads, CharactersFeature characters)
    {
        _ads = ads;
        _characters = characters;
    }

    protected override void OnEnable()
    {
        Refresh();
        if (!_characters.playerHasBoost)
            refs.punchIcon.TweenScale(1.05f, 1.5f).Loop(mode: LoopMode.BackAndForth);
        Listen(refs.btn.Clicked, AskForVideo);
        Listen(_ads.OnWatched, OnWatched);
    }

    protected override void OnDisable()
    {
        refs.punchIcon.KillTweens();
    }

    private void Refresh()
    {
        // A swap leaves the button and the tip at scale zero, so each enabling restores full size.
        // Tweens are ended first, or one still running would overwrite the scale.
        foreach (var part in (Node[])[refs.btn.Node, refs.boostActiveObj, refs.boostTip, refs.punchIcon])
        {
            part.KillTweens();
            part.LocalScale = Vector3.One;
        }

        refs.adIcon.Active = _characters.playerUsedFreeBoost;
        refs.btn.Node.Active = !_characters.playerHasBoost;
        refs.boostActiveObj.Active = _characters.playerHasBoost;
    }

    private void AskForVideo() => _ads.TryShowAd(EnumAdType.Rewarded, EnumAdPlacementType.Boost);

    private void OnWatched(bool watched)
    {
        // Videos watched for other placements are reported here too and must not grant a boost.
        if (!watched || _ads is not { lastAdType: EnumAdType.Rewarded, lastAdPlacement: EnumAdPlacementType.Boost })
            return;

        _characters.playerHasBoost = true;
        refs.boostTip.TweenScale(0, 0.2f);
        refs.btn.Node.KillTweens();
        // The mark waits for the button to vanish: 0.15 seconds to shrink, then 0.15 to grow.
        refs.btn.Node.TweenScale(0, SwapTime).Then(ShowActiveMark);
    }

    private void ShowActiveMark()
    {
        refs.btn.Node.Active = false;
        refs.boostActiveObj.LocalScale = Vector3.Zero;
        refs.boostActiveObj.Active = true;
        refs.boostActiveObj.TweenScale(1, SwapTime).Eased(Ease.OutBounce);
    }
}
