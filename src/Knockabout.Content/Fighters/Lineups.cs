/*
 * Configures the strategy assets that decide which fighters an arena gets and what they wear. Each
 * property is initialised once, when the class is first used, and afterwards returns that same
 * instance, so a change made to one reaches every arena that refers to it. The sports pair a
 * uniform with team gear or team colours, while the first two strategies keep their defaults.
 */
namespace Knockabout.Content;

/// <summary>The ways to choose fighters, for an arena's <see cref="LevelRefs.charactersSelectionStrategy"/>.</summary>
public static class Lineups
{
    public static CharacterSelectionStrategyAsset FreeForAll { get; } = new DeathMatchLevelCharacterStrategyAsset();

    public static CharacterSelectionStrategyAsset Teams { get; } = new TeamfightLevelCharacterStrategyAsset();

    /// <summary>
    /// Each colour has its own cloth ids, which must stay distinct from those of the other sports'
    /// gear.
    /// </summary>
    public static CharacterSelectionStrategyAsset Boxing { get; } = new BoxingLevelCharacterStrategyAsset
    {
        redBoxBody = Uniforms.RedBoxer,
        blueBoxBody = Uniforms.BlueBoxer,
        redBoxGloves = ClothTemplate.Gloves("box_gloves_red", Garments.Mitt(Dye.Red, Dye.White)),
        blueBoxGloves = ClothTemplate.Gloves("box_gloves_blue", Garments.Mitt(Dye.Blue, Dye.White)),
        redBoxHelm = Headguard("box_helm_red", Dye.Red, Dye.Red),
        blueBoxHelm = Headguard("box_helm_blue", Dye.Blue, Dye.Blue),
    };

    public static CharacterSelectionStrategyAsset Taekwondo { get; } = new TaekwondoLevelCharacterStrategyAsset
    {
        redTaekwondoBody = Uniforms.RedKicker,
        blueTaekwondoBody = Uniforms.BlueKicker,
        redTaekwondoHelm = Headguard("taekwondo_helm_red", Dye.Red, Dye.White),
        blueTaekwondoHelm = Headguard("taekwondo_helm_blue", Dye.Blue, Dye.White),
    };

    /// <summary>
    /// The from-colours read the constants in Uniforms instead of repeating their values, so they
    /// follow a change made there. Second stands for the trim and third for the shorts, for both
    /// bodies and both teams.
    /// </summary>
    public static CharacterSelectionStrategyAsset Tennis { get; } = new TennisLevelCharacterStrategyAsset
    {
        maleTennisBody = Uniforms.TennisBoy,
        femaleTennisBody = Uniforms.TennisGirl,
        maleSecondFromColor = Color.Hex(Uniforms.TennisTrim),
        femaleSecondFromColor = Color.Hex(Uniforms.TennisTrim),
        maleThirdFromColor = Color.Hex(Uniforms.TennisShorts),
        femaleThirdFromColor = Color.Hex(Uniforms.TennisShorts),
        playerTeamSecondColor = Color.Hex(Dye.Sky),
        playerTeamThirdColor = Color.Hex(Dye.Blue),
        enemyTeamSecondColor = Color.Hex(Dye.Orange),
        enemyTeamThirdColor = Color.Hex(Dye.Red),
    };

    /// <summary>
    /// Shared by boxing and taekwondo, so their helms differ only in id and paints.
    /// </summary>
    private static ClothRefs Headguard(string id, Paint shell, Paint padding) =>
        ClothTemplate.Helm(id, Helms.Headguard(shell, padding)).WithFlag();
}
