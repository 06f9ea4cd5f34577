/*
 * Opens the tasks view from the lobby button and pulses its mark while some task is finished but
 * not collected. The mark is worked out afresh from the task list on enabling and after each task
 * signal.
 */
namespace Knockabout.Game;

/// <summary>The lobby's tasks button. Its mark pulses while a reward waits.</summary>
public sealed class OpenTasksBtnViewLogic : Component
{
    public OpenTasksBtnViewRefs refs = null!;

    [Inject] private readonly TasksFeature _tasks = null!;
    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly ViewFeature _views = null!;

    protected override void OnEnable()
    {
        Listen(refs.btn.Clicked, Open);
        Listen(_tasks.OnInit, RefreshMark);
        Listen(_tasks.OnTaskProgressSet, RefreshMark);
        Listen(_tasks.TaskCollected, RefreshMark);
        RefreshMark();
    }

    private void Open()
    {
        _levels.LockLevelsViewPlayBtn();
        _views.RequestShow(EnumView.TaskView);
    }

    /// <summary>
    /// Lets signals with different payloads share one handler.
    /// </summary>
    private void RefreshMark<T>(T cause) => RefreshMark();

    private void RefreshMark() =>
        refs.exclamationMark.PulseOrVanish(_tasks.tasksDatas.Exists(task => task is { IsFinished: true, collected: false }));
}
