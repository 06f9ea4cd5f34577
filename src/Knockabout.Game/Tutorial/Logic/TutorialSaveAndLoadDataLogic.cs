namespace Knockabout.Game;

/// <summary>Keeps the tutorial's completion flags in the saved record.</summary>
public sealed class TutorialSaveAndLoadDataLogic(TutorialFeature tutorial, SaveAndLoadDataFeature saveAndLoad)
    : Logic, IStart, IDisposable
{
    public void Start()
    {
        // The two hero-path steps are switched off by always loading as done.
        var data = saveAndLoad.data;
        tutorial.isOpenHeroPathTutorialCompleted = true;
        tutorial.isClaimHeroPathRewardsTutorialCompleted = true;
        tutorial.isTutorialLevelTutorialCompleted = data.isTutorialLevelTutorialCompleted || data.battlesCount > 0;
        Listen(saveAndLoad.OnPrepareDataForSaving, SaveData);
    }

    public void Dispose()
    {
        SaveData();
    }

    private void SaveData()
    {
        var data = saveAndLoad.data;
        data.isOpenHeroPathTutorialCompleted = tutorial.isOpenHeroPathTutorialCompleted;
        data.isClaimHeroPathRewardsTutorialCompleted = tutorial.isClaimHeroPathRewardsTutorialCompleted;
        data.isTutorialLevelTutorialCompleted = tutorial.isTutorialLevelTutorialCompleted;
    }
}
