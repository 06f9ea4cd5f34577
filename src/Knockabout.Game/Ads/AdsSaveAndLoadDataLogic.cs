namespace Knockabout.Game;

/// <summary>Keeps the interstitial cooldown in the record, and saves whenever a video has paid its reward.</summary>
public sealed class AdsSaveAndLoadDataLogic(AdsFeature ads, SaveAndLoadDataFeature saveAndLoadData) : Logic, IStart, IDisposable
{
    public void Start()
    {
        Listen(saveAndLoadData.OnPrepareDataForSaving, SaveData);
        Listen(ads.OnRewardedAdReceivedReward, SaveGameAfterRewardedADS);
        ads.interstitialCooldown = saveAndLoadData.data.interstitialCooldown;
    }

    public void Dispose()
    {
        SaveData();
    }

    private void SaveData() => saveAndLoadData.data.interstitialCooldown = ads.interstitialCooldown;

    private void SaveGameAfterRewardedADS() => saveAndLoadData.SaveData();
}
