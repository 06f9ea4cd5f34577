namespace Knockabout.Game;

/// <summary>Opens the address of the link that was clicked in a label.</summary>
public sealed class ClickableText : Component, IClickHandler
{
    public Label textMeshPro = null!;
    public List<LinkData> linkDatas = [];

    void IClickHandler.OnClick(Pointer pointer)
    {
        var clicked = textMeshPro.LinkAt(pointer.Position);
        if (clicked >= 0 && linkDatas.Find(data => data.ID == clicked) is { } data)
            ContainerAccess.Resolve<ILinkOpener>()?.Open(data.link);
    }
}
