using System.Diagnostics.CodeAnalysis;

namespace Knockabout.Content;

/// <summary>One run of the game, from its first scene to its end. The window and the playtest tool both start it here.</summary>
public sealed class KnockaboutGame : IDisposable
{
    /// <exception cref="StartupException">The options or the data files do not allow a start.</exception>
    public KnockaboutGame(LaunchOptions options)
    {
        IWallClock clock = options.Now is { } now ? new SimulatedWallClock(now) : new SystemWallClock();
        World = new World(options.Seed ?? DefaultSeed, clock);
        try
        {
            ApplyOverrides(options.Overrides);
            World.Scenes.Define(SceneNames.Boot, BootScene.Build);
            World.Scenes.Define(SceneNames.GameWithoutUI, GameScene.BuildWithoutUI);
            World.Scenes.Define(SceneNames.Loader, LoaderScene.Build);
            World.Scenes.Define(SceneNames.Game, GameScene.Build);
            World.Scenes.OpenPersistent(root => ProcessScene.Build(root, options));
            World.Scenes.Open(SettingsStore.Load<DebugSettings>().debugMode ? SceneNames.Boot : SceneNames.Loader);

            // While the loading screen is up: the game scene reads most of the other settings (what the first scenes read is
            // here already), and its scope makes its classes. Neither is waited for.
            _ = SettingsStore.ReadAhead(SettingsTypes());
            _ = PrepareScopes();
        }
        catch
        {
            Kill();
            throw;
        }
    }

    /// <summary>Without a seed of its own, each run plays out differently, as a player expects.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The default seed; the rules still draw only through Rng.")]
    private static int DefaultSeed => Environment.TickCount;

    /// <summary>
    /// Starts the work that the first scenes need and that no world is part of, on other threads, so that it is done by the
    /// time they ask: how the saved record, every authored setting, the remote configuration and the attacks' usage text are
    /// read, and how the record, the first analytics events and a saved game's details are written or read.
    /// </summary>
    public static Task PrepareAhead() => Task.WhenAll(
        // The loading screen's first frame writes the record, after the loader has read it.
        SavedJson.Prepare(typeof(StoredData)).ContinueWith(_ => SavedJson.Write(new StoredData()), TaskScheduler.Default),
        SettingsStore.Prepare(SettingsTypes().OrderBy(FirstRead)), RemoteJson.Prepare(),
        SavedJson.Prepare<WrappersList>(() => File.ReadAllText(AttackRules.UsageFile)),
        JsonAnalyticsEventSerializer.PrepareAhead(), Platform.PrepareAhead());

    /// <summary>
    /// Works out on another thread how the scopes make their classes. Once a process has done so, it is cheap; the first
    /// time it compiles a constructor for each class, which is best kept off the start of the window, where the driver
    /// makes its own threads.
    /// </summary>
    public static Task PrepareScopes() => ScopeBuilder.Prepare(ScopedTypes());

    /// <summary>
    /// The classes that the scopes may make: those of the game whose constructor asks for services only. A few more than the
    /// installers register, which costs another thread a little; it is worked out on that thread.
    /// </summary>
    public static IEnumerable<Type> ScopedTypes() =>
        from assembly in new[] { typeof(Platform).Assembly, typeof(LevelsFeature).Assembly, typeof(KnockaboutGame).Assembly }
        from type in assembly.GetTypes()
        where type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false }
            && !type.IsAssignableTo(typeof(Component)) && !type.IsAssignableTo(typeof(Asset))
            && !type.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute), inherit: false)
            && type.GetConstructors().Any(AsksForServices)
        select type;

    /// <summary>The words of the developer console.</summary>
    public static CommandTable Commands { get; } = new(typeof(Boot).Assembly, typeof(KnockaboutGame).Assembly);

    public World World { get; }

    /// <summary>Runs one frame, unless the game has lost focus and is frozen.</summary>
    public void Frame(float realSeconds)
    {
        if (App.Current.HasFocus)
            World.Frame(realSeconds);
    }

    /// <summary>Ends the game as closing its window does.</summary>
    public void Dispose()
    {
        if (!World.IsRunning || World.Current != World)
            return;

        App.Current.Quit(closeWindows: () => World.Scenes.Root.Find(GameScene.Interface)?.Active = false);
        World.Dispose();
    }

    /// <summary>Ends the game without any callback, as a killed process would.</summary>
    public void Kill() => World.Abandon();

    private static bool AsksForServices(System.Reflection.ConstructorInfo constructor) =>
        constructor.GetParameters() is { Length: > 0 } parameters
        && Array.TrueForAll(parameters, parameter => !parameter.ParameterType.IsValueType && parameter.ParameterType != typeof(string));

    private static IEnumerable<Type> SettingsTypes() =>
        from file in Directory.EnumerateFiles(ContentFiles.PathOf("settings"), "*.json")
        let type = SettingsType(Path.GetFileNameWithoutExtension(file))
        where type is not null
        select type;

    /// <summary>
    /// Where a type stands in the order in which the process and loading scenes first read settings. The serialiser works
    /// out one type at a time, so these come first; the game, made while the window opens, would otherwise wait behind
    /// the game scene's own, the largest of them. One missing from the list is still worked out, after these.
    /// </summary>
    private static int FirstRead(Type type) => Array.IndexOf(FirstScenesRead, type) is >= 0 and var place ? place : int.MaxValue;

    private static readonly Type[] FirstScenesRead =
    [
        typeof(StoredData), typeof(ShopSettings), typeof(UserConsentSettings), typeof(SettingsViewSettings),
        typeof(AnalyticsSettings), typeof(AdsSettings), typeof(ConfigSettings), typeof(ViewLocalConfig),
        typeof(AnimationsLocalConfig), typeof(GlobalLeaderboardLocalConfig), typeof(AudioSettings), typeof(DebugSettings),
        typeof(TimeSettings), typeof(OptimizationSettings),
    ];

    private static Type? SettingsType(string name) =>
        typeof(DebugSettings).Assembly.GetType($"{typeof(DebugSettings).Namespace}.{name}");

    // Reading the settings now reports a misspelt name before anything has started.
    private static void ApplyOverrides(IEnumerable<string> overrides)
    {
        foreach (var asset in overrides.Select(SettingsStore.Override).ToArray())
        {
            SettingsStore.Load(SettingsType(asset) ?? throw new StartupException(
                FormerSettingsNames.TryGetValue(asset, out var now)
                    ? $"The settings '{asset}' are now called '{now}': give --set {now}.field=value."
                    : $"There are no settings called '{asset}'."));
        }
    }

    /// <summary>
    /// Settings whose file has been renamed, by their old name. A script or a shortcut written before the rename still
    /// says the old one, and is told the new one rather than only that nothing has that name.
    /// </summary>
    private static readonly Dictionary<string, string> FormerSettingsNames = new()
    {
        ["MortalCombatGameSettings"] = nameof(RoundsGameSettings),
        ["OlympicDamageConfig"] = nameof(DuelDamageConfig),
    };
}
