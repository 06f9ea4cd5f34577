namespace Knockabout.Game.Tests;

public sealed class PrepareAheadTests
{
    // Done ahead on another thread, a failure would only show as a start that is slower than it should be.
    [Fact]
    public async Task EverySettingAndTheSavedRecordCanBeWorkedOutAhead() => await KnockaboutGame.PrepareAhead();
}
