namespace Knockabout.Game;

/// <summary>Spins the bridge's roller at all times, and slides it to and fro during a fight.</summary>
public sealed class BridgeRotatorLogic(LevelsFeature levels) : ArenaLogic<BridgeRotatorRefs>(levels), ITick
{
    private bool _isMoving;
    private int _movingDirection;
    private float _moveRange;
    private float _rotation;

    protected override bool RunsInLobby => true;

    public void Tick()
    {
        if (Arena is not { } bridge)
            return;

        _rotation = (_rotation + Clock.Delta * Levels.settings.bridgeRotatorRotationSpeed) % 360;
        bridge.toRotate.LocalRotation = Quaternion.Euler(-_rotation, 0, 0);
        if (!_isMoving)
            return;

        bridge.toMove.LocalPosition += Vector3.Left * Clock.Delta * Levels.settings.bridgeRotatorMoveSpeed * _movingDirection;
        if (-bridge.toMove.LocalPosition.X * _movingDirection > _moveRange)
            _movingDirection = -_movingDirection;
    }

    protected override void Enter(BridgeRotatorRefs arena)
    {
        _moveRange = MathF.Abs(arena.toMove.LocalPosition.X);
        _isMoving = false;
        _movingDirection = 1;
    }

    // The wheel sweeps the deck: sliding during the get-ready count, it would sweep fighters who may not yet step aside.
    protected override void Begin(BridgeRotatorRefs arena) => _isMoving = true;

    // The winner gets to dance in peace.
    protected override void Finish(BridgeRotatorRefs arena) => _isMoving &= !Levels.lastLevelWon;
}
