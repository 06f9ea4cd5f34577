namespace Knockabout.Services;

/// <summary>The service that supplies ads, by the id of their unit.</summary>
public interface IAdMediation
{
    bool IsInitialized { get; }

    bool IsLoaded(string unitId);
}
