/*
 * Mounts the ad features and builds their interface in code. MountAdServices loads one AdsSettings
 * object and shares it between both start-up features, while MountAds loads the settings for the
 * scene's own ads feature. The "no video" pop-up is registered with NoVideo as its builder and
 * belongs to the view registry. The video card is instead built at once as an overlay, and its
 * VideoCard component shows and hides it on the player's reports.
 */
namespace Knockabout.Content;

/// <summary>The ad services, the card that plays in place of a video, and the "no video" pop-up.</summary>
public static class AdsContent
{
    private const int VideoOrder = 10000;

    public static void MountAdServices(this Node scope)
    {
        var settings = SettingsStore.Load<AdsSettings>();
        scope.Mount(new AmazonAdsInitFeature(settings), new AmazonAdsInstaller());
        scope.Mount(new AdsInitFeature(settings), new AdsInitInstaller());
    }

    public static void MountAds(this Node scene)
    {
        scene.Mount(new AdsFeature(SettingsStore.Load<AdsSettings>()), new AdsInstaller());
        scene.AddDynamicView(EnumView.RewardAdsNotLoaded, NoVideo, TypeShowView.TopMost);
        AddVideoCard(scene.AddOverlay("Video", VideoOrder));
    }

    private static void NoVideo(ViewComponent view)
    {
        var popup = view.AddPopup("no_video_title", 600, 420, Theme.Violet);
        var well = popup.Body.AddImage("Well", Theme.Well).Stretch(0, 0, 0, 88);
        var medal = well.AddPlate("Medal", Theme.Gold.Rounded, 116, 116).Dock(Anchor.Top, 0, 16);
        medal.AddFace().AddIcon(new Emoji("clapper-board"), 78).Tilted(8);
        well.AddParagraph("no_video_text").Band(Anchor.Bottom, 84, y: 12, margin: 20);
        var close = popup.Body.AddTextButton("Close", "ok", Theme.Blue).OnKey(Key.Escape).Dock(Anchor.Bottom);
        // The refs component carries the finished button to the logic, so the button has to exist
        // before this step.
        var refs = view.Node.Add(new RewardVideoNotLoadedViewRefs { closeBtn = close });
        view.With(new RewardVideoNotLoadedViewLogic { _rewardVideoNotLoadedView = refs });
    }

    private static void AddVideoCard(Widget overlay)
    {
        // Starts hidden. VideoCard is attached to the overlay and not to this panel, so that it
        // stays enabled and can hear the report that calls for the card.
        var card = overlay.AddPanel("Video card").Solid().Off();
        card.AddImage("Backdrop", new PlateStyle(Color.Hex(0x7A42EA), Color.Hex(0x241C78)));
        card.AddRays(1300, Color.White.WithAlpha(0.22f)).At(Anchor.Center, 0, 130);
        var medal = card.AddPlate("Medal", Theme.Gold.Rounded, 250, 250).At(Anchor.Center, 0, 170).Pulsing();
        medal.AddFace().AddIcon(new Emoji("clapper-board"), 170).Tilted(8);
        card.AddTitle("video_card_title", 76).Sized(900, 100).At(Anchor.Center, 0, -20);
        card.AddParagraph("video_card_text", 30).Sized(820, 96).At(Anchor.Center, 0, -120);
        var bar = card.AddBar("Progress", Theme.Green, 560, 38, out var fill).At(Anchor.Center, 0, -230);
        bar.AddIcon(new Emoji("wrapped-gift"), 84).At(Anchor.Right, 8, 6).Pulsing(0.1f);
        var timer = bar.AddPlate("Timer", Theme.Blue.Rounded, 68, 68).At(Anchor.Left, -12);
        var close = card.AddCloseButton().Dock(Anchor.TopRight, 24, 24);
        overlay.With(new VideoCard(card, fill, timer.AddFace().AddLabel("Seconds", 38), close));
    }
}
