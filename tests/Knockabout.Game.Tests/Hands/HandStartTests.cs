namespace Knockabout.Game.Tests;

/// <summary>
/// What a player with keys or a pad finds as a window comes up: where the focus starts, and prompts that they can follow.
/// </summary>
public sealed class HandStartTests
{
    [Theory]
    [InlineData("Fighters", "Fighter comet")]
    [InlineData("Outfits", "Cloth crab_claws")]
    public void TheShopsOpenOnWhatIsWornScrolledIntoView(string shop, string worn)
    {
        // Far down the fighters' grid, and not the first of the outfits either.
        using var game = Shortcuts.ReturningPlayer(data =>
        {
            (data.boughtSkins, data.playerCharacterId, data.isPlayerCharacterSelected) = (["comet"], "comet", true);
            (data.unlockedClothes, data.boughtClothes, data.clothesIdsOnPlayer) = (["crab_claws"], ["crab_claws"], ["crab_claws"]);
        });
        Play(game, $"walk {shop}", "key Enter", "wait 1.5");

        var focused = WidgetSystem.Current.Focused!;
        Assert.Equal(worn, focused.Node.Name);
        var list = focused.Node.FindAbove<ScrollView>()!;
        Assert.True(list.Viewport.ScreenBounds.Contains(focused.Widget.ScreenBounds.Center), $"{worn} is out of sight");
        Assert.Empty(game.Exceptions);
    }

    [Fact]
    public void TheTutorialsLobbyStartsOnTheCardItPointsAtAndAPressPlaysIt()
    {
        using var game = new Playthrough();
        Play(game, "click Accept 5", "open", "bot on", "finish", "wait 4", "bot off", "lobby", "wait 2");
        Assert.Equal(EnumTutorialStep.HowToPlayLevel, game.Get<TutorialFeature>().currentTutorial);

        Play(game, "key Shift");
        var pointed = game.Get<LevelSelectionViewRefs>().levelsPreviews[1];
        Assert.Equal(pointed.playBtn.Node, WidgetSystem.Current.Focused?.Node.Parent);
        Play(game, "key Enter", "until LevelsFeature.state Running 10");
        Assert.Equal(pointed.levelRefs.id, game.Levels.currentLevel.id);
        Assert.Empty(game.Exceptions);
    }

    [Fact]
    public void TabsAndPauseShowTheKeysOrThePadsButtonsThatWorkThemAndADragHintOnlyToAPointer()
    {
        using var game = Shortcuts.ReturningPlayer();
        game.Clicks("Fighters");
        game.Wait(1);
        var hint = game.Find("CharactersShop/Hint").Node;
        var (previous, next) = (Prompt(game, "CharactersShop/Key Q"), Prompt(game, "CharactersShop/Key E"));
        Assert.True(hint.ActiveInWorld);

        game.Press(Key.Shift);
        Assert.False(hint.ActiveInWorld);
        Assert.Equal((true, false), (previous.keys.ActiveInWorld, previous.pad.ActiveInWorld));

        foreach (var (layout, left, right) in new[] { (PadLayout.Xbox, "LB", "RB"), (PadLayout.PlayStation, "L1", "R1"), (PadLayout.Nintendo, "L", "R") })
        {
            game.ConnectPad(layout);
            game.TiltPad(new Vector2(0.3f, 0), 0.1f);
            Assert.Equal((false, true), (previous.keys.ActiveInWorld, previous.pad.ActiveInWorld));
            Assert.Equal((left, right), (previous.letter!.Text, next.letter!.Text));
            Assert.False(hint.ActiveInWorld);
        }

        // The offers turn their tabs by the same buttons, shown for the pad still in the hand.
        game.ReachLobby();
        game.Clicks("Open Offers");
        game.Wait(1);
        game.TiltPad(new Vector2(0.3f, 0), 0.1f);
        Assert.Equal("R", Prompt(game, "Offers/Key E").letter!.Text);

        // In a fight the pause shows Start to a pad, and nothing to the keys, which have no cap to show there.
        game.StartFight("sky_garden");
        var pause = Prompt(game, "OpenSettings/Key None");
        game.TiltPad(new Vector2(0.3f, 0), 0.1f);
        Assert.True(pause.pad.ActiveInWorld);
        Assert.True(pause.shape!.Node.ActiveInWorld);
        game.Press(Key.Shift);
        Assert.False(pause.pad.ActiveInWorld);
        Assert.Empty(game.Exceptions);
    }

    private static PadPrompt Prompt(Playthrough game, string name) => game.Find(name).Node.Require<PadPrompt>();

    private static void Play(Playthrough game, params string[] lines) =>
        new Script(game, TextWriter.Null).Play(string.Join('\n', lines));
}
