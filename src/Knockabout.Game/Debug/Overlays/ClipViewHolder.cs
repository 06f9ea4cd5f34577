/*
 * Binds one row of labels and a slider to the volume of a track, sound or voice. Each public Init
 * passes the private one a closure that writes to its own settings object, and a slider change
 * then runs through ChangeClipVolume into that closure.
 */
namespace Knockabout.Game;

/// <summary>One row of the audio panel.</summary>
public sealed class ClipViewHolder : Component
{
    public Slider volumeSlider = null!;
    public Label clipName = null!;
    public Label clipType = null!;
    public Label clipVolume = null!;

    private Action<float>? _store;

    public void Init(TrackSettings track) =>
        Init($"Name : {track.clip?.Name}", track.type, track.volume, volume => track.volume = volume);

    public void Init(SoundSettings sound) =>
        Init($"Clips count {sound.clips.Length}", sound.type, sound.volume, volume => sound.volume = volume);

    public void Init(VoiceSettings voice) =>
        Init($"Clips count {voice.clips.Length}", voice.type, voice.volume, volume => voice.volume = volume);

    public void ChangeClipVolume(float value)
    {
        _store?.Invoke(value);
        // Only the label is rounded: 0.756 is stored as it is and shown as 0.76.
        clipVolume.Text = $"{value:0.00}";
    }

    private void Init(string clips, Enum type, float volume, Action<float> store)
    {
        (Node.Name, clipName.Text, clipType.Text, clipVolume.Text) = ($"{type}", clips, $"Type : {type}", $"{volume}");
        _store = store;
        // The slider takes the stored volume before the row starts to listen, so filling a row
        // does not write back to the settings.
        volumeSlider.SetSilently(volume);
        ListenWhileAlive(volumeSlider.Changed, ChangeClipVolume);
    }
}
