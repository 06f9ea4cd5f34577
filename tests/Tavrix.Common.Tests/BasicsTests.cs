/*
 * Checks that a clean-up that throws is not run twice, and how a unique id is put together.
 */
namespace Tavrix.Common.Tests;

public sealed class BasicsTests
{
    [Fact]
    public void AFailedCleanUpIsNotTriedAgain()
    {
        var failing = new Failing();

        Assert.Throws<IOException>(failing.Dispose);
        // Has to return quietly, since a second IOException would fail the test.
        failing.Dispose();
    }

    [Fact]
    public void AUniqueIdReplacesEachSeparator() =>
        Assert.Equal("p__1_Tavrix_Knockabout_System_String", Identity.GetUniqueId(typeof(string), " p.-1 ", " "));

    private sealed class Failing : Disposable
    {
        protected override void OnDispose() => throw new IOException();
    }
}
