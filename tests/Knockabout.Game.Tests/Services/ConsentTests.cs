/*
 * Checks the consent window and the startup steps that run behind it. The tests launch a
 * playthrough, answer or ignore the window, and treat the game scene becoming active as the end of
 * loading, which IsLoaded reports. What was recorded is judged by the analytics folder and its
 * events. The last tests call the language choice and the link filter directly, without a game.
 */
namespace Knockabout.Game.Tests;

public sealed class ConsentTests
{
    [Fact]
    public void OnlyTheFirstLaunchStopsAtTheWindowAndNothingIsRecordedBeforeIt()
    {
        using var game = new Playthrough();
        game.Wait(5);
        Assert.False(Directory.Exists(game.PathOf("analytics")));
        game.Click("Privacy");
        Assert.EndsWith("privacy", ((RecordedLinkOpener)game.Get<ILinkOpener>()).Opened.Single());

        game.Open();
        string[] services = ["user_consent_manager", "appmetrica", "appsflyer", "firebase", "facebook"];
        // Each service must finish before the next one starts, so the expected list is a start and
        // finish pair per service in this order.
        var steps = services.SelectMany(name => new[] { $"{name}_init_start", $"{name}_init_finish" });
        Assert.Equal([.. steps, "firebase_remote_config_init_start"], game.Values("technical", "step_name"));

        game.Launch();
        game.Until(() => IsLoaded, 1);
        game.Wait(0.1f);
        // Both launches are covered by this one entry: a window shown again at the second launch
        // would add another.
        Assert.Equal(["gdrp first_launch"], game.Values("pop_up", "pop_up_id", "show_reason"));
    }

    [Fact]
    public void WhoDeclinesIsNotRecordedNorAskedAgainUntilTheyOpenTheSettings()
    {
        using var game = Shortcuts.ReturningPlayer();
        game.Quit();
        File.WriteAllText(game.PathOf("device.json"), """{"collectConsent": true}""");
        // The folder is removed so that finding it later would prove that something was recorded
        // after the refusal.
        Directory.Delete(game.PathOf("analytics"), recursive: true);
        game.Launch();
        game.ClickWhenReady("Decline");
        game.Launch();
        game.Until(() => IsLoaded, 1);
        game.ReachLobby();
        Assert.False(Directory.Exists(game.PathOf("analytics")));

        game.Do(() => game.Get<ViewFeature>().Show(EnumView.Settings));
        game.ClickWhenReady("PrivacySettings");
        game.ClickWhenReady("Accept");
        game.ClickWhenReady("ReviewConsent");
        game.Wait(0.5f);
        // Escape must not dismiss the reviewed consent window, because its Accept button is
        // clicked next.
        game.Press(Key.Escape);
        game.ClickWhenReady("Consent/Accept");
        game.ClickWhenReady("Settings/Close");

        Assert.Equal(["gdpr"], game.Values("open_tab", "tab_name"));
    }

    [Fact]
    public void AStepThatThrowsDoesNotHoldUpLoadingOrGiveConsent()
    {
        using var game = new Playthrough();
        // The step goes in front of the others, so loading can finish only if the steps after a
        // failure still run.
        SettingsStore.Load<UserConsentSettings>().steps.Insert(0, new BrokenStep());

        game.Until(() => IsLoaded, 1);

        Assert.False(UserConsentManager.Instance.GdprConsent);
        Assert.Contains(game.Errors, error => error.Contains("broken step"));
    }

    [Theory]
    [InlineData(true, 20)]
    [InlineData(false, 5)]
    public void AConsentPlatformThatNeverStartsIsGivenUpOn(bool online, float seconds)
    {
        using var game = new Playthrough("UserConsentSettings.rulesetId=");
        game.Get<DeviceProfile>().Online = online;
        game.ClickWhenReady("Accept");

        // Checks both sides of the limit: loading must still be waiting half a second before it
        // and be done within half a second after it, for example between 19.5 and 20.5 seconds
        // when online.
        Assert.False(game.TryUntil(() => IsLoaded, seconds - 0.5f));
        game.Until(() => IsLoaded, 1);
    }

    /// <summary>
    /// An exact match wins. pt-AO has none and falls back to Portuguese as pt-PT, he-IL finds the
    /// entry under iw, the older code for Hebrew, and a language without an entry gets en-US.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", "pt-BR")]
    [InlineData("pt-AO", "pt-PT")]
    [InlineData("he-IL", "iw-IL")]
    [InlineData("ko-KR", "en-US")]
    [InlineData("", "en-US")]
    public void TheLocalePicksTheNearestEntry(string locale, string entry)
    {
        string[] codes = ["pt-PT", "pt-BR", "iw-IL", "en-US"];
        var texts = new UserConsentLocalization
        {
            localizations = [.. codes.Select(code => new UserConsentLanguage { languageIso = code })],
        };

        texts.DetectLanguage(new LocalDevice(new DeviceProfile { Locale = locale }));

        Assert.Equal(entry, texts.GetLocalization().languageIso);
    }

    /// <summary>
    /// The .example domain is reserved for documentation, so such an address is refused although it
    /// is well formed; the file address is refused although it names something that can be opened.
    /// </summary>
    [Theory]
    [InlineData("https://localhost/terms", true)]
    [InlineData("https://knockabout.example/terms", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("", false)]
    public void OnlyARealWebPageIsHandedToTheBrowser(string address, bool opens) =>
        Assert.Equal(opens, SystemLinkOpener.PageOf(address) is not null);

    private static bool IsLoaded => World.Current.Scenes.ActiveName == SceneNames.Game;

    private sealed class BrokenStep : BaseStep
    {
        /// <summary>
        /// The method is not async, so the exception leaves the call itself instead of arriving in
        /// a failed task.
        /// </summary>
        public override Task DoStep(
            UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context) =>
            throw new InvalidOperationException("broken step");
    }
}
