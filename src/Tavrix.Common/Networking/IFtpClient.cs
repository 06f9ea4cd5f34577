/*
 * Lets ReliableFtpClient wrap another client and be used in its place; it takes a false from these
 * methods as a failed try.
 */
namespace Tavrix.Common.Networking;

/// <summary>File operations on one FTP server.</summary>
public interface IFtpClient
{
    Task<bool> IsFolderExistAsync(string path);

    Task<bool> CreateFolderAsync(string path);

    Task<bool> UploadFileAsync(string from, string to, CancellationToken token = default);

    Task<bool> DeleteFileAsync(string path);

    Task<bool> DownloadFileAsync(string remotePath, string localPath);

    Task<IReadOnlyList<string>> GetDirectoryFilesAsync(string path);
}
