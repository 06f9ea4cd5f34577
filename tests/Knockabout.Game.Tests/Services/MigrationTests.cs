/*
 * Checks the conversion of an old profile, kept as Base64 text in the preferences, into the
 * current record. WithProfile plants the text before launch; a readable one must be converted
 * exactly once, and an unreadable one must stay where it is.
 */
using System.Text;

namespace Knockabout.Game.Tests;

public sealed class MigrationTests
{
    private const string Profile = """
        {"Money": 4321, "Wins": 10, "Looses": 5, "SelectedHero": 22, "Heroes": [20, 22, 36, 99],
         "PlayerName": "Zoë", "WinPerArena": [7], "Rated": true}
        """;

    [Fact]
    public void AnOldProfileBecomesTheRecordOnceEvenIfTheGameIsKilledAtOnce()
    {
        using var game = WithProfile(
            Convert.ToBase64String(Encoding.UTF8.GetBytes(Profile)), "ShopSettings.clothProgressToAddAtLevelComplete=0.25");
        // The kill follows the launch directly, so the record must already be stored by then, and
        // the second launch must not convert again.
        game.Kill();
        game.Launch();

        var record = game.Record;
        Assert.Equal("", game.Get<IPreferences>().ReadText("Profile"));
        // Ten wins and five losses make 15 battles.
        Assert.Equal((15, "Zoë", "sumo"), (record.battlesCount, record.playerName, record.playerCharacterId));
        Assert.True(record.rateUs.playerRated);
        Assert.Equal(["rookie", "sumo"], record.boughtSkins);
        Assert.Equal(SettingsStore.Load<ShopSettings>().clothesUnlockOrder[..2], record.boughtClothes);
        // Ten wins at 0.25 each give 2.5: two finished clothes, checked above, and 0.5 progress
        // towards the next.
        Assert.Equal((0.5f, 7), (record.openClothProgress, record.levels.Single().winsCount));

        game.Open();
        Assert.Equal((4321, 10, EnumLevelState.Lobby), (game.Shop.money, game.Levels.WinsCount, game.Levels.state));
        Assert.Empty(game.Exceptions);
    }

    /// <summary>
    /// The first text fails to decode; the second is valid Base64 but decodes to three zero bytes,
    /// which are not JSON.
    /// </summary>
    [Theory]
    [InlineData("not base64!")]
    [InlineData("AAAA")]
    public void AProfileThatCannotBeReadIsKept(string text)
    {
        using var game = WithProfile(text).Open();

        Assert.Equal((text, 0), (game.Get<IPreferences>().ReadText("Profile"), game.Levels.WinsCount));
        Assert.Empty(game.Exceptions);
    }

    private static Playthrough WithProfile(string text, params string[] overrides) => new(
        new Setup().With(overrides),
        folder => File.WriteAllText(Path.Combine(folder, "prefs.json"), $$"""{"Profile": "{{text}}"}"""));
}
