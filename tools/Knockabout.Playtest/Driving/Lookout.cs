namespace Knockabout.Playtest;

/// <summary>The warnings on the screen that any player heeds: a sign to keep still, a lit track, a glowing grate.</summary>
internal sealed class Lookout(LevelsFeature levels)
{
    private const float Clearance = 2.1f;
    private const float GrateClearance = 2.6f;

    private LevelRefs? _arena;
    private List<TrainWarning> _tracks = [];

    public bool MustKeepStill => levels.IsStopLight;

    /// <summary>A place to the side of the track, or off the grate, when <paramref name="here"/> is about to be hit.</summary>
    public Vector3? Refuge(Vector3 here)
    {
        if (_arena != levels.currentLevel)
            (_arena, _tracks) = (levels.currentLevel, levels.currentLevel.Node.FindAllBelow<TrainWarning>());

        foreach (var track in _tracks)
        {
            var aside = track.Node.ToLocal(here).X;
            if (track.IsOn && MathF.Abs(aside) < Clearance)
                return here + (-track.Node.Position).Normalized;
        }
        return _arena!.Node.Get<MedievalLevelRefs>() is { } pit && Glows(pit) && here.Flat.Length() < GrateClearance
            ? here + here.Flat.Normalized
            : null;
    }

    private static bool Glows(MedievalLevelRefs pit) =>
        pit.gateRenderer.Material.ColorOf(MaterialNames.ArenaAdditiveColor).R > pit.gateColorWhileFireBurst.R * 0.6f;
}
