namespace Knockabout.Game;

/// <summary>
/// A fighter's square picture as it stands in a fight, in the body, kit and colours that the arena gave it, framed as its
/// everyday portrait is.
/// </summary>
public static class DressedPortrait
{
    /// <summary>
    /// The picture is of a still copy of the fighter's meshes, made when it is first drawn, in the guard that the owner's
    /// template stands in, however the fighter lies by then. A fighter gone by then is shown as it looks every day.
    /// </summary>
    /// <param name="everyday">The portrait of the fighter whose head it wears, whose size and view it keeps.</param>
    /// <param name="owner">That fighter's template, whose head the view is framed on.</param>
    public static ModelPicture Of(CharacterRefs fighter, ModelPicture everyday, CharacterRefs owner)
    {
        Node? statue = null;
        return new ModelPicture(() => statue ??= fighter.Exists() ? Statue(fighter, owner) : everyday.Model(),
            everyday.Width, everyday.Height)
        {
            Name = everyday.Name,
            View = everyday.View,
            Yaw = everyday.Yaw,
            Pitch = everyday.Pitch,
            Outline = everyday.Outline,
        };
    }

    // The meshes and outlines below the fighter's model, with its head where the everyday portrait has the owner's. Every
    // fighter has the same bones, so each part that the owner's template has too stands as it does there; what the arena
    // added (kit, a swapped head) keeps its place on its part. It looks awake, as in the everyday portrait, and markers on
    // the ground and effects are left out.
    private static Node Statue(CharacterRefs fighter, CharacterRefs owner)
    {
        var presence = fighter.Node.Get<FighterPresence>();
        var face = fighter.headBone.FindBelow<FighterFace>();
        Node[] markers = presence is null ? [] : [presence.ring, presence.mateRing, presence.rivalRing];
        var shown = (Node child) => child == face?.awake || child != face?.dazed && child.Active;
        var statue = new Node(fighter.id);
        Node? head = null;
        var model = statue.AddChild(Copy(fighter.model, owner.model, child => shown(child) && Array.IndexOf(markers, child) < 0,
            fighter.headBone, ref head));
        model.SetLocalPose(default, Quaternion.Identity);
        if (head is not null)
            model.LocalPosition = owner.headBone.Position - head.Position;
        return statue;
    }

    private static Node Copy(Node original, Node? rest, Func<Node, bool> shown, Node headBone, ref Node? head)
    {
        var node = new Node(original.Name) { Layer = original.Layer, LocalScale = original.LocalScale };
        var pose = rest ?? original;
        node.SetLocalPose(pose.LocalPosition, pose.LocalRotation);
        if (original == headBone)
            head = node;
        foreach (var component in original.Components)
        {
            if (component is MeshView { Enabled: true, Mesh: { } mesh } view)
                node.Show(mesh, view.Material.Copy(), view.CastsShadow);
            else if (component is Outline { Enabled: true, Style.ThroughWalls: false })
                node.Add(new Outline());
        }

        foreach (var child in original.Children)
        {
            if (shown(child))
                node.AddChild(Copy(child, rest?.Children.FirstOrDefault(other => other.Name == child.Name), shown, headBone, ref head));
        }

        return node;
    }
}
