namespace Knockabout.Game;

/// <summary>One key of the on-screen keyboard.</summary>
public sealed class KeyboardKey : Component
{
    public KeyboardAction action;

    /// <summary>Clicked by the mouse or a touch.</summary>
    public Button button = null!;

    /// <summary>For a letter: what it types, as a capital where the alphabet has one.</summary>
    public string letter = "";

    /// <summary>Shows the letter, in the case that it would type now.</summary>
    public Label? caption;

    /// <summary>Switched on while the key is the one that South would press.</summary>
    public Node? ring;
}
