namespace Knockabout.Game.Tests;

/// <summary>Ways for a test to skip the play that it is not about.</summary>
internal static class Shortcuts
{
    /// <summary>The lobby of a player who is past the tutorial, with a saved record that the test may change first.</summary>
    public static Playthrough ReturningPlayer(Action<StoredData>? edit = null, params string[] overrides)
    {
        var data = new StoredData { isTutorialComplete = true, battlesCount = 2 };
        edit?.Invoke(data);
        var preferences = new Dictionary<string, string> { [SaveAndLoadDataFeature.playerPrefsKey] = SavedJson.Write(data) };
        var json = System.Text.Json.JsonSerializer.Serialize(preferences);
        return new Playthrough(new Setup().With(overrides), folder => File.WriteAllText(Path.Combine(folder, "prefs.json"), json))
            .ReachLobby();
    }

    extension(Playthrough game)
    {
        public ShopFeature Shop => game.Get<ShopFeature>();

        public bool Shows(EnumView view) => game.Get<ViewFeature>().IsActiveView(view);

        public List<string> WornIds() => game.Characters.player!.cloths.ConvertAll(cloth => cloth.id);

        /// <summary>Clicks each widget in turn as soon as it can be, and lets the windows settle after the last.</summary>
        public void Clicks(params string[] names)
        {
            foreach (var name in names)
                game.ClickWhenReady(name);
            game.Wait(0.6f);
        }

        /// <summary>Closes the game and opens it again when the clock has moved on, or back, by so much.</summary>
        public void ComeBackAfter(TimeSpan away)
        {
            game.Quit();
            game.Now += away;
            game.Launch();
            game.Open();
        }

        public void UntilState(EnumLevelState state) => game.Until(() => game.Levels.state == state, what: $"the state {state}");

        /// <summary>Ends a video that was shown for a placement, as the ad logic would.</summary>
        public void CloseVideo(EnumAdPlacementType placement, bool rewarded) => game.Do(() =>
        {
            var ads = game.Get<AdsFeature>();
            (ads.lastAdType, ads.lastAdPlacement) = (EnumAdType.Rewarded, placement);
            ads.OnWatched?.Invoke(rewarded);
        });

        /// <summary>Lets the video that was asked for play to its end, or closes it early.</summary>
        public void WatchVideo(bool toTheEnd = true)
        {
            game.Until(() => game.CanClick("Video card/Close"));
            if (!toTheEnd)
                game.Click("Video card/Close");
            game.Until(() => !game.CanClick("Video card/Close"));
        }
    }
}
