namespace Knockabout.Game;

/// <summary>Shows the kick button only while a ball game is being played.</summary>
public sealed class PlayerBallKickViewLogic(CharactersFeature characters, LevelsFeature levels) : IStart, IDisposable
{
    public void Start()
    {
        levels.OnBeforeLevelSet.Add(ShowHideView);
        levels.OnStateSet.Add(ShowHideView);
    }

    public void Dispose()
    {
        levels.OnBeforeLevelSet.Remove(ShowHideView);
        levels.OnStateSet.Remove(ShowHideView);
    }

    private void ShowHideView() =>
        characters.ballKickView.Node.Active = levels.state == EnumLevelState.Running
            && KickableBalls.StockOf(levels.currentLevel) is { IsMatch: true };
}
