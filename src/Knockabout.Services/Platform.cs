namespace Knockabout.Services;

/// <summary>The device and the outside services of one run, all working on one data folder.</summary>
public sealed class Platform : WorldSystem
{
    private readonly HttpWebClient _web = new();
    private SingleCopyLock? _folderLock;

    public static Platform Current => World.Current.Local<Platform>();

    public DataFolder Folder { get; private set; } = null!;
    public LocalDevice Device { get; private set; } = null!;
    public FilePreferences Preferences { get; private set; } = null!;
    public LocalAdMediation Ads { get; private set; } = null!;
    public LocalGameServices GameServices { get; private set; } = null!;
    public LocalConsentPlatform Consent { get; private set; } = null!;
    public LocalAnalytics Analytics { get; private set; } = null!;
    public LocalAchievements Achievements { get; private set; } = null!;
    public RecordedHaptics Haptics { get; } = new();
    public IClipboard Clipboard { get; private set; } = null!;
    public ILinkOpener Links { get; private set; } = null!;

    /// <summary>
    /// Reads a saved game's details from a sample on another thread: the sign-in under the loading screen reads them
    /// first, and would otherwise pay for the serialiser's first look at their type.
    /// </summary>
    public static Task PrepareAhead() =>
        Task.Run(() => System.Text.Json.JsonSerializer.Deserialize<SavedGame>("""{"Name":"sample"}"""));

    /// <summary>Takes the folder for this world, until the world ends.</summary>
    /// <exception cref="StartupException">The folder cannot be used, holds a bad file, or belongs to a running copy.</exception>
    public void Open(string dataFolder, IClipboard clipboard, ILinkOpener links)
    {
        Clipboard = clipboard;
        Links = links;
        try
        {
            Folder = new DataFolder(Directory.CreateDirectory(dataFolder).FullName);
            _folderLock = new SingleCopyLock(Folder.PathOf());
            Device = LocalDevice.Load(Folder.PathOf("device.json"));
            Preferences = new FilePreferences(Folder.PathOf("prefs.json"));
            Consent = new LocalConsentPlatform(Device, Preferences);
            Analytics = new LocalAnalytics(Folder, () => Consent.AllowsRecording);
            Ads = new LocalAdMediation(Device);
            GameServices = new LocalGameServices(Folder, Device.Profile);
            Achievements = new LocalAchievements(Folder, GameServices);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {dataFolder} cannot be used: {e.Message}", e);
        }
    }

    /// <summary>Offers every service to the game under its interface.</summary>
    public void Register(ScopeBuilder builder) => builder
        .Instance(Folder)
        .Instance(Device.Profile)
        .Instance<IDevice>(Device)
        .Instance<IPreferences>(Preferences)
        .Instance<IRemoteConfig>(new LocalRemoteConfig(Folder))
        .Instance<IGameServices>(GameServices)
        .Instance<IAchievements>(Achievements)
        .Instance<IAppIdProvider>(new LocalAppIdProvider(Folder))
        .Type<ApplicationIdentity>()
        .Instance(Consent)
        .Instance<IConsentPlatform>(Consent)
        .Instance<IEventAnalytics>(Analytics)
        .Instance<IAttribution>(Analytics)
        .Instance<ICrashReporter>(Analytics)
        .Instance<ISocialNetwork>(Analytics)
        .Instance(Ads)
        .Instance<IAdMediation>(Ads)
        .Instance<IAdBidder>(new LocalAdBidder(Device))
        .Instance<IWebClient>(_web)
        .Instance<IHaptics>(Haptics)
        .Instance(Clipboard)
        .Instance(Links)
        .Instance<IShareSheet>(new ClipboardShareSheet(Clipboard));

    protected override void Persist()
    {
        Preferences?.Flush();
        Analytics?.Flush();
        GameServices?.Flush();
        Achievements?.Flush();
    }

    protected override void Release()
    {
        Preferences?.FinishWriting();
        GameServices?.FinishWriting();
        Achievements?.FinishWriting();
        _web.Dispose();
        _folderLock?.Dispose();
    }
}
