namespace Tavrix.Common.Expiration;

/// <summary>Has always run out.</summary>
public sealed class Expired : IExpiration
{
    public static readonly Expired Instance = new();

    public bool IsExpired => true;
}
