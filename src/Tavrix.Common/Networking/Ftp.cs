namespace Tavrix.Common.Networking;

/// <summary>The FTP client that callers create. It retries when its configuration allows more than one try.</summary>
public sealed class Ftp(IFtpClient client) : IFtpClient
{
    public Ftp(string host, string userName, string password) : this(new FtpConfig(host, userName, password)) { }

    public Ftp(FtpConfig config)
        : this(config.Attempts > 1 ? new ReliableFtpClient(new FtpClient(config), config) : new FtpClient(config)) { }

    public Task<bool> IsFolderExistAsync(string path) => client.IsFolderExistAsync(path);

    public Task<bool> CreateFolderAsync(string path) => client.CreateFolderAsync(path);

    public Task<bool> UploadFileAsync(string from, string to, CancellationToken token = default) =>
        client.UploadFileAsync(from, to, token);

    public Task<bool> DeleteFileAsync(string path) => client.DeleteFileAsync(path);

    public Task<bool> DownloadFileAsync(string remotePath, string localPath) => client.DownloadFileAsync(remotePath, localPath);

    public Task<IReadOnlyList<string>> GetDirectoryFilesAsync(string path) => client.GetDirectoryFilesAsync(path);

    public Task<bool> IsFolderExist(string path) => IsFolderExistAsync(path);

    public Task<IReadOnlyList<string>> GetFileListAsync(string path) => GetDirectoryFilesAsync(path);
}
