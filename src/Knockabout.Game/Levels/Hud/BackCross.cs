namespace Knockabout.Game;

/// <summary>Makes the button on its node stand in for the back button, which knows how each lobby window is closed.</summary>
public sealed class BackCross : Component
{
    [Inject] private readonly LevelsFeature _levels = null!;

    protected override void OnWake() => ListenWhileAlive(Node.Require<Button>().Clicked, _levels.backBtnView.btn.Click);
}
