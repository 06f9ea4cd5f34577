/*
 * Copies the three volume percentages from the saved record into the audio service at start and
 * after each local load, and back into the record when saving is being prepared.
 */
namespace Knockabout.Game;

/// <summary>Keeps the three volumes in the saved record.</summary>
public sealed class AudioSaveAndLoadDataLogic(AudioFeature audio, SaveAndLoadDataFeature save) : Logic, IStart
{
    public void Start()
    {
        // A load that finished before the subscriptions below would otherwise be missed.
        Load();
        Listen(save.OnPrepareDataForSaving, Save);
        Listen(save.OnLocalDataLoaded, Load);
    }

    // Sounds first: their setter overwrites the music's volume.
    private void Load()
    {
        audio.SoundVolumeInPercent = save.data.soundsVolumeInPercent;
        audio.TrackVolumeInPercent = save.data.trackVolumeInPercent;
        audio.VoiceVolumeInPercent = save.data.voiceVolumeInPercent;
    }

    private void Save()
    {
        save.data.trackVolumeInPercent = audio.TrackVolumeInPercent;
        save.data.soundsVolumeInPercent = audio.SoundVolumeInPercent;
        save.data.voiceVolumeInPercent = audio.VoiceVolumeInPercent;
    }
}
