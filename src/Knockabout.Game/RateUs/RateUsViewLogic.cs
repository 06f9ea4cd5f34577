/*
 * Wires the star buttons once, and starts each opening with no star chosen and a freshly built
 * link. A click on a star goes through SelectStar, which remembers it and unlocks the rate button.
 * Confirm then reports the rating, closes the pop-up, asks for a save and, for the top rating,
 * opens the link.
 */
namespace Knockabout.Game;

/// <summary>Takes the player's stars, and opens the store page for the top rating.</summary>
public sealed class RateUsViewLogic : Component
{
    private const string _androidRatingURI = "http://{0}/store/apps/details?id={1}";
    private const string _iOSRatingURI = "itms://{0}/us/app/apple-store/{1}?mt=8";

    public RateUsViewRefs _rateUsView = null!;

    [Inject] private readonly RateUsViewFeature _rateUs = null!;
    [Inject] private readonly ViewFeature _views = null!;
    [Inject] private readonly SaveAndLoadDataFeature _saveAndLoad = null!;
    [Inject] private readonly IDevice _device = null!;
    [Inject] private readonly ILinkOpener _links = null!;
    private string? _url;
    private int _starIdClicked;

    protected override void OnWake()
    {
        // The filled and the empty button of a star share an index, so a click counts the same
        // whichever of them is showing.
        foreach (var (i, star) in _rateUsView.starsBtns.Index())
        {
            ListenWhileAlive(star.Clicked, () => SelectStar(i));
            ListenWhileAlive(_rateUsView.grayStarsBtns[i].Clicked, () => SelectStar(i));
        }
    }

    protected override void OnEnable()
    {
        FillStars(0);
        _starIdClicked = 0;
        _rateUs.readyToShowView = false;
        _url = BuildUrl();
        Listen(_rateUsView.rateBtn.Clicked, Confirm);
    }

    /// <summary>
    /// Null stands for no link, and Confirm then opens nothing.
    /// </summary>
    private static string? Link(string template, string host, string appId) =>
        host == "" ? null : string.Format(template, host, Uri.EscapeDataString(appId));

    private string? BuildUrl()
    {
        var settings = _rateUs.settings;
        // Any device that is not iOS gets the Android link.
        if (_device.Kind != DeviceKind.Ios)
            return Link(_androidRatingURI, settings.androidStoreHost, _device.BundleId);

        if (settings.iOSAppID != "")
            return Link(_iOSRatingURI, settings.iOSStoreHost, settings.iOSAppID);

        Log.Warning("Please set iOSAppID variable");
        return null;
    }

    private void SelectStar(int index)
    {
        // Counts from zero: the third star is stored as 2, fills three stars and is reported as 3.
        _starIdClicked = index;
        FillStars(index + 1);
    }

    private void FillStars(int count)
    {
        // With no star chosen the button is locked, otherwise the reset index of 0 would be sent
        // as one star.
        _rateUsView.rateBtn.Interactable = count > 0;
        foreach (var (i, star) in _rateUsView.starsBtns.Index())
        {
            star.Node.Active = i < count;
            _rateUsView.grayStarsBtns[i].Node.Active = i >= count;
        }
    }

    private void Confirm()
    {
        var stars = _starIdClicked + 1;
        _rateUs.RememberCounters();
        _rateUs.Rate(stars);
        _views.RequestHide(EnumView.RateUs);
        // This merely schedules the save. The owners copy their state when it runs, so
        // playerRated, set further down, is still included.
        _saveAndLoad.SaveData();
        if (stars < _rateUsView.starsBtns.Length)
            return;

        _rateUs.playerRated = true;
        if (_url != null)
            _links.Open(_url);
    }
}
