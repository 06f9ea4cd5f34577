namespace Knockabout.Game;

/// <summary>Makes sure that the start-up chain exists exactly once, whichever scene opens first.</summary>
public sealed class ProjectContextFastLoader : Component
{
    public LoaderEntryPoint loaderEntryPointTemplate = null!;

    protected override void OnWake()
    {
        var context = World.Current.Local<Context>();
        if (context.isProjectContextInited)
            return;

        context.isProjectContextInited = true;
        if (World.Current.Scenes.Find<LoaderEntryPoint>() is null)
            loaderEntryPointTemplate.Spawn();
    }

    private sealed class Context
    {
        public bool isProjectContextInited;
    }
}
