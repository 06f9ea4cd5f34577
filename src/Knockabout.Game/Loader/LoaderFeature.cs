/*
 * Shows a progress bar while the game scene loads in a routine. One timer drives the bar through
 * both phases: it is capped while the load is under way, then runs on to the full time once the
 * scene is active. After that the view hides and its canvas is switched off half a second later.
 */
namespace Knockabout.Game;

/// <summary>The loading screen. Its bar runs on time, not on the load's progress.</summary>
public sealed class LoaderFeature : Component
{
    private const float SceneReady = 0.9f;
    private const float CanvasOffDelay = 0.5f;

    public float _fillTimeBeforeSceneLoaded;
    public float _maxFillTime;
    public LoaderViewRefs _refs = null!;
    public Node loaderCanvas = null!;
    public Node? inGameDebugConsole;
    public DebugSettings debugSettings = null!;

    private float _fillTimer;

    public static string NEXT_SCENE_NAME
    {
        get => World.Current.Local<NextScene>().Name;
        set => World.Current.Local<NextScene>().Name = value;
    }

    public void ShowLoadingScreen()
    {
        UpdateProgress(0);
        _refs.View.Show();
    }

    public void UpdateProgress(float progress) =>
        _refs.progressRect.Resize(new(MathF.Min(progress, 1) * _refs.progressWidthRange.X, _refs.progressRect.Height));

    public IEnumerator<Wait> IELoadingGameScene()
    {
        var scenes = World.Current.Scenes;
        var load = scenes.Load(NEXT_SCENE_NAME, holdActivation: true);
        while (load.Progress < SceneReady)
        {
            // Capping before each draw makes the bar wait for a slow load: with 3 of 4 seconds
            // allowed before the scene, it stands at 75%.
            _fillTimer = Maths.Clamp(_fillTimer, 0, _fillTimeBeforeSceneLoaded);
            yield return Fill();
        }

        // The load was started with activation held, so the wait below could not end without this.
        load.AllowActivation = true;
        yield return Wait.Until(() => scenes.ActiveName == NEXT_SCENE_NAME);
        while (_fillTimer <= _maxFillTime)
            yield return Fill();

        _refs.View.Hide();
        this.DelayedCall(CanvasOffDelay, () => loaderCanvas.Active = false);
    }

    protected override void OnWake() => inGameDebugConsole?.Active = debugSettings is { debugMode: true, creoMode: false };

    private Wait Fill()
    {
        // Draws first and advances afterwards, so the first frame shows an empty bar.
        UpdateProgress(_fillTimer / _maxFillTime);
        _fillTimer += Clock.Delta;
        return Wait.NextFrame();
    }

    private sealed class NextScene
    {
        public string Name { get; set; } = SceneNames.Game;
    }
}
