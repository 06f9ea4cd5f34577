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
        refs.btn.Clicked.Add(Open);
        _tasks.OnInit.Add(RefreshMark);
        _tasks.OnTaskProgressSet.Add(RefreshMark);
        _tasks.TaskCollected.Add(RefreshMark);
        RefreshMark();
    }

    protected override void OnDisable()
    {
        refs.btn.Clicked.Remove(Open);
        _tasks.OnInit.Remove(RefreshMark);
        _tasks.OnTaskProgressSet.Remove(RefreshMark);
        _tasks.TaskCollected.Remove(RefreshMark);
    }

    private void Open()
    {
        _levels.LockLevelsViewPlayBtn();
        _views.RequestShow(EnumView.TaskView);
    }

    private void RefreshMark<T>(T cause) => RefreshMark();

    private void RefreshMark() =>
        refs.exclamationMark.PulseOrVanish(_tasks.tasksDatas.Exists(task => task is { IsFinished: true, collected: false }));
}
