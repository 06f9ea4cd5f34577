/*
 * Builds a card for each active task and keeps cards and tasks in step while rewards are collected
 * and tasks are redrawn. OnEnable ties the handlers to signals: Init makes the first cards,
 * Collect puts a successor into the slot of a collected task, and Regenerate swaps the task inside
 * an existing card. Refresh draws the cards and then the refresh button, but only while the window
 * is open, so showing the window has to call it too. The timed steps of Collect are routines of
 * this component, and hiding the window stops them and finishes their removals at once.
 */
namespace Knockabout.Game;

/// <summary>The tasks window: a card for each task, the collecting of rewards, and the refresh by video.</summary>
public sealed class TasksViewLogic : Component
{
    /// <summary>
    /// In seconds from the click. It has to exceed collectedTaskDisappearDelay, or the card is
    /// destroyed before it has been told to hide.
    /// </summary>
    private const float RemovalDelay = 5;

    public TasksViewRefs refs = null!;

    [Inject] private readonly TasksFeature _tasks = null!;
    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly ShopFeature _shop = null!;
    [Inject] private readonly AdsFeature _ads = null!;
    [Inject] private readonly TimeFeature _time = null!;
    [Inject] private readonly ViewFeature _views = null!;
    [Inject] private readonly LobbyUIFeature _lobbyUI = null!;

    private bool IsOpen => _views.IsActiveView(EnumView.TaskView);

    protected override void OnEnable()
    {
        Listen(refs.refreshForAdBtn.Clicked, AskForVideo);
        Listen(refs.closeBtn.Clicked, Close);
        Listen(_tasks.OnInit, Init);
        Listen(_tasks.OnRegenerateTasks, Regenerate);
        Listen(_lobbyUI.OnChangeVisibleOtherView, OnChangeVisibleView);
        Listen(_ads.OnLoaded, Refresh);
        Listen(_ads.OnWatched, OnWatched);
        Listen(_time.OnSecondsPassed, OnSecondsPassed);
    }

    private void Init()
    {
        // Tasks that already have a card are passed over, so a repeated OnInit adds no doubles.
        // With no cards yet, the first task gets slot 0.
        foreach (var task in _tasks.tasksDatas.Where(task => !refs.tasksViews.Exists(card => card.data == task)))
            CreateCard(task, refs.tasksViews.Count);
    }

    private TaskViewRefs CreateCard(TaskData task, int slot)
    {
        var card = refs.taskViewTemplateLandscape.Spawn(refs.cardsHolder);
        card.Node.Name = $"Task {slot + 1}";
        (card.data, card.orderAtView) = (task, slot);
        // Slots count from the template's own place: slot 2 with a slotHeight of 100 takes 200 off
        // the y offset.
        card.View.Widget.Offset -= new Vector2(0, slot * refs.slotHeight);
        card.View.Hide(instantly: true);
        // The handler holds the card and not its task, because Regenerate may give the card
        // another task later.
        card.collectRewardBtn.Clicked.Add(() => Collect(card));
        refs.tasksViews.Add(card);
        return card;
    }

    // Only the tasks window's own show or hide decides whether it gives way to a shop: a shop or a pop-up that opens
    // or closes over it leaves it where it is.
    private void OnChangeVisibleView(EnumView view, bool visible)
    {
        if (view != EnumView.TaskView)
            return;

        if (visible)
        {
            refs.tasksViews.ForEach(card => card.View.Show());
            Refresh();
        }
        else
        {
            _levels.UnlockLevelsViewPlayBtn();
            refs.tasksViews.ForEach(card => card.View.Hide());
            // This drops pending shows, hides and removals, so the collected cards must be removed
            // right here. A successor still waiting to appear is shown with the others at the next
            // opening.
            StopAllRoutines();
            // FindAll makes a list of its own, which lets Remove shorten tasksViews during the
            // loop.
            refs.tasksViews.FindAll(card => card.data.collected).ForEach(Remove);
        }

        if (IsOpen && _views.IsActiveAnyViewFrom(_shop.shopViews))
            Close();
    }

