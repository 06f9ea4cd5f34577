/*
 * Keeps the connection values in read-only fields set once by the constructor, so an instance
 * doesn't change while operations share it. ReliableFtpClient takes its number of tries and the
 * pause between them from here.
 */
namespace Tavrix.Common.Networking;

/// <summary>A server, its login and the transfer options. The defaults are the standard configuration.</summary>
public sealed class FtpConfig(
    string host, string login, string password, int bufferSize = 81920, bool usePassiveMode = true, bool enableSsl = false,
    bool keepAlive = false, bool useBinary = true, int attempts = 3, int attemptRetryDelay = 1000)
{
    public readonly int Attempts = attempts;

    /// <summary>In milliseconds.</summary>
    public readonly int AttemptRetryDelay = attemptRetryDelay;
    public readonly int BufferSize = bufferSize;
    public readonly bool EnableSsl = enableSsl;
    public readonly string Host = host.TrimEnd('/');
    public readonly bool KeepAlive = keepAlive;
    public readonly bool UseBinary = useBinary;
    public readonly string Password = password;
    public readonly bool UsePassiveMode = usePassiveMode;
    public readonly string Login = login;
}
