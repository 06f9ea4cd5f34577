/*
 * Links the lobby's menu to the view system, the level flow and the saved player data. The
 * controls lead to requests for a shop, the arena list or a fight. Each time the menu becomes
 * visible, the shop buttons and the name field are set again from the current progress and player,
 * and a finished edit of the name is stored and saved at once.
 */
namespace Knockabout.Game;

/// <summary>Opens the shops from the lobby's menu, and keeps the name that the player types.</summary>
public sealed class BottomLobbyMenuViewLogic : Component
{
    public BottomLobbyMenuViewRefs _bottomLobbyMenuViewRefs = null!;

    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly CharactersFeature _characters = null!;
    [Inject] private readonly SaveAndLoadDataFeature _saveAndLoad = null!;
    [Inject] private readonly ViewFeature _viewFeature = null!;
    [Inject] private readonly LobbyUIFeature _lobbyUIFeature = null!;

    private BottomLobbyMenuViewRefs Refs => _bottomLobbyMenuViewRefs;

    // The arena list is always open in the lobby, and each of its cards is a play button.
    protected override void OnStart() => Refs.playBtn.Node.Active = false;

    protected override void OnEnable()
    {
        Listen(Refs.openSkinShopBtn.Clicked, OpenSkinsShop);
        Listen(Refs.openClothesShopBtn.Clicked, OpenClothesShop);
        Listen(Refs.playBtn.Clicked, PlayBtnClicked);
        Listen(Refs.playerNameInputField.EditEnded, SaveName);
        Listen(_lobbyUIFeature.OnChangeVisibleLobbyView, ViewChangeVisibleOnLobby);
    }

    private void OpenSkinsShop() => OpenShop(EnumView.CharactersShop);

    private void OpenClothesShop() => OpenShop(EnumView.ClothesShop);

    private void OpenShop(EnumView shop)
    {
        // The lock is asked for before the shop, since the arena cards are play buttons and a tap
        // on one would start a fight behind it.
        _levels.LockLevelsViewPlayBtn();
        _viewFeature.RequestShow(shop);
    }

    private void PlayBtnClicked()
    {
        // A player without battles skips the arena list. This needs selectedLevelTemplate to be
        // set, or PlayPresetLevel only logs an error.
        if (_levels.battlesCount == 0)
            _levels.PlayPresetLevel();
        else
            _viewFeature.RequestShow(EnumView.LevelSelection);
    }

    private void ViewChangeVisibleOnLobby(EnumView view, bool visible)
    {
        if (view != EnumView.LobbyBottomMenu || !visible)
            return;

        // battlesCount is read only when the menu opens. It rises on entering Running, so the
        // shops appear on the first return from a fight.
        Refs.openSkinShopBtn.Node.Active = Refs.openClothesShopBtn.Node.Active = _levels.battlesCount > 0;
        Refs.playerNameInputField.Text = CharactersFeature.NameOrDefault(_characters.playerName);
        LocalizationHelper.Localize(Refs.playerNameInputField);
    }

    private void SaveName(string text)
    {
        _characters.SetNamePlayer(text);
        _saveAndLoad.SaveData();
    }
}
