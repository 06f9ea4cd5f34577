/*
 * Plays the game with one seasonal event switched on and checks what it changes: the lobby's and
 * arenas' decorations, the event arena's price, the Christmas gift and the badges on arena cards.
 * Most tests begin with During, which hands over a returning player already in the lobby. Those
 * about lasting effects quit and launch again, so that what they check has to come through the
 * save.
 */
namespace Knockabout.Game.Tests;

public sealed class SeasonTests
{
    [Fact]
    public void TheChristmasGiftOpensNoPopUpOverANewPlayersFirstFight()
    {
        // A new player is needed here, so During, with its returning one, does not serve.
        using var game = new Playthrough("EventsSettings.activeEvent=Xmas").Open();
        game.Wait(1);
        Assert.False(game.Shows(EnumView.DailyReward) || game.Shows(EnumView.NewClothes));
    }

    [Theory]
    [InlineData(EEventType.None)]
    [InlineData(EEventType.Halloween)]
    [InlineData(EEventType.Xmas)]
    [InlineData(EEventType.FootballGames)]
    [InlineData(EEventType.SummerGames)]
    [InlineData(EEventType.ValentineDay)]
    public void EachEventDressesTheLobbyWithItsOwnThingsAndTakesThemAwayForAFight(EEventType type)
    {
        using var game = During(type);
        var events = game.Get<EventsFeature>();
        (bool, bool) Weather() => (events.snowFallFX!.Node.Active, events.effectValentineDay!.Active);
        IEnumerable<EEventType> Logos() => events.lobbyLogos.Where(logo => logo.lobbyLogo.Active).Select(logo => logo.eventType);
        IEnumerable<string> Decorations() => game.Levels.currentLevel.Node.FindAllBelow<LevelEventObjectsHolder>()
            .SelectMany(holder => holder.Node.Children).Where(part => part.Active).Select(part => part.Name);
        // With no event the same checks run with empty expectations, which shows that the
        // decorations come from the event and are not there anyway.
        var any = type != EEventType.None;

        Assert.Equal(any ? [type] : [], Logos());
        Assert.Equal(any ? ["Lobby"] : [], Decorations());
        Assert.Equal((type == EEventType.Xmas, type == EEventType.ValentineDay), Weather());
        Assert.Equal(any, game.CanClick("Panel/Event Arena"));

        game.StartFight("checkers");
        Assert.Empty(Logos());
        Assert.Equal(any ? ["Fight"] : [], Decorations());
        Assert.Equal((false, false), Weather());
        // Compares two truths, so the Halloween fog must be there at Halloween and must be absent
        // for the other events.
        Assert.Equal(type == EEventType.Halloween, Atmosphere.Current.FogColor == events.settings.halloweenFogColor);
    }

    [Fact]
    public void TheEventArenaIsFreeThenCostsAVideoUntilTheWaitIsOver()
    {
        using var game = During(EEventType.ValentineDay);
        var (events, paidByVideo) = (game.Get<EventsFeature>().settings, new List<bool>());
        // The second visit, 3 hours after the first, costs a video. The third is free at 4.1 hours
        // from the first, though only 1.1 from the second, so a visit paid by video does not start
        // the wait anew.
        foreach (var hoursLater in new[] { 3, 1.1, 0 })
        {
            game.ClickWhenReady("Panel/Event Arena");
            game.UntilState(EnumLevelState.Running);
            Assert.Equal(events.eventLevel!.id, game.Levels.currentLevel.id);
            paidByVideo.Add(game.Get<AdsFeature>().lastAdPlacement == EnumAdPlacementType.EventLevel);
            game.Quit();
            // The clock moves while the game is shut, so the wait has to be measured from a saved
            // time.
            game.Now += TimeSpan.FromHours(hoursLater);
            game.Launch();
            game.ReachLobby();
        }

        Assert.Equal([false, true, false], paidByVideo);
    }

    [Fact]
    public void TheChristmasGiftIsPutOnOnceAndMayThenBeTakenOffForGood()
    {
        using var game = During(EEventType.Xmas);
        Assert.Equal(["santa_helm"], game.WornIds());

        // Takes everything off. After the restart the event is still on, and the helmet must be
        // owned but not put on again.
        game.Do(() => game.Characters.SetClothesIdsOnPlayer(isSelected: true, []));
        game.Quit();
        game.Launch();
        game.ReachLobby();

        Assert.True(game.Shop.IsClothOpened("santa_helm"));
        Assert.Empty(game.WornIds());
    }

    [Theory]
    [InlineData(EEventType.FootballGames, "football label")]
    [InlineData(EEventType.SummerGames, "summer games label")]
    [InlineData(EEventType.Halloween, null)]
    public void ListedArenasCarryTheBadgeOfTheActiveEventOnly(EEventType type, string? badge)
    {
        using var game = During(type);
        var card = game.Get<LevelSelectionViewRefs>().levelsPreviews.Single(each => each.levelRefs.id == "checkers");
        // Both lists hold the same arena, so the active event alone decides the badge; at
        // Halloween a listed arena gets none.
        game.Levels.settings.footballLabelLevels = game.Levels.settings.summerGamesLabelLevels = [card.levelRefs];
        // Badges are added behind the card's existing children, so skipping this many leaves what
        // the call added.
        var before = card.Node.Children.Count;

        game.Do(() => game.Levels.CallLevelPreviewCreated(card));

        Assert.Equal(badge == null ? [] : [badge], card.Node.Children.Skip(before).Select(child => child.Name));
    }

    private static Playthrough During(EEventType type) => Shortcuts.ReturningPlayer(null, $"EventsSettings.activeEvent={type}");
}
