/*
 * Runs the sounds verb: it exports and measures the clips of the game's audio settings, then
 * records seeded bot fights and measures their mix. Both halves render the one current mixer by
 * hand and collect what it produces in a MixRecording attached to it. The clips must come first,
 * since they rely on the mixer not being heard by the game, while RecordFight switches hearing on
 * and leaves it on. The report goes to figures.txt and to the console.
 */
namespace Knockabout.Playtest;

/// <summary>
/// Writes every clip and a stretch of a real fight's mix as WAV files, and measures them: sound that can be judged without
/// speakers.
/// </summary>
internal static class SoundCheck
{
    private const string Usage = "Usage: playtest.sh sounds DIR [--arena ID] [--seconds N]";
    /// <summary>
    /// Stereo frames rendered per game step; buffers hold twice as many floats.
    /// </summary>
    private const int FramesPerStep = AudioClip.SampleRate / 60;

    // Not part of the fight's mix: the blips of buttons and windows, and the fuse, which hisses under it.
    private static readonly EnumSound[] MeantToBeQuiet =
        [EnumSound.ButtonClick, EnumSound.PopupShow, EnumSound.PopupHide, EnumSound.Fuse];

    internal static bool Run(Arguments arguments)
    {
        var folder = arguments.TakeWord(Usage);
        var arena = arguments.Take("--arena") ?? "checkers";
        var seconds = arguments.Take("--seconds", 20);
        var setup = arguments.TakeSetup();

        using var game = new Playthrough(setup);
        game.Open();
        var settings = game.Get<AudioFeature>().settings ?? throw new PlaytestFailure("The game has no audio settings.");
        List<string> lines = [ClipFigures.Header];
        // Building the list here renders each clip once, before any fight starts. Left lazy, the
        // rows and the spread would each render them again.
        List<ClipFigures> clips = [.. Catalogue(settings).Select(each => Measure(game, each, folder))];
        lines.AddRange(clips.Select(clip => clip.Row()));
        lines.Add("");
        lines.AddRange(Spread(clips));
        lines.Add("");
        var (mix, fights) = RecordFight(game, arena, seconds, folder);
        lines.AddRange(mix.Lines().Prepend($"{fights} seeded fight(s) in {arena}, recorded while they ran:"));

        // WriteAllLines makes no folders; the WAV files written before it have already created
        // this one.
        File.WriteAllLines(Path.Combine(folder, "figures.txt"), lines);
        lines.ForEach(Console.WriteLine);
        // A run in which the game threw still leaves its files and figures, but counts as failed.
        return game.Exceptions.Count == 0;
    }

    /// <summary>
    /// The quiet flag decides what Spread leaves out: sounds by their type, music as a whole,
    /// voices not at all. Tracks without a clip are skipped.
    /// </summary>
    private static IEnumerable<(string Kind, bool Quiet, float Volume, AudioClip Clip)> Catalogue(AudioSettings settings) =>
        settings.sounds
            .SelectMany(sound => sound.clips.Select(clip => ("sound", MeantToBeQuiet.Contains(sound.type), sound.volume, clip)))
            .Concat(settings.voices.SelectMany(voice => voice.clips.Select(clip => ("voice", false, voice.volume, clip))))
            .Concat(settings.tracks.Where(track => track.clip is not null)
                .Select(track => ("music", true, track.volume, track.clip!)));

    private static ClipFigures Measure(
        Playthrough game, (string Kind, bool Quiet, float Volume, AudioClip Clip) entry, string folder)
    {
        var (kind, quiet, volume, clip) = entry;
        var name = clip.Name.Replace(' ', '-');
        Wav.Write(Path.Combine(folder, "clips", $"{name}.wav"), clip.Samples.ToArray(), channels: 1);
        return ClipFigures.Measure(name, kind, quiet, volume, clip, ReductionAlone(game, clip, volume));
    }

