namespace Knockabout.Game;

/// <summary>Keeps the ring's HUD on screen for as long as a ring fight runs.</summary>
public sealed class SuperPunchViewShowLogic(LevelsFeature levels, ViewFeature views) : Logic, IStart
{
    public void Start() => Listen(levels.OnStateSet, OnStateSet);

    private void OnStateSet() =>
        views.RequestShowOrHide(EnumView.SuperPunch, levels is { state: EnumLevelState.Running, IsRingArena: true });
}
