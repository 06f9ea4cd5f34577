namespace Knockabout.Game;

/// <summary>The whole record of one fighter. It holds data only; the logic classes fill it.</summary>
public sealed class CharacterRefs : Component
{
    // Identity, from the template. A head swap takes the id, the gender and the portrait from the new head's owner.
    public string id = "";
    public EObjectRare rare;
    public bool isGirl;
    public int cost;
    public Picture? sprite;
    public BonusData[] bonusesOfCharacter = [];

    // Where clothes and effects go, and what a helm hides.
    public List<Node> toDisableWithHelm = [];
    public List<Node> toAdditionalDisableWithFullHeadHelm = [];
    public Node helmPoint = null!;
    public Node? helmFullHeadPoint;
    public Vector3 helmOffset;
    public Node leftGlovePoint = null!;
    public Node rightGlovePoint = null!;
    public Node leftLegPoint = null!;
    public Node rightLegPoint = null!;

    public WeaponRefs? weapon;
    public EHeroPathLeagueType leagueType;
    public int leagueDivision;

    /// <summary>None on arenas that switch the ground check off.</summary>
    public GroundChecker? groundChecker;
    public Node ragdoll = null!;

    /// <summary>Carries the main body, the animator and the blender; its first child is <see cref="ragdoll"/>.</summary>
    public Node model = null!;

    /// <summary>Written only by <see cref="CharactersFeature.SetCharacterState"/>.</summary>
    public EnumCharacterState state;
    public EnumCharacterState prevState;
    public float timeFromLastStateChange;

    public bool isPlayer;

    /// <summary>Fell into a death zone or out of the arena.</summary>
    public bool isFalling;

    /// <summary>A fan, spectator or referee: dies at the first hit, is nobody's rival and takes no place.</summary>
    public bool dummy;

    /// <summary>A dummy for as long as it is a billiard ball.</summary>
    public bool tempDummy;
    public bool nonDamageable;
    public float nonDamageableTime;

    public Node? lookAtTarget;
    public Vector3 movementDirection;

    public List<BonusData> totalBonuses = [];
    public CharacterRefs? lastAttackedByCharacter;
    public bool canAttackAfterSpawn;
    public float attackClipDuration;

    public string name = "";
    public string countryCode = "";
    public Picture? countryFlag;

    // Progress in this fight.
    public int fatalityHitCount;
    public bool deadByFatality;
    public int hitsCount;
    public int hitsPerAttackCount;
    public int damageCount;
    public int killsCount;
    public List<CharacterRefs> killedCharacters = [];
    public bool isLyingOnBack;
    public float groundedTime;
    public int level;
    public float experience;
    public int attacksInARow;
    public int attackId;

    public bool inTeam;
    public int teamId;

    /// <summary>Joins the side of whoever knocks it out.</summary>
    public bool teamAfterHit;

    // Switches that the rivals' AI obeys.
    public bool dontMoveAndAttack;
    public bool dontMoveAndAttackTillHit;
    public bool peaceMode;
    public bool blockMovement;
    public bool aiCustomControl;
    public Node? aiCustomMoveTarget;

    public float superAttackPoints;
    public bool superAttackReady;

    /// <summary>Every damaging rule writes this before it changes the state.</summary>
    public EnumDamageSourceType damageSource;
    public List<CharacterRefs> damagedCharacters = [];

    // The rig. The collider and the parts come with the template, the rest is found at spawn.
    public RagdollBlender ragdollAndAnimatorMixer = null!;
    public Collider mainBodyCollider = null!;
    public Body mainBody = null!;
    public Animator animator = null!;
    public ClipSlots animatorController = null!;
    public RagdollPartRefs[] ragdollParts = [];

    /// <summary>The level dresses this fighter, whatever the player has chosen.</summary>
    public bool levelBasedClothes;
    public List<ClothRefs> cloths = [];

    public RagdollPartRefs? lastDamagedRagdollPart;
    public RagdollPartRefs? lastAttackingRagdollPart;
    public List<RagdollPartRefs> holdingWeaponRagdollParts = [];
    public RagdollPartRefs chestRagdollPart = null!;
    public RagdollPartRefs hipRagdollPart = null!;

    public ECharacterDeathReason deathReason;
    public LevelObjectRefs? lastDamagedLevelObject;
    public LevelObjectRefs? lastAttackedByLevelObject;
    public TurretRefs? lastAttackedByTurret;

    public CharacterLevelViewRefs? levelView;
    public CharacterCountryAndNameViewRefs? countryAndNameView;

    public EnumBodyPart[] bodyPartTypesThanCanAttack = [];

    [Transient] public NavigationPath navMeshPath = new();
    public int placeAtLeaderboard;

    /// <summary>On the device's clock.</summary>
    public DateTime reviveTime;

    public TileBonusRef? wantedBonus;
    public LevelObjectRefs? ballToKick;

    public CharacterAttackAnimationInfo attackAnimationInfo = new();
    public List<Node> fatalityFX = [];

    /// <summary>The rigid head. Its children are the parts that a helm can hide.</summary>
    public Node headBone = null!;
    public Node headGO = null!;
    public bool playSpecialAnimation;
    public AttackClipSettings? currentAttackClip;

    public List<BaseRagdollData> baseRagdollData = [];

    public List<Visual> allRenderers = [];

    /// <summary>The first mesh of the body, for effects that need somewhere to rise from.</summary>
    public MeshView? skinnedMeshRenderer;
    public Dictionary<ERagdollMixerBone, RagdollBone> ragdollMixerBones = [];

    /// <summary>The entry that counts for a stat: the first of its type.</summary>
    public BonusData? FindBonus(EnumBonusType type)
    {
        foreach (var bonus in totalBonuses)
        {
            if (bonus.type == type)
                return bonus;
        }

        return null;
    }

    public int BonusValue(EnumBonusType type) => FindBonus(type)?.value ?? 0;

    /// <summary>Fresh entries, since a fight changes them in place and the template's must stay as authored.</summary>
    public List<BonusData> CopyOwnBonuses() => [.. bonusesOfCharacter.Select(bonus => bonus.Copy())];

    public ClothRefs? FindCloth(EnumClothType type)
    {
        foreach (var cloth in cloths)
        {
            if (cloth.type == type)
                return cloth;
        }

        return null;
    }

    public RagdollPartRefs Part(EnumBodyPart type)
    {
        foreach (var part in ragdollParts)
        {
            if (part.type == type)
                return part;
        }

        throw new InvalidOperationException($"'{id}' has no {type}.");
    }
}
