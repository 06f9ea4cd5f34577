/*
 * Starts the game on a data folder with files prepared or spoiled beforehand, to show what
 * survives damage, failed writes and a second copy of the game. The save tests share one cycle:
 * Start, save a known amount of money, Abandon the world, tamper with prefs.json, then Start again
 * and read the money back. A record that cannot be read is replaced by prefs.previous.json and
 * kept under a numbered prefs.damaged name. Other tests cover device.json, the folder chosen on
 * each system and the command line.
 */
using System.Runtime.InteropServices;

namespace Knockabout.Game.Tests;

public sealed class DataFolderTests : CoreStage
{
    [Theory]
    [InlineData("")]
    [InlineData("{\"StoredData\": \"{\\\"mon")]
    [InlineData("\0\0\0\u00ff garbage")]
    [InlineData("[1, 2]")]
    [InlineData("{\"StoredData\": {}}")]
    public void DamagedPreferencesAreKeptAsideAndThePreviousCopyIsUsed(string damage)
    {
        Start();
        // Two saves leave 2 in prefs.json and 1 in prefs.previous.json, so reading 1 after the
        // damage proves that the previous copy was used.
        SaveWithMoney(1);
        SaveWithMoney(2);
        World.Current.Abandon();
        File.WriteAllText(PathOf("prefs.json"), damage);

        Start();
        Assert.Equal(1, Save.data.money);

        World.Current.Abandon();
        // With the previous copy deleted too, no readable record is left and the game begins with
        // its starting money of 100. The second damaged text takes the next number, so the first
        // one is not overwritten.
        File.WriteAllText(PathOf("prefs.json"), "second damage");
        File.Delete(PathOf("prefs.previous.json"));
        Start();
        Assert.Equal(100, Save.data.money);
        Assert.Equal(damage, File.ReadAllText(PathOf("prefs.damaged-1.json")));
        Assert.Equal("second damage", File.ReadAllText(PathOf("prefs.damaged-2.json")));
    }

    [Fact]
    public void PreferencesThatAreNotUtf8AreKeptByteForByteAndThePreviousCopyIsUsed()
    {
        Start();
        SaveWithMoney(1);
        SaveWithMoney(2);
        World.Current.Abandon();

        // A stray byte inside the record's text: read leniently, it would turn into a replacement character and be saved so.
        var sound = File.ReadAllBytes(PathOf("prefs.json"));
        // The text searched for is 15 bytes long, so this is the first byte inside the record's
        // string. 0xFF occurs nowhere in valid UTF-8.
        var at = sound.AsSpan().IndexOf("\"StoredData\": \""u8) + 15;
        byte[] damaged = [.. sound[..at], 0xFF, .. sound[at..]];
        File.WriteAllBytes(PathOf("prefs.json"), damaged);

        Start();
        Assert.Equal(1, Save.data.money);
        Assert.Equal(damaged, File.ReadAllBytes(PathOf("prefs.damaged-1.json")));
    }

