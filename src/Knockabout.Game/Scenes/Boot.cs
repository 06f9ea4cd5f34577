/*
 * Turns each button press into a load of the loader scene, leaving the name of the scene wanted
 * after it in a static field.
 */
namespace Knockabout.Game;

/// <summary>The developer's chooser of the scene that follows the loader.</summary>
public sealed class Boot : Component
{
    public Button baseGameBtn = null!;
    public Button withoutUIGameBtn = null!;

    protected override void OnEnable()
    {
        Listen(baseGameBtn.Clicked, () => LoadThroughLoader(SceneNames.Game));
        Listen(withoutUIGameBtn.Clicked, () => LoadThroughLoader(SceneNames.GameWithoutUI));
    }

    protected override void OnDisable()
    {
        baseGameBtn.ClearListeners();
        withoutUIGameBtn.ClearListeners();
    }

    private static void LoadThroughLoader(string scene)
    {
        // Set before the load is requested, so that the name is in place when the loader scene
        // runs.
        LoaderFeature.NEXT_SCENE_NAME = scene;
        World.Current.Scenes.Load(SceneNames.Loader);
    }
}
