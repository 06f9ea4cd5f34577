/*
 * Puts a game under random input for a set time, to bring out exceptions that no planned test
 * would meet. Run makes the game and the Monkey, and Play repeats Act until time is up, breaking
 * off at intervals to go to the lobby. Act draws one number and hands over to a helper or straight
 * to the game. All random choices come from the one seeded generator, so adding or reordering a
 * draw changes what a given seed does.
 */
namespace Knockabout.Playtest;

/// <summary>
/// Clicks, types, looks away and restarts at random, and checks now and then that the lobby can still be reached.
/// </summary>
public sealed class Monkey(Playthrough game, int seed)
{
    private const float SecondsBetweenChecks = 150;

    private static readonly Key[] Keys =
        [Key.W, Key.A, Key.S, Key.D, Key.Space, Key.E, Key.Escape, Key.Enter, Key.Backspace, Key.Z, Key.P, Key.Digit8];

    private readonly Random _random = new(seed);

    internal static bool Run(Arguments arguments)
    {
        var minutes = arguments.Take("--minutes", 1);
        var setup = arguments.TakeSetup();
        using var game = new Playthrough(setup);
        new Monkey(game, setup.Launch.Seed ?? 0).Play(minutes * 60);
        game.Quit();
        Console.WriteLine(
            $"{minutes} minutes on seed {setup.Launch.Seed}: {game.Exceptions.Count} exceptions, {game.Errors.Count} errors logged");
        // Logged errors are printed but do not fail the run. The count is read after Quit, so that
        // exceptions while quitting are included.
        return game.Exceptions.Count == 0;
    }

    public void Play(float seconds)
    {
        var end = Clock.UtcNow.AddSeconds(seconds);
        while (Clock.UtcNow < end)
        {
            var check = Clock.UtcNow.AddSeconds(SecondsBetweenChecks);
            // The inner loop also stops at the end, so a run of 60 seconds still visits the lobby
            // once, when it is over.
            while (Clock.UtcNow < check && Clock.UtcNow < end)
                Act();
            game.ReachLobby();
        }
    }

    private void Act()
    {
        // The cases are tried from the top, so each bound starts where the last one stopped: "<
        // 30" means 8 to 29, or 22 chances in 400, and the default has 150.
        switch (_random.Next(400))
        {
            case 0: Restart(game.Quit); break;
            case 1: Restart(game.Kill); break;
            case < 8: LookAway(); break;
            case < 30: game.DragAt(Anywhere(), Anywhere() - Screen.Size / 2); break;
            case < 50: game.Wheel(Anywhere(), _random.Next(-12, 13)); break;
            case < 60: game.Type(Pick(["Sam", " ", "<b>", "سلمى", "さくら", "0"])); break;
            case < 80: game.ClickAt(Anywhere()); break;
            case < 150: game.Press(Pick(Keys), _random.NextSingle() * 0.6f); break;
            case < 190: LetTheBotPlay(); break;
            case < 250: game.Wait(_random.NextSingle()); break;
            default: ClickSomething(); break;
        }
    }

    private void ClickSomething()
    {
        // Pick needs at least one item, which the list pattern makes sure of; with nothing to
        // click, only the wait is left.
        if (WidgetProbe.Clickable() is [_, ..] widgets)
            game.ClickAt(WidgetProbe.CenterOf(Pick(widgets)));
        game.Wait(Pick([0, 0, 0.1f, 0.4f]));
    }

    private void LetTheBotPlay()
    {
        if (!ContainerAccess.TryResolve(out LevelsFeature? levels))
            return;

        game.Bot = new Bot(game);
        // Ends early once no fight is running, and otherwise after 2 to 24 seconds; either outcome
        // will do, so the result is dropped.
        game.TryUntil(() => levels.state != EnumLevelState.Running, _random.Next(2, 25));
        game.Bot = null;
    }

    private void LookAway()
    {
        App.Current.SetFocus(false);
        game.Wait(0.2f);
        App.Current.SetFocus(true);
    }

    private void Restart(Action end)
    {
        end();
        game.Launch();
    }

    private Vector2 Anywhere() => Screen.Size * new Vector2(_random.NextSingle(), _random.NextSingle());

    private T Pick<T>(IReadOnlyList<T> items) => items[_random.Next(items.Count)];
}
