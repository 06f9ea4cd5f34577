/*
 * Checks how the application id is obtained when the provider answers, answers with an unusable
 * id, or stays silent. The test steps a bare world frame by frame until a result arrives, then
 * compares the id, the number of requests and the time taken.
 */
namespace Knockabout.Game.Tests;

public sealed class IdentityTests
{
    /// <summary>
    /// An unusable id is answered at once, so three requests take about 0.2 seconds. Silence takes
    /// about 1.7, the difference being time spent waiting for answers.
    /// </summary>
    [Theory]
    [InlineData("abc", "abc", 1, 0)]
    [InlineData("0000-00\u201300", "device", 3, 0.2f)]
    [InlineData(null, "device", 3, 1.7f)]
    public void AProviderThatWithholdsTheIdIsTriedThriceBeforeTheDeviceIdIsTaken(
        string? answer, string id, int requests, float seconds)
    {
        using var world = new World();
        var provider = new Provider(answer);
        string? received = null;
        var identity = new ApplicationIdentity(provider);
        identity.Completed.Add(result => received = result.Result);

        world.Run(() => identity.RequestAsync().Forget());
        // The five-second cap lets the test fail rather than loop forever if no result comes.
        while (received is null && Clock.UnscaledTime < 5)
            world.Frame(1 / 60f);

        Assert.Equal((id, requests), (received, provider.Requests));
        Assert.InRange(Clock.UnscaledTime, seconds - 0.02f, seconds + 0.3f);
    }

    private sealed class Provider(string? answer) : IAppIdProvider
    {
        public int Requests { get; private set; }
        public string DeviceId => "device";

        public void GetAppId(Action<string> onSuccess, Action<string> onError)
        {
            Requests++;
            if (answer is not null)
                onSuccess(answer);
        }
    }
}
