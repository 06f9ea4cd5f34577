namespace Knockabout.Game;

/// <summary>How a helm sits on a head, and its two models.</summary>
public sealed class HelmRefs
{
    public bool isFullHead;
    public bool hideHead;

    /// <summary>The labels over the wearer move higher.</summary>
    public bool isTall;
    public Node? whole;

    /// <summary>Its children are the pieces that fall when the helm breaks.</summary>
    public Node? broken;
    public bool disableDecalOnEquip;
    public MeshView? decalRenderer;
    public bool isBroken;
}
