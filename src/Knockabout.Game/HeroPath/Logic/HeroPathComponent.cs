namespace Knockabout.Game;

/// <summary>The base of the hero path's logic components.</summary>
public abstract class HeroPathComponent : Component
{
    protected static float HalfScreen => (int)Screen.Size.X / 2;

    protected HeroPathFeature HeroPath { get; private set; } = null!;

    protected HeroPathSettings Settings => HeroPath.settings;

    protected HeroPathViewRefs Window => HeroPath.heroPathView;

    [Inject]
    public void Construct(HeroPathFeature heroPath) => HeroPath = heroPath;

    /// <summary>Whether a widget stands more than so many pixels beyond the left or right edge of the screen.</summary>
    protected static bool IsOffScreen(Node node, float margin) => MathF.Abs(HalfScreen - node.Position.X) > HalfScreen + margin;
}