    [Fact]
    public void AchievementsThatAreNotUtf8AreKeptBeforeTheyAreReplaced()
    {
        // 0xC3 opens a two-byte UTF-8 sequence, but the quote after it cannot continue one. The
        // JSON around it is whole, so only the encoding is wrong.
        byte[] damaged = [.. "{\"achievements\":{\"Plays_"u8, 0xC3, .. "\":{\"steps\":1}},\"scores\":{}}"u8];
        File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(PathOf("cloud")).FullName, "achievements.json"), damaged);
        Start();
        Platform.Current.GameServices.SignIn();
        var achievements = Platform.Current.Achievements;
        achievements.Define("Wins", "Wins", 5);

        achievements.Increment("Wins", 1);
        achievements.Flush();
        Assert.Equal(damaged, File.ReadAllBytes(PathOf("cloud/achievements.damaged-1.json")));
    }

    [Fact]
    public void AWriteThatDiesHalfwayLeavesTheLastRecord()
    {
        Start();
        SaveWithMoney(1);
        World.Current.Abandon();

        // The callback fails after six bytes. Its exception reaches the caller, and prefs.json
        // must still hold the whole earlier record.
        Assert.Throws<IOException>(() => AtomicFile.Write(PathOf("prefs.json"), stream =>
        {
            stream.Write("{\"Stor"u8);
            throw new IOException();
        }));

        Start();
        Assert.Equal(1, Save.data.money);
        // Another save shows that the remains of the broken write do not get in the way of the
        // next one.
        SaveWithMoney(2);
        Assert.Empty(Errors);
    }

    [Fact]
    public void AFailedWriteIsLoggedAndMadeGoodByTheNextSave()
    {
        Start();
        // A folder that already has the temporary file's name makes the write fail.
        var obstacle = Directory.CreateDirectory(PathOf("prefs.json.tmp"));
        SaveWithMoney(1);
        Platform.Current.Preferences.FinishWriting();
        Assert.Contains("could not be written", Assert.Single(Errors));

        // No further save is asked for: restarting alone has to write the money that failed to
        // reach the disk.
        obstacle.Delete();
        Start();
        Assert.Equal(1, Save.data.money);
    }

    [Fact]
    public void ASecondCopyIsTurnedAway()
    {
        Start();
        // The first game is still running on this folder, which is what makes the second Open
        // fail.
        var refusal =
            Assert.Throws<StartupException>(() => new Platform()
                .Open(PathOf(""), new MemoryClipboard(), new RecordedLinkOpener()));
        Assert.Contains("already running", refusal.Message);
    }

    [Fact]
    public void TheDeviceFileSetsWhatTheDeviceAnswers()
    {
        File.WriteAllText(PathOf("device.json"), """{"online": false, "locale": "zh-Hant-tw", "video": "fail"}""");
        Start();
        var device = Get<IDevice>();
        // The region is the last part of the locale in capitals; the script part between language
        // and region is passed over.
        Assert.Equal((false, "TW", VideoOutcome.Fail), (device.IsOnline, device.Region, Get<DeviceProfile>().Video));
    }

    /// <summary>
    /// Broken JSON, an unknown key and an unknown value are each refused, so a misspelt key is not
    /// silently ignored.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("""{"onlin": false}""")]
    [InlineData("""{"video": "maybe"}""")]
    public void ABadDeviceFileIsNamedInOneLine(string text)
    {
        File.WriteAllText(PathOf("device.json"), text);
        var message = Assert.Throws<StartupException>(() => Start()).Message;
        Assert.Contains("device.json", message);
        Assert.DoesNotContain('\n', message);
    }

    /// <summary>
    /// The XDG variable counts only on the Unix systems other than macOS, and only as an absolute
    /// path: an absent, empty or relative value gives .config under the home folder.
    /// </summary>
    [Theory]
    [InlineData("windows", null, "C:/Users/Ann/AppData/Roaming/Knockabout")]
    [InlineData("osx", "/home/ann/xdg", "/Users/ann/Library/Application Support/Knockabout")]
    [InlineData("linux", "/home/ann/xdg", "/home/ann/xdg/Knockabout")]
    [InlineData("linux", null, "/home/ann/.config/Knockabout")]
    [InlineData("linux", "", "/home/ann/.config/Knockabout")]
    [InlineData("freebsd", "relative/xdg", "/home/ann/.config/Knockabout")]
    public void EachSystemKeepsTheDataWhereItsUsersLookForIt(string system, string? xdgConfig, string expected)
    {
        var home = system == "osx" ? "/Users/ann" : system == "windows" ? "C:/Users/Ann" : "/home/ann";
        var environment = (string name) => name == "XDG_CONFIG_HOME" ? xdgConfig : null;

        var folder = SystemDataFolder.Of("Knockabout", OSPlatform.Create(system), environment, home, "C:/Users/Ann/AppData/Roaming");

        // Path joining uses a backslash on Windows, so the separators are made equal before
        // comparing.
        Assert.Equal(expected, folder.Replace('\\', '/'));
    }

    [Fact]
    public void DataGivenOnTheCommandLineWins() =>
        Assert.Equal("/tmp/elsewhere", LaunchOptions.Parse(["--data", "/tmp/elsewhere"]).DataFolder);

    /// <summary>
    /// Each call leaves a record of its own, so a second call moves the first amount into the
    /// previous copy.
    /// </summary>
    private static void SaveWithMoney(int money)
    {
        Save.data.money = money;
        Save.SaveDataWithoutDelay();
        Frames();
    }
}
