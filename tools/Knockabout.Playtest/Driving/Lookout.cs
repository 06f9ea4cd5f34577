namespace Knockabout.Playtest;

/// <summary>
/// The warnings on the screen that any player heeds: a sign to keep still, a lit track, a glowing grate, an archer's aiming
/// line, a billiard table's pockets, a car coming.
/// </summary>
internal sealed class Lookout(LevelsFeature levels)
{
    private const float Clearance = 2.1f;
    private const float GrateClearance = 2.6f;

    // An arrow and the body it strikes are together about this wide, with a little to spare for the reaction time.
    private const float ArrowClearance = 1.0f;
    private const float LitLine = 0.1f;

    // A punch turns its victim into a ball that rolls a good way: near a pocket, that is the end of the fight.
    private const float PocketClearance = 2.6f;

    // How far ahead a player watches a car coming, and how close it may pass.
    private const float CarLookAhead = 1.3f;
    private const float CarClearance = 1.8f;

    // Nearest first, so that of two equally safe places the bot takes the closer one.
    private static readonly Vector3[] Sidesteps =
    [
        .. from reach in (float[])[0.7f, 1.3f, 1.9f]
           from heading in Enumerable.Range(0, 8)
           select Vector3.OnCircle(heading * 45, reach),
    ];

    private LevelRefs? _arena;
    private List<TrainWarning> _tracks = [];
    private List<Vector3> _pockets = [];
    private List<RaceCarRef> _cars = [];
    private readonly Dictionary<RaceCarRef, (Vector3 Place, float Time)> _lastSeen = [];

    public bool MustKeepStill => levels.IsStopLight;

    /// <summary>
    /// A place to the side of the track, off the grate, out of the archers' aim or a car's way, or back from a pocket, when
    /// <paramref name="here"/> is about to be hit.
    /// </summary>
    public Vector3? Refuge(Vector3 here)
    {
        if (_arena != levels.currentLevel)
            Survey(levels.currentLevel);

        foreach (var track in _tracks)
        {
            var aside = track.Node.ToLocal(here).X;
            if (track.IsOn && MathF.Abs(aside) < Clearance)
                return here + (-track.Node.Position).Normalized;
        }

        if (_arena!.Node.Get<ArcherLevelRefs>() is { } range)
            return OutOfAim(range, here);

        if (_cars.Count > 0 && OutOfTraffic(here) is { } kerb)
            return kerb;

        if (_pockets.Count > 0 && _pockets.MinBy(pocket => (here - pocket).Flat.Length()) is var pocket
            && (here - pocket).Flat.Length() < PocketClearance)
            return here + (here - pocket).Flat.Normalized;

        return _arena.Node.Get<MedievalLevelRefs>() is { } pit && Glows(pit) && here.Flat.Length() < GrateClearance
            ? here + here.Flat.Normalized
            : null;
    }

    private void Survey(LevelRefs arena)
    {
        (_arena, _tracks) = (arena, arena.Node.FindAllBelow<TrainWarning>());
        _pockets = arena.Node.Has<LevelBilliardsRef>()
            ? [.. arena.Node.FindAllBelow<DeathZoneRefs>().Select(pocket => pocket.Node.Position)]
            : [];
        _cars = [.. arena.Node.FindAllBelow<RaceCarRef>()];
        _lastSeen.Clear();
    }

    // A car that will pass close in the next moment: step off its line, to the side the bot already stands on.
    private Vector3? OutOfTraffic(Vector3 here)
    {
        if (_arena!.Node.FindAllBelow<RaceCarRef>() is var cars && cars.Count != _cars.Count)
            _cars = cars;

        Vector3? aside = null;
        foreach (var car in _cars.Where(car => car.Exists()))
        {
            var place = car.Node.Position.Flat;
            var velocity = _lastSeen.TryGetValue(car, out var seen) && Clock.Time > seen.Time
                ? (place - seen.Place) / (Clock.Time - seen.Time)
                : Vector3.Zero;
            _lastSeen[car] = (place, Clock.Time);
            var offset = here.Flat - place;
            var speed = velocity.Length();
            if (aside is not null || speed < 0.5f)
                continue;

            var soon = Maths.Clamp(Vector3.Dot(offset, velocity) / (speed * speed), 0, CarLookAhead);
            var passing = offset - velocity * soon;
            if (passing.Length() < CarClearance)
                aside = here + passing.Normalized * CarClearance;
        }
        return aside;
    }

    private static bool Glows(MedievalLevelRefs pit) =>
        pit.gateRenderer.Material.ColorOf(MaterialNames.ArenaAdditiveColor).R > pit.gateColorWhileFireBurst.R * 0.6f;

    // A lit line is an arrow on its way from the bow to the target. Step to the nearest place on the floor that none of them
    // crosses: where the lines cross each other, across the nearest one is not always out of the way.
    private static Vector3? OutOfAim(ArcherLevelRefs range, Vector3 here)
    {
        List<(Vector3 From, Vector3 Along)> aims = [.. range.archers
            .Where(archer => archer is { bow: not null, shootTarget: not null } && archer.Exists()
                && archer.attackLine.OwnMaterial.Alpha > LitLine)
            .Select(archer => (archer.bow!.Position.Flat, (archer.shootTarget!.Position - archer.bow.Position).Flat.Normalized))];
        if (aims.Count == 0 || Miss(aims, here) >= ArrowClearance)
            return null;

        List<Vector3> options = [.. Sidesteps.Where(step => OnFloor(here + step * 1.4f)).Select(step => here + step)];
        return options.Count == 0 ? null : options.MaxBy(place => MathF.Min(Miss(aims, place), ArrowClearance));
    }

    private static float Miss(List<(Vector3 From, Vector3 Along)> aims, Vector3 place) => aims.Min(aim => Offset(aim, place));

    private static float Offset((Vector3 From, Vector3 Along) aim, Vector3 place)
    {
        var offset = place.Flat - aim.From;
        return (offset - aim.Along * Vector3.Dot(offset, aim.Along)).Length();
    }

    private static bool OnFloor(Vector3 place) =>
        Physics.CastRay(place + Vector3.Up, Vector3.Down, 2.5f, LayerMask.Of(Layers.Default), out _);
}
