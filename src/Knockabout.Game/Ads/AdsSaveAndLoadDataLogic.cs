namespace Knockabout.Game;

/// <summary>Keeps the interstitial cooldown in the record, and saves whenever a video has paid its reward.</summary>
public sealed class AdsSaveAndLoadDataLogic(AdsFeature ads, SaveAndLoadDataFeature saveAndLoadData) : IStart, IDisposable
{
    public void Start()
    {
        saveAndLoadData.OnPrepareDataForSaving.Add(SaveData);
        ads.OnRewardedAdReceivedReward.Add(SaveGameAfterRewardedADS);
        ads.interstitialCooldown = saveAndLoadData.data.interstitialCooldown;
    }

    public void Dispose()
    {
        saveAndLoadData.OnPrepareDataForSaving.Remove(SaveData);
        ads.OnRewardedAdReceivedReward.Remove(SaveGameAfterRewardedADS);
        SaveData();
    }

    private void SaveData() => saveAndLoadData.data.interstitialCooldown = ads.interstitialCooldown;

    private void SaveGameAfterRewardedADS() => saveAndLoadData.SaveData();
}
