using System.Diagnostics.CodeAnalysis;

namespace Knockabout.Engine;

/// <summary>One running game: its scenes, clocks and systems, advanced a frame at a time on one thread.</summary>
public sealed class World : IDisposable, IShared
{
    // After a hitch the game slows down rather than spiralling into ever more physics steps.
    private const float LongestFrame = 0.1f;

    private static World? _current;

    private readonly Dictionary<Type, object> _locals = [];
    private WorldSystem[] _systems = [];
    private double _unsimulatedTime;

    /// <summary>Creates the world and makes it current, ending the one before.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The world's one generator, made from the run's seed; the rules draw through Rng.")]
    public World(int seed = 0, IWallClock? wallClock = null)
    {
        _current?.Dispose();
        _current = this;
        Random = new Random(seed);
        Time = new FrameTime(wallClock ?? new SimulatedWallClock(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc)));
        Scenes = new SceneHost(this);
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world is running.");

    public static bool IsRunning => _current is not null;

    /// <summary>Raised in every frame between the late updates and the end-of-frame routines.</summary>
    public Signal Drawing { get; } = new();

    /// <summary>Whether anything draws this world's frames, so that what is only seen is worth making ahead.</summary>
    public bool IsDrawn => Drawing is not null;

    public SceneHost Scenes { get; }

    /// <summary>How many exceptions callbacks have thrown so far.</summary>
    public int ExceptionCount { get; internal set; }

    /// <summary>How far the frame's time lies between the last physics step and the next, in 0..1.</summary>
    public float StepFraction => Maths.Clamp01((float)(_unsimulatedTime / Time.FixedStep));

    internal bool LogEnabled { get; set; } = true;

    internal Random Random { get; }

    internal FrameTime Time { get; }

    internal Scheduler Scheduler { get; } = new();

    internal ComponentRunner Components { get; } = new();

    /// <summary>This world's one instance of a type, made on first use: the home of what would otherwise be static.</summary>
    public T Local<T>() where T : class, new()
    {
        if (_locals.TryGetValue(typeof(T), out var known))
            return (T)known;

        var created = new T();
        _locals[typeof(T)] = created;
        if (created is WorldSystem system)
            Install(system);
        return created;
    }

    /// <summary>Runs code from outside the loop as the loop would, so that whatever it awaits resumes in a frame.</summary>
    public void Run(Action action)
    {
        using var entered = Scheduler.Enter();
        action();
        RunSystems(static system => system.Persist());
    }

    public void Frame(float realSeconds)
    {
        using var entered = Scheduler.Enter();
        Time.BeginFrame(realSeconds, LongestFrame);
        Scenes.BeginFrame();
        Components.StartNew();
        RunSystems(static system => system.BeginFrame());

        // The frame's input is read by now; steering from it before the steps saves every press a frame.
        Scenes.Tick(TickPhase.Early);
        Simulate();
        RunSystems(static system => system.AfterSteps());

        Scenes.Tick(TickPhase.Frame);
        Components.Run(Hooks.Update);
        RunSystems(static system => system.Update());
        Scheduler.Resume(WaitPhase.Update);
        RunSystems(static system => system.Animate());

        Scenes.Tick(TickPhase.Late);
        Components.Run(Hooks.LateUpdate);
        RunSystems(static system => system.BeforeDraw());
        Drawing?.Invoke();

        Scheduler.Resume(WaitPhase.EndOfFrame);
        Components.FinishDestruction();
        RunSystems(static system => system.EndFrame());
        RunSystems(static system => system.Persist());
        Scenes.EndFrame();
    }

    /// <summary>Ends the world in good order: every object is switched off and destroyed, every scope disposed.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        Run(() =>
        {
            Scenes.UnloadAll();
            Components.FinishDestruction();
        });
        Abandon();
    }

    /// <summary>Ends the world as a killed process would, without a single callback.</summary>
    public void Abandon()
    {
        if (_current != this)
            return;

        foreach (var system in _systems)
            system.Release();
        _current = null;
    }

    private void Simulate()
    {
        _unsimulatedTime += Time.Delta;
        while (Time.Scale > 0 && _unsimulatedTime >= Time.FixedStep)
        {
            _unsimulatedTime -= Time.FixedStep;
            Time.InStep = true;
            RunSystems(static system => system.BeginStep());
            Scenes.Tick(TickPhase.Fixed);
            Components.Run(Hooks.FixedUpdate);
            RunSystems(static system => system.Step());
            Scheduler.Resume(WaitPhase.AfterStep);
            Time.InStep = false;
        }
    }

    // The array is replaced, never changed, so a system may bring another to life in the middle of a phase.
    private void Install(WorldSystem system) => _systems = [.. _systems.Append(system).OrderBy(each => each.Order)];

    private void RunSystems(Action<WorldSystem> phase)
    {
        foreach (var system in _systems)
        {
            try
            {
                phase(system);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, system);
            }
        }
    }
}
