namespace Knockabout.Game;

/// <summary>One reward of a step on the hero path. Only the field of its type is filled.</summary>
public sealed class HeroPathStepReward
{
    public bool recieved;
    public EHeroPathRewardType rewardType;
    public string arenaID = "";
    public string characterSkinID = "";
    public string equipmentID = "";
    public int moneyReward;

    // For an editor of the track, which offers only the field of the chosen type.
    public bool IsRewardExist => rewardType != EHeroPathRewardType.None;

    public bool ArenasInspectorDisabled => rewardType != EHeroPathRewardType.Arena;

    public bool CharactersSkinsInspectorDisabled => rewardType != EHeroPathRewardType.Skin;

    public bool EquipmentsInspectorDisabled => rewardType != EHeroPathRewardType.Equipment;

    public bool MoneyInspectorDisabled => rewardType != EHeroPathRewardType.Money;
}
