/*
 * Holds the roster, the player's fighter, shared settings and view templates, and the methods that
 * change a fighter's state, level and kills. Each of these stores its values and then raises its
 * signal within the same call, so listeners see the finished change. SetAllCharacters replaces the
 * whole roster and finds the player in it, while AddCharacterToAllCharacter only appends.
 * DeadCharacterFromFalling builds on the other setters, and GetPossibleAIBasedOnWinCount joins the
 * settings, the shop and the win count to choose rivals.
 */
namespace Knockabout.Game;

/// <summary>Knows which fighters exist and which one the player steers, and announces every change to any of them.</summary>
public sealed partial class CharactersFeature : Initable
{
    public CharactersSettings settings = null!;
    public Node charactersParent = null!;
    public Joystick? joystick;
    public Node levelViewsParent = null!;
    public Node countyAndNameViewsParent = null!;

    /// <summary>Kept just ahead of the player, who faces it when there is nobody else to face.</summary>
    public Node playerFreeLookTarget = null!;

    // How rivals circle a fighter who is down.
    public float startAngleRotateAIWhenNotAction = 60;
    public float startDifferentAngleAIWhenNotAction = 15;
    public float radiusMoveAIWhenNotAction = 0.8f;
    public IntRange randomCoefficientsForAngle;
    public float minPercentForRandomRadius;
    public float maxPercentForRandomRadius;

    public CharacterLevelViewRefs levelViewTemplate = null!;
    public CharacterCountryAndNameViewRefs countryAndNameViewTemplate = null!;
    public MyButton attackBtn = null!;
    public ChangeAttackAnimationsAtRuntimeViewRefs changeAnimationsAtRuntimeView = null!;
    public PlayerSuperAttackViewRefs playerSuperAttackView = null!;
    public PlayerBallKickViewRefs ballKickView = null!;

    /// <summary>
    /// Looked up by SetAllCharacters, and null when the roster holds no fighter marked as the
    /// player.
    /// </summary>
    public CharacterRefs? player;

    /// <summary>The current roster, the player included.</summary>
    public CharacterRefs[] allCharacters = [];
    public CharacterNameAndFlagData[] namesAndCountryCodes = [];
    public List<CharacterLevelViewRefs> levelViews = [];
    public List<CharacterCountryAndNameViewRefs> countyAndNameViews = [];
    public bool aiIgnorePlayer;

    [Inject] private readonly ShopFeature _shop = null!;
    [Inject] private readonly LevelsFeature _levels = null!;

    public bool IsAttackBtnActive
    {
        get;
        set
        {
            field = value;
            OnIsAttackBtnActiveSet?.Invoke();
        }
    }

