namespace Knockabout.Services;

/// <summary>Hears where this install, or this opening of the game, came from.</summary>
public interface IAttributionListener
{
    void OnConversionData(string data);

    void OnConversionFailed(string error);

    void OnOpenAttribution(string data);

    void OnOpenAttributionFailed(string error);
}
