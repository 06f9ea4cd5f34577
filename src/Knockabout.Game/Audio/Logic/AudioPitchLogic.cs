namespace Knockabout.Game;

/// <summary>Slows the tracks that are marked for it along with the game.</summary>
public sealed class AudioPitchLogic(AudioFeature audio) : ITick
{
    public void Tick()
    {
        foreach (var track in audio.settings?.tracks ?? [])
        {
            if (track.pitching)
                ControlTrackPitch(track);
        }
    }

    private void ControlTrackPitch(TrackSettings track)
    {
        foreach (var source in audio.tracksAudioSources)
        {
            if (source.Clip == track.clip)
                source.Pitch = Clock.Scale;
        }
    }
}
