/*
 * Mounts starter components in a scene opened straight away, advances it frame by frame and checks
 * what the started services did. The services a starter needs are supplied by a Registrations
 * component mounted before it. Log lines reach _log only while the subscription to Log.Written is
 * held, so the token test subscribes before the scene opens and disposes before it asserts.
 */
namespace Knockabout.Game.Tests;

/// <summary>The components that start a service in a scene opened without the loader.</summary>
public sealed class SceneStarterTests : CoreStage
{
    private readonly List<string> _log = [];

    public SceneStarterTests() => Start();

    [Fact]
    public void TheyStartTheirServicesAndPassOnWhatAnAdEarned()
    {
        var (ads, revenue) = (new AdsInitLogic(new()), new RevenueAnalyticsLogic());
        Open(ads, revenue, new AppMetricaActivator(), new AppsflyerInitLogic());
        Frames(3);
        Assert.True(ads.isReady && revenue.IsAttributionReady && Get<IEventAnalytics>().SendsData);

        Get<IAdMediation>().Load(AdFormat.Rewarded, "unit");
        World.Current.Run(() => Get<IAdMediation>().Show("unit", "Boost"));
        Frames(4);

        Assert.Equal("unit", revenue.LastPaid?.UnitId);
        var reported = Assert.Single(File.ReadAllLines(PathOf("analytics/attribution.jsonl")));
        // The raw string drops its line breaks and the indentation of its closing quotes, so the
        // three fields must stand side by side in the one recorded line.
        Assert.Contains("""
            "ad_unit":"unit","ad_type":"REWARDED","placement":"Boost"
            """, reported);
    }

    [Fact]
    public void TheLogSaysThatThereIsAnAccessTokenButNotWhatItIs()
    {
        var recording = Log.Written.Add(Record);
        OpenScene(root =>
        {
            root.Mount(new Registrations(builder => builder.Instance<ISocialNetwork>(new LoggedIn())));
            root.Mount(new FacebookInitFeature());
        });
        Frames();
        recording.Dispose();

        Assert.Contains(_log, line => line.EndsWith("token: True"));
        Assert.DoesNotContain(_log, line => line.Contains(LoggedIn.Token));
    }

    [Fact]
    public void TheTestCrashComesAtOnceAndThenEverySixtyFirstFrame()
    {
        Open(new TestCrashLogic());
        // The limit of ten frames keeps the loop from running on if the crash doesn't come; the
        // assertion after the next sixty frames then fails instead.
        while (World.Current.ExceptionCount == 0 && Clock.Frame < 10)
            Frames();

        Frames(60);
        Assert.Equal(1, World.Current.ExceptionCount);
        Frames();
        // The crash met in the loop and the one in the sixty-first frame after it add up to two.
        ExpectedExceptions = 2;
    }

    private static void Open(params Component[] starters) => OpenScene(root =>
    {
        root.Mount(new Registrations(builder => builder.Instance(new AnalyticsSettings())));
        Array.ForEach(starters, starter => root.Mount(starter));
    });

    private void Record(LogLevel level, string line) => _log.Add(line);

    private sealed class LoggedIn : ISocialNetwork
    {
        public const string Token = "hush-token";

        public bool IsReady => true;
        public string AccessToken => Token;

        /// <summary>
        /// Finishes at once and inside the call, so the feature can log the token within the single
        /// frame the test gives it.
        /// </summary>
        public void Start(Action finished, Action<bool>? gameShown) => finished();

        public void Activate() { }

        public void Report(string name, float valueToSum, IReadOnlyDictionary<string, object> parameters) { }

        public void ReportPurchase(float amount, string currency, IReadOnlyDictionary<string, object> parameters) { }
    }
}
