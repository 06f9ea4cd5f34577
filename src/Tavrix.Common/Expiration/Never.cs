namespace Tavrix.Common.Expiration;

public sealed class Never : IExpiration
{
    public static readonly Never Instance = new();

    public bool IsExpired => false;
}
