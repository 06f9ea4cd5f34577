/*
 * Builds the whole widget tree of the gamepad's keyboard once and hands it to an OnScreenKeyboard
 * component, which receives the box to show, the text label and three pages. MountOnScreenKeyboard
 * lays out the board, then calls Page for each alphabet. Page makes its keys through Letter and
 * Key, which both get their row from RowOf and their button from Cap. Each key exists both as a
 * node in a row and as an entry in refs.rows, so the order of creation fixes both what is seen and
 * how the lists are indexed. Pages and rings start switched off.
 */
namespace Knockabout.Content;

/// <summary>
/// The keyboard that a gamepad types with: a board over the foot of the screen with what the field holds, the pad's
/// buttons for typing, deleting and confirming, the digits, an alphabet's letters and a row of space, delete and done.
/// The keys keep their order in every language, as a keyboard's do.
/// </summary>
public static class OnScreenKeyboardWindow
{
    /// <summary>
    /// Above the views' canvases, which go up to 30, and under the loading screen at 2000.
    /// </summary>
    private const int Order = 1200;
    /// <summary>
    /// The longest row, Arabic's first, has 12 letters: 12 * 62 + 11 * 8 = 832, which fits the 860
    /// that a page has between its margins on the 900 board. Check that sum before widening a key
    /// or lengthening a row.
    /// </summary>
    private const float KeyWidth = 62;
    private const float KeyHeight = 56;
    private const float Gap = 8;

    private const string Digits = "1234567890";

    /// <summary>
    /// Each char becomes a key of its own, so a row can hold only letters that are a single char.
    /// </summary>
    private static readonly string[] Latin = ["QWERTYUIOP", "ASDFGHJKL", "ZXCVBNM"];

    // The rows of the keyboards that Arabic and Hebrew are typed on, so that a hand that knows them finds its letters.
    private static readonly string[] Arabic = ["ضصثقفغعهخحجد", "شسيبلاتنمكط", "ذئءؤرىةوزظأ"];
    private static readonly string[] Hebrew = ["קראטוןםפ", "שדגכעיחלךף", "זסבהנמצתץ"];

    /// <summary>
    /// The fill is fully transparent, so the key stays visible inside the border.
    /// </summary>
    private static readonly PlateStyle Ring = new(Color.Hex(0xffffff, 0)) { Radius = 14, Border = Theme.Gold.Top, BorderWidth = 5 };

    public static void MountOnScreenKeyboard(this Node scene)
    {
        var overlay = scene.AddOverlay("Keyboard", Order);
        // The keys are walked by a ring of the keyboard's own, not by the windows' focus.
        var shown = overlay.AddBox("Shown").Stretch();
        shown.AddImage("Shade", Theme.Shade).Solid();
        var board = shown.AddPlate("Board", Theme.Frame, 900, 520).Dock(Anchor.Bottom, 0, 12).Solid()
            .With(new KeepsEditing()).With(new PointerOnly());
        var well = board.AddPlate("Text", Theme.Pill, 560, 60).Dock(Anchor.Top, 0, 16);
        var text = well.AddLabel("Text", 34).Stretch(new Insets(20, 2));
        // What the player types is shown literally; markup in it must not be read as formatting.
        text.Rich = false;
        Hints(board.AddRow("Hints", spacing: 28).Band(Anchor.Top, 40, y: 88));
        // The component sits on the overlay's node, outside the box it is given as its board, so
        // switching that box off leaves the component running.
        overlay.Node.Add(new OnScreenKeyboard
        {
            board = shown.Node,
            text = text,
            pages =
            [
                Page(board, "Latin", null, "ABC", Latin, capitals: true),
                Page(board, "Arabic", "Arabic", "أبج", Arabic, capitals: false),
                Page(board, "Hebrew", "Hebrew", "אבג", Hebrew, capitals: false),
            ],
        });
    }

    private static void Hints(RowLayout row)
    {
        Hint(row, PadButton.South, "keyboard_type");
        Hint(row, PadButton.East, "keyboard_delete");
        Hint(row, PadButton.Start, "keyboard_done");
    }

    /// <summary>
    /// The term serves both as the row's name and as the key of its text. Width 0 with Hug lets the
    /// hint grow with its words.
    /// </summary>
    private static void Hint(RowLayout row, PadButton button, string term)
    {
        var hint = row.AddRow(term, spacing: 8).Sized(0, 40).Hug();
        Prompt(hint, button);
        hint.AddTerm(term, 26).Sized(0, 40).Hug();
    }

