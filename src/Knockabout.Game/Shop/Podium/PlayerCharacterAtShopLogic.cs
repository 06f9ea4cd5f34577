/*
 * Opening a podium view, or respawning the fighter while one is open, places the podium, aims the
 * shop camera and poses the fighter. In the characters shop a respawned fighter also greets after
 * a short delay. Closing a shop view cancels the greeting, puts the camera and podium away and, in
 * the lobby, respawns the fighter. All delayed steps share the token of _greeting, so renewing it
 * drops those still waiting for an earlier fighter.
 */
namespace Knockabout.Game;

/// <summary>Puts the lobby's fighter on the podium while a shop is open, and has each previewed one greet.</summary>
public sealed class PlayerCharacterAtShopLogic(
    ShopFeature shop, CharactersFeature characters, LevelsFeature levels, CamerasFeature cameras, ViewFeature views,
    LobbyUIFeature lobbyUI, DebugSettings debug) : Logic, IStart, ITick, IDisposable
{
    private const float PoseYaw = 304.7f;
    private const float GreetingDelay = 0.25f;
    private const float GreetingFade = 0.15f;
    private const float LooseAccuracy = 0.3f;

    private readonly RenewableCancellation _greeting = new();

    private bool InLobby => levels.state == EnumLevelState.Lobby;

    private Node? LobbyPoint => levels.currentLevel.FindSpawnPoint(EnumSpawnPointType.Lobby)?.Node;

    public void Start()
    {
        Listen(characters.OnCharacterComponentsSetUp, TrySetupCameraAndCharacterRotation);
        Listen(characters.OnCharacterComponentsSetUp, AnimateSpawnedCharacter);
        Listen(lobbyUI.OnChangeVisibleOtherView, OnChangeVisibleView);
    }

    public void Dispose()
    {
        _greeting.Dispose();
    }

    public void Tick()
    {
        if (debug.debugMode && Input.WasPressed(Key.Digit5))
            characters.player?.animator.FadeTo(FighterParameters.AttackSlot, GreetingFade);
    }

    private void OnChangeVisibleView(EnumView view, bool visible)
    {
        if (!visible && shop.shopViews.Contains(view))
            ReturnToLobby();
        else if (ShopFeature.PodiumViews.Contains(view) && characters.player is { } player)
            TrySetupCameraAndCharacterRotation(player);
    }

    private void ReturnToLobby()
    {
        // A greeting still pending belongs to the fighter that is about to be replaced.
        _greeting.Renew();
        cameras.shopCamera.Priority = 0;
        shop.podium.Active = false;

        // In a fight a respawn would replace the whole roster.
        if (InLobby)
            characters.RespawnPlayerCharacter();
    }

    /// <summary>
    /// Runs for both a respawn and a change of view, so each condition is checked here: lobby,
    /// player's own fighter, open podium view and an existing lobby point. The yaw, PoseOnly and
    /// foot material set below are not put back in this class; leaving the shop respawns the
    /// fighter instead.
    /// </summary>
    private void TrySetupCameraAndCharacterRotation(CharacterRefs fighter)
    {
        if (!InLobby || !fighter.isPlayer || !views.IsActiveAnyViewFrom(ShopFeature.PodiumViews) || LobbyPoint is not { } point)
            return;

        shop.podium.Position = point.Position;
        shop.podium.Active = true;
        FrameFighter(point);
        fighter.model.LocalRotation = Quaternion.Euler(0, PoseYaw, 0);
        fighter.ragdollAndAnimatorMixer.PoseOnly = true;
        fighter.ragdollAndAnimatorMixer.SnapToPose();
        foreach (var foot in fighter.Part(EnumBodyPart.FootLeft).colliders.Concat(fighter.Part(EnumBodyPart.FootRight).colliders))
            foot.Material = characters.settings.lowFrictionPhysMat;
    }

    // The windows scale with the screen's width, so the narrower the screen, the farther off the fighter stands.
    private void FrameFighter(Node point)
    {
        // At an aspect of 2 this is the base distance; at 0.5 it is four times as far.
        var distance = cameras.baseShopCameraDistance / Screen.Aspect * 2;
        cameras.currentResolution = Screen.Size;
        cameras.shopCamera.Follow = point;
        // One above the lobby camera is enough to take over from it, whatever priority that one
        // has.
        cameras.shopCamera.Priority = cameras.lobbyCamera.Priority + 1;
        var framing = cameras.shopCamera.Node.Require<FramingMount>();
        framing.Distance = distance;
        // The blur must focus at the camera's own distance, or the fighter would go soft when the
        // screen's shape changes.
        cameras.shopBlur.FocusDistance = distance;

        // Read from the right, the catalogue comes first and the fighter stands on the other side of it.
        var spot = framing.ScreenSpot;
        // Mirrors only a spot on the wrong side: read from the right, 0.3 becomes 0.7, while read
        // from the left, 0.7 becomes 0.3. A second call finds it in place and changes nothing,
        // which matters as this runs at each setup.
        if (LocalizationHelper.IsRTL_Language() == spot.X < 0.5f)
            framing.ScreenSpot = spot with { X = 1 - spot.X };
    }

    private void AnimateSpawnedCharacter(CharacterRefs fighter)
    {
        if (!InLobby || !fighter.isPlayer || !views.IsActiveView(EnumView.CharactersShop))
            return;

        _greeting.Renew();
        fighter.animator.RootMotion = false;
        // Waiting a frame puts this after TrySetupCameraAndCharacterRotation, which answers the
        // same event and snaps the bones to the pose.
        AsyncCallUtil.CallAfterFrame(() => Loosen(fighter), _greeting.Token);
        AsyncCallUtil.DelayedCall(GreetingDelay, () => Greet(fighter), _greeting.Token);
    }

    private static void Loosen(CharacterRefs fighter)
    {
        foreach (var bone in fighter.ragdollAndAnimatorMixer.Bones)
            (bone.PositionAccuracy, bone.RotationAccuracy, bone.IsLimited) = (LooseAccuracy, LooseAccuracy, false);
    }

    private void Greet(CharacterRefs fighter)
    {
        // The fighter may have been destroyed during the delay.
        if (!fighter.Exists())
        {
            Log.Error("Try play animation with NULL character");
            return;
        }

        // The clip goes into the slot before the fade, since the fade names only the slot. The
        // debug key in Tick replays whatever it holds.
        fighter.animatorController[FighterParameters.AttackSlot] = Rng.Pick(characters.settings.shopPreviewClips).clip;
        fighter.animator.FadeTo(FighterParameters.AttackSlot, GreetingFade);
    }
}