    /// <summary>The player has been revived in this fight.</summary>
    public bool PlayerRevived
    {
        get;
        set
        {
            field = value;
            // Clearing the flag is silent; only a revival is announced.
            if (value)
                OnPlayerRevivedSet?.Invoke();
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        // A copy, so that the two arrays stay separate. Until clothes are first changed, the
        // previous ones equal those worn.
        prevClothesIdsOnPlayer = [.. clothesIdsOnPlayer];
    }

    /// <summary>The only way a fighter's state changes. Any state may follow any other; callers decide.</summary>
    public void SetCharacterState(CharacterRefs character, EnumCharacterState state)
    {
        // Repeating a state is not a change. Without this check a second KnockedOut would put
        // KnockedOut into prevState, restart the timer and announce the knockout again.
        if (character.state == state)
            return;

        character.prevState = character.state;
        character.state = state;
        character.timeFromLastStateChange = 0;
        OnBeforeCharacterStateSet?.Invoke(character);
        OnCharacterStateSet?.Invoke(character);
    }

    /// <summary>Replaces the roster and destroys the fighters of the old one.</summary>
    public void SetAllCharacters(CharacterRefs[] newCharacters)
    {
        // The old fighters are destroyed before the new roster is stored, so newCharacters must
        // not contain any of them.
        foreach (var old in allCharacters)
            Dismiss(old);

        allCharacters = newCharacters;
        player = Array.Find(newCharacters, character => character.isPlayer);
        OnAllCharactersSet?.Invoke();
        OnAfterAllCharactersSet?.Invoke();
    }

    public void AddCharacterToAllCharacter(CharacterRefs newCharacter)
    {
        // Builds a new array, so a loop already running over the old one goes on undisturbed but
        // does not meet the newcomer. The player field is not looked up again.
        allCharacters = [.. allCharacters, newCharacter];
        OnAddCharacterToAllCharacter?.Invoke(newCharacter);
    }

    public void ActivateCharacter(CharacterRefs character)
    {
        character.Node.Active = true;
        OnCharacterActivated?.Invoke(character);
    }

    public void SetCharacterKillsCount(CharacterRefs character, int killsCount, CharacterRefs killedCharacter)
    {
        character.killsCount = killsCount;
        // The count is whatever the caller passes, while the list grows by one with each call, so
        // callers pass the old count plus one to keep them in step.
        character.killedCharacters.Add(killedCharacter);
        OnCharacterKillsCountSet?.Invoke(character);
    }

    public void SetCharacterLevel(CharacterRefs character, int level)
    {
        // With a maxLevel of 10, a level of 12 becomes 10 and -1 becomes 0. The signal is raised
        // even if the level ends up unchanged.
        character.level = Math.Clamp(level, 0, settings.maxLevel);
        OnCharacterLevelSet?.Invoke(character);
    }

    public void SetCharacterLevelFromBonus(CharacterRefs character, int level)
    {
        // Compared before the old level is overwritten. Going from 3 to 3 counts as raised, from 3
        // to 2 does not.
        var raised = level >= character.level;
        character.level = level;
        OnCharacterLevelSetFromBonus?.Invoke(character, raised);
    }

    public void SetLastDamagedLevelObject(CharacterRefs character, LevelObjectRefs levelObject)
    {
        character.lastDamagedLevelObject = levelObject;
        OnLastDamageLevelObjectSet?.Invoke(character);
    }

    /// <summary>Kills a fighter who has left the arena, and credits whoever sent it there.</summary>
    public void DeadCharacterFromFalling(CharacterRefs character)
    {
        // A fighter already dead can still drop out of the arena; it must not earn anyone a second
        // kill or have its death reason replaced.
        if (character.state == EnumCharacterState.Dead)
            return;

        // The kind of the damage source decides: a fighter is credited directly, a level object
        // passes the credit to whoever activated it, and any other source credits nobody.
        var killer = character.damageSource switch
        {
            EnumDamageSourceType.Character => character.lastAttackedByCharacter,
            EnumDamageSourceType.LevelObject => character.lastAttackedByLevelObject?.activatedByCharacter,
            _ => null,
        };
        if (killer.Exists())
            SetCharacterKillsCount(killer, killer.killsCount + 1, character);

        // Set before the state, because listeners to the death run inside SetCharacterState and
        // may read the reason.
        character.isFalling = true;
        character.deathReason = ECharacterDeathReason.DeathZone;
        SetCharacterState(character, EnumCharacterState.Dead);
    }

    /// <summary>The fighters who may appear as rivals at the player's number of wins.</summary>
    public List<CharacterRefs> GetPossibleAIBasedOnWinCount()
    {
        // Takes the first rule whose winCount is above the player's wins, so the rules must stand
        // in rising order. With rules at 5 and 10, 0 to 4 wins use the first and 5 to 9 the
        // second; from 10 on none matches and every rarity is allowed. The two ignore lists apply
        // in each case.
        var rarities =
            settings.ai.AICharactersSpawnRules.Find(rule => rule.winCount > _levels.WinsCount)?.availableCharacterRares;
        return
        [
            .. settings.characters.Where(character => (rarities?.Contains(character.rare) ?? true)
                && !_shop.settings.charactersIdsIgnoreAtShop.Contains(character.id)
                && !settings.ai.ignoringCharactersIDSforAI.Contains(character.id)),
        ];
    }

    /// <summary>What a fighter without a name is called.</summary>
    public static string NameOrDefault(string name) => string.IsNullOrEmpty(name) ? Terms.Translate("player_name") : name;

    public string DrawRivalName() => namesAndCountryCodes.Length > 0 ? Rng.Pick(namesAndCountryCodes).name : "";

    /// <summary>
    /// An unknown code falls back to the default country's flag, and the result is null only if
    /// that is missing too.
    /// </summary>
    public Picture? GetCountryFlag(string countyCode) =>
        settings.FindFlag(countyCode) ?? settings.FindFlag(settings.defaultCountryCode);

    /// <summary>
    /// Covers a share of the remaining distance per call: at speed 10 and a step of 0.02 seconds, a
    /// fifth. The clamp keeps a long frame from overshooting the target.
    /// </summary>
    public void MoveLevelViewForTarget(CharacterLevelViewRefs levelView, Node target, Vector3 offset, float speed) =>
        levelView.Node.Position += (target.Position + offset - levelView.Node.Position) * Maths.Clamp01(Clock.Delta * speed);

    private static void Dismiss(CharacterRefs character)
    {
        // The label's canvas group and the materials are tween targets of their own, so each is
        // ended separately, while the fighter can still lead to them.
        Tween.KillAll(character.Node);
        if (character.levelView is { } label)
            Tween.KillAll(label.canvasGroup);

        foreach (var renderer in character.allRenderers)
        {
            if (renderer.Exists())
                Tween.KillAll(renderer.Material);
        }

        character.Node.Destroy();
    }
}
