namespace Knockabout.Playtest;

// The ways a player gets about between fights.
public sealed partial class Playthrough
{
    /// <summary>
    /// Buttons that lead out of whatever is open, most wanted first. None of them costs money or starts a video.
    /// </summary>
    private static readonly string[] WaysOut =
        ["Boot/Game", "Accept", "GiveUp", "Pause/Home", "Close", "Collect", "Claim", "Continue", "Back"];

    public LevelsFeature Levels => Get<LevelsFeature>();

    public CharactersFeature Characters => Get<CharactersFeature>();

    private bool GameIsOpen =>
        World.Current.Scenes.ActiveName == LoaderFeature.NEXT_SCENE_NAME && !Get<LoaderFeature>().loaderCanvas.Active;

    private bool CanPickArena => GameIsOpen && Levels.state == EnumLevelState.Lobby && Levels.timeFromLastStateChange > 0.5f
        && Levels.settings.levels.Any(arena => CanClick(CardOf(arena.id)));

    /// <summary>Gets through start-up, to the lobby or to a new player's first fight.</summary>
    public Playthrough Open()
    {
        Persist(() => GameIsOpen, 60, "the game scene");
        return this;
    }

    /// <summary>Finishes a fight that is on, and closes whatever is open, until an arena can be picked.</summary>
    public Playthrough ReachLobby()
    {
        Open();
        Bot = new Bot(this);
        // Pop-ups come a moment after the lobby does.
        Persist(() => CanPickArena && !TryUntil(() => !CanPickArena, 1), 420, "the lobby");
        Bot = null;
        return this;
    }

    /// <summary>
    /// Goes to the lobby, wheels the arena's card into view and clicks it. Returns as the fight's countdown begins.
    /// </summary>
    public Playthrough StartFight(string arena)
    {
        ReachLobby();
        var card = CardOf(arena);
        for (var turns = 0; turns < 200 && !CanClick(card); turns++)
        {
            var centre = WidgetProbe.CenterOf(Find(card));
            Wheel(centre with { X = Screen.Size.X / 2 }, centre.X > Screen.Size.X / 2 ? -2 : 2);
            Wait(0.25f);
        }
        ClickWhenReady(card);
        Until(() => Levels.state == EnumLevelState.Running);
        return this;
    }

    /// <summary>Lets the fight run to its end, declining a revive. False if it has not ended in time.</summary>
    public bool FinishFight(float seconds = 300, Action? eachFrame = null)
    {
        var levels = Levels;
        for (var frame = 0; frame < seconds / FrameSeconds && levels.state == EnumLevelState.Running; frame++)
        {
            Step();
            eachFrame?.Invoke();
            if (frame % 30 == 0 && CanClick("GiveUp"))
                Click("GiveUp");
        }
        return levels.state != EnumLevelState.Running;
    }

    /// <summary>Wins the running fight on the spot with the given score, and waits for the result screen.</summary>
    public void WinWith(int hits, int knockouts)
    {
        Until(() => Characters.allCharacters.All(fighter => fighter.Node.Active));
        Do(() =>
        {
            foreach (var rival in Characters.allCharacters.Where(fighter => !fighter.isPlayer))
                Characters.SetCharacterState(rival, EnumCharacterState.Dead);
            (Characters.player!.hitsCount, Characters.player.killsCount) = (hits, knockouts);
        });
        Until(() => CanClick("Collect"));
        Wait(0.5f);
    }

    private static string CardOf(string arena) => $"Play {arena}";

    private void Persist(Func<bool> arrived, float seconds, string goal)
    {
        const float Patience = 0.25f;
        for (var tries = 1; !arrived(); tries++)
        {
            if (tries * Patience > seconds)
                throw new PlaytestFailure(
                    $"Cannot reach {goal}. Clickable now: {string.Join(", ", Clickable)}\n{Exceptions.FirstOrDefault()}");

            // Behind the loading screen the lobby may have opened a pop-up already, which is the caller's to see.
            var stillLoading = !GameIsOpen && World.Current.Scenes.ActiveName == LoaderFeature.NEXT_SCENE_NAME;
            if (!stillLoading && Array.Find(WaysOut, CanClick) is { } wayOut)
                Click(wayOut);
            else if (tries % 16 == 0 && GameIsOpen && Levels.state != EnumLevelState.Running)
                Press(Key.Escape);
            Wait(Patience);
        }
    }
}
