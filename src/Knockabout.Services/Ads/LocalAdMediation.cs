namespace Knockabout.Services;

/// <summary>
/// Plays a few seconds of nothing in place of each video. The device file decides whether there is one and if it opens.
/// </summary>
public sealed class LocalAdMediation(LocalDevice device) : IAdMediation, IShared
{
    public const float VideoSeconds = 3;

    private const string Network = "local";
    private const double RevenuePerVideo = 0.01;

    private readonly Dictionary<string, AdFormat> _loaded = [];
    private readonly Dictionary<(string UnitId, string Key), object> _attached = [];
    private bool _closedEarly;

    public Signal<bool> Initialized { get; } = new();
    public Signal<AdReport> Reported { get; } = new();
    public Signal<AdImpression> Paid { get; } = new();
    public Signal DebuggerOpened { get; } = new();

    public bool IsInitialized { get; private set; }
    public string CountryCode => device.Region;
    public bool HasConsent { get; set; }
    public bool DoNotSell { get; set; }
    public IReadOnlyDictionary<(string UnitId, string Key), object> Attached => _attached;

    /// <summary>The real time that the video on screen has still to run.</summary>
    public float SecondsLeft { get; private set; }

    public void Start(AdMediationSetup setup) => NextFrame(() =>
    {
        IsInitialized = true;
        Initialized?.Invoke(true);
    }).Forget();

    public void Attach(string unitId, string key, object value) => _attached[(unitId, key)] = value;

    // There is nothing to download, so the ad is ready at once, in time for the first lobby's pop-ups. Only the news is late.
    public void Load(AdFormat format, string unitId)
    {
        if (device.Profile.Video == VideoOutcome.None)
        {
            NextFrame(() => Report(format, AdSignal.LoadFailed, "No ad to show")).Forget();
            return;
        }

        _loaded[unitId] = format;
        NextFrame(() => Report(format, AdSignal.Loaded)).Forget();
    }

    public bool IsLoaded(string unitId) => _loaded.ContainsKey(unitId);

    public void Show(string unitId, string placement) => Play(unitId, placement).Forget();

    /// <summary>Ends the video on screen without its reward.</summary>
    public void CloseEarly() => _closedEarly = true;

    public void CreateBanner(string unitId, Color background, float? width) => Load(AdFormat.Banner, unitId);

    // Nothing here can put a banner on screen.
    public void HideBanner(string unitId) { }

    public void OpenDebugger() => DebuggerOpened?.Invoke();

    public string Describe() => $"Initialised: {IsInitialized}\nConsent: {HasConsent}\n"
        + $"Videos: {device.Profile.Video}\nLoaded: {string.Join(", ", _loaded.Values)}";

    private static async Task NextFrame(Action answer)
    {
        await Wait.NextFrame();
        answer();
    }

    private async Task Play(string unitId, string placement)
    {
        var opens = _loaded.Remove(unitId, out var format) && device.Profile.Video == VideoOutcome.Ok;
        await Wait.NextFrame();
        if (!opens)
        {
            Report(format, AdSignal.DisplayFailed, "The ad could not be opened");
            return;
        }

        (SecondsLeft, _closedEarly) = (VideoSeconds, false);
        Report(format, AdSignal.Displayed);
        await Wait.NextFrame();
        Paid.InvokeGuarded(
            new AdImpression(format, unitId, RevenuePerVideo, Network, format.ToString().ToUpperInvariant(), placement));
        while (SecondsLeft > 0 && !_closedEarly)
        {
            await Wait.NextFrame();
            SecondsLeft = MathF.Max(0, SecondsLeft - Clock.UnscaledDelta);
        }

        if (format == AdFormat.Rewarded && SecondsLeft == 0)
            Report(format, AdSignal.RewardEarned);
        await Wait.NextFrame();
        Report(format, AdSignal.Hidden);
    }

    // A listener that throws must not leave the video open and the game paused behind it.
    private void Report(AdFormat format, AdSignal signal, string error = "") =>
        Reported.InvokeGuarded(new AdReport(format, signal, Network, "default", error));
}
