using System.Net;
using Command = System.Net.WebRequestMethods.Ftp;

namespace Tavrix.Common.Networking;

/// <summary>Sends one FTP command for each operation, and judges the reply.</summary>
public sealed class FtpClient(FtpConfig config) : IFtpClient
{
    public Task<bool> IsFolderExistAsync(string path) => UnlessCancelled(false, async () =>
    {
        try
        {
            using var reply = await ExecuteAsync(CreateUrl(path, directory: true), Command.ListDirectory);
            // A quick server has already said that the listing is complete by the time the reply is read.
            var exists = reply.StatusCode
                is FtpStatusCode.OpeningData or FtpStatusCode.DataAlreadyOpen or FtpStatusCode.ClosingData;
            // Hanging up on a listing would count as a broken transfer.
            await reply.GetResponseStream().CopyToAsync(Stream.Null);
            return exists;
        }
        catch (WebException refusal)
            when (refusal.Response is FtpWebResponse { StatusCode: FtpStatusCode.ActionNotTakenFileUnavailable })
        {
            return false;
        }
    });

    public Task<bool> CreateFolderAsync(string path) => UnlessCancelled(false, async () =>
    {
        using var reply = await ExecuteAsync(CreateUrl(path, directory: false), Command.MakeDirectory);
        return IsSuccess(reply);
    });

    public async Task<bool> UploadFileAsync(string from, string to, CancellationToken token = default)
    {
        var request = CreateRequest(CreateUrl(to, directory: false), Command.UploadFile);
        await using var file = File.OpenRead(from);
        await using (var upload = await request.GetRequestStreamAsync())
            await file.CopyToAsync(upload, config.BufferSize, token);
        using var reply = await ExecuteAsync(request);
        return true;
    }

    public Task<bool> DeleteFileAsync(string path) => UnlessCancelled(false, async () =>
    {
        using var reply = await ExecuteAsync(CreateUrl(path, directory: false), Command.DeleteFile);
        return IsSuccess(reply)
            ? true : throw new FtpClientException($"Failed to delete file: {path}, status: {reply.StatusCode}");
    });

    /// <summary>Writes beside the local file and replaces it only once the transfer is whole.</summary>
    public Task<bool> DownloadFileAsync(string remotePath, string localPath) => UnlessCancelled(false, async () =>
    {
        var partial = $"{localPath}.{Path.GetRandomFileName()}";
        try
        {
            using var reply = await ExecuteAsync(CreateUrl(remotePath, directory: false), Command.DownloadFile);
            await using (var download = reply.GetResponseStream())
            await using (var file = File.Create(partial))
                await download.CopyToAsync(file, config.BufferSize);

            if (IsSuccess(reply))
                File.Move(partial, localPath, overwrite: true);
            return IsSuccess(reply);
        }
        finally
        {
            if (File.Exists(partial))
                File.Delete(partial);
        }
    });

    public Task<IReadOnlyList<string>> GetDirectoryFilesAsync(string path) =>
        UnlessCancelled<IReadOnlyList<string>>([], async () =>
    {
        using var reply = await ExecuteAsync(CreateUrl(path, directory: true), Command.ListDirectory);
        using var listing = new StreamReader(reply.GetResponseStream());
        return [.. (await listing.ReadToEndAsync()).Split('\r', '\n').Where(line => !string.IsNullOrWhiteSpace(line))];
    });

    private static async Task<T> UnlessCancelled<T>(T whenCancelled, Func<Task<T>> operation)
    {
        try
        {
            return await operation();
        }
        catch (OperationCanceledException)
        {
            return whenCancelled;
        }
    }

    private static bool IsSuccess(FtpWebResponse reply) => (int)reply.StatusCode is 150 or (>= 200 and <= 299);

    private static string NormalizePath(string path, bool directory)
    {
        // A line break in a path would start a command of its own.
        if (path.AsSpan().ContainsAny('\r', '\n', '\0'))
            throw new ArgumentException("A path must not contain line breaks or NUL.", nameof(path));

        var segments = path.Replace('\\', '/').Trim().Split('/', StringSplitOptions.RemoveEmptyEntries);
        return string.Concat(segments.Select(segment => $"/{Uri.EscapeDataString(segment)}")) + (directory ? "/" : "");
    }

    private string CreateUrl(string path, bool directory) => config.Host + NormalizePath(path, directory);

    private FtpWebRequest CreateRequest(string url, string command)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme != Uri.UriSchemeFtp)
            throw new InvalidOperationException("The host is not an FTP address.");

#pragma warning disable SYSLIB0014 // The standard library has no other FTP client.
        var request = (FtpWebRequest)WebRequest.Create(address);
#pragma warning restore SYSLIB0014
        request.Method = command;
        request.Credentials = new NetworkCredential(config.Login, config.Password);
        request.EnableSsl = config.EnableSsl;
        request.UsePassive = config.UsePassiveMode;
        request.KeepAlive = config.KeepAlive;
        request.UseBinary = config.UseBinary;
        return request;
    }

    private Task<FtpWebResponse> ExecuteAsync(string url, string command) => ExecuteAsync(CreateRequest(url, command));

    private static async Task<FtpWebResponse> ExecuteAsync(FtpWebRequest request) =>
        await request.GetResponseAsync() as FtpWebResponse ?? throw new FtpClientException("Unexpected FTP response");
}
