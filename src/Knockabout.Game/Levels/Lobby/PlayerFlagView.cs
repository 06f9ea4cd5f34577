namespace Knockabout.Game;

/// <summary>Keeps the image on its node showing the player's flag.</summary>
public sealed class PlayerFlagView : Component
{
    [Inject] private readonly CharactersFeature _characters = null!;

    protected override void OnEnable()
    {
        _characters.OnPlayerCountryCodeSet.Add(Refresh);
        Refresh();
    }

    protected override void OnDisable() => _characters.OnPlayerCountryCodeSet.Remove(Refresh);

    private void Refresh() => Node.Require<Image>().Picture = _characters.GetCountryFlag(_characters.playerCountryCode);
}
