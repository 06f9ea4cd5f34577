namespace Knockabout.Game;

/// <summary>The step that would point at the hero path's button. It counts as done for everyone, so it only tidies up.</summary>
public sealed class OpenHeroPathTutorialLogic : HeroPathComponent
{
    [Inject] private readonly TutorialFeature _tutorial = null!;

    protected override void OnWake() => HeroPath.heroPathPointsView.pointsTip.Active = false;

    protected override void OnStart()
    {
        if (_tutorial.isOpenHeroPathTutorialCompleted)
            Remove();
    }
}
