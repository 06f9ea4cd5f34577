/*
 * Gives the debug menu and the console short ways to change money, medals, wins, unlocks and a few
 * settings. Methods fetch the feature they need through Get at the moment of the call, or use a
 * static one directly, and keep nothing between calls. The private methods are reached through
 * their Command attribute.
 */
namespace Knockabout.Game;

/// <summary>What the debug menu and the console can do to progress and settings.</summary>
public static class LobbyCheats
{
    private static ShopFeature Shop => Get<ShopFeature>();

    private static LevelsFeature Levels => Get<LevelsFeature>();

    private static CharactersSettings Roster => Get<CharactersFeature>().settings;

    public static void DeleteAllData()
    {
        // Both the local and the cloud copy go, since either one left behind would still hold the
        // progress.
        SaveAndLoadDataFeature.DeleteSavedData();
        CloudSaveFeature.DeleteCloudSaved();
    }

    public static void AddMoney(int amount) => Shop.AddMoney(amount, "debug", "debug");

    public static void AddGoldMedal(int count) => AddMedal(GlobalLeaderboardFeature.GoldPlace, count);

    public static void AddSilverMedal(int count) => AddMedal(GlobalLeaderboardFeature.SilverPlace, count);

    public static void AddBronzeMedal(int count) => AddMedal(GlobalLeaderboardFeature.BronzePlace, count);

    public static void AddMedal(int place, int count)
    {
        var leaderboard = Get<GlobalLeaderboardFeature>();
        leaderboard.TryAddMedalCurrentPlayer(place, count);
        // Comes after the medal is added, so that the new order counts it.
        leaderboard.UpdateOrderInLeaderboard();
    }

    [Command("medals", "Adds medals")]
    public static void AddWins(int delta)
    {
        // The current level's wins and the overall wins move by the same delta, which may be
        // negative. The event is raised last, when both are up to date.
        Levels.currentLevel.winsCount += delta;
        Levels.WinsCount += delta;
        Levels.OnWinsCountSetByDebugWindow?.Invoke();
    }

    /// <summary>
    /// ConvertAll copies the ids into a list of their own first, so UnlockLevel may alter the
    /// stored levels without breaking the loop.
    /// </summary>
    [Command("levels", "Unlock all levels")]
    public static void UnlockAllLevels() => Levels.levelStoredDatas.ConvertAll(level => level.id).ForEach(Levels.UnlockLevel);

    [Command("skins", "Unlock all Characters")]
    public static void UnlockAllSkins()
    {
        foreach (var fighter in Roster.characters)
            Shop.AddBoughtSkin(fighter.id);
    }

    [Command("clothes", "Unlock all clothes")]
    public static void UnlockAllClothes()
    {
        foreach (var cloth in Roster.clothes)
        {
            // Unlocking, opening and buying are separate calls to the shop, so each cloth goes
            // through all three.
            Shop.UnlockCloth(cloth.id);
            Shop.OpenCloth(cloth.id);
            Shop.BoughtClothes(cloth.id);
        }
    }

    public static void ShowNewClothes()
    {
        // Five independent picks join those already waiting, so one cloth can appear twice. The
        // queue is filled before the view that shows it is requested.
        Shop.waitShowUnlockedClothes.AddRange(Enumerable.Range(0, 5).Select(_ => Rng.Pick(Roster.clothes).id));
        Get<ViewFeature>().RequestShow(EnumView.NewClothes);
    }

    [Command("ads", "Enable Disable ads")]
    public static void ToggleAds() => Get<RewardedAdsLogic>().debugAdsDisabled ^= true;

    [Command("debugoptimization", "Enable disable debug optimization")]
    private static void ToggleOptimization()
    {
        // The preference holds 0 or 1: a stored 0 is switched on, and another value is switched
        // off.
        var enable = Get<IPreferences>().ReadInt(OptimizationFeature.DebugPreferenceKey) == 0;
        Log.Error(enable ? "DEBUG OPTIMIZATION ENABLED" : "DEBUG OPTIMIZATION DISABLED");
        Get<IPreferences>().Write(OptimizationFeature.DebugPreferenceKey, enable ? 1 : 0);
    }

    [Command("oldcamera", "Enable old camera logic")]
    private static void UseOldCameras() => Get<CamerasFeature>().ChangeCameraMode(ECameraMode.OldCameras);

    [Command("newcamera", "Enable new camera logic")]
    private static void UseOrbitalCamera() => Get<CamerasFeature>().ChangeCameraMode(ECameraMode.OrbitalCamera);

    /// <summary>
    /// Logs the device id and also puts it on the clipboard, ready to paste.
    /// </summary>
    [Command("apsid", "Show Audio settings")]
    private static void CopyDeviceId()
    {
        var id = Get<IAppIdProvider>().DeviceId;
        Log.Info($"AP ID - : {id}");
        Get<IClipboard>().Text = id;
    }

    [Command("language", "Changes game language. Available languages: ko")]
    private static void ChangeLanguage(string language)
    {
        // A language name matches in upper or lower case; only when none does is the text handed
        // to LanguageOf, which may still return null.
        var known = Terms.Languages.FirstOrDefault(name => name.Equals(language, StringComparison.OrdinalIgnoreCase))
            ?? Terms.LanguageOf(language);
        // An unknown language leaves the current one in place and lists the names that would work.
        if (known is null)
            Log.Error($"There is no language '{language}'. Try {string.Join(", ", Terms.Languages)}.");
        else
            Terms.Language = known;
    }

    /// <summary>
    /// The exclamation mark only quiets the compiler; nothing is checked here at run time.
    /// </summary>
    private static T Get<T>() => ContainerAccess.Resolve<T>()!;
}
