/*
 * Copies the prompt's state out of the record at Start, and back whenever a save is prepared and
 * on Dispose. In between, the feature's fields are the ones that count.
 */
namespace Knockabout.Game;

/// <summary>Keeps the state of the rate-us prompt in the saved record.</summary>
public sealed class RateUsSaveAndLoadDataLogic(SaveAndLoadDataFeature saveAndLoad, RateUsViewFeature rateUs)
    : Logic, IStart, IDisposable
{
    public void Start()
    {
        Listen(saveAndLoad.OnPrepareDataForSaving, SaveData);
        var data = saveAndLoad.data.rateUs;
        rateUs.playerRated = data.playerRated;
        rateUs.defaultIosViewShown = data.defaultIosViewShown;
        rateUs.lastRatedWinsCount = data.lastRatedWinsCount;
        rateUs.lastRatedGamesCount = data.lastGamesCount;
    }

    public void Dispose()
    {
        SaveData();
    }

    /// <summary>
    /// Replaces the whole object, so a field missing from this list falls back to its default at
    /// the next save.
    /// </summary>
    private void SaveData() => saveAndLoad.data.rateUs = new RateUsLocalData
    {
        playerRated = rateUs.playerRated,
        defaultIosViewShown = rateUs.defaultIosViewShown,
        lastRatedWinsCount = rateUs.lastRatedWinsCount,
        lastGamesCount = rateUs.lastRatedGamesCount,
    };
}
