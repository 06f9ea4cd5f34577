/*
 * Builds the scene shared by the view and pop-up tests. The constructor starts the game, replaces
 * the priority table, adds one dynamic view for each of its keys, and only then hooks the events.
 * Derived constructors and tests run after that and steer the outcome through Tables and Refused.
 */
namespace Knockabout.Game.Tests;

/// <summary>Three plain views of one panel each, in rising priority, and a note of what was announced.</summary>
public abstract class ViewStage : CoreStage
{
    protected const EnumView Low = (EnumView)101;
    protected const EnumView Middle = (EnumView)102;
    protected const EnumView High = (EnumView)103;

    protected ViewStage()
    {
        Start();
        Tables.priority = new() { [Low] = 1, [Middle] = 2, [High] = 3 };
        OpenScene(root =>
        {
            root.Mount(new PopUpShowerFeature { _showOneByOne = true, _cachePopups = true }, new());
            foreach (var key in Tables.priority.Keys)
                root.AddDynamicView(key, view => view.AddPanel("Panel"), TypeShowView.TopMost);
        });
        Views.OnChangeVisibleView.Add((view, visible) => Announced.Add((view, visible)));
        // Refused is looked up each time the condition is asked, so a test can change it between
        // frames.
        Views.OnGetConditionOpenView.Add((view, conditions) => conditions.Add(() => !Refused.Contains(view)));
    }

    protected static ViewLocalConfig Tables => Get<ConfigGetterFeature>().LocalConfig;
    protected List<(EnumView, bool)> Announced { get; } = [];
    protected HashSet<EnumView> Refused { get; } = [];

    protected static Panel PanelOf(EnumView view) => Views.GetViewComponent(view)!.ListViews[0];
}
