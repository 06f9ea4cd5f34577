namespace Knockabout.Game;

/// <summary>Registers the recolouring of skin and kit.</summary>
public sealed class CharactersSkinColorChangingInstaller : FeatureInstaller<CharactersSkinColorChangingFeature>;
