/*
 * Carries only public fields and no behaviour of its own: two separate fighter lists, a spawn
 * point, a camera, an animator asset and a time scale.
 */
namespace Knockabout.Game;

/// <summary>The set-up for photographing fighters.</summary>
public sealed class CharactersScreenshotter : Component
{
    public CharactersSettings? settings;
    public List<CharacterRefs> characters = [];
    public List<CharacterRefs> customCharacters = [];
    public Node? spawnPoint;
    public Asset? animatorController;
    public float timeScale;
    public Camera? camera;
    public string animationID = "";
}
