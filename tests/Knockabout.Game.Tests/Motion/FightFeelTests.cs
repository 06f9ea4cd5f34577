/*
 * Measures how fights feel, by playing them in the whole game and holding the results to limits.
 * The first test times the response to a key. The others let a Ringside gather samples over
 * several fights and judge averages, shares or a median, so a single odd moment does not fail
 * them.
 */
namespace Knockabout.Game.Tests;

public class FightFeelTests
{
    [Fact]
    public void The_player_moves_within_three_frames_of_a_key_press()
    {
        using var game = new Playthrough("CharactersSettings.ai.minDistanceToTargetToAttack=0");
        game.StartFight("checkers").Wait(game.Levels.settings.startBattleDelay + 0.05f);
        var hip = game.Characters.player!.hipRagdollPart.Node;
        // Both are recorded because the model could move at once while the physical body lags
        // behind it.
        var before = (Model: game.Characters.player.model.Position, Hip: hip.Position);

        game.Do(() => Input.Feed.SetKey(Key.D, true));
        game.Wait(3 * Playthrough.FrameSeconds);

        Assert.True(game.Characters.player.model.Position.X > before.Model.X + 0.002f);
        Assert.True(hip.Position.X > before.Hip.X + 0.002f);
    }

    [Fact]
    public void Soles_keep_their_spots_and_limp_feet_stay_out_of_the_floor()
    {
        using var game = new Playthrough().ReachLobby();
        var ringside = new Ringside(game.Characters);

        for (var fight = 0; fight < 2; fight++)
        {
            game.StartFight("checkers").Bot = new Bot(game);
            game.FinishFight(eachFrame: ringside.WatchFeet);
            game.Bot = null;
        }

        Assert.InRange(ringside.Slips.Average(), 0, 0.3f);
        // Each sample becomes 1 or 0, so the average is the share of dips deeper than 0.03: at
        // most 12 in 1000.
        Assert.InRange(ringside.Dips.Average(depth => depth > 0.03f ? 1 : 0), 0, 0.012);
    }

    [Fact]
    public void Attacks_begun_in_reach_land_and_throw_their_victims_a_few_metres()
    {
        using var game = new Playthrough().ReachLobby();
        var ringside = new Ringside(game.Characters);

        for (var fight = 0; fight < 8; fight++)
            Assert.InRange(Fights.Play(game, fight % 2 == 0 ? "sky_garden" : "checkers").MaxJointGap, 0, 0.15f);

        Assert.InRange(ringside.Attacks.Average(attack => attack.Landed ? 1 : 0), 0.8, 1);
        // The middle element of the sorted throws is the median; with 9 throws it is index 4.
        Assert.InRange(ringside.Throws.Order().ElementAt(ringside.Throws.Count / 2), 2, 6);
    }
}
