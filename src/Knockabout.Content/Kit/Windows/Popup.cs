namespace Knockabout.Content;

/// <summary>The parts of a titled pop-up. Its contents go into <paramref name="Body"/>.</summary>
public sealed record Popup(Panel Shade, Panel Frame, Label Title, Widget Body)
{
    /// <summary>Puts the red cross on the frame's corner.</summary>
    public Button AddClose() => Frame.AddCloseButton().At(Anchor.TopRight, -12, -12).With(new PopupCross(Shade.Node.Parent!));

    /// <summary>The same cross for a window that the back button closes. It leaves Escape to that button.</summary>
    public Button AddBackCross() => AddClose().OnKey(Key.None).With(new BackCross());
}
