namespace Knockabout.Game.Tests;

public sealed class RateAndShareTests
{
    [Theory]
    [InlineData(5, "store.example", true, 1)]
    [InlineData(5, "", true, 0)]
    [InlineData(3, "store.example", false, 0)]
    [InlineData(0, "store.example", false, 0)]
    public void OnlyTheTopRatingEndsTheAskingAndOpensTheStoreIfThereIsOne(int stars, string host, bool rated, int pages)
    {
        using var game = Shortcuts.ReturningPlayer(null, $"RateUsSettings.androidStoreHost=\"{host}\"");
        var rateUs = game.Get<RateUsViewFeature>();
        game.Do(() => game.Levels.WinsCount = 5);
        // Five wins alone aren't enough; a battle in the current session must come first, which
        // the next line pretends.
        Assert.False(rateUs.CanBeShown(), "not before the first fight of a run");
        game.Levels.sessionBattlesCount = 1;
        game.Do(game.Get<PopUpShowerFeature>().TryShowPopUps);
        game.Wait(1);
        // Rate can't be pressed before a star is chosen, so the row with 0 stars has to leave by
        // Close.
        Assert.False(game.CanClick("RateUs/Rate"));

        game.Clicks(stars > 0 ? [$"Empty Star {stars}", "RateUs/Rate"] : ["Close"]);

        Assert.False(game.Shows(EnumView.RateUs) || rateUs.CanBeShown());
        var opened = ((RecordedLinkOpener)game.Get<ILinkOpener>()).Opened;
        Assert.Equal(pages, opened.Count(url => url.StartsWith($"http://{host}/store/")));
        // A lower rating or a closed window silences the request at five wins, and it may come
        // back at twenty. The top rating ends it for good.
        game.Do(() => game.Levels.WinsCount = 20);
        Assert.Equal(!rated, rateUs.CanBeShown());

        game.Quit();
        var log = string.Concat(Directory.GetFiles(Path.Combine(game.DataFolder, "analytics")).Select(File.ReadAllText));
        Assert.Contains($"\"show_reason\":\"reach_first_wins_count\",\"rate_result\":{stars}", log);
        game.Launch();
        var reloaded = game.Open().Get<RateUsViewFeature>();
        // The saved count is 5, the wins at the time of asking, although the count has since been
        // set to 20.
        Assert.Equal((rated, 5), (reloaded.playerRated, reloaded.lastRatedWinsCount));
    }

    [Fact]
    public void SharingCopiesTheInvitationAndLeavesThePlayButtonsWorking()
    {
        using var game = Shortcuts.ReturningPlayer(null, "ShareLocalConfig._appsflyerOnelink=https://game.example");

        game.Clicks("ShareButton/Share", "Play checkers");
        game.UntilState(EnumLevelState.Running);

        Assert.EndsWith("Knockabout! https://game.example", game.Get<IClipboard>().Text);
    }

    [Fact]
    public void ASecondFingerCountsOnlyInAFight()
    {
        using var game = Shortcuts.ReturningPlayer();
        // Holds the pointer down in the middle of the screen, presses a key bound to the button
        // beside it and tells whether the button took the press. Releasing everything and stepping
        // once more leaves no input behind for the next call.
        bool KeyIsHeardBesideThePointer(string name)
        {
            var button = game.Find(name).Node.Require<Button>();
            button.Key = Key.Tab;
            Input.Feed.MovePointer(Screen.Size / 2);
            Input.Feed.SetPointerDown(true);
            Input.Feed.SetKey(Key.Tab, true);
            game.Step();
            var heard = button.IsHeld;
            Input.Feed.ReleaseAll();
            game.Step();
            return heard;
        }

        Assert.False(KeyIsHeardBesideThePointer("OpenSettings"));
        game.StartFight("checkers").Until(() => game.CanClick("OpenSettings"));
        game.Wait(2);
        Assert.True(KeyIsHeardBesideThePointer("OpenSettings"));
    }
}
