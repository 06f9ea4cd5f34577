/*
 * Wraps another client and sends its calls through ExecuteAsync, which counts the tries and judges
 * the results. The bool operations go in by way of UntilTrue, where false is a failed try just as
 * an exception is, while a listing is accepted whatever it holds.
 */
namespace Tavrix.Common.Networking;

/// <summary>Tries each operation again, with a pause, until it succeeds. Only the last try's error reaches the caller.</summary>
public sealed class ReliableFtpClient(IFtpClient client, FtpConfig config) : IFtpClient
{
    /// <summary>
    /// A false answer is tried again too, so learning that a folder is missing takes all the
    /// attempts.
    /// </summary>
    public Task<bool> IsFolderExistAsync(string path) => UntilTrue(() => client.IsFolderExistAsync(path));

    public Task<bool> CreateFolderAsync(string path) => UntilTrue(() => client.CreateFolderAsync(path));

    public Task<bool> UploadFileAsync(string from, string to, CancellationToken token = default) =>
        UntilTrue(() => client.UploadFileAsync(from, to, token));

    public Task<bool> DeleteFileAsync(string path) => UntilTrue(() => client.DeleteFileAsync(path));

    public Task<bool> DownloadFileAsync(string remotePath, string localPath) =>
        UntilTrue(() => client.DownloadFileAsync(remotePath, localPath));

    /// <summary>
    /// With zero attempts nothing is called, and the null that comes back becomes an empty list.
    /// </summary>
    public async Task<IReadOnlyList<string>> GetDirectoryFilesAsync(string path) =>
        await ExecuteAsync(() => client.GetDirectoryFilesAsync(path), _ => true) ?? [];

    private Task<bool> UntilTrue(Func<Task<bool>> operation) => ExecuteAsync(operation, result => result);

    private async Task<T?> ExecuteAsync<T>(Func<Task<T>> operation, Func<T, bool> succeeded)
    {
        // Counting from 1 lets the filter below pass the last error on: with 3 attempts, errors 1
        // and 2 are swallowed and the third is thrown.
        for (var attempt = 1; attempt <= config.Attempts; attempt++)
        {
            try
            {
                if (await operation() is var result && succeeded(result))
                    return result;
            }
            catch when (attempt < config.Attempts)
            {
                // There is another try to come.
            }
            await Task.Delay(config.AttemptRetryDelay);
        }
        return default;
    }
}
