namespace Knockabout.Playtest;

/// <summary>The warnings on the screen that any player heeds: the sign that says to keep still, and a lit track.</summary>
internal sealed class Lookout(LevelsFeature levels)
{
    private const float Clearance = 2.1f;

    private LevelRefs? _arena;
    private List<TrainWarning> _tracks = [];

    public bool MustKeepStill => levels.IsStopLight;

    /// <summary>A place to the side of the track, when a train is due on the one at <paramref name="here"/>.</summary>
    public Vector3? Refuge(Vector3 here)
    {
        if (_arena != levels.currentLevel)
            (_arena, _tracks) = (levels.currentLevel, levels.currentLevel.Node.FindAllBelow<TrainWarning>());

        foreach (TrainWarning track in _tracks)
        {
            float aside = track.Node.ToLocal(here).X;
            if (track.IsOn && MathF.Abs(aside) < Clearance)
                return here + (-track.Node.Position).Normalized;
        }
        return null;
    }
}
