namespace Knockabout.Game;

/// <summary>Shows the kick button only while a ball game is being played.</summary>
public sealed class PlayerBallKickViewLogic(CharactersFeature characters, LevelsFeature levels) : Logic, IStart
{
    public void Start()
    {
        Listen(levels.OnBeforeLevelSet, ShowHideView);
        Listen(levels.OnStateSet, ShowHideView);
    }

    private void ShowHideView() =>
        characters.ballKickView.Node.Active = levels.state == EnumLevelState.Running
            && KickableBalls.StockOf(levels.currentLevel) is { IsMatch: true };
}
