namespace Knockabout.Game;

/// <summary>Keeps the image on its node showing the player's flag.</summary>
public sealed class PlayerFlagView : Component
{
    [Inject] private readonly CharactersFeature _characters = null!;

    protected override void OnEnable()
    {
        Listen(_characters.OnPlayerCountryCodeSet, Refresh);
        Refresh();
    }

    private void Refresh() => Node.Require<Image>().Picture = _characters.GetCountryFlag(_characters.playerCountryCode);
}