    private void Close() => _views.RequestHide(EnumView.TaskView);

    private void Collect(TaskViewRefs card)
    {
        // A second click during the removal delay finds collected set and pays nothing.
        var task = card.data;
        if (task is not { IsFinished: true, collected: false })
            return;

        if (_tasks.GenerateTaskData() is { } next)
        {
            // The old card and its successor share one slot until the removal, so the new one
            // starts hidden and appears after its delay.
            var successor = CreateCard(next, card.orderAtView);
            this.DelayedCall(_tasks.settings.newTaskAppearDelay, () => successor.View.Show());
        }

        task.collected = true;
        _shop.AddMoney(task.moneyReward, "task", task.type.ToString());
        this.DelayedCall(_tasks.settings.collectedTaskDisappearDelay, () => card.View.Hide());
        this.DelayedCall(RemovalDelay, () => Remove(card));
        Refresh();
        // The save that this signal asks for leaves out collected tasks, so the flag must be set
        // before it is raised.
        _tasks.CallTaskCollected(task.type);
    }

    private void Remove(TaskViewRefs card)
    {
        _tasks.tasksDatas.Remove(card.data);
        refs.tasksViews.Remove(card);
        card.Node.Destroy();
    }

    private void AskForVideo() => _ads.TryShowAd(EnumAdType.Rewarded, EnumAdPlacementType.RefreshTasks);

    private void OnWatched(bool toTheEnd)
    {
        if (!toTheEnd || _ads is not { lastAdType: EnumAdType.Rewarded, lastAdPlacement: EnumAdPlacementType.RefreshTasks })
            return;

        // Stamped before the redraw, since Regenerate ends in Refresh, which reads the cooldown
        // for the button.
        _tasks.lastTaskRefreshTicks = _time.CurrentDate.Ticks;
        _tasks.RegenerateTasks();
    }

    private void Regenerate()
    {
        foreach (var card in refs.tasksViews.Where(card => !card.data.IsFinished))
        {
            // The old task is off the list while the new one is drawn. If none comes, it goes back
            // at the end and the card keeps it.
            _tasks.tasksDatas.Remove(card.data);
            if (_tasks.GenerateTaskData() is { } next)
                card.data = next;
            else
                _tasks.tasksDatas.Add(card.data);
        }
        Refresh();
    }

    private void OnSecondsPassed(int seconds) => RefreshButton();

    private void Refresh()
    {
        if (!IsOpen)
            return;

        refs.tasksViews.ForEach(card => card.Draw(_tasks.settings.Of(card.data.type)));
        // Set before RefreshButton, which allows a refresh only while some task is unfinished.
        _tasks.hasInProgressTask = refs.tasksViews.Exists(card => !card.data.IsFinished);
        RefreshButton();
    }

    private void RefreshButton()
    {
        if (!IsOpen)
            return;

        var left = _tasks.GetTasksRefreshTime();
        // During the cooldown the button stays visible to carry the countdown; afterwards it needs
        // a video that is ready.
        var present = left > 0 || _ads.AdReady(EnumAdType.Rewarded, EnumAdPlacementType.RefreshTasks);
        var usable = present && left <= 0 && _tasks.hasInProgressTask;
        refs.refreshForAdBtn.Node.Active = present;
        refs.refreshForAdBtn.Interactable = usable;
        refs.refreshForAdBtnImage.Picture = usable ? refs.refreshForAdReadySprite : refs.refreshForAdNotReadySprite;
        refs.refreshForAdImageObj.Active = left <= 0;
        refs.refreshForAdTimeLeftText.Node.Active = left > 0;
        // Fractions are dropped: 3725.9 becomes 3725 and reads 01:02:05.
        var seconds = (long)left;
        refs.refreshForAdTimeLeftText.Text = $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";
    }
}
