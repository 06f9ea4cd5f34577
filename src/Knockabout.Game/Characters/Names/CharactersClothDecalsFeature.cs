namespace Knockabout.Game;

/// <summary>Paints a country's flag onto a helm.</summary>
public sealed class CharactersClothDecalsFeature : Component
{
    [Inject] private readonly CharactersFeature _characters = null!;

    /// <summary>A country without a flag leaves the helm as it is: no flag is better than a wrong one.</summary>
    public void ChangeCharacterHelmFlagDecal(ClothRefs helm, string countryCode)
    {
        if (helm.helm?.decalRenderer is not { } decal || _characters.settings.FindFlag(countryCode) is not { } flag)
            return;

        decal.OwnMaterial.Picture = flag;
        decal.Node.Active = true;
    }
}
