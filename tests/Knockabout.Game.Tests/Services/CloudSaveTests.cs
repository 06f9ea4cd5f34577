/*
 * Checks that progress is kept in the cloud and that neither side overwrites the other wrongly.
 * Most tests use the local cloud folder of the playthrough: they delete or damage files around a
 * restart and read the snapshot back through InCloud. Two tests instead attach a second cloud save
 * to the running game with Connect, backed by SlowCloud, which holds back the answer to a read
 * until the test gives it. That makes the time between opening and reading a snapshot testable.
 */
using System.Text;

namespace Knockabout.Game.Tests;

public sealed class CloudSaveTests
{
    private const string Snapshot = "cloud/knockabout.save";

    [Fact]
    public void TheCloudBringsBackProgressThatTheDeviceHasLost()
    {
        using var game = Shortcuts.ReturningPlayer(data => data.money = 500);
        game.Do(() => game.Shop.AddMoney(277, "test", "test"));
        // With the local record gone, the 500 + 277 = 777 coins can only come from the snapshot.
        game.Restart(() => File.Delete(game.PathOf("prefs.json")));

        Assert.Equal((777, 2), (game.Shop.money, game.Levels.battlesCount));
    }

    [Theory]
    [InlineData("""{"online": false}""")]
    [InlineData("""{"signedIn": false}""")]
    public void WithoutTheCloudTheGameGoesOnAndCatchesUpLater(string device)
    {
        using var game = Shortcuts.ReturningPlayer(data => data.money = 500);
        game.Restart(() => File.WriteAllText(game.PathOf("device.json"), device));
        game.Do(() => game.Shop.AddMoney(1, "test", "test"));
        game.Quit();
        // The coin earned without the cloud is missing from the snapshot, which still holds 500.
        // The next launch with a working device must keep the local 501 and upload it.
        Assert.Equal(500, InCloud(game).money);

        game.Restart(() => File.Delete(game.PathOf("device.json")));
        Assert.Equal((501, 501), (game.Shop.money, InCloud(game).money));
    }

    [Theory]
    [InlineData("not a record")]
    [InlineData("AAAA")]
    [InlineData("null")]
    public void ADamagedSnapshotIsReplacedByTheLocalRecord(string text)
    {
        using var game = Shortcuts.ReturningPlayer(data => data.money = 500);
        // Every file in the cloud folder is overwritten, so no intact copy is left to fall back
        // on.
        game.Restart(() => Array.ForEach(Directory.GetFiles(game.PathOf("cloud")), file => File.WriteAllText(file, text)));

        Assert.Equal((500, 500), (game.Shop.money, InCloud(game).money));
        Assert.Empty(game.Exceptions);
    }

    [Fact]
    public void ASnapshotThatIsNotUtf8IsKeptWithEveryByteBeforeItIsReplaced()
    {
        using var game = Shortcuts.ReturningPlayer(data => data.money = 500);
        // 0xFF never occurs in UTF-8, and 0xC3 may not be followed by 0x28. Decoding this as UTF-8
        // would put replacement characters in their place and lose the bytes.
        byte[] damaged = [0x48, 0x34, 0xFF, 0xC3, 0x28, 0x00];
        game.Restart(() => File.WriteAllBytes(game.PathOf("cloud/knockabout.save"), damaged));

        Assert.Equal((500, 500), (game.Shop.money, InCloud(game).money));
        var kept = game.Get<IPreferences>().ReadText("CloudData.damaged-1");
        // Latin-1 maps each byte to the character of the same number, so the kept text turns back
        // into exactly the same bytes.
        Assert.Equal(damaged, System.Text.Encoding.Latin1.GetBytes(kept));
    }

    /// <summary>
    /// A failed read leaves the cloud's content unknown, and 9999 seconds of play beat the local
    /// record, so neither allows an upload. Only a snapshot that was read and has less play time
    /// may be replaced.
    /// </summary>
    [Theory]
    [InlineData(CloudStatus.Unreachable, 9999, false)]
    [InlineData(CloudStatus.Success, 9999, false)]
    [InlineData(CloudStatus.Success, 0, true)]
    public void NothingIsUploadedOverARecordThatWasNotReadAndBeaten(CloudStatus read, double playTime, bool uploads)
    {
        using var game = Shortcuts.ReturningPlayer(data => data.money = 500);
        var cloud = Connect(game);
        // The read is still unanswered, so this save must not reach the cloud.
        Save(game);
        Assert.Equal(0, cloud.Commits);

        cloud.AnswerRead!(read, Encoding.UTF8.GetBytes(SavedJson.Write(new StoredData { money = 9, playTime = playTime })));
        Save(game);

        // The two commits come from the answer and the save after it. The local 500 coins stay in
        // each case, even when the cloud record has the longer play time.
        Assert.Equal((uploads ? 2 : 0, 500), (cloud.Commits, game.Record.money));
    }

