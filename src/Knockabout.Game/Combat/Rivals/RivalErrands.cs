/*
 * Gives a new bonus tile to a few idle rivals without one, and drops bonuses that can no longer be
 * taken.
 */
namespace Knockabout.Game;

/// <summary>Sends rivals after bonus tiles.</summary>
public sealed class RivalErrands(CharactersFeature characters)
{
    private const int MostTakers = 3;

    public static void ClearGoals(CharacterRefs bot)
    {
        bot.ballToKick = null;
        if (bot.wantedBonus is { CanBeTaken: false })
            bot.wantedBonus = null;
    }

    public void TryWantTileBonus(TileBonusRef tile)
    {
        var free = Array.FindAll(
            characters.allCharacters, bot => bot is { isPlayer: false, IsIdle: true, IsHeldBack: false, wantedBonus: null });
        if (free.Length == 0)
            return;

        // The same rival can be drawn twice, so three draws may send only one.
        for (var draws = Rng.Range(1, MostTakers + 1); draws > 0; draws--)
            free.RandomElement().wantedBonus = tile;
    }
}
