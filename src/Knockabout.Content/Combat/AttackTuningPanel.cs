/*
 * Builds the panel's canvas, grid and buttons under the game's interface node and returns the
 * component that holds references to them. The canvas is switched off, so nothing shows until
 * other code turns it on.
 */
namespace Knockabout.Content;

/// <summary>A developer's panel: one attack clip's usage grid, a column for each level.</summary>
internal static class AttackTuningPanel
{
    private const float Cell = 56;

    /// <summary>
    /// The root must already contain the interface node.
    /// </summary>
    public static ChangeAttackAnimationsAtRuntimeViewRefs Build(Node root, CharactersSettings settings)
    {
        var canvas = root.Find(GameScene.Interface)!.AddChild("Attack tuning").Add(new Canvas { Order = 900 });
        var frame = canvas.AddPlate("Frame", Theme.Frame, 680, 400).Solid();
        var actions = frame.AddRow("Actions").Band(Anchor.Bottom, 56, y: 28);
        var rows = settings.maxAttacksInARowForPortrait;

        // The toggles run down each column before moving to the next level, and levels count from
        // 0 to maxLevel inclusive, hence the + 1. With 3 rows, toggle 7 is level 2, attack 1,
        // placed at x 88 + 2 * 56 = 200 and y -136 - 56 = -192.
        return canvas.Off().Node.Add(new ChangeAttackAnimationsAtRuntimeViewRefs
        {
            toggles = [.. Enumerable.Range(0, rows * (settings.maxLevel + 1)).Select(i => frame
                .AddCheckBox($"Level {i / rows} attack {i % rows}")
                .At(Anchor.TopLeft, 88 + i / rows * Cell, -136 - i % rows * Cell))],
            copyToClipboardBtn = Action(actions, "Copy", Theme.Blue),
            pasteFromClipboardBtn = Action(actions, "Paste", Theme.Blue),
            clearCurrentClipBoardBtn = Action(actions, "Clear", Theme.Red),
            clearAllClipboardBtn = Action(actions, "Clear all", Theme.Red),
            closeBtn = frame.AddCloseButton().At(Anchor.TopRight, -12, -12),
            animationsDropdown = frame.AddDropdown("Clip", 320).Dock(Anchor.Top, 0, 30),
        });
    }

    private static Button Action(RowLayout row, string caption, PlateStyle color)
    {
        var button = row.AddButton(caption, color, 140, 56);
        button.AddFace().AddLabel("Caption", 26, caption);
        return button;
    }
}