    [Fact]
    public void AFailedUploadWaitsForTheNextSaveAndPlayedTimeIsCountedOnce()
    {
        using var game = Shortcuts.ReturningPlayer();
        var cloud = Connect(game);
        // An empty successful read means there is no cloud record to compare with, so uploads may
        // begin.
        cloud.AnswerRead!(CloudStatus.Success, []);
        game.Wait(1);
        (cloud.Status, cloud.Opens) = (CloudStatus.Unreachable, 0);
        Save(game);
        // One save makes one attempt; the failure is not retried until the game saves again.
        Assert.Equal(1, cloud.Opens);

        cloud.Status = CloudStatus.Success;
        Save(game);
        Save(game);
        Assert.Equal(3, cloud.Commits);
        // One second was played but three uploads were made, so adding the time again with each
        // upload would give more than 1.
        Assert.Equal(1, cloud.Stored.PlayedTime.TotalSeconds, tolerance: 0.1);
    }

    [Fact]
    public void DeletingAllDataEmptiesTheCloudTooSoNothingComesBack()
    {
        using var game = Shortcuts.ReturningPlayer(data => data.money = 500);
        game.Do(() => game.Shop.AddMoney(1, "test", "test"));
        game.Do(LobbyCheats.DeleteAllData);
        game.Wait(1);
        // The check runs inside the restart, before the new launch could write another snapshot.
        game.Restart(() => Assert.False(File.Exists(game.PathOf(Snapshot))));
        Assert.Equal((100, 0), (game.Shop.money, game.Levels.WinsCount));
    }

    // Snapshots are written in the background, so a running game is asked to finish its writes first.
    private static StoredData InCloud(Playthrough game)
    {
        if (game.IsRunning)
            game.Do(() => Platform.Current.GameServices.FinishWriting());
        return SavedJson.Read<StoredData>(
            SaveAndLoadDataFeature.DecompressString(File.ReadAllText(game.PathOf(Snapshot))));
    }

    private static void Save(Playthrough game) => game.Do(game.Get<SaveAndLoadDataFeature>().SaveDataWithoutDelay);

    // A second cloud save on the running game, whose answer therefore comes late.
    private static SlowCloud Connect(Playthrough game)
    {
        var (cloud, feature) = (new SlowCloud(), new CloudSaveFeature());
        feature.Construct(cloud, game.Get<IDevice>());
        // The logic is tied to the game's own save feature, so saving the game also drives this
        // second cloud.
        new CloudSaveLoadLogic(feature, game.Get<SaveAndLoadDataFeature>()).Start();
        feature.Initialize();
        return cloud;
    }

    /// <summary>
    /// Sign-in and Open answer within the call, while Read only stores its callback in AnswerRead
    /// for the test to invoke. Commit keeps the snapshot's description, drops the data and does not
    /// call its answer, so the tests judge uploads by Commits and Stored.
    /// </summary>
    private sealed class SlowCloud : IGameServices, ISavedGames
    {
        public CloudStatus Status { get; set; }
        public SavedGame Stored { get; private set; } = new("");
        public int Opens { get; set; }
        public int Commits { get; private set; }
        public Action<CloudStatus, byte[]>? AnswerRead { get; private set; }
        public bool IsSignedIn => true;
        public bool Verbose { get; set; }
        public ISavedGames SavedGames => this;

        public void SignIn(Action<SignInStatus>? answer) => answer?.Invoke(SignInStatus.Success);

        public void Open(string name, Action<CloudStatus, SavedGame> answer)
        {
            Opens++;
            answer(Status, Stored);
        }

        public void Read(SavedGame game, Action<CloudStatus, byte[]> answer) => AnswerRead = answer;

        public void Commit(SavedGame game, byte[] data, Action<CloudStatus> answer) => (Stored, Commits) = (game, Commits + 1);

        public void Delete(SavedGame game) => Stored = new("");
    }
}
