/*
 * Walks one returning player through each row of a table of lobby windows: open it, check that it
 * covers the arena cards, leave it, then start and abandon a fight. The whole table runs in a
 * single game, once with the windows' own buttons and once with Escape, so anything a window
 * leaves behind also disturbs the rows after it. A first check compares the table with the
 * registered views, which keeps it complete.
 */
namespace Knockabout.Game.Tests;

public sealed class LeavingWindowsTests
{
    /// <summary>
    /// Whether this card can be clicked is the test's measure of the lobby being covered or free.
    /// </summary>
    private const string Card = "Play sky_garden";

    // It is a panel of its own, outside the view registry.
    private const EnumView HeroPath = EnumView.None;

    // A window without clicks that lead to it is one that opens by itself. Each layer that was opened has its own way out.
    private static readonly (EnumView View, string[] WayIn, string[] WayOut)[] Windows =
    [
        (EnumView.Settings, ["OpenSettings"], ["Close"]),
        (EnumView.CharactersShop, ["Fighters"], ["Back"]),
        (EnumView.ClothesShop, ["Outfits"], ["Back"]),
        (EnumView.ClothesInfo, ["Outfits", "ShopSelectionBtns/Info"], ["Close", "Back"]),
        (EnumView.IapsShop, ["More Money"], ["Close"]),
        (EnumView.IapsShop, ["Outfits", "More Money"], ["Close", "Back"]),
        (EnumView.Offers, ["Open Offers"], ["Close"]),
        (EnumView.TaskView, ["Tasks"], ["Close"]),
        (EnumView.GlobalLeaderboard, ["Ranks"], ["Close"]),
        (EnumView.HeroRace, ["Race"], ["Close"]),
        (EnumView.HeroRaceWaiting, [], ["Close"]),
        (HeroPath, ["Hero Path"], ["Close"]),
        (EnumView.RateUs, [], ["Close"]),
        (EnumView.NewClothes, [], ["Back"]),
        (EnumView.DailyReward, [], ["DailyReward/Close"]),
        (EnumView.RewardAdsNotLoaded, [], ["RewardAdsNotLoaded/Close"]),
        (EnumView.NoInternetConnection, [], ["NoInternetConnection/Close"]),
        (EnumView.ServiceUnavailable, [], ["ServiceUnavailable/Close"]),
        (EnumView.NoInternetNoGame, [], ["NoInternetNoGame/Close"]),
    ];

    // These come and go with a shop, or belong to a fight.
    private static readonly EnumView[] NoWindowsOfTheLobby =
        [EnumView.CharacterShopStats, EnumView.ShopSelectionBtns, EnumView.PauseGame, EnumView.Revive];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryWindowIsLeftByItsButtonOrByEscapeAndAFightStartsAfterwards(bool byEscape)
    {
        using var game = Shortcuts.ReturningPlayer(data => data.battlesCount = 8);
        // A registered view that ranks above the level selection has to be in the table or among
        // the exceptions, so a newly added window fails here until it gets a row.
        Assert.Empty(AboveTheLobby(game).Except(NoWindowsOfTheLobby).Except(Windows.Select(window => window.View)));

        foreach (var (view, wayIn, wayOut) in Windows)
        {
            // With no clicks to make, the window is shown directly, and Clicks below merely gives
            // it 0.6 seconds to settle.
            if (wayIn is [])
                game.Do(() => OpenByItself(game, view));
            game.Clicks(wayIn);
            var heroPath = game.Get<HeroPathFeature>();
            // The hero path stands in the table as None, which the view registry can't answer for,
            // so its own feature is asked.
            Assert.True(view == HeroPath ? heroPath.IsHeroPathViewActive : game.Shows(view), $"{view} is not open");
            Assert.False(game.CanClick(Card));
            Assert.False(game.CanClick("Back") && game.CanClick("Close"), $"{view} shows both an arrow and a cross");

            // One entry stands for one layer, so Escape is pressed as often as there are buttons:
            // ClothesInfo takes two presses, one for the info and one for the shop beneath it.
            foreach (var button in wayOut)
            {
                if (byEscape)
                    game.Press(Key.Escape);
                else
                    game.ClickWhenReady(button);
                // The closing layer needs time to go before the next input, or that input could
                // meet the wrong one.
                game.Wait(0.6f);
            }

            Assert.DoesNotContain(AboveTheLobby(game), game.Shows);
            Assert.False(game.Shop.podium.Active || heroPath.IsHeroPathViewActive);
            Assert.True(game.CanClick(Card), $"No arena can be picked after {view}");
            // A clickable card is not proof enough, so a fight is really started, then dropped to
            // bring the lobby back for the next row.
            game.Click(Card);
            game.Until(() => game.Levels.state == EnumLevelState.Running, what: $"a fight after {view}");
            game.Wait(1);
            game.Do(() => game.Levels.SetState(EnumLevelState.Lobby));
            game.ReachLobby();
        }

        Assert.Empty(game.Exceptions);
    }

    private static IEnumerable<EnumView> AboveTheLobby(Playthrough game)
    {
        // Yields the views that rank above the level selection and that the registry has, whether
        // or not they are showing.
        var priorities = game.Get<ConfigGetterFeature>().GetViewPriority;
        return priorities.Keys.Where(view => priorities[view] > priorities[EnumView.LevelSelection])
            .Where(game.Get<ViewFeature>().HasView);
    }

    private static void OpenByItself(Playthrough game, EnumView view)
    {
        // This window is given an item waiting to be shown before it opens.
        if (view == EnumView.NewClothes)
            game.Shop.waitShowUnlockedClothes.Add("cooking_pot");

        if (view == EnumView.NoInternetConnection)
            game.Get<InternetConnectionFeature>().ShowPopup();
        else
            game.Get<ViewFeature>().Show(view);
    }
}
