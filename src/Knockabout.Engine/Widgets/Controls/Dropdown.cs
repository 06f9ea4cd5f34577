namespace Knockabout.Engine;

/// <summary>One choice from a list that opens on a click.</summary>
public sealed class Dropdown : Control, IClickHandler
{
    private readonly List<string> _options = [];
    private readonly List<Node> _rows = [];
    private int _value;

    /// <summary>Raised for changes by the player and by code.</summary>
    public Signal<int> Changed { get; } = new();

    public Label Caption { get; set; } = null!;

    /// <summary>Switched on while the list is open.</summary>
    public Node List { get; set; } = null!;

    /// <summary>A switched-off button with a label inside the list; it is copied for each option.</summary>
    public Button Row { get; set; } = null!;

    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            _value = Math.Clamp(value, 0, Math.Max(0, _options.Count - 1));
            Caption.Text = _options.ElementAtOrDefault(_value) ?? "";
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    /// <summary>Its list is open.</summary>
    public bool IsOpen => List.Active;

    /// <summary>The open list's rows, in the order of the options.</summary>
    internal IReadOnlyList<Control> Rows => [.. _rows.Select(row => row.Get<Button>()!)];

    /// <summary>Closes the list without a choice.</summary>
    public void Collapse() => Close();

    public void SetOptions(IEnumerable<string> options)
    {
        _options.Clear();
        _options.AddRange(options);
        Value = _value;
    }

    void IClickHandler.OnClick(Pointer pointer)
    {
        if (!IsUsable)
            return;
        var opens = !List.Active;
        Close();
        for (var i = 0; opens && i < _options.Count; i++)
            AddRow(i);
        List.Active = opens;
    }

    private void AddRow(int index)
    {
        var row = Row.Node.Spawn(Row.Node.Parent);
        _rows.Add(row);
        row.Name = _options[index];
        row.Active = true;
        row.FindBelow<Label>(includeInactive: true)!.Text = _options[index];
        row.Get<Button>()!.Clicked.Add(() =>
        {
            Close();
            Value = index;
        });
    }

    private void Close()
    {
        List.Active = false;
        _rows.ForEach(row => row.Destroy());
        _rows.Clear();
    }
}
