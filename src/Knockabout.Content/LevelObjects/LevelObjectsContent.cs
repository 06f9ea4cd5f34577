namespace Knockabout.Content;

/// <summary>
/// Gives the level flow what props need: the shared balls, the dust of a bump, and the logic of plates and loose props.
/// </summary>
internal static class LevelObjectsContent
{
    public static void Furnish(LevelsFeature levels)
    {
        levels.settings.beachBallTemplate = Balls.Beach;
        levels.settings.soccerBallTemplate = Balls.Football;
        levels.settings.bigBallTemplate = Balls.Big;
        levels.settings.collisionWithPropsVFXTemplate = Effects.Landing;
        levels.settings.waterSplashTemplate = Effects.Splash;
        levels.Node.Add<LevelInteractionButtonsLogic>();
        levels.Node.Add<KinematicLevelObjectsLogic>();
    }
}
