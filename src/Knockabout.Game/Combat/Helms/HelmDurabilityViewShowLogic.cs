namespace Knockabout.Game;

/// <summary>Shows the helm counter while the player fights in a helm that can still take a blow.</summary>
public sealed class HelmDurabilityViewShowLogic : IStart, IDisposable
{
    private readonly LevelsFeature levels;
    private readonly ViewFeature views;
    private readonly HelmWatch helm;

    public HelmDurabilityViewShowLogic(CharactersFeature characters, LevelsFeature levels, ViewFeature views)
    {
        this.levels = levels;
        this.views = views;
        helm = new(characters, levels, TryDrawView);
    }

    public void Start() => helm.Start();

    public void Dispose() => helm.Dispose();

    private void TryDrawView()
    {
        if (levels.state == EnumLevelState.Running && helm.Durability > 0 && !levels.IsMortalCombatArena)
            views.RequestShow(EnumView.HelmDurability);
        else
            views.RequestHide(EnumView.HelmDurability);
    }
}
