/*
 * Carries only public fields and no behaviour: the clothes, a spawn point, a camera and the
 * settings.
 */
namespace Knockabout.Game;

/// <summary>The set-up for photographing clothes.</summary>
public sealed class ClothesScreenshotter : Component
{
    public CharactersSettings? settings;
    public List<ClothRefs> clothes = [];
    public Node? spawnPoint;
    public Camera? camera;
}
