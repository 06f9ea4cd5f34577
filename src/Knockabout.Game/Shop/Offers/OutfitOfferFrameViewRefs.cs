namespace Knockabout.Game;

/// <summary>Marks one outfit in the offers window.</summary>
public sealed class OutfitOfferFrameViewRefs : Component;
