namespace Knockabout.Game.Tests;

public sealed class PrepareAheadTests
{
    // Done ahead on another thread, a failure would only show as a start that is slower than it should be.
    [Fact]
    public async Task EverySettingAndTheSavedRecordCanBeWorkedOutAhead() => await KnockaboutGame.PrepareAhead();

    [Fact]
    public async Task SettingsReadAheadKeepTheOverridesGivenBeforeAndAnOverrideGivenAfterIsNotLost()
    {
        using var world = new World();
        SettingsStore.Override("LevelsSettings.winsCountStepToUnlockArena=7");
        await SettingsStore.ReadAhead([typeof(LevelsSettings), typeof(ShopSettings), typeof(DebugSettings)]);
        SettingsStore.Override("ShopSettings.moneyAtStart=12345");

        Assert.Equal((7, 12345, false),
            (SettingsStore.Load<LevelsSettings>().winsCountStepToUnlockArena, SettingsStore.Load<ShopSettings>().moneyAtStart,
                SettingsStore.Load<DebugSettings>().debugMode));
    }

    [Fact]
    public async Task ASettingThatCannotBeReadIsStillReportedWhereItIsLoaded()
    {
        using var world = new World();
        await SettingsStore.ReadAhead([typeof(NoSuchSettings)]);

        var problem = Assert.Throws<StartupException>(() => SettingsStore.Load<NoSuchSettings>());
        Assert.StartsWith("The settings NoSuchSettings cannot be read", problem.Message);
    }

    private sealed class NoSuchSettings;
}
