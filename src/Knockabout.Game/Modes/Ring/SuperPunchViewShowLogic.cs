namespace Knockabout.Game;

/// <summary>Keeps the ring's HUD on screen for as long as a ring fight runs.</summary>
public sealed class SuperPunchViewShowLogic(LevelsFeature levels, ViewFeature views) : IStart, IDisposable
{
    public void Start() => levels.OnStateSet.Add(OnStateSet);

    public void Dispose() => levels.OnStateSet.Remove(OnStateSet);

    private void OnStateSet() =>
        views.RequestShowOrHide(EnumView.SuperPunch, levels is { state: EnumLevelState.Running, IsRingArena: true });
}
