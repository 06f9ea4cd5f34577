/*
 * Draws a random state for each portal through InitPortals, then redraws a few whenever the
 * arena's timer runs out in ChangePortalsType, which has to be called again and again. Both go
 * through Set, which switches the portal's behaviour at once and lets its looks follow. The state
 * and the timer live on the arena and its portals, not here.
 */
namespace Knockabout.Game;

/// <summary>Opens and closes an arena's portals at random.</summary>
internal sealed class PortalSwitchboard(LevelPortalsRefs arena)
{
    /// <summary>No portal closes while this many are open, or fewer.</summary>
    private const int FewestOpen = 4;

    private static readonly Color Unnamed = new(1, 0, 1);

    /// <summary>
    /// Read from the first portal before Set can shrink it to zero, and used for all of them.
    /// </summary>
    private readonly Vector3 _defaultPortalScale = arena.portals.FirstOrDefault()?.portalRenderer.Node.LocalScale ?? Vector3.One;

    public void InitPortals()
    {
        foreach (var portal in arena.portals)
            Set(portal, DrawType(), seconds: 0);
    }

    public void ChangePortalsType()
    {
        if (!Countdown.IsOver(ref arena.changePortalsTime))
            return;

        arena.changePortalsTime = RandomHelper.Random(arena.portalsChangeTypeDelayRange);
        // The cast drops the fraction, so a draw of 3.7 changes at most 3 portals.
        var count = (int)RandomHelper.Random(arena.portalsChangeTypeCountRange);
        arena.portals.Shuffle();
        foreach (var portal in arena.portals.Take(count))
        {
            // Counted afresh for each portal, since Set changes the count: with 5 open, one may
            // close, and the next is then kept or made open.
            var type = arena.portals.Count(each => each.IsOpen) <= FewestOpen ? EPortalType.Teleport : DrawType();
            if (type != portal.portalType)
                Set(portal, type, arena.portalsChangeColorTime);
        }
    }

    private static EPortalType DrawType() => RandomHelper.GetRandomValueWithExcludeValues(EPortalType.Kill);

    private void Set(PortalRefs portal, EPortalType type, float seconds)
    {
        var shown = type != EPortalType.Disabled;
        (portal.portalType, portal.triggerCollider.Enabled, portal.portalParticle.Emitting) = (type, shown, shown);
        var colours = arena.portalStateColors.Find(entry => entry.portalType == type) ?? new(type, Unnamed, Unnamed);
        portal.portalParticle.Tint = colours.intersectionColor;

        var surface = portal.portalRenderer;
        // An unfinished earlier change would pull against the new one.
        surface.Node.KillTweens();
        surface.KillTweens();
        portal.portalParticle.KillTweens();
        Color glow = Color.FromVector(colours.intersectionColor.ToVector() * arena.particleEmissionMultiplier);
        Tween[] changes =
        [
            surface.Node.TweenScale(shown ? _defaultPortalScale : Vector3.Zero, seconds / 2),
            surface.TweenColor(MaterialNames.PortalColor, colours.portalColor, seconds),
            surface.TweenColor(MaterialNames.IntersectionColor, colours.intersectionColor, seconds),
            portal.portalParticle.TweenColor(MaterialNames.EmissionColor, glow, seconds),
        ];
        // At the start there is nothing to fade from, so the end values are applied at once.
        if (seconds == 0)
            Array.ForEach(changes, change => change.Complete());
    }
}
