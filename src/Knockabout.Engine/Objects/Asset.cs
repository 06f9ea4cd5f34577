namespace Knockabout.Engine;

/// <summary>Something authored once and used by many objects: a mesh, a clip, a sound, a table of settings.</summary>
public abstract class Asset : IShared
{
    public string Name { get; init; } = "";

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;
}
