namespace Knockabout.Game;

/// <summary>
/// Types into the text field being edited while the hand is on a gamepad: the D-pad or the stick walks the keys, South
/// types the key in the ring, East deletes, Start confirms, and the shoulders turn to the other alphabet where the
/// game's language has one. It comes up when a pad is used while a field is edited, and goes when the editing ends; a
/// physical keyboard types into the field all the while.
/// </summary>
public sealed class OnScreenKeyboard : Component
{
    /// <summary>The board and the shade behind it.</summary>
    public Node board = null!;

    /// <summary>What the field holds, shown on the board, as the shade dims the field itself.</summary>
    public Label text = null!;

    /// <summary>The alphabets, each with a node of its own; those of another language than the game's are never shown.</summary>
    public List<KeyboardPage> pages = [];

    private const float DeleteInterval = 0.06f;

    private readonly List<KeyboardPage> _shown = [];
    private TextField? _field;
    private KeyboardPage? _page;
    private int _row, _column;
    private bool _shifted;
    private float _nextDelete;

    public bool IsOpen => _field != null;

    public KeyboardPage? Page => _page;

    public KeyboardKey? Current => _page == null ? null : Row(_row)[_column];

    protected override void OnStart() => board.Active = false;

    protected override void OnEnable()
    {
        foreach (var key in pages.SelectMany(page => page.rows).SelectMany(row => row))
            Listen(key.button.Clicked, () => Tap(key));
    }

    // A touch screen's or a mouse's press on a key types it, and the ring follows the finger.
    private void Tap(KeyboardKey key)
    {
        if (_field == null || _page == null)
            return;
        foreach (var (index, row) in _page.rows.Index())
        {
            if (Row(index).IndexOf(key) is >= 0 and var column)
                (_row, _column) = (index, column);
        }
        Press(key.action, key.letter);
        Show();
    }

    protected override void OnUpdate()
    {
        var editing = WidgetSystem.Current.Editing;
        if (_field == null)
        {
            if (editing != null && Input.LastDevice == InputDevice.Pad)
                Open(editing);
            return;
        }
        if (editing != _field)
        {
            Close();
            return;
        }

        if (Input.WasPressed(PadButton.Start))
            Press(KeyboardAction.Confirm, "");
        else if (Deletes())
            Press(KeyboardAction.Delete, "");
        else if (Input.WasPressed(PadButton.South) && Current is { } key)
            Press(key.action, key.letter);
        else if (Nav.Page != 0)
            Turn(Nav.Page);
        else if (Nav.Direction != NavDirection.None)
            Move(Nav.Direction);
        Show();
    }

    // East held deletes on, as a held backspace does.
    private bool Deletes()
    {
        if (Input.WasPressed(PadButton.East))
        {
            _nextDelete = Clock.UnscaledTime + Nav.RepeatDelay;
            return true;
        }
        if (!Input.IsHeld(PadButton.East) || Clock.UnscaledTime < _nextDelete)
            return false;
        _nextDelete = Clock.UnscaledTime + DeleteInterval;
        return true;
    }

    private void Open(TextField field)
    {
        _field = field;
        _shown.Clear();
        _shown.AddRange(pages.Where(page => page.language == Terms.Language));
        _shown.AddRange(pages.Where(page => page.language == null));
        _shifted = false;
        board.Active = true;
        Turn(0);
    }

    private void Close()
    {
        _field = null;
        _page = null;
        board.Active = false;
    }

    private void Turn(int by)
    {
        var at = _page == null ? 0 : (_shown.IndexOf(_page) + by + _shown.Count) % _shown.Count;
        _page = _shown[at];
        foreach (var page in pages)
            page.Node.Active = page == _page;
        // Only a language with an alphabet of its own has another to turn to.
        foreach (var key in _page.rows.SelectMany(row => row).Where(key => key.action == KeyboardAction.Alphabet))
        {
            key.Node.Active = _shown.Count > 1;
            key.caption?.Text = _shown[(at + 1) % _shown.Count].title;
        }
        // The first letter, under the digits.
        (_row, _column) = (Math.Min(1, _page.rows.Count - 1), 0);
        Show();
    }

    private void Press(KeyboardAction action, string letter)
    {
        var field = _field!;
        switch (action)
        {
            case KeyboardAction.Letter:
                field.Type(Capitals ? letter : letter.ToLowerInvariant());
                _shifted = false;
                break;
            case KeyboardAction.Space:
                field.Type(" ");
                break;
            case KeyboardAction.Delete:
                field.Type("\b");
                break;
            case KeyboardAction.Confirm:
                field.Type("\n");
                Close();
                return;
            case KeyboardAction.Shift:
                _shifted = !_shifted;
                break;
            case KeyboardAction.Alphabet:
                Turn(1);
                break;
        }
    }

    // A name starts with a capital, and so does each word of it, unless Shift says otherwise for the next letter.
    private bool Capitals => _page is { hasCapitals: true } && (_shifted ^ (_field!.Text == "" || _field.Text.EndsWith(' ')));

    /// <summary>Left and right go round the row; up and down go to the key of the next row nearest below or above.</summary>
    private void Move(NavDirection step)
    {
        if (step is NavDirection.Left or NavDirection.Right)
        {
            var count = Row(_row).Count;
            _column = (_column + (step == NavDirection.Right ? 1 : -1) + count) % count;
            return;
        }

        var x = Widget.Of(Current!.Node).ScreenBounds.Center.X;
        var rows = _page!.rows.Count;
        _row = (_row + (step == NavDirection.Down ? 1 : -1) + rows) % rows;
        _column = Row(_row).Index().MinBy(key => MathF.Abs(Widget.Of(key.Item.Node).ScreenBounds.Center.X - x)).Index;
    }

    /// <summary>The keys of a row that are shown.</summary>
    private List<KeyboardKey> Row(int index) => [.. _page!.rows[index].Where(key => key.Node.Active)];

    private void Show()
    {
        if (_page == null)
            return;
        text.Text = _field!.Text;
        var (capitals, current) = (Capitals, Current);
        foreach (var row in _page.rows)
        {
            foreach (var key in row)
            {
                key.ring?.Active = key == current;
                if (key is { action: KeyboardAction.Letter, caption: { } caption })
                    caption.Text = capitals ? key.letter : key.letter.ToLowerInvariant();
            }
        }
    }
}
