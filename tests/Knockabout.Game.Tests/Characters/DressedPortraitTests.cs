/*
 * Checks the result-screen pictures of fighters in arenas that put them on a sports body. Each
 * picture's model, the statue, is compared with the fighter's everyday template for view, head
 * position and pose, and with the fighter in the arena for the meshes it wears. The helpers gather
 * the meshes that are visible below a node and the ring markers that do not belong in a picture.
 */
namespace Knockabout.Game.Tests;

public sealed class DressedPortraitTests : IDisposable
{
    private readonly Bout _bout = new();

    public void Dispose() => _bout.Dispose();

    [Theory]
    [InlineData("boxing")]
    [InlineData("taekwondo")]
    [InlineData("sumo")]
    public void AFighterOnASportsBodyIsPicturedInItsKitAndFramedAsEveryDay(string arena)
    {
        _bout.Restart(arena);
        CharacterRefs[] fighters = [_bout.Player, .. _bout.Rivals];

        // A picture first drawn on the result screen shows the beaten standing and awake, as the everyday one does.
        _bout.Set(fighters[^1], EnumCharacterState.KnockedOut);
        _bout.Game.Wait(1);
        Assert.All(fighters, fighter =>
        {
            var everyday = Assert.IsType<ModelPicture>(_bout.Characters.settings.GetCharacterTemplate(fighter.id)!.sprite);
            var picture = Assert.IsType<ModelPicture>(fighter.sprite);
            var statue = picture.Model();

            // Asking again must return the same model and not build another.
            Assert.Same(statue, picture.Model());
            Assert.Equal(everyday.View, picture.View);
            var owner = _bout.Characters.settings.GetCharacterTemplate(fighter.id)!;
            // More than one node may bear the head bone's name, so the last one that has children
            // is taken.
            var head = statue.Tree().Last(node => node.Name == owner.headBone.Name && node.Children.Count > 0);
            Assert.InRange(Vector3.Distance(head.Position, owner.headBone.Position), 0, 0.01f);
            var bones = statue.Tree().First(node => node.Name == "Ragdoll").Children;
            // A quaternion and its negative are the same rotation, hence the absolute value; 1
            // means equal, and the upper limit leaves room for rounding.
            Assert.All(owner.model.Find("Ragdoll")!.Children, bone => Assert.InRange(
                MathF.Abs(Quaternion.Dot(bones.First(each => each.Name == bone.Name).LocalRotation, bone.LocalRotation)), 0.9999f, 1.01f));
            Assert.Contains(statue.Tree(), node => node.Name == "Awake");
            Assert.DoesNotContain(statue.Tree(), node => node.Name == "Dazed");
            var face = fighter.headBone.FindBelow<FighterFace>()!;
            // Removes the rings and the dazed face and adds the awake one, so the knocked-out
            // fighter is expected to look awake; for the others the face swap changes nothing.
            var worn = Meshes(fighter.model).Except(Markers(fighter)).Except(Meshes(face.dazed)).Union(Meshes(face.awake))
                .ToHashSet();
            Assert.Equal(worn, Meshes(statue).ToHashSet());
            // The picture must differ from the everyday one, or the kit would be missing from it.
            Assert.NotEqual(Meshes(everyday.Model()).ToHashSet(), worn);
            Assert.Contains(statue.Tree(), node => node.Get<Outline>() is { Style: var style } && style == OutlineStyle.Ink);
        });
    }

    // The meshes shown below a node, were the node itself switched on.
    private static IEnumerable<Mesh> Meshes(Node root) =>
        root.Tree().Where(node => IsShown(node, root))
            .SelectMany(node => node.Components.OfType<MeshView>())
            .Where(view => view.Enabled && view.Mesh is not null)
            .Select(view => view.Mesh!);

    /// <summary>
    /// Climbs from the node and stops before the root, so an inactive parent in between hides the
    /// node, but the root's own switch does not count.
    /// </summary>
    private static bool IsShown(Node node, Node root)
    {
        for (var at = node; at is not null && at != root; at = at.Parent)
        {
            if (!at.Active)
                return false;
        }

        return true;
    }

    /// <summary>
    /// A fighter without a FighterPresence has no rings and gives an empty list.
    /// </summary>
    private static IEnumerable<Mesh> Markers(CharacterRefs fighter) =>
        fighter.Node.Get<FighterPresence>() is { } presence
            ? ((Node[])[presence.ring, presence.mateRing, presence.rivalRing])
                .SelectMany(ring => ring.Components.OfType<MeshView>()).Select(view => view.Mesh!)
            : [];
}
