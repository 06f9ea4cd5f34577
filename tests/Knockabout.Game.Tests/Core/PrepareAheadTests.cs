/*
 * Checks that work done before it is needed leaves the results unchanged. Settings read ahead must
 * respect overrides made before and after, a failure must still surface at the load, and the list
 * of scoped classes must match what a running game really makes.
 */
namespace Knockabout.Game.Tests;

public sealed class PrepareAheadTests
{
    // Done ahead on another thread, a failure would only show as a start that is slower than it should be.
    [Fact]
    public async Task EverySettingAndTheSavedRecordCanBeWorkedOutAhead() => await KnockaboutGame.PrepareAhead();

    // A class left out would be made as before, only in the frame that builds its scope.
    [Fact]
    public async Task EveryClassThatTheGameScopeMakesFromServicesIsWorkedOutAhead()
    {
        await KnockaboutGame.PrepareScopes();
        using var game = Shortcuts.ReturningPlayer();
        var ahead = KnockaboutGame.ScopedTypes().ToHashSet();

        var made = ContainerAccess.Container!.Made;
        // Guards the check below, which would pass without testing anything if the container had
        // recorded few classes or none.
        Assert.True(made.Count > 100, $"The game scope makes only {made.Count} classes");
        // Classes whose constructors take no parameters need no services, so they may be absent
        // from the list.
        var missed = made.Where(type => type.GetConstructors().Any(each => each.GetParameters().Length > 0) && !ahead.Contains(type));
        Assert.Equal("", string.Join(", ", missed.Select(type => type.Name)));
    }

    [Fact]
    public async Task SettingsReadAheadKeepTheOverridesGivenBeforeAndAnOverrideGivenAfterIsNotLost()
    {
        using var world = new World();
        SettingsStore.Override("LevelsSettings.winsCountStepToUnlockArena=7");
        await SettingsStore.ReadAhead([typeof(LevelsSettings), typeof(ShopSettings), typeof(DebugSettings)]);
        // This value has already been read ahead, so the override must replace the stored result.
        SettingsStore.Override("ShopSettings.moneyAtStart=12345");

        Assert.Equal((7, 12345, false),
            (SettingsStore.Load<LevelsSettings>().winsCountStepToUnlockArena, SettingsStore.Load<ShopSettings>().moneyAtStart,
                SettingsStore.Load<DebugSettings>().debugMode));
    }

    [Fact]
    public async Task ASettingThatCannotBeReadIsStillReportedWhereItIsLoaded()
    {
        using var world = new World();
        // The failure does not come out here; Load has to throw it.
        await SettingsStore.ReadAhead([typeof(NoSuchSettings)]);

        var problem = Assert.Throws<StartupException>(() => SettingsStore.Load<NoSuchSettings>());
        Assert.StartsWith("The settings NoSuchSettings cannot be read", problem.Message);
    }

    private sealed class NoSuchSettings;
}
