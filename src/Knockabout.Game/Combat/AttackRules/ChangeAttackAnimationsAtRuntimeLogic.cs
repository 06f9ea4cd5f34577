/*
 * Lets a developer switch, clip by clip, which attack and level combinations of the default rule
 * may use it. Start hooks up the panel, hides it and applies the text from the settings, so that
 * text overrides the grids already held there. Toggle and clear handlers change those grids in
 * place and then go through Edited, which redraws the panel and stores the whole set as text.
 * AttackClipChoice reads the same kind of grid when it draws, so an edit counts from the next
 * attack.
 */
namespace Knockabout.Game;

/// <summary>
/// Applies the authored usage text at start, and runs the developer's panel that edits the grids in a running game.
/// </summary>
public sealed class ChangeAttackAnimationsAtRuntimeLogic(
    CharactersFeature characters, IPreferences preferences, IClipboard clipboard)
    : Logic, IStart, IDisposable
{
    private const string PreferenceKey = "Attack animations";

    private ChangeAttackAnimationsAtRuntimeViewRefs View => characters.changeAnimationsAtRuntimeView;

    private List<AttackClipSettings> Clips =>
        characters.settings.animationClipsConfig.GetRule(TypeAnimationAttackRules.Default)!.clips;

    /// <summary>
    /// Indexed as attack first, level second. This is the live array and not a copy, so a write
    /// through it changes the settings.
    /// </summary>
    private bool[,] ShownGrid => Clips[View.animationsDropdown.Value].usage;

    /// <summary>
    /// The number of toggles in one level of the panel, and so the divisor that turns a toggle's
    /// position into grid indices. It must not exceed the grid's first dimension.
    /// </summary>
    private int Rows => characters.settings.maxAttacksInARowForPortrait;

    public static void ShowView()
    {
        if (ContainerAccess.TryResolve(out ChangeAttackAnimationsAtRuntimeLogic? instance))
            instance.View.Node.Active = true;
    }

    public void Start()
    {
        Listen(View.closeBtn.Clicked, HideView);
        Listen(View.animationsDropdown.Changed, DropdownSelected);
        Listen(View.copyToClipboardBtn.Clicked, CopyToClipboard);
        Listen(View.pasteFromClipboardBtn.Clicked, () => PasteFromClipboard(null));
        Listen(View.clearAllClipboardBtn.Clicked, ClearAllClipboard);
        Listen(View.clearCurrentClipBoardBtn.Clicked, ClearCurrentSelectedClipboard);
        foreach (var (id, toggle) in View.toggles.Index())
            Listen(toggle.Changed, isOn => ToggleClicked(id, isOn));

        HideView();
        // The options go in before the text is applied, because applying it redraws the toggles
        // for the clip the dropdown points at.
        View.animationsDropdown.SetOptions(Clips.Select(each => each.clip.Name));
        ReadClipsJSON(characters.settings.attackClipsSettings);
    }

    public void Dispose()
    {
        foreach (var toggle in View.toggles)
            toggle.ClearListeners();
        // The panel is usually hidden, so inactive buttons have to be searched too.
        foreach (var button in View.Node.FindAllBelow<Button>(includeInactive: true))
            button.ClearListeners();
    }

    public void HideView() => View.Node.Active = false;

    public string ToJson() => UsageText.Write(Clips);

    /// <summary>
    /// Empty text is logged and leaves the grids as they are. Unreadable text is logged by
    /// TryApply, and neither case redraws the panel.
    /// </summary>
    public void ReadClipsJSON(string? json)
    {
        if (string.IsNullOrEmpty(json))
        {
            Log.Error("Characters Settings clip settings JSON empty");
        }
        else if (UsageText.TryApply(json, Clips))
        {
            DrawToggles();
            Log.Info($"Pasted from clipboard: {json}");
        }
    }

    public void CopyToClipboard()
    {
        var text = ToJson();
        Log.Info($"Copied to clipboard: {text}");
        clipboard.Text = text;
    }

    public void PasteFromClipboard(string? json)
    {
        if (string.IsNullOrEmpty(clipboard.Text))
            Log.Error("Clipboard is empty!");
        else
            ReadClipsJSON(string.IsNullOrEmpty(json) ? clipboard.Text : json);
    }

    private void DropdownSelected(int animationId) => DrawToggles();

    // The panel is laid out level by level.
    private void DrawToggles()
    {
        // The remainder is the attack and the quotient the level: with 3 rows, toggle 7 shows
        // attack 1 at level 2. The toggles are set silently because a change event here would lead
        // through ToggleClicked back into this method.
        foreach (var (id, toggle) in View.toggles.Index())
            toggle.SetSilently(ShownGrid[id % Rows, id / Rows]);
    }

    private void ToggleClicked(int toggleId, bool isOn)
    {
        ShownGrid[toggleId % Rows, toggleId / Rows] = isOn;
        Edited();
    }

    private void ClearCurrentSelectedClipboard()
    {
        Array.Clear(ShownGrid);
        Edited();
    }

    private void ClearAllClipboard()
    {
        foreach (var attack in Clips)
            Array.Clear(attack.usage);
        Edited();
    }

    private void Edited()
    {
        DrawToggles();
        preferences.Write(PreferenceKey, ToJson());
    }
}