    /// <summary>Plays the clip by itself through the mixer, which nothing else reaches while the game is not heard.</summary>
    private static double ReductionAlone(Playthrough game, AudioClip clip, float volume)
    {
        var mixer = AudioMixer.Current;
        var recording = mixer.Recording = new MixRecording();
        AudioSource probe = null!;
        // Hearing is on just for the call to Play, so that the probe gets into the mixer and the
        // game's own sources do not. The game is not stepped during the rendering that follows,
        // only the mixer is.
        game.Do(() =>
        {
            probe = World.Current.Scenes.Root.AddChild("Sound probe").Add(new AudioSource { Clip = clip, Volume = volume });
            mixer.IsHeard = true;
            probe.Play();
            mixer.IsHeard = false;
        });

        var stereo = new float[FramesPerStep * 2];
        // Runs a tenth of a second past the clip's end: a clip of 0.4 s is rendered until 0.5 s
        // have been counted.
        for (var rendered = 0f; rendered < clip.Seconds + 0.1f; rendered += Playthrough.FrameSeconds)
            mixer.Render(stereo);
        game.Do(() => probe.Node.Destroy());
        mixer.Recording = null;
        // The lowest gain marks the strongest reduction. With nothing recorded, a gain of 1 stands
        // in and gives 0 dB.
        return -Level.Decibels(recording.LimiterGain.DefaultIfEmpty(1).Min());
    }

    /// <summary>
    /// Adds one fight to a recording that several may share. The limit is on the whole recording,
    /// not on this fight: of 20 seconds asked for, a first fight that ends after 12 leaves 8 for
    /// the next. The recording is attached only once the fight has started and detached when it
    /// stops, which keeps what lies between fights out of the figures.
    /// </summary>
    private static void RecordOneFight(Playthrough game, string arena, MixRecording recording, int seconds)
    {
        game.StartFight(arena);
        AudioMixer.Current.Recording = recording;
        game.Bot = new Bot(game);
        var frames = seconds * AudioClip.SampleRate;
        for (var frame = 0; game.Levels.state == EnumLevelState.Running && recording.LimiterGain.Count < frames; frame++)
        {
            game.Step();
            if (frame % 30 == 0 && game.CanClick("GiveUp"))
                game.Click("GiveUp");
        }
        AudioMixer.Current.Recording = null;
        game.Bot = null;
    }

    private static IEnumerable<string> Spread(List<ClipFigures> clips)
    {
        // At least one clip must remain after the quiet ones are left out, or there is no softest
        // and loudest to name.
        var heard = clips.Where(clip => !clip.Quiet).ToList();
        var (softest, loudest) = (heard.MinBy(clip => clip.InMix)!, heard.MaxBy(clip => clip.InMix)!);
        yield return $"effects and voices in the mix span {loudest.InMix - softest.InMix:0.0} dB, "
            + $"from {softest.Name} ({softest.InMix:0.0}) to {loudest.Name} ({loudest.InMix:0.0}); "
            + $"left out as meant to be quiet: {string.Join(", ", MeantToBeQuiet)}";
    }

    /// <summary>
    /// Plays seeded fights with the bot and records the mixer while they run, until it has the seconds asked for. The
    /// result screen between them has no music and few sounds, and would make any share of the fight look better.
    /// </summary>
    private static (MixFigures Mix, int Fights) RecordFight(Playthrough game, string arena, int seconds, string folder)
    {
        var mixer = AudioMixer.Current;
        game.ReachLobby();
        mixer.IsHeard = true;
        var stereo = new float[FramesPerStep * 2];
        void Listen() => mixer.Render(stereo);
        // From here each step of the game also renders one buffer, which is what makes the
        // recording grow and lets the loops below end. Between fights the mixer still renders, but
        // with no recording attached.
        var listening = game.Stepped.Add(Listen);
        var (recording, fights) = (new MixRecording(), 0);
        for (; recording.LimiterGain.Count < seconds * AudioClip.SampleRate; fights++)
            RecordOneFight(game, arena, recording, seconds);
        listening.Dispose();

        Wav.Write(Path.Combine(folder, "fight.wav"), recording.Heard, channels: 2);
        Wav.Write(Path.Combine(folder, "fight-before-limiter.wav"), recording.Unlimited, channels: 2);
        var (music, sounds, voices) = (mixer.Bus(AudioConfig.MUSIC_VOLUME_PARAM), mixer.Bus(AudioConfig.SOUND_VOLUME_PARAM),
            mixer.Bus(AudioConfig.VOICE_VOLUME_PARAM));
        foreach (var (name, bus) in (ReadOnlySpan<(string, AudioBus)>)[("music", music), ("sounds", sounds), ("voices", voices)])
            Wav.Write(Path.Combine(folder, $"fight-{name}.wav"), recording.Of(bus), channels: 2);
        return (MixFigures.Measure(recording, music, sounds, voices), fights);
    }
}
