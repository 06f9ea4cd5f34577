/*
 * Holds the widgets of the tasks window and the list of its cards, which TasksViewLogic adds to
 * and removes from.
 */
namespace Knockabout.Game;

public sealed class TasksViewRefs : ViewRefs
{
    public TaskViewRefs taskViewTemplateLandscape = null!;
    public Node cardsHolder = null!;
    /// <summary>
    /// The distance between neighbouring slots.
    /// </summary>
    public float slotHeight;
    public Button closeBtn = null!;
    public Button refreshForAdBtn = null!;
    public Node refreshForAdImageObj = null!;
    public Label refreshForAdTimeLeftText = null!;
    public Image refreshForAdBtnImage = null!;
    public Picture refreshForAdReadySprite = null!;
    public Picture refreshForAdNotReadySprite = null!;
    public List<TaskViewRefs> tasksViews = [];
}
