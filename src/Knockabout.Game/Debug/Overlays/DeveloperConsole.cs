/*
 * Queues log lines as they are written and turns them into labels only while the window is open.
 * Remember fills the queue; OnUpdate drains it, trims the list and scrolls to the newest line. Run
 * echoes a submitted command and reports help and problems through the log, so they come back to
 * the window by the same path.
 */
namespace Knockabout.Game;

/// <summary>The log's last lines, and a line to type commands in.</summary>
public sealed class DeveloperConsole : Component
{
    /// <summary>
    /// Limits both the queue, while the window is closed, and the labels on show.
    /// </summary>
    private const int LinesKept = 150;
    private const int LongestLine = 150;

    public CommandTable commands = null!;
    public Button toggleBtn = null!;
    public Node window = null!;
    public ScrollView log = null!;
    public Label lineTemplate = null!;
    public TextField input = null!;

    private readonly Queue<string> _unshown = [];
    /// <summary>
    /// Kept so that Remember can end its own subscription.
    /// </summary>
    private Subscription? _remembering;

    protected override void OnEnable()
    {
        _remembering = Listen(Log.Written, Remember);
        Listen(toggleBtn.Clicked, Toggle);
        Listen(input.Submitted, Run);
    }

    protected override void OnUpdate()
    {
        if (!window.Active || _unshown.Count == 0)
            return;

        var lines = log.Content.Node;
        while (_unshown.TryDequeue(out var line))
            lineTemplate.Spawn(lines).Text = line;
        // With 150 labels on show and 10 new ones, the oldest 10 go. The loop relies on Destroy
        // taking a child out of Children at once.
        while (lines.Children.Count > LinesKept)
            lines.Children[0].Destroy();
        // The layout is rebuilt first, so that the new last line has its place before the log
        // scrolls to it.
        log.Widget.RebuildLayout();
        log.CenterOn(Widget.Of(lines.Children[^1]));
    }

    private void Toggle()
    {
        window.Active ^= true;
        if (window.Active)
            input.BeginEdit();
    }

    private void Remember(LogLevel level, string message)
    {
        // A killed game never switches its console off, and must not go on listening to the next one.
        if (!World.IsRunning || Node.World != World.Current)
        {
            _remembering?.Dispose();
            return;
        }

        foreach (var line in message.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // A cut could lose a closing tag, so a shortened line gives up its tags; the level's
            // colour is put round it afterwards.
            var shown = line.Length > LongestLine ? $"{Log.WithoutTags(line[..LongestLine])}…" : line;
            _unshown.Enqueue(
                level == LogLevel.Info ? shown : $"<color=#{(level == LogLevel.Warning ? "FFD23E" : "FF7A62")}>{shown}</color>");
        }
        while (_unshown.Count > LinesKept)
            _unshown.Dequeue();
    }

    private void Run(string line)
    {
        input.Text = "";
        input.BeginEdit();
        Log.Info($"<color=#7FDBFF>> {line}</color>");
        // Help is answered before the check for DebugFeature, so it works outside the game scene
        // too.
        if (line.Trim() == "help")
            Log.Info(string.Join('\n', commands.Help));
        else if (!ContainerAccess.TryResolve(out DebugFeature? _))
            Log.Error("Commands work once the game scene is open.");
        else if (commands.Run(line) is { } problem)
            Log.Error($"{problem} Type help for the list.");
    }
}
