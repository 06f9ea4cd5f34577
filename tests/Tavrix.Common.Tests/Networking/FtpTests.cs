/*
 * Runs the FTP client against a real server, a Python script that each test starts through Connect
 * as a child process. The server works in the remote scratch folder and the client's files lie in
 * the local one, so a test can check both sides on disk. For a secure run Connect also has a
 * certificate issued, which Trust then accepts for the whole process. Dispose undoes all of this
 * after each test.
 */
using System.Diagnostics;
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Tavrix.Common.Networking;

namespace Tavrix.Common.Tests;

public sealed class FtpTests : IDisposable
{
    private const string Password = "open-sesame";

    private readonly ScratchFolder _remote = new();
    private readonly ScratchFolder _local = new();
    /// <summary>
    /// Null until Connect runs. It holds one process, so a test should connect only once: Dispose
    /// ends just the last one.
    /// </summary>
    private Process? _server;

    public void Dispose()
    {
        // The server ends before the folder it serves is deleted. The trust is reset because its
        // callback is static and would outlive this test.
        _server?.Kill();
        _server?.Dispose();
        Trust(null);
        _remote.Dispose();
        _local.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ListsCreatesUploadsDownloadsAndDeletes(bool secure)
    {
        var ftp = Connect(secure);
        // The space, percent sign, hash and question mark mean something in a URI, so the name
        // comes back whole only if it is escaped on the way.
        const string Name = "50% of #1?.bin";

        Assert.False(await ftp.IsFolderExist("saves"));
        // Backslashes and the outer space have to go: the lines below find the folder as plain
        // "saves".
        Assert.True(await ftp.CreateFolderAsync(@"\saves\ "));
        Assert.True(await ftp.UploadFileAsync(_local.Write("up.bin", "a\r\nb"), $"saves/{Name}"));
        Assert.True(await ftp.IsFolderExist("saves"));
        Assert.EndsWith(Name, Assert.Single(await ftp.GetFileListAsync("saves")));
        // The local file already exists, so this also shows that a download replaces old content.
        Assert.True(await ftp.DownloadFileAsync($"saves/{Name}", _local.Write("down.bin", "old")));
        Assert.Equal("a\r\nb", File.ReadAllText(_local["down.bin"]));
        Assert.True(await ftp.DeleteFileAsync($"saves/{Name}"));
        Assert.Empty(await ftp.GetFileListAsync("saves"));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public async Task RetriesAsOftenAsConfigured(int attempts, bool succeeds)
    {
        _remote.Write("flaky.bin", "at last");

        var error =
            await Record.ExceptionAsync(() => Connect(attempts: attempts).DownloadFileAsync("flaky.bin", _local["flaky.bin"]));

        // The error and the file have to agree: two attempts end in an error and no file, three in
        // a file and no error.
        Assert.Equal((succeeds, succeeds), (error is null, File.Exists(_local["flaky.bin"])));
    }

    [Fact]
    public async Task ADroppedDownloadLeavesTheLocalFileAlone()
    {
        var precious = _local.Write("precious.bin", "mine");
        _remote.Write("dropped.bin");

        await Assert.ThrowsAsync<WebException>(() => Connect().DownloadFileAsync("dropped.bin", precious));

        // Single also proves that no half-written file is left beside the untouched one.
        Assert.Equal("mine", File.ReadAllText(Assert.Single(Directory.GetFiles(_local.Root))));
    }

    [Fact]
    public async Task AWrongPasswordIsReportedWithoutBeingShown()
    {
        var error = await Assert.ThrowsAsync<WebException>(() => Connect(password: "wrong-secret").IsFolderExist(""));

        // 530 is the FTP reply for a failed login. ToString below also covers inner exceptions,
        // not just the message.
        Assert.Contains("530", error.Message);
        Assert.DoesNotContain("wrong-secret", error.ToString());
    }

    [Fact]
    public async Task NothingIsUploadedToAnUntrustedServer()
    {
        var ftp = Connect(secure: true);
        // Connect has just trusted the new certificate, so that trust is withdrawn before the
        // upload.
        Trust(null);

        var error = await Assert.ThrowsAnyAsync<Exception>(() => ftp.UploadFileAsync(_local.Write("secret.bin"), "secret.bin"));

        Assert.Contains("certificate", error.ToString());
        Assert.True(Directories.IsEmpty(_remote.Root));
    }

    /// <summary>
    /// No server is started here. The line break would end one FTP command and begin another, and
    /// the ArgumentException shows that the path itself is refused, not the connection.
    /// </summary>
    [Fact]
    public Task APathCannotSmuggleACommand() =>
        Assert.ThrowsAsync<ArgumentException>(() => new FtpClient(new("ftp://127.0.0.1:1", "", ""))
            .CreateFolderAsync("a\r\nDELE b"));

    private Ftp Connect(bool secure = false, int attempts = 1, string password = Password)
    {
        var start = new ProcessStartInfo("/usr/bin/python3",
            ["Networking/ftp_server.py", _remote.Root])
        { RedirectStandardOutput = true };
        if (secure)
            start.ArgumentList.Add(IssueCertificate());
        _server = Process.Start(start)!;
        // The server's first line of output is its port. ReadLine waits for it, so the client does
        // not connect before the server has spoken.
        var host = $"ftp://127.0.0.1:{_server.StandardOutput.ReadLine()}/";
        return new Ftp(new FtpConfig(host, "tester", password, enableSsl: secure, attempts: attempts, attemptRetryDelay: 5));
    }

    /// <summary>
    /// Makes a self-signed certificate, trusts it by its thumbprint, and writes key and certificate
    /// into one PEM file for the server. It is valid from a day ago until a day ahead.
    /// </summary>
    private string IssueCertificate()
    {
        using var key = RSA.Create(2048);
        using var certificate =
            new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1)
            .CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
        Trust(certificate.Thumbprint);
        return _local.Write("server.pem", $"{key.ExportPkcs8PrivateKeyPem()}\n{certificate.ExportCertificatePem()}");
    }

#pragma warning disable SYSLIB0014 // FTP requests take their trust from nowhere else.
    /// <summary>
    /// With a thumbprint, only the certificate with that hash is accepted, whatever else the check
    /// found. Null brings back the platform's own validation, which does not accept the self-signed
    /// one.
    /// </summary>
    private static void Trust(string? thumbprint) => ServicePointManager.ServerCertificateValidationCallback =
        thumbprint is null ? null : (_, certificate, _, _) => certificate?.GetCertHashString() == thumbprint;
#pragma warning restore SYSLIB0014
}
