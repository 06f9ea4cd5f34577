/*
 * Each frame with a sideways drag turns the model, provided the game is in the lobby with a podium
 * view open and a player fighter present.
 */
namespace Knockabout.Game;

/// <summary>Turns the fighter on the podium as the player drags across it.</summary>
public sealed class RotatePlayerCharacterAtShopLogic(
    ShopFeature shop, CharactersFeature characters, LevelsFeature levels, ViewFeature views) : ITick
{
    public void Tick()
    {
        if (levels.state != EnumLevelState.Lobby || shop.activeInputRect is not { lookDelta.X: not 0 } drag)
            return;

        if (!views.IsActiveAnyViewFrom(ShopFeature.PodiumViews) || characters.player is not { } player)
            return;

        // With a frame of 0.02 s, a drag of 10, a speed of 5 and an aspect of 2, the turn is 2
        // degrees, so a yaw of 90 becomes 88.
        var turn = Clock.Delta * drag.lookDelta.X * shop.settings.playerCharacterRotationSpeedAtShop * Screen.Aspect;
        player.model.Rotation = Quaternion.Euler(0, player.model.EulerAngles.Y - turn, 0);
    }
}