    /// <summary>A disc with the pad's own name for the button.</summary>
    private static void Prompt(Component parent, PadButton button)
    {
        var disc = parent.AddPlate($"Prompt {button}", Theme.Track with { Border = Color.White, BorderWidth = 2 }, 36, 36);
        var label = disc.AddLabel("Button", 22).Stretch(2);
        label.Node.Add(new KeyboardPrompt { button = button, label = label });
    }

    /// <summary>
    /// Fills refs.rows from top to bottom: digits at 0, three rows of letters at 1 to 3, actions at
    /// 4.
    /// </summary>
    private static KeyboardPage Page(Image board, string name, string? language, string title, string[] letters, bool capitals)
    {
        // The overlay is a mirrored window; this exempts the keys, so that a right-to-left
        // language does not reverse them.
        var page = board.AddColumn(name, spacing: Gap).Stretch(20, 140, 20, 18).KeptLeftToRight();
        var refs = page.Node.Add(new KeyboardPage { language = language, title = title, hasCapitals = capitals });
        // The spread runs the lazy Select once, here. Enumerating such a query a second time would
        // create a second set of keys.
        refs.rows.Add([.. Digits.Select(digit => Letter(page, digit.ToString(), "Digits"))]);
        foreach (var (index, line) in letters.Index())
            refs.rows.Add([.. line.Select(letter => Letter(page, letter.ToString(), $"Row {index + 1}"))]);
        refs.rows.Add(
        [
            Key(page, "Shift", KeyboardAction.Shift, 96, "Aa"),
            Key(page, "Alphabet", KeyboardAction.Alphabet, 96, title),
            Key(page, "Space", KeyboardAction.Space, 268, term: "tutorial_space"),
            Key(page, "Delete", KeyboardAction.Delete, 150, icon: new Glyph("arrow-left"), prompt: PadButton.East),
            Key(page, "Done", KeyboardAction.Confirm, 170, term: "keyboard_done", prompt: PadButton.Start, style: Theme.Green),
        ]);
        // Shift is only switched off, not removed, so the alphabet key stays at index 1 of the
        // last row on every page.
        if (!capitals)
            refs.rows[^1][0].Node.Active = false;
        page.Node.Active = false;
        return refs;
    }

    private static KeyboardKey Letter(ColumnLayout page, string letter, string row)
    {
        var line = RowOf(page, row);
        var key = Cap(line, $"Key {letter}", KeyWidth, Theme.KeyCap);
        var caption = key.AddLabel("Letter", 32, letter).Stretch(4, 2, 4, 2).Tinted(Theme.Ink);
        caption.Edge = TextEdge.None;
        return key.Node.Add(new KeyboardKey
        {
            action = KeyboardAction.Letter,
            button = key,
            letter = letter,
            caption = caption,
            ring = Ringed(key),
        });
    }

    private static KeyboardKey Key(ColumnLayout page, string name, KeyboardAction action, float width, string? text = null,
        string? term = null, Picture? icon = null, PadButton? prompt = null, PlateStyle? style = null)
    {
        var line = RowOf(page, "Actions");
        var key = Cap(line, name, width, style ?? Theme.Blue);
        var face = key.AddRow("Face", spacing: 8).Stretch(8, 2, 8, 2);
        if (prompt is { } button)
            Prompt(face, button);
        if (icon != null)
            face.AddIcon(icon, 28);
        // A term wins over plain text; a key with neither, such as Delete, has no caption.
        Label? caption = null;
        if (term != null)
            caption = face.AddTerm(term, 26).Sized(0, KeyHeight - 8).Hug();
        else if (text != null)
            caption = face.AddLabel("Caption", 26, text).Sized(0, KeyHeight - 8).Hug();
        // Only the alphabet key passes its caption on; for the others the component gets null,
        // even where a caption is drawn.
        return key.Node.Add(new KeyboardKey
        {
            action = action,
            button = key,
            caption = action == KeyboardAction.Alphabet ? caption : null,
            ring = Ringed(key),
        });
    }

    private static Button Cap(RowLayout line, string name, float width, PlateStyle style) =>
        line.AddButton(name, style with { Radius = 12 }, width, KeyHeight);

    /// <summary>
    /// Reaches 6 beyond the key on each side, less than the gap of 8, so it stops short of the
    /// neighbouring key.
    /// </summary>
    private static Node Ringed(Button key) => key.AddImage("Ring", Ring).Stretch(-6).Off().Node;

    /// <summary>
    /// Rows are known by name: the first key that asks creates the row and later ones join it. Rows
    /// therefore stack in the order they are first asked for, and two rows of one name would merge.
    /// </summary>
    private static RowLayout RowOf(ColumnLayout page, string name) =>
        page.Node.Find(name)?.Get<RowLayout>() ?? page.AddRow(name, spacing: Gap).Sized(0, KeyHeight);
}
