/*
 * Checks the saved record on its way from memory to the preferences and back through the next
 * start. The record may be stored under two keys, as plain JSON and as compressed text, and
 * loading tries the compressed one first. StartProcess stops short of loading, so a test can
 * prepare the preferences and then call Initialize itself; Start goes all the way.
 */
namespace Knockabout.Game.Tests;

public sealed class SavedRecordTests : CoreStage
{
    private const string Plain = SaveAndLoadDataFeature.playerPrefsKey;
    private const string Encoded = SaveAndLoadDataFeature.encodePlayerPrefsKey;

    private static IPreferences Preferences => Get<IPreferences>();

    [Fact]
    public void ARecordComesBackAsItWasWritten()
    {
        Start();
        Save.data.playerName = "דנה \"拳\"";
        // The number is too large for a double to hold exactly, so its last digit would be lost if
        // it were read as one.
        Save.data.lastTaskRefreshTicks = 639_000_000_000_000_001;
        Save.data.tasks.Add(new TaskData(EnumTaskType.MaxLevel, 5, 70) { progress = 2 });
        Save.data.heroRaceCharactersData.Add(new() { maxRaceScoreByPercentRange = new(0.25f, 0.75f) });
        Save.data.analytics.ABSnapshot.Add(new ABPair("shop", "b"));
        Save.SaveDataWithoutDelay();
        var written = Preferences.ReadText(Plain);
        Frames();
        World.Current.Abandon();

        StartProcess();
        Save.Initialize();

        // Loading counted a new session. Taking it back in the same step lets the record be
        // compared with the text written before.
        Assert.Equal(1, Save.data.sessionsCount--);
        Assert.Equal(written, SavedJson.Write(Save.data));
        Assert.StartsWith("""{"dataVersion":1,"gameVersion":"1.""", written);
        Assert.Contains("""{"type":26,"progress":2,"collected":false,"maxProgress":5,"moneyReward":70}""", written);
        Assert.Null(Save.data.leaderboard);
    }

    [Fact]
    public void RequestsInABurstMakeOneWriteAndAPauseHoldsItBack()
    {
        Start();
        for (var i = 0; i < 4; i++)
        {
            Save.SaveData();
            Frames();
        }

        // dataVersion rises by one with each write, so it counts the writes here.
        Assert.Equal(0, Save.data.dataVersion);
        Seconds(1);
        Assert.Equal(1, Save.data.dataVersion);

        Clock.Scale = 0;
        Save.SaveData();
        Seconds(1);
        Assert.Equal(1, Save.data.dataVersion);
        // A save without delay ignores the pause and also settles the waiting request: the version
        // ends at 2, not 3.
        Save.SaveDataWithoutDelay();
        Clock.Scale = 1;
        Seconds(1);
        Assert.Equal(2, Save.data.dataVersion);
    }

    [Fact]
    public void QuittingBeforeTheLoadLeavesTheSaveAlone()
    {
        Start();
        Save.data.money = 777;

        StartProcess();
        // The record is not loaded yet, so writing at this point would replace the 777 on disk
        // with a fresh one.
        App.Current.Quit(() => { });
        Start();

        Assert.Equal(777, Save.data.money);
    }

    [Fact]
    public void ASaveMadeOnLosingFocusReachesTheDiskWithoutAnotherFrame()
    {
        Start();
        Save.data.money = 777;
        Get<ISubscriber<ApplicationPausedMessage>>().Subscribe(_ => Save.SaveDataWithoutDelay());

        App.Current.SetFocus(false);
        // Starting again without Abandon would save the running game by itself and hide a write
        // that never happened.
        World.Current.Abandon();
        Start();

        Assert.Equal(777, Save.data.money);
    }

    [Fact]
    public void AnOwnerThatFailsDoesNotCostTheOthersTheirSave()
    {
        Start();
        // The failing owner is registered first, so the second one runs only if the failure is
        // contained. No save is requested; the restart makes it.
        Save.OnPrepareDataForSaving.Add(() => throw new InvalidOperationException());
        Save.OnPrepareDataForSaving.Add(() => Save.data.money = 777);

        Start();

        Assert.Equal(777, Save.data.money);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not base64!")]
    [InlineData("bm90IGd6aXA=")]
    [InlineData("H4sIAAAAAAAAA6tWyg==")]
    public void ADamagedEncodedTextFallsBackToThePlainOneAndElseIsKeptAside(string damaged)
    {
        LoadFrom(damaged, """{"money":777}""");
        Assert.Equal(777, Save.data.money);

        // Now the plain text is cut short as well, so the game starts afresh and both texts are
        // kept, even after a new save.
        LoadFrom(damaged, """{"money":7""");
        Save.SaveDataWithoutDelay();
        Assert.True(Save.dataLoaded);
        Assert.Equal(100, Save.data.money);
        // The fallback word tells a missing copy from one that holds an empty text.
        Assert.Equal(damaged, Preferences.ReadText($"{Encoded}.damaged-1", "absent"));
        Assert.Equal("""{"money":7""", Preferences.ReadText($"{Plain}.damaged-1"));
    }

    [Fact]
    public void TheEncodedTextWinsUnlessItsRecordIsTooOld()
    {
        var encoded = SaveAndLoadDataFeature.CompressString("""{"dataVersion":3,"money":1}""");
        LoadFrom(encoded, """{"dataVersion":9,"money":2}""");
        Assert.Equal(1, Save.data.money);

        // Version 3 is below the limit of 5, and the plain record is not used in its place
        // although its 9 would pass. With nothing loaded, play time does not run.
        LoadFrom(encoded, """{"dataVersion":9,"money":2}""", lastValidVersion: 5);
        Seconds(1);
        Assert.Equal((100, false, 0), (Save.data.money, Save.dataLoaded, Save.data.playTime));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyDebugModeLetsAKeyTurnSavingOff(bool debugMode)
    {
        Start($"DebugSettings.debugMode={(debugMode ? "true" : "false")}");
        Tap(Key.Digit8);
        Assert.Equal(!debugMode, Save.savingEnabled);
    }

    /// <summary>
    /// The keys and the limit must be set between StartProcess and Initialize, because Initialize
    /// reads them.
    /// </summary>
    private void LoadFrom(string encoded, string plain, float lastValidVersion = 0)
    {
        StartProcess();
        Preferences.Write(Encoded, encoded);
        Preferences.Write(Plain, plain);
        Save.lastValidDataVersion = lastValidVersion;
        Save.Initialize();
    }
}
