using SkiaSharp;

namespace Knockabout.Playtest;

/// <summary>
/// Frames 0.05 s apart around the first moment of a kind in a bot's fight, cut about the fighter it happened to, and a
/// sheet of them: motion has to be judged frame by frame.
/// </summary>
internal static class Strip
{
    private const int FramesApart = 3;
    private const float WarmSeconds = 2;
    private const float FightSeconds = 120;

    public static bool Run(Arguments arguments)
    {
        var folder = arguments.TakeWord("strip needs a folder for its frames.");
        var arena = arguments.Take("--arena") ?? "sky_garden";
        var moment = StripMoment.Named(arguments.Take("--moment") ?? "knockout");
        var still = arguments.TakeFlag("--still");
        using var game = new Playthrough(arguments.TakeSetup());
        game.StartFight(arena).Wait(game.Levels.settings.startBattleDelay);
        game.Bot = new Bot(game) { KeepsStill = still };
        var scratch = Directory.CreateDirectory(Path.Combine(folder, $"{moment.Name}-frames")).FullName;
        var (frames, at) = Record(game, moment, scratch);
        var strip = Path.Combine(folder, moment.Name);
        Cut(frames, at, strip);
        ContactSheet.Write(strip);
        Directory.Delete(scratch, recursive: true);
        return game.Exceptions.Count == 0;
    }

    /// <summary>
    /// Keeps the pictures of the last moments on disk until the moment comes and enough follow it. From the moment on, each
    /// picture is centred on the fighter it came to, which a car may throw far.
    /// </summary>
    private static (List<(string File, Vector2? Centre)> Frames, int Moment) Record(
        Playthrough game, StripMoment moment, string folder)
    {
        var kept = (int)MathF.Round(moment.Before / (FramesApart * Playthrough.FrameSeconds)) + 1;
        Queue<(string File, Vector2? Centre)> recent = [];
        var (start, left, at) = (Clock.UnscaledTime, -1, -1);
        CharacterRefs? subject = null;
        for (var frame = 0; left != 0; frame++)
        {
            if (Clock.UnscaledTime - start > FightSeconds || game.Levels.state != EnumLevelState.Running)
                throw new PlaytestFailure($"No {moment.Name} seen.");

            game.Step();
            var seen = moment.Look(game.Characters);
            if (at < 0 && seen is not null && Clock.UnscaledTime - start > WarmSeconds)
                (at, left, subject) = (frame, (int)MathF.Round(moment.After / Playthrough.FrameSeconds), seen);
            else if (left > 0)
                left--;

            if (frame % FramesApart != 0)
                continue;
            var file = Path.Combine(folder, $"{frame:D6}.png");
            recent.Enqueue((file, subject is null ? null : OnScreen(subject.hipRagdollPart.Node.Position)));
            game.Shot(file);
            if (at < 0 && recent.Count > kept)
                File.Delete(recent.Dequeue().File);
        }
        return ([.. recent], at);
    }

    /// <summary>Pixels of the picture from the top left.</summary>
    private static Vector2 OnScreen(Vector3 point) => Screen.Scale
        * (Camera.Main?.WorldToScreen(point) is { } screen ? new(screen.X, Screen.Size.Y - screen.Y) : Screen.Size / 2);

    /// <summary>Cuts a half-size window about the subject out of each frame, named by its time from the moment.</summary>
    private static void Cut(List<(string File, Vector2? Centre)> frames, int moment, string folder)
    {
        Directory.CreateDirectory(folder);
        var first = frames.First(frame => frame.Centre is not null).Centre!.Value;
        foreach (var (index, (file, centre)) in frames.Index())
        {
            using var whole = SKBitmap.Decode(file);
            var (width, height) = (whole.Width / 2, whole.Height / 2);
            var middle = centre ?? first;
            var left = Math.Clamp((int)middle.X - width / 2, 0, whole.Width - width);
            var top = Math.Clamp((int)middle.Y - height / 2, 0, whole.Height - height);
            using var part = new SKBitmap();
            whole.ExtractSubset(part, SKRectI.Create(left, top, width, height));
            using var image = SKImage.FromBitmap(part);
            using var png = image.Encode(SKEncodedImageFormat.Png, 100);
            var seconds = (int.Parse(Path.GetFileNameWithoutExtension(file)) - moment) * Playthrough.FrameSeconds;
            File.WriteAllBytes(Path.Combine(folder, $"{index:D2} {seconds:+0.00;-0.00} s.png"), png.ToArray());
        }
    }
}
