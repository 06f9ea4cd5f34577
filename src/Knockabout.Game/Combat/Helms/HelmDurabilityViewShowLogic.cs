namespace Knockabout.Game;

/// <summary>Shows the helm counter while the player fights in a helm that can still take a blow.</summary>
public sealed class HelmDurabilityViewShowLogic : IStart, IDisposable
{
    private readonly LevelsFeature _levels;
    private readonly ViewFeature _views;
    private readonly HelmWatch _helm;

    public HelmDurabilityViewShowLogic(CharactersFeature characters, LevelsFeature levels, ViewFeature views)
    {
        _levels = levels;
        _views = views;
        _helm = new(characters, levels, TryDrawView);
    }

    public void Start() => _helm.Start();

    public void Dispose() => _helm.Dispose();

    private void TryDrawView() => _views.RequestShowOrHide(EnumView.HelmDurability,
        _levels.state == EnumLevelState.Running && _helm.Durability > 0 && _levels.KnockoutRule is not { HasOwnFightHud: true });
}
