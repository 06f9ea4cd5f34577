namespace Tavrix.Common.Expiration;

/// <summary>Never runs out.</summary>
public sealed class Never : IExpiration
{
    public static readonly Never Instance = new();

    public bool IsExpired => false;
}
