namespace Knockabout.Game;

/// <summary>The lobby's menu: the ways into the shops, and the player's name.</summary>
public sealed class BottomLobbyMenuViewRefs : ViewRefs
{
    public Button openSkinShopBtn = null!;
    public Button playBtn = null!;
    public Button openClothesShopBtn = null!;
    public TextField playerNameInputField = null!;
}
