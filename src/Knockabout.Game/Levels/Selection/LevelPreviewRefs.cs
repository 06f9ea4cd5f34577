namespace Knockabout.Game;

/// <summary>One card of the arena list.</summary>
public sealed class LevelPreviewRefs : Component
{
    public Image previewImage = null!;
    public Button playBtn = null!;
    public Label levelText = null!;
    public Label nameText = null!;

    /// <summary>Highlights the current and the selected arena.</summary>
    public Node? border;
    public Node newLabel = null!;

    /// <summary>Gives the holder its size, and is switched off while it is out of sight.</summary>
    public Image mainFrame = null!;

    /// <summary>The holder that the row lines up in the card's place.</summary>
    public LayoutItem? parentLayout;

    /// <summary>The arena template that the card plays.</summary>
    public LevelRefs levelRefs = null!;
}
