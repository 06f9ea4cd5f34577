namespace Knockabout.Game;

/// <summary>Takes the floor's tiles away one after another, each after a change of colour that warns of it.</summary>
public sealed class HexagonsLogic(LevelsFeature levels, CharactersFeature characters) : ArenaLogic<HexagonRefs>(levels)
{
    private LevelsSettings Settings => Levels.settings;

    private List<HexagonRefs> Tiles => Levels.currentLevel.hexagons;

    protected override bool RunsInLobby => true;

    public override void Start()
    {
        base.Start();
        Listen(Levels.OnRestartedGame, OnRestarted);
    }

    protected override void Enter(HexagonRefs arena)
    {
        Levels.currentLevel.hexagons = Levels.currentLevel.Node.FindAllBelow<HexagonRefs>();
        foreach (var tile in Tiles)
            tile.colorAtStart = tile.renderer.Material.BaseColor;
        if (Fight is not null)
            RebuildNavigation();
    }

    // A tile taken away during the get-ready count would drop a fighter who may not yet step off it.
    protected override void Begin(HexagonRefs arena) => DisappearHexagonsAsync(Token).Forget();

    private void OnRestarted()
    {
        if (Arena is null)
            return;

        CancelPending();
        foreach (var tile in Tiles)
        {
            tile.Node.KillTweens();
            tile.renderer.OwnMaterial.BaseColor = tile.colorAtStart;
        }

        WaitAndDisappearHexagonAsync(Token).Forget();
    }

    // A restart can come while this arena is still up, before a new one is set, so it waits out the count itself.
    private async Task WaitAndDisappearHexagonAsync(CancellationToken token)
    {
        RebuildNavigation();
        await Wait.Seconds(Settings.startBattleDelay, token);
        await DisappearHexagonsAsync(token);
    }

    private async Task DisappearHexagonsAsync(CancellationToken token)
    {
        while (Fight is not null)
        {
            await Wait.Seconds(NextDelay(), token);
            var candidates = Tiles.FindAll(tile => !tile.isStartedDisappearing && !tile.isForPlayerRevive);
            if (candidates.Count == 0)
                return;

            DisappearAsync(Rng.Pick(candidates), token).Forget();
        }
    }

    private float NextDelay()
    {
        var alive = (float)characters.allCharacters.Count(fighter => !fighter.IsDead) / characters.allCharacters.Length;
        return Settings.hexagonDisappearFromCharactersCountEase.Evaluate(alive) * Settings.hexagonDisappearDelay;
    }

    private async Task DisappearAsync(HexagonRefs tile, CancellationToken token)
    {
        tile.isStartedDisappearing = true;
        tile.renderer.TweenColor(Settings.hexagonTargetColor, Settings.hexagonToTargetColorTime)
            .Eased(Settings.hexagonToTargetColorEase)
            .OwnedBy(tile.Node);
        await Wait.Seconds(Settings.hexagonDisappearTime, token);
        tile.isDisappeared = true;
        tile.Node.Active = false;
        RebuildNavigation();
    }

    private void RebuildNavigation() => Levels.currentLevel.navigationSurface?.Bake();
}
