namespace Knockabout.Game;

/// <summary>Catches the pointer over its widget.</summary>
public sealed class SpriteTapCatcher : TapCatcher, IPointerHandler
{
    public bool showLog;
    public bool visible;

    public bool Active
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    /// <summary>Setting it makes the graphic half seen or all but unseen; either way it catches.</summary>
    public bool Visible
    {
        get => visible;
        set => Node.Get<Graphic>()?.Alpha = value ? 0.5f : 0.01f;
    }

    protected override bool IsAt(Vector2 pointer) => WidgetSystem.Current.WidgetAt(pointer)?.Node == Node;

    protected override void Trace(string happening)
    {
        if (showLog)
            Log.Info($"{happening} {Node.Name}");
    }
}
