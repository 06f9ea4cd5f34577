namespace Tavrix.Common.Expiration;

/// <summary>Whether something has run out.</summary>
public interface IExpiration
{
    bool IsExpired { get; }
}
