namespace Knockabout.Engine;

/// <summary>A window's tabs in their order, which the shoulders and Q and E turn like pages.</summary>
public sealed class Pages : Component
{
    private int _lastClicked;

    public List<Control> Tabs { get; } = [];

    /// <summary>The tab that is open now; without it, the one clicked last.</summary>
    public Func<int>? Selected { get; set; }

    public Pages Add(params Control[] tabs)
    {
        foreach (var tab in tabs)
        {
            var index = Tabs.Count;
            Tabs.Add(tab);
            if (tab is Button button)
                button.Clicked.Add(() => _lastClicked = index);
        }
        return this;
    }

    /// <summary>The usable tab <paramref name="step"/> tabs on from the open one, or null at either end.</summary>
    internal Control? Turn(int step)
    {
        var at = Selected?.Invoke() ?? _lastClicked;
        for (var i = at + step; i >= 0 && i < Tabs.Count; i += step)
        {
            if (Tabs[i].Exists() && Tabs[i].IsUsable)
                return Tabs[i];
        }
        return null;
    }
}
