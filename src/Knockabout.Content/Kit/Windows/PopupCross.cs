namespace Knockabout.Content;

/// <summary>Marks the cross of a pop-up, so that the back arrow can tell when the player already has a way out.</summary>
internal sealed class PopupCross : Component
{
    public static bool AnyShown => Shown.Count > 0;

    private static HashSet<PopupCross> Shown => World.Current.Local<HashSet<PopupCross>>();

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);
}
