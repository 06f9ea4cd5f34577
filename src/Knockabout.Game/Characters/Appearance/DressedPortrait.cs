namespace Knockabout.Game;

/// <summary>
/// A fighter's square picture as it stands in a fight, in the body, kit and colours that the arena gave it, framed as its
/// everyday portrait is.
/// </summary>
public static class DressedPortrait
{
    /// <summary>
    /// The picture is of a still copy of the fighter's meshes, made when it is first drawn: as the fight's count begins,
    /// when everyone stands ready. A fighter gone by then is shown as it looks every day.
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

    // The meshes and outlines below the fighter's model, as they are placed about it, with its head where the everyday
    // portrait has the owner's. Markers on the ground and effects are left out.
    private static Node Statue(CharacterRefs fighter, CharacterRefs owner)
    {
        var presence = fighter.Node.Get<FighterPresence>();
        Node[] markers = presence is null ? [] : [presence.ring, presence.mateRing, presence.rivalRing];
        var statue = new Node(fighter.id);
        var model = statue.AddChild(Copy(fighter.model, markers));
        model.SetLocalPose(default, Quaternion.Identity);
        var toModel = Matrix4x4.Invert(fighter.model.WorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;
        var head = Vector3.Transform(fighter.headBone.Position, toModel);
        model.LocalPosition = owner.headBone.Position - head;
        return statue;
    }

    private static Node Copy(Node original, Node[] markers)
    {
        var node = new Node(original.Name) { Layer = original.Layer, LocalScale = original.LocalScale };
        node.SetLocalPose(original.LocalPosition, original.LocalRotation);
        foreach (var component in original.Components)
        {
            if (component is MeshView { Enabled: true, Mesh: { } mesh } view)
                node.Show(mesh, view.Material.Copy(), view.CastsShadow);
            else if (component is Outline { Enabled: true, Style.ThroughWalls: false })
                node.Add(new Outline());
        }

        foreach (var child in original.Children)
        {
            if (child.Active && Array.IndexOf(markers, child) < 0)
                node.AddChild(Copy(child, markers));
        }

        return node;
    }
}
