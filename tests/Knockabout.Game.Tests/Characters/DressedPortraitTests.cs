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
        Assert.All(fighters, fighter =>
        {
            var everyday = Assert.IsType<ModelPicture>(_bout.Characters.settings.GetCharacterTemplate(fighter.id)!.sprite);
            var picture = Assert.IsType<ModelPicture>(fighter.sprite);
            var statue = picture.Model();

            Assert.Same(statue, picture.Model());
            Assert.Equal(everyday.View, picture.View);
            var worn = Meshes(fighter.model).Except(Markers(fighter)).ToHashSet();
            Assert.Equal(worn, Meshes(statue).ToHashSet());
            Assert.NotEqual(Meshes(everyday.Model()).ToHashSet(), worn);
            Assert.Contains(statue.Tree(), node => node.Get<Outline>() is { Style: var style } && style == OutlineStyle.Ink);
        });
    }

    private static IEnumerable<Mesh> Meshes(Node root) =>
        root.Tree().Where(node => IsShown(node, root))
            .SelectMany(node => node.Components.OfType<MeshView>())
            .Where(view => view.Enabled && view.Mesh is not null)
            .Select(view => view.Mesh!);

    private static bool IsShown(Node node, Node root)
    {
        for (var at = node; at is not null && at != root.Parent; at = at.Parent)
        {
            if (!at.Active)
                return false;
        }

        return true;
    }

    private static IEnumerable<Mesh> Markers(CharacterRefs fighter) =>
        fighter.Node.Get<FighterPresence>() is { } presence
            ? ((Node[])[presence.ring, presence.mateRing, presence.rivalRing])
                .SelectMany(ring => ring.Components.OfType<MeshView>()).Select(view => view.Mesh!)
            : [];
}
