namespace Knockabout.Game;

/// <summary>The player's money, fighters and clothes. Every change of them goes through here.</summary>
public sealed class ShopFeature : Initable
{
    private const float DebugClothProgress = 0.3f;

    /// <summary>The shop windows that show the fighter on the podium.</summary>
    public static readonly EnumView[] PodiumViews = [EnumView.CharactersShop, EnumView.ClothesShop];

    public readonly List<EnumView> shopViews =
        [EnumView.IapsShop, EnumView.CharactersShop, EnumView.ClothesShop, EnumView.Offers];

    public ShopSettings settings = null!;
    public MoneyViewRefs? moneyView;
    public OffersViewRefs offersView = null!;
    public OffersBtnViewRefs offersBtnView = null!;
    public DropChanceViewRefs dropChanceView = null!;
    public Node podium = null!;

    /// <summary>The drag area of the open shop window, which turns the fighter on the podium.</summary>
    public InputRectTransform? activeInputRect;
    public int money;
    public List<string> boughtSkins = [];

    /// <summary>The clothes that the player owns.</summary>
    public List<string> openedClothes = [];

    /// <summary>The clothes that are for sale. An owned cloth need not be among them.</summary>
    public List<string> unlockedClothes = [];
    public List<string> waitShowUnlockedClothes = [];

    /// <summary>Progress towards the next cloth; 1 is a whole one.</summary>
    public float openClothProgress;
    public bool shopWithClothesHasNewOpenedClothes;
    public bool canBuyNewCharacterInShopWithCharacters;
    public int moneyForLastGame;
    public string playerCharacterIDAtShop = "";
    public List<string> playerClothesIdsAtShop = [];
    public bool NeedShowUnlockNotification;
    public string centeringOnIdCloth = "";
    public EOfferType openedOfferType;

    /// <summary>The shop windows that the money window is covering.</summary>
    public List<EnumView> shopViewsBuffer = [];

    [Inject] private readonly DebugSettings _debug = null!;
    [Inject] private readonly ViewFeature _views = null!;

    public Signal OnInit { get; } = new();

    /// <summary>The amount asked for, with the category and item that analytics reports.</summary>
    public Signal<int, string, string> OnMoneySet { get; } = new();
    public Signal OnMoneyValueChanged { get; } = new();
    public Signal OnOpenClothProgressSet { get; } = new();
    public Signal OnSkinBought { get; } = new();
    public Signal OnClothOpened { get; } = new();
    public Signal OnUpdateNotifications { get; } = new();
    public Signal<string> OnUnlockedClothes { get; } = new();
    public Signal OnDropChanceViewActiveSet { get; } = new();
    public Signal OnOpenedOfferTypeSet { get; } = new();

    public bool IsDropChanceViewActive
    {
        get;
        set
        {
            field = value;
            OnDropChanceViewActiveSet?.Invoke();
        }
    }

    [Command("money", "Add money")]
    public static void AddMoneyForTests(int delta) =>
        ContainerAccess.Resolve<ShopFeature>()?.AddMoney(delta, "console", "console_money");

    public override void Initialize()
    {
        base.Initialize();
        OnInit?.Invoke();
    }

    /// <summary>A negative amount spends. The balance stays between zero and the largest it can hold.</summary>
    public void AddMoney(int deltaMoney, string category, string itemId)
    {
        ChangeBalance(deltaMoney);
        OnMoneySet?.Invoke(deltaMoney, category, itemId);
        OnMoneyValueChanged?.Invoke();
    }

    /// <summary>A silent credit: saved, but neither reported nor shown on the counter.</summary>
    public void AddMoneyWithoutCategoryAndID(int deltaMoney)
    {
        ChangeBalance(deltaMoney);
        OnMoneyValueChanged?.Invoke();
    }

    public bool IsCharacterBought(CharacterRefs character) => boughtSkins.Contains(character.id);

    public void AddBoughtSkin(string skinId, bool notificate = true)
    {
        if (boughtSkins.Contains(skinId))
            return;

        boughtSkins.Add(skinId);
        if (notificate)
            OnSkinBought?.Invoke();
    }

    public bool IsClothUnlock(string clothId) => unlockedClothes.Contains(clothId);

    public bool IsClothOpened(string clothId) => openedClothes.Contains(clothId);

    /// <summary>Puts a cloth up for sale.</summary>
    public void UnlockCloth(string? clothId)
    {
        if (string.IsNullOrEmpty(clothId) || IsClothUnlock(clothId))
            return;

        unlockedClothes.Add(clothId);
        waitShowUnlockedClothes.Add(clothId);
        NeedShowUnlockNotification = true;
        OnUnlockedClothes?.Invoke(clothId);
    }

    /// <summary>Gives a cloth as a reward, and marks it as news in the shop.</summary>
    public void OpenCloth(string clothId)
    {
        if (!IsClothOpened(clothId) && !settings.newYearClothes.Exists(cloth => cloth.id == clothId))
            shopWithClothesHasNewOpenedClothes = true;
        BoughtClothes(clothId);
    }

    public void BoughtClothes(string id)
    {
        if (IsClothOpened(id))
            return;

        openedClothes.Add(id);
        OnClothOpened?.Invoke();
    }

    public void AddOpenClothProgress(float delta)
    {
        openClothProgress += delta;
        OnOpenClothProgressSet?.Invoke();
    }

    public void ResetOpenedClothes() => openedClothes.Clear();

    /// <summary>Opens one shop window in place of any other.</summary>
    public void OpenOnly(EnumView view)
    {
        _views.RequestShow(view);
        foreach (var other in shopViews.Where(other => other != view))
            _views.RequestHide(other);
    }

    public void AddViewToShopBuffer(EnumView view)
    {
        if (shopViews.Contains(view) && !shopViewsBuffer.Contains(view))
            shopViewsBuffer.Add(view);
    }

    public void ResetShopViewsBuffer() => shopViewsBuffer.Clear();

    public void UpdateNotifications() => OnUpdateNotifications?.Invoke();

    public void ShowHideDropChanceView() => IsDropChanceViewActive = !IsDropChanceViewActive;

    public void SetOpenedOfferType(EOfferType type)
    {
        if (type == openedOfferType)
            return;

        openedOfferType = type;
        OnOpenedOfferTypeSet?.Invoke();
    }

    /// <summary>An index drawn by the given weights, or -1 when they are all zero.</summary>
    public static int GetRewardRandomIndex(IReadOnlyList<float> itemsChances)
    {
        var rest = Rng.Value * itemsChances.Sum();
        for (var i = 0; i < itemsChances.Count; i++)
        {
            if (itemsChances[i] > rest)
                return i;
            rest -= itemsChances[i];
        }

        return -1;
    }

    protected override void OnUpdate()
    {
        if (_debug.debugMode && Input.WasPressed(Key.P))
            AddOpenClothProgress(DebugClothProgress);
    }

    private void ChangeBalance(int delta) => money = (int)Math.Clamp((long)money + delta, 0, int.MaxValue);
}
