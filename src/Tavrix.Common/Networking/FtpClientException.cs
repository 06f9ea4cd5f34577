namespace Tavrix.Common.Networking;

/// <summary>The server answered, but not as asked.</summary>
public sealed class FtpClientException(string message) : Exception(message);
