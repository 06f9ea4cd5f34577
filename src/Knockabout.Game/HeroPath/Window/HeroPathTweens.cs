namespace Knockabout.Game;

/// <summary>The ways in which the hero path's widgets come, go and bounce. Each ends what the node was doing before.</summary>
internal static class HeroPathTweens
{
    public const float SwellSeconds = 0.3f;
    public const float SettleSeconds = 0.25f;

    extension(Node node)
    {
        public void ResetScale(float scale = 1)
        {
            node.KillTweens();
            node.LocalScale = new Vector3(scale);
        }

        public Tween Shrink(float seconds)
        {
            node.KillTweens();
            return node.TweenScale(0, seconds);
        }

        public Tween GrowIn(float seconds)
        {
            node.ResetScale(0);
            node.Active = true;
            return node.TweenScale(1, seconds);
        }

        public void Pop(float delay = 0)
        {
            node.KillTweens();
            node.TweenScale(1.2f, SwellSeconds).Eased(Ease.OutBounce).After(delay).Then(() => node.TweenScale(1, SettleSeconds));
        }
    }
}
