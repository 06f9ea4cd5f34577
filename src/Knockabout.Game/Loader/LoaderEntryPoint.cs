namespace Knockabout.Game;

/// <summary>The start-up chain: the saved record and audio at once, then the outside services, then the game scene.</summary>
public sealed class LoaderEntryPoint : Component
{
    private SaveAndLoadDataFeature saveAndLoadData = null!;
    private ConfigFeature config = null!;
    private AudioFeature audio = null!;
    private AnalyticsFeature analytics = null!;

    [Inject]
    public void Construct(SaveAndLoadDataFeature saveAndLoadData, ConfigFeature config, AudioFeature audio, AnalyticsFeature analytics)
    {
        this.saveAndLoadData = saveAndLoadData;
        this.config = config;
        this.audio = audio;
        this.analytics = analytics;
    }

    protected override void OnWake()
    {
        saveAndLoadData.Initialize();
        audio.Initialize();
    }

    protected override void OnStart() => InitializeAsync().Forget();

    private async Task InitializeAsync()
    {
        await analytics.InitializeAsync();
        config.Initialize();
        World.Current.Scenes.Load(SceneNames.Game);
    }
}
