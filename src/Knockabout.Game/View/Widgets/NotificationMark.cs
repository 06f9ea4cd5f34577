namespace Knockabout.Game;

/// <summary>The mark on a lobby button that has news.</summary>
public static class NotificationMark
{
    public static void PulseOrVanish(this Node mark, bool hasNews)
    {
        mark.KillTweens();
        mark.LocalScale = new(hasNews ? 1 : 0);
        if (hasNews)
            mark.TweenScale(1.1f, 0.5f).Loop(mode: LoopMode.BackAndForth);
    }
}
