/*
 * Two flags on ShopFeature decide which markers are seen: one for clothes, one for characters.
 * They are read on enabling and again at each notification event.
 */
namespace Knockabout.Game;

/// <summary>Pulses the markers of the shops that have news.</summary>
public sealed class ShopNotificationsView : Component
{
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.5f;

    public List<Node> clothNotificationIcon = [];
    public List<Node> skinNotificationIcon = [];

    [Inject] private readonly ShopFeature _shop = null!;

    protected override void OnEnable()
    {
        Listen(_shop.OnUpdateNotifications, UpdateMarkers);
        UpdateMarkers();
    }

    private static void Switch(List<Node> markers, bool on)
    {
        foreach (var marker in markers.Where(marker => marker.Exists()))
        {
            // The old pulse is stopped first; otherwise it would go on changing the scale set
            // below, and repeated updates would pile up loops.
            marker.KillTweens();
            // A marker without news is shrunk to nothing, not deactivated. One with news starts at
            // 1 and swings to 1.1 and back.
            marker.LocalScale = on ? Vector3.One : Vector3.Zero;
            if (on)
                marker.TweenScale(PulseScale, PulseSeconds).Loop(mode: LoopMode.BackAndForth);
        }
    }

    private void UpdateMarkers()
    {
        Switch(clothNotificationIcon, _shop.shopWithClothesHasNewOpenedClothes);
        Switch(skinNotificationIcon, _shop.canBuyNewCharacterInShopWithCharacters);
    }
}
