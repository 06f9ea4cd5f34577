namespace Knockabout.Game.Tests;

/// <summary>
/// The fight's state is Running from the first frame of the get-ready count, while nobody may move yet. Hazards that
/// would catch fighters standing wait for the count's end, which arena mechanics hear as Begin.
/// </summary>
public sealed class FightBeginsTests : IDisposable
{
    private readonly Bout _bout = new();

    private Playthrough Game => _bout.Game;

    private float Count => _bout.Levels.settings.startBattleDelay;

    public void Dispose() => _bout.Dispose();

    [Fact]
    public void TheMillWheelStaysPutThroughTheCountAndSetsOffWhenTheFightBegins()
    {
        StartCounting("bridge");
        var carriage = _bout.Levels.currentLevel.Node.Require<BridgeRotatorRefs>().toMove;
        var start = carriage.LocalPosition.X;

        Game.Wait(Count - 0.1f);
        Assert.Equal(start, carriage.LocalPosition.X);
        Game.Wait(0.4f);
        Assert.InRange(start - carriage.LocalPosition.X, 0.1f, 0.5f);
    }

    [Fact]
    public void AMechanicOnTheArenaBeginsOnceWhenTheCountEndsAndNeverForAFightLeftDuringIt()
    {
        var probe = new Node("Probe").Add(new BeginProbe());
        Game.Do(() => probe = probe.Node.Spawn(_bout.Levels.Node).Require<BeginProbe>());

        StartCounting("checkers");
        Game.Wait(Count - 0.1f);
        Assert.Equal((1, 0), (probe.Entered, probe.Begun));
        Game.Wait(0.2f);
        Assert.Equal((1, 1), (probe.Entered, probe.Begun));

        StartCounting("checkers");
        Game.Wait(Count / 2);
        Game.Do(() => _bout.Levels.SetState(EnumLevelState.Lobby));
        Game.Wait(Count);
        Assert.Equal((2, 1), (probe.Entered, probe.Begun));
    }

    private void StartCounting(string arena)
    {
        Game.Do(() => _bout.Levels.SetState(EnumLevelState.Lobby));
        Game.Do(() =>
        {
            _bout.Levels.selectedLevelTemplate = _bout.Levels.settings.GetLevel(arena);
            _bout.Levels.SetState(EnumLevelState.Running);
        });
    }

    /// <summary>Every arena carries <see cref="LevelRefs"/>, so this one serves each fight.</summary>
    private sealed class BeginProbe : ArenaComponent<LevelRefs>
    {
        public int Entered { get; private set; }

        public int Begun { get; private set; }

        protected override void Enter(LevelRefs arena) => Entered++;

        protected override void Begin(LevelRefs arena) => Begun++;
    }
}
