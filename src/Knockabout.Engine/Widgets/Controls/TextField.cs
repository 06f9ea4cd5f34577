using System.Globalization;

namespace Knockabout.Engine;

/// <summary>One line that the player types. While it is being edited, keys do nothing else.</summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 0.5f;

    private string _text = "";
    private string _before = "";
    private float _idleTime;

    public TextField() => Feedback = 0.3f;

    /// <summary>Raised for changes by the player and by code.</summary>
    public Signal<string> Changed { get; } = new();

    /// <summary>Raised by Enter, Escape (which restores the old text), a press elsewhere and switching the field off.</summary>
    public Signal<string> EditEnded { get; } = new();

    /// <summary>The editing was ended with Enter.</summary>
    public Signal<string> Submitted { get; } = new();

    public Label Label { get; set; } = null!;

    /// <summary>Switched on while the field is empty and idle.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>A child of the label that blinks at the end of the text.</summary>
    public Widget? Caret { get; set; }

    public int MaxLength { get; set; } = 64;

    public bool IsEditing { get; private set; }

    public string Text
    {
        get => _text;
        set
        {
            if (_text == value)
                return;
            SetSilently(value);
            Changed?.Invoke(_text);
        }
    }

    public void SetSilently(string text)
    {
        Label.Text = _text = text ?? "";
        _idleTime = 0;
    }

    public void BeginEdit()
    {
        if (IsEditing)
            return;
        WidgetSystem.Current.Editing?.EndEdit();
        WidgetSystem.Current.Editing = this;
        (IsEditing, _before, _idleTime) = (true, _text, 0);
    }

    public void EndEdit()
    {
        if (!IsEditing)
            return;
        IsEditing = false;
        WidgetSystem.Current.Editing = null;
        EditEnded?.Invoke(_text);
    }

    protected override void OnPressed(Pointer pointer) => BeginEdit();

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEdit();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        _idleTime += Clock.UnscaledDelta;
        Placeholder?.Active = _text == "" && !IsEditing;
        Caret?.Node.Active = IsEditing && _idleTime % (2 * BlinkSeconds) < BlinkSeconds;
        if (!IsEditing || Caret == null)
            return;
        var text = Label.TextBounds;
        var endsOnTheLeft = Label.Layout.Runs is [{ RightToLeft: true }, ..];
        Caret.Offset = new Vector2(endsOnTheLeft ? text.Min.X - 4 : text.Max.X + 4, text.Center.Y) - Label.Widget.Bounds.Center;
    }

    /// <summary>Takes typed characters, among them backspace, line feed and escape.</summary>
    public void Type(string typed)
    {
        foreach (var rune in typed.EnumerateRunes())
        {
            if (!IsEditing)
                return;
            Text = rune.Value switch
            {
                '\b' when _text != "" => _text[..StringInfo.ParseCombiningCharacters(_text)[^1]],
                '\e' => _before,
                >= ' ' when _text.Length + rune.Utf16SequenceLength <= MaxLength => _text + rune,
                _ => _text,
            };
            if (rune.Value is '\n' or '\e')
                EndEdit();
            if (rune.Value == '\n')
                Submitted?.Invoke(_text);
        }
    }
}
