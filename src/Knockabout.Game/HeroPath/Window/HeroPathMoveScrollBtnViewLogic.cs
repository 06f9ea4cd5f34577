/*
 * Compares the bar's end with the viewport's centre on each scroll, and shows or shrinks the arrow
 * when the distance crosses half a screen. IsReturnScrollToStartBtnShowed remembers the last
 * state, so the tweens start only on a change. A click scrolls back over returnScrollTime, with
 * returningBtnTween set meanwhile to hold off this check.
 */
namespace Knockabout.Game;

/// <summary>Points at the bar's end while that is scrolled out of sight, and goes back to it on a click.</summary>
public sealed class HeroPathMoveScrollBtnViewLogic : HeroPathComponent
{
    private const float ScaleSeconds = 0.25f;
    private const float Sway = 30;

    private Button Arrow => Window.moveScrollToCurrentProgressBtn;

    protected override void OnEnable()
    {
        Listen(Arrow.Clicked, MoveScrollToCurrentProgress);
        Listen(Window.scrollRect.Scrolled, ShowHideMoveScrollToStartBtn);
    }

    private void ShowHideMoveScrollToStartBtn(float position)
    {
        // bronzeStepFrame stays null until the builder has labelled a bronze step.
        if (Window.bronzeStepFrame is null || Window.returningBtnTween is not null)
            return;

        var away = Window.sliderEnd.Node.Position.X - Window.viewportCenter.Node.Position.X;
        var far = MathF.Abs(away) >= HalfScreen;
        if (far == Window.IsReturnScrollToStartBtnShowed)
            return;

        Arrow.Interactable = Window.IsReturnScrollToStartBtnShowed = far;
        if (far)
            PointAt(side: MathF.Sign(away));
        else
            Arrow.Node.Shrink(ScaleSeconds).Eased(Ease.InOutBounce);
    }

    // The arrow is drawn pointing left.
    private void PointAt(int side)
    {
        var home = Window.returnScrollToStartBtnStartPosition;
        Arrow.Node.ResetScale(0);
        Arrow.Widget.Offset = home;
        // A side of 1, to the right, gives a scale of -1 and so mirrors the arrow.
        Arrow.Node.TweenScale(new Vector3(-side, 1, 1), ScaleSeconds).Eased(Ease.InOutBounce);
        Arrow.Node.Own(Arrow.Widget.TweenOffset(home + new Vector2(side * Sway, 0), 1))
            .Eased(Ease.Linear).Loop(Tween.Forever, LoopMode.BackAndForth);
    }

    private void MoveScrollToCurrentProgress()
    {
        var scroll = Window.scrollRect;
        Arrow.Interactable = Window.IsReturnScrollToStartBtnShowed = false;
        Arrow.Node.Shrink(ScaleSeconds);
        // Without this a bar still moving would pull the strip against the tween.
        Window.skipScrollPositionControl = true;
        Window.returningBtnTween = Tween
            .Value(scroll.Position, Window.ScrollPositionOfProgress, Settings.returnScrollTime, value => scroll.Position = value)
            .LinkedTo(Node).Then(() => Window.returningBtnTween = null);
    }
}
