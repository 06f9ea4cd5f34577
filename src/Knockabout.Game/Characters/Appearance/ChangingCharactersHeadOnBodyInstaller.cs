namespace Knockabout.Game;

/// <summary>Registers the head swap.</summary>
public sealed class ChangingCharactersHeadOnBodyInstaller : FeatureInstaller<ChangingCharactersHeadOnBodyFeature>;
