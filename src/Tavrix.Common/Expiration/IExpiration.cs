namespace Tavrix.Common.Expiration;

public interface IExpiration
{
    bool IsExpired { get; }
}
