namespace Knockabout.Game;

/// <summary>Puts both looks of the next-arena button at rest.</summary>
public sealed class AnimationButtonNext : Component
{
    public Node lockStateButtonNext = null!;
    public Node buttonNext = null!;

    public void StopAnimation()
    {
        Settle(buttonNext);
        Settle(lockStateButtonNext);
    }

    protected override void OnDisable() => StopAnimation();

    private static void Settle(Node look)
    {
        look.KillTweens();
        look.LocalScale = Vector3.One;
        look.LocalRotation = Quaternion.Identity;
    }
}
