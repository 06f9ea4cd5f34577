namespace Knockabout.Engine;

/// <summary>Makes copies of trees. A spawned copy is injected, woken and enabled before the call returns.</summary>
public static class Templates
{
    /// <summary>A detached copy, to change before it is added to the world or to another template.</summary>
    public static Node Copy(this Node template) => new TreeCopier().Copy(template);

    public static T Copy<T>(this T template) where T : Component => Counterpart(template, template.Node.Copy());

    /// <summary>A live copy with the template's local pose, under <paramref name="parent"/> or at the top of the scene.</summary>
    public static Node Spawn(this Node template, Node? parent = null) =>
        (parent ?? World.Current.Scenes.Root).AddChild(template.Copy());

    /// <summary>A live copy at a world pose; without a rotation it keeps the template's.</summary>
    public static Node Spawn(this Node template, Vector3 position, Quaternion? rotation = null, Node? parent = null)
    {
        parent ??= World.Current.Scenes.Root;
        var copy = template.Copy();
        copy.SetLocalPose(parent.ToLocal(position), parent.Rotation.Inverted * (rotation ?? template.Rotation));
        return parent.AddChild(copy);
    }

    public static T Spawn<T>(this T template, Node? parent = null) where T : Component =>
        Counterpart(template, template.Node.Spawn(parent));

    public static T Spawn<T>(
        this T template, Vector3 position, Quaternion? rotation = null, Node? parent = null) where T : Component =>
        Counterpart(template, template.Node.Spawn(position, rotation, parent));

    private static T Counterpart<T>(T original, Node copy) where T : Component
    {
        var index = 0;
        while (original.Node.Components[index] != original)
            index++;
        return (T)copy.Components[index];
    }
}
