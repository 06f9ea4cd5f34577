namespace Knockabout.Game;

/// <summary>Keeps the patterns behind the leagues drifting, and puts away those that are out of sight.</summary>
public sealed class HeroPathLeaguesFramesWatermarksLogic : HeroPathComponent
{
    [Inject] private readonly SettingsViewFeature _options = null!;

    protected override void OnEnable()
    {
        Listen(HeroPath.OnLeagueFrameViewFilled, SetupLeagueFrameWatermark);
        Listen(Window.scrollRect.Scrolled, TryShowHideWatermarkOnScrolling);
    }

    protected override void OnLateUpdate()
    {
        if (!HeroPath.IsHeroPathViewActive || !_options.IsHighQualityGraphics)
            return;

        var drift = Settings.waterMarkMoveDirection * Settings.waterMarkMoveSpeed * Clock.Delta;
        foreach (var frame in Window.heroPathLeagueFrameViews)
        {
            if (frame.waterMark is { Node.Active: true, Region: var region })
                frame.waterMark.Region = new Rect(region.Min + drift, region.Max + drift);
        }
    }

    private void SetupLeagueFrameWatermark(HeroPathLeagueFrameViewRefs frame)
    {
        // Never less than the frame's height, or a short league would have bare strips above and below.
        var size = new Vector2(MathF.Max(frame.background.Widget.Width, frame.waterMark.Widget.Height));
        frame.waterMark.Widget.Size = size;
        frame.waterMark.Region = new Rect(Vector2.Zero, size / Settings.watermarkRectDivide);
    }

    private void TryShowHideWatermarkOnScrolling(float position)
    {
        foreach (var frame in Window.heroPathLeagueFrameViews)
        {
            var margin = frame.waterMark.Widget.ScreenBounds.Width / 2 + Settings.waterMarkScreenWidthOffset;
            frame.waterMark.Node.Active = frame.HasLeague && !IsOffScreen(frame.waterMark.Node, margin);
        }
    }
}
