namespace Knockabout.Game;

/// <summary>Marks the outfit section of the offers window.</summary>
public sealed class OutfitOffersViewRefs : Component;
