/*
 * On each tick of a running fight, goes through the hazards' markers and then the fighters', and
 * lets Place hide each one or move it along the border. The hazards' markers arrive through the
 * feature's shared list, and are destroyed here once their target is gone or a new level is set.
 * The fighters' markers are kept and merely switched off.
 */
namespace Knockabout.Game;

/// <summary>Keeps each marker on the screen's border, turned to its target, while that target is out of sight.</summary>
public sealed class OutScreenIndicatorsViewLogic(
    OutscreenIndicatingFeature indicating, LevelsFeature levels, CamerasFeature cameras, CharactersFeature characters)
    : Logic, IStart, ITick
{
    private OutscreenIndicatingSettings Settings => indicating.settings;

    public void Start() => Listen(levels.OnLevelSet, RemoveIndicators);

    public void Tick()
    {
        if (levels.state != EnumLevelState.Running)
            return;

        var hazards = indicating.outScreenIndicators;
        // Runs backwards, so that RemoveAt shifts no entry that is still to be visited.
        for (var i = hazards.Count - 1; i >= 0; i--)
        {
            if (hazards[i].target.Exists())
            {
                Place(hazards[i], isWanted: true);
                continue;
            }

            hazards[i].Node.Destroy();
            hazards.RemoveAt(i);
        }

        foreach (var rival in indicating.charactersOutScreenIndicatorView.charactersOutScreenIndicatorViews)
            Place(rival.outScreenIndicator, isWanted: rival.character is { IsDead: false, IsBystander: false });
    }

    private void RemoveIndicators()
    {
        foreach (var indicator in indicating.outScreenIndicators)
            indicator.Node.Destroy();
        indicating.outScreenIndicators.Clear();
    }

    private void Place(OutScreenIndicatorViewRefs indicator, bool isWanted)
    {
        var marker = indicator.Node;
        if (!isWanted || indicator.target is not { ActiveInWorld: true } target)
        {
            marker.Active = false;
            return;
        }

        var projected = cameras.camera.WorldToScreen(target.Position);
        var wasOn = marker.Active;
        marker.Active = !IsOnScreen(projected);
        if (!marker.Active)
            return;

        // A marker just switched on starts from its target's projection, or it would glide in from
        // wherever it was last shown.
        if (!wasOn)
            marker.Position = projected;
        // A point behind the camera projects mirrored through the centre, so its offset is
        // flipped.
        var direction = (projected.AsVector2() - indicating.screenCentre) * (projected.Z < 0 ? -1 : 1);
        Glide(indicator, direction);
        marker.LocalScale = new Vector3(ScaleAt(marker.Position));
    }

    private static bool IsOnScreen(Vector3 point) =>
        point is { X: > 0, Y: > 0, Z: > 0 } && point.X < Screen.Width && point.Y < Screen.Height;

    private void Glide(OutScreenIndicatorViewRefs indicator, Vector2 direction)
    {
        // Dividing by the larger reach puts the marker on the border: with bounds (800, 400), a
        // direction of (1600, 400) has reach (2, 1) and becomes (800, 200). The small floor
        // prevents a division by zero when the target projects onto the centre.
        var reach = Vector2.Abs(direction) / indicating.screenBounds;
        var onBorder = indicating.screenCentre + direction / MathF.Max(MathF.Max(reach.X, reach.Y), 1e-5f);
        var marker = indicator.Node;
        marker.Position = Vector3.Lerp(marker.Position, new(onBorder, 0), Share(Settings.outscreenIndicatingMoveSpeed));

        var arrow = indicator.rotationArrow.Node;
        var heading = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(direction.Y, direction.X));
        arrow.LocalRotation = Quaternion.Lerp(arrow.LocalRotation, heading, Share(Settings.outscreenIndicatingRotationSpeed));
    }

    /// <summary>
    /// Speed 5 over 0.1 s covers half the remaining way. The clamp keeps a long frame from
    /// overshooting.
    /// </summary>
    private static float Share(float perSecond) => Math.Clamp(Clock.UnscaledDelta * perSecond, 0, 1);

    private float ScaleAt(Vector3 position)
    {
        var near = Settings.minDistanceToScaleIndicator;
        var far = Settings.maxDistanceToScaleIndicator;
        // Equal limits would make the divisor below zero.
        if (near == far || characters.player is not { } player)
            return Settings.minScaleMultiplier;

        // Gives 1 at near and 0 at far: with limits 100 and 400, a squared distance of 250 gives
        // 0.5.
        var closeness = Math.Clamp((Vector3.DistanceSquared(position, player.model.Position) - far) / (near - far), 0, 1);
        return float.Lerp(Settings.minScaleMultiplier, Settings.maxScaleMultiplier, closeness);
    }
}
