/*
 * Runs start-up in two stages. The wake stage gets the dependencies, picks the language, prepares
 * saved data and audio and puts up the loading screen. The start stage launches an asynchronous
 * chain that waits for consent, app set id and analytics in turn, then starts ads and config and
 * hands the scene load to the loader.
 */
namespace Knockabout.Game;

/// <summary>The start-up chain: the saved record first, then the outside services, then the game scene.</summary>
public sealed class LoaderEntryPoint : Component
{
    private SaveAndLoadDataFeature _saveAndLoadData = null!;
    private CloudSaveFeature _cloudSave = null!;
    private GdprFeature _gdpr = null!;
    private AmazonAdsInitFeature _amazonAds = null!;
    private AdsInitFeature _ads = null!;
    private ConfigFeature _config = null!;
    private AudioFeature _audio = null!;
    private AnalyticsFeature _analytics = null!;
    private LoaderFeature _loader = null!;
    private AppsetIdFeature _appsetId = null!;

    [Inject]
    public void Construct(
        SaveAndLoadDataFeature saveAndLoadData,
        CloudSaveFeature cloudSave,
        GdprFeature gdpr,
        AmazonAdsInitFeature amazonAds,
        AdsInitFeature ads,
        ConfigFeature config,
        AudioFeature audio,
        AnalyticsFeature analytics,
        LoaderFeature loader,
        AppsetIdFeature appsetId)
    {
        _saveAndLoadData = saveAndLoadData;
        _cloudSave = cloudSave;
        _gdpr = gdpr;
        _amazonAds = amazonAds;
        _ads = ads;
        _config = config;
        _audio = audio;
        _analytics = analytics;
        _loader = loader;
        _appsetId = appsetId;
    }

    /// <summary>
    /// The awaits run one after another, so a step that throws or never completes keeps all later
    /// ones from running, the scene load included.
    /// </summary>
    public async Task InitializeAsync()
    {
        _cloudSave.Initialize();
        await _gdpr.InitializeAsync();
        await _appsetId.InitializeAsync();
        await _analytics.InitializeAsync();
        _amazonAds.Initialize();
        _ads.Initialize();
        _config.Initialize();
        _loader.StartRoutine(_loader.IELoadingGameScene());
    }

    protected override void OnWake()
    {
        // Comes first because the fields used below are null until Construct has been called.
        ContainerAccess.Resolve(this);
        LocalizationHelper.Initialize();
        _saveAndLoadData.Initialize();
        _audio.Initialize();
        _loader.ShowLoadingScreen();
    }

    protected override void OnStart() => InitializeAsync().Forget();
}
