/*
 * Gives tests a running world with core services and helpers to move it on frame by frame.
 * StartProcess builds the persistent services, Start also loads the saved record, and OpenScene
 * adds the views and the level hub, so they are called in that order. One temporary folder serves
 * all the starts of a test, which lets a second start read what the first one saved. Errors are
 * gathered from the log throughout, and Dispose fails the test if the number of exceptions is not
 * the expected one.
 */
namespace Knockabout.Game.Tests;

/// <summary>
/// The core services on a temporary data folder, with no arena, fighter or lobby to ask them for anything. Tests set the
/// level hub's state and counters by hand.
/// </summary>
public abstract class CoreStage : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("knockabout-");

    private readonly Subscription _recording;

    /// <summary>
    /// Recording begins before any world exists, so errors during start-up are caught too.
    /// </summary>
    protected CoreStage() => _recording = Log.Written.Add(Record);

    protected List<string> Errors { get; } = [];
    protected int ExpectedExceptions { get; set; }
    protected static SaveAndLoadDataFeature Save => Get<SaveAndLoadDataFeature>();
    protected static ViewFeature Views => Get<ViewFeature>();
    protected static LevelsFeature Levels => Get<LevelsFeature>();

    /// <summary>
    /// The count is read before the world goes, and the assertion comes last, so that a failing
    /// test still releases its world and folder. Logged errors alone do not fail here; they only
    /// explain a wrong count of exceptions.
    /// </summary>
    public void Dispose()
    {
        var exceptions = World.IsRunning ? World.Current.ExceptionCount : 0;
        if (World.IsRunning)
            World.Current.Dispose();
        _recording.Dispose();
        _folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(exceptions == ExpectedExceptions, string.Join('\n', Errors));
    }

    protected static T Get<T>() => ContainerAccess.Resolve<T>()!;

    protected static void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            World.Current.Frame(1 / 60f);
    }

    /// <summary>
    /// Rounds to whole frames of a sixtieth: 0.5 seconds are 30 frames.
    /// </summary>
    protected static void Seconds(float seconds) => Frames(Maths.RoundToInt(seconds * 60));

    /// <summary>
    /// The key stays down for one full frame and the release gets its own, so both changes are
    /// seen.
    /// </summary>
    protected static void Tap(Key key)
    {
        Input.Feed.SetKey(key, true);
        Frames();
        Input.Feed.SetKey(key, false);
        Frames();
    }

    /// <summary>
    /// Each call hands over a fresh bare level, with only a knockout behaviour, after the state has
    /// been set.
    /// </summary>
    protected static void EnterLevel(EnumLevelState state)
    {
        Levels.SetState(state);
        Levels.SetLevel(new Node().Add(new LevelRefs { knockoutBehaviour = new DefaultKnockoutBehaviour() }));
    }

    protected string PathOf(string file) => Path.Combine(_folder.FullName, file);

    /// <summary>Ends the run before, if any, as quitting does, and stops short of loading the record.</summary>
    protected void StartProcess(params string[] overrides)
    {
        var world = new World();
        // The overrides must come before the persistent scene opens, because its installers load
        // the settings while they are mounted.
        Array.ForEach(overrides, assignment => SettingsStore.Override(assignment));
        Platform.Current.Open(_folder.FullName, new MemoryClipboard(), new RecordedLinkOpener());
        world.Scenes.OpenPersistent(root =>
        {
            root.Add<ProjectLifetimeScope>();
            root.Mount(new PlatformInstaller());
            root.Mount(new ProjectScopeDebugInstaller(SettingsStore.Load<DebugSettings>()));
            root.MountSavedRecord();
            root.MountRemoteConfig();
            root.MountAudio();
            root.MountTime();
            root.Mount(new ApplicationCallbacksFeature(), new());
            root.Mount(new AnalyticsFeature(SettingsStore.Load<AnalyticsSettings>()), new());
            root.Mount(new Registrations(builder => builder.Type<AnalyticsGlobalParamsFeature>()));
        });
    }

    protected void Start(params string[] overrides)
    {
        StartProcess(overrides);
        World.Current.Run(() =>
        {
            // The record comes first, since the audio service takes its saved volumes from it.
            Save.Initialize();
            Get<AudioFeature>().Initialize();
            Get<ConfigFeature>().Initialize();
        });
        Frames(2);
    }

    protected static void OpenScene(Action<Node>? more = null)
    {
        World.Current.Scenes.Define("Stage", root =>
        {
            root.Add<GameLifetimeScope>();
            var canvas = root.AddChild("Canvas").Add<Canvas>().Node;
            // One canvas stands in for all three sizes, as no test here depends on the layout.
            root.Mount(new ViewFeature { _canvas064 = canvas, _canvas080 = canvas, _canvasExpand = canvas }, new());
            root.Mount(new Registrations(builder => builder.Instance(new LevelsFeature())));
            root.Mount(new PopUpCheckerFeature(), new());
            // Runs last, so what a test adds is mounted after the views and the level hub.
            more?.Invoke(root);
        });
        World.Current.Scenes.Open("Stage");
        Frames();
    }

    private void Record(LogLevel level, string line)
    {
        if (level is LogLevel.Error or LogLevel.Exception)
            Errors.Add(line);
    }

    /// <summary>
    /// Lets a single registration be written as a lambda instead of an installer class of its own.
    /// </summary>
    protected sealed class Registrations(Action<ScopeBuilder> register) : Installer
    {
        public override void Install(ScopeBuilder builder) => register(builder);
    }
}
