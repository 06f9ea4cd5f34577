namespace Knockabout.Game;

/// <summary>Turns the joystick, the keys, the gamepad and the buttons into the player's movement and attacks.</summary>
public sealed class PlayerControls(CharactersFeature characters, LevelsFeature levels, CamerasFeature cameras)
{
    private CharactersSettings Settings => characters.settings;

    private bool AttacksByButton => !levels.isPortraitOrientation && characters.IsAttackBtnActive;

    /// <summary>The very first fight has no countdown: its hint is waiting for the player to move.</summary>
    private bool IsCountingDown =>
        levels.isControlsTutorialCompleted && levels.timeFromLastStateChange < levels.settings.startBattleDelay;

    public void SetActiveAttackBtn()
    {
        var running = levels.state == EnumLevelState.Running;
        characters.attackBtn.Node.Active = running;
        characters.joystick?.Node.Active = running;
        if (running)
            characters.playerSuperAttackView.myButton.Enabled = AttacksByButton;
    }

    public void Steer(CharacterRefs player)
    {
        if (IsCountingDown || CameraYaw() is not { } yaw)
            return;

        // The pad's stick is a second joystick; its cross, like the keys, steers in eight directions.
        var stick = characters.joystick.Exists() ? characters.joystick.Direction : Vector2.Zero;
        var wish = (stick + Input.Stick + new Vector2(Input.Horizontal, Input.Vertical)).Limited(1);
        player.movementDirection = Quaternion.Euler(0, yaw, 0) * new Vector3(wish.X, 0, wish.Y);
    }

    public void Attack(CharacterRefs player)
    {
        if (!AttacksByButton && WantsToAttackByItself(player))
            Strike(player);

        if (AttacksByButton && IsHeld(characters.attackBtn))
        {
            Strike(player);
        }
        else if (IsHeld(characters.ballKickView.myButton))
        {
            player.playSpecialAnimation = true;
            TryMakeAttackOfPlayer(player);
        }
    }

    // A key or pad button that went down before its button appeared, or under the controls hint, counts too.
    private static bool IsHeld(MyButton button) =>
        button.isPressed || (button.IsUsable && Clock.Scale > 0 && button.IsHeldByHand);

    private float? CameraYaw() => cameras.cameraMode switch
    {
        ECameraMode.OldCameras => cameras.activeRunningCamera?.Node.EulerAngles.Y,
        ECameraMode.OrbitalCamera => cameras.orbitalRunningCamera.Node.EulerAngles.Y,
        _ => 0,
    };

    // Without the button the player throws a few blows whenever it stops walking.
    private bool WantsToAttackByItself(CharacterRefs player) => player.movementDirection == Vector3.Zero
        && player.canAttackAfterSpawn
        && player.attacksInARow < Settings.maxAttacksInARowForPortrait
        && !levels.IsStopLight;

    private void Strike(CharacterRefs player)
    {
        if (!player.superAttackReady)
            TryMakeAttackOfPlayer(player);
        else if (IsRested(player))
            characters.SetCharacterState(player, EnumCharacterState.SuperAttack);
    }

    private void TryMakeAttackOfPlayer(CharacterRefs player)
    {
        if (IsRested(player) && !IsCountingDown)
            characters.SetCharacterState(player, EnumCharacterState.Attacking);
    }

    private bool IsRested(CharacterRefs player)
    {
        var rest = player.weapon.Exists() ? Settings.attackDelayFromLastAttackWithWeapon : Settings.attackDelayFromLastAttack;
        return player.IsIdle && !player.JustLeft(EnumCharacterState.Attacking, rest);
    }
}
