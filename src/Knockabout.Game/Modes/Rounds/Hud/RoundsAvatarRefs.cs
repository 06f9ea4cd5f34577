namespace Knockabout.Game;

/// <summary>One fighter on the rounds' HUD.</summary>
public sealed class RoundsAvatarRefs : Component
{
    // The player's portrait and a rival's, which face each other.
    public Image avatar = null!;
    public Image reversedAvatar = null!;
    public Label nameChar = null!;
    public Image progress = null!;
    public Image fatalityStateIcon = null!;
    public CharacterRefs characterRef = null!;

    /// <summary>What dims when the fighter is out.</summary>
    public List<Image> stateImages = [];
}
