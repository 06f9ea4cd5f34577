/*
 * Spawns one row for each voice, sound and track in the audio feature's settings, and shows one of
 * the three lists at a time. Init fills the lists and opens the tracks; ShowPanel then switches by
 * an index that follows the order of Headers.
 */
namespace Knockabout.Game;

/// <summary>A slider for the authored volume of every track, sound and voice. Nothing of it is saved.</summary>
public sealed class DebugAudioSettingsView : Component
{
    private static readonly string[] Headers = ["Tracks", "Sounds", "Voices"];

    public ScrollView tracksGrid = null!;
    public ScrollView soundGrid = null!;
    public ScrollView voiceGrid = null!;
    public Label headerText = null!;
    public ClipViewHolder clipViewHolderTemplate = null!;

    /// <summary>
    /// Meant to run once per view, as rows are appended and earlier ones are not removed.
    /// </summary>
    public void Init()
    {
        var settings = ContainerAccess.Resolve<AudioFeature>()!.settings ?? new();
        foreach (var voice in settings.voices)
            AddRow(voiceGrid).Init(voice);
        foreach (var sound in settings.sounds)
            AddRow(soundGrid).Init(sound);
        foreach (var track in settings.tracks)
            AddRow(tracksGrid).Init(track);
        ShowPanel(0);
    }

    public void ShowPanel(int index)
    {
        (tracksGrid.Node.Active, soundGrid.Node.Active, voiceGrid.Node.Active) = (index == 0, index == 1, index == 2);
        // An index outside 0 to 2 hides all three lists and leaves the header as it was.
        headerText.Text = Headers.ElementAtOrDefault(index) ?? headerText.Text;
    }

    private ClipViewHolder AddRow(ScrollView grid) => clipViewHolderTemplate.Spawn(grid.Content.Node);
}
