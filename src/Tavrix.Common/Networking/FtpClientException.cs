namespace Tavrix.Common.Networking;

public sealed class FtpClientException(string message) : Exception(message);
