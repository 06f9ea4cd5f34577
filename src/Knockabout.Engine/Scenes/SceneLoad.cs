namespace Knockabout.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(string name) : PendingLoad
{
    public string Name { get; } = name;

    public bool AllowActivation { get; set; }

    /// <summary>0.9 means built and waiting for activation.</summary>
    public float Progress => IsDone ? 1 : Built is null ? 0 : 0.9f;

    internal Node? Built { get; set; }
}
