namespace Knockabout.Game;

/// <summary>How each cloth sits on one particular fighter.</summary>
public sealed class CharactersClothesEquipData
{
    public string characterID = "";
    public List<ClothesEquipData> clothesEquipDatas = [];
    public List<HelmEquipData> listHelmEquipData = [];
    public List<GlovesEquipData> listGlovesEquipData = [];
}
