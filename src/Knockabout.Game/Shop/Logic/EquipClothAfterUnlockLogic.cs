namespace Knockabout.Game;

/// <summary>Saves whenever the worn clothes change, and checks that a newly owned cloth exists. The shop puts it on.</summary>
public sealed class EquipClothAfterUnlockLogic : Component
{
    [Inject] private readonly ShopFeature _shop = null!;
    [Inject] private readonly CharactersFeature _characters = null!;
    [Inject] private readonly SaveAndLoadDataFeature _saveAndLoad = null!;

    protected override void OnEnable()
    {
        Listen(_shop.OnClothOpened, EquipLastUnlockedCloth);
        Listen(_characters.OnClothesIdsOnPlayerSet, RequestSave);
    }

    private void RequestSave() => _saveAndLoad.SaveData();

    private void EquipLastUnlockedCloth()
    {
        Log.Error("Try equip last unlocked cloth");
        if (_characters.settings.FindCloth(_shop.openedClothes[^1]) is null)
            Log.Error("Cannot equip last opened cloth");
    }
}
