/*
 * Switches each emblem's particles on or off by their distance from the screen, when the window's
 * active state is set and on each scroll.
 */
namespace Knockabout.Game;

/// <summary>Lets the league emblems sparkle while they are near the screen, on high quality graphics.</summary>
public sealed class HeroPathLeagueStepParticlesLogic : HeroPathComponent
{
    private const float BuildSeconds = 0.25f;

    [Inject] private readonly SettingsViewFeature _options = null!;

    protected override void OnEnable()
    {
        Listen(HeroPath.OnHeroPathViewActiveSet, ShowHideParticles);
        Listen(Window.scrollRect.Scrolled, TryShowHideStepParticlesOnScrolling);
    }

    /// <summary>
    /// An empty list means that the strip is not built yet, so the first look waits a quarter of a
    /// second for it.
    /// </summary>
    private void ShowHideParticles() => this.DelayedCall(Window.heroPathParticles.Count == 0 ? BuildSeconds : 0, Refresh);

    private void TryShowHideStepParticlesOnScrolling(float position) => Refresh();

    private void Refresh()
    {
        foreach (var particles in Window.heroPathParticles)
            particles.Active = _options.IsHighQualityGraphics && !IsOffScreen(particles, Settings.particlesScreenWidthOffset);
    }
}
