/*
 * Holds the partners, which of them are unlocked, who stands in the two slots, the formation they
 * form and the jade. Partners and cards share ids as keys, and a card is to be Equipped exactly
 * while a slot holds it. Callers change a slot and its card themselves and then call
 * TryActiveFormation, which works the formation out from the slots, tags and levels. LoadFunction
 * has to run before the dictionaries are read, as LoadDefaultData is what fills them. A rebirth
 * resets part or all of the state through the same helpers.
 */
namespace Morrowcairn.Game.Companions;

public interface IUIFriendModel : ISaveObject
{
    Bindable<int> JadeNumber { get; }

    /// <summary>The left slot, then the right.</summary>
    List<UICharacterSortRuntimeData> List_CharacterSort { get; }

    /// <summary>The share of a slotted partner's stats that the player gains in a fight.</summary>
    SimpleStatProperty ConversionRate { get; }

    OrderedDictionary<int, UICharacterRunTimeModel> GetDicCharacter();

    OrderedDictionary<int, UICharacterCardRunTimeModel> GetDicCard();

    int GetCharacterCurrentLevelByID(int characterId);

    /// <summary>The tags that form a formation with this one.</summary>
    List<ElementTag> GetMatchingElementTags(ElementTag elementTag);

    List<FormationConfig> GetMatchingElementFormationConfig(ElementTag elementTag);

    UICharacterSortRuntimeData? GetSpaceSort();

    int GetSortIndex(UICharacterSortRuntimeData? slot);

    /// <summary>Matches the slots against the formations again. Call it after any change of a slot or of a slotted partner's level.</summary>
    bool TryActiveFormation();

    UICharacterRunTimeModel? GetUICharacterRunTimeModelByID(int id);

    /// <summary>A partner's id, or -1 if none is locked.</summary>
    int ReturnRandomLockedCharacterCard();

    /// <summary>The jade that the next draw costs.</summary>
    int GetFriendPice();

    void TryUpgradeFriendPic();

    /// <summary>The jade that the step from this level to the next costs.</summary>
    int GetFriendCharacterUpgradeLevelCost(int level);

    bool FriendIsMaxLevel(int level);

    bool CharacterIsEquip(int characterID);

    UIFormationRuntimeModel? GetCurrentUIFormationData();

    void UnLockCharacterCardByID(int characterID);
}

/// <summary>The partners, the two slots with the formation they form, and the jade that pays for them.</summary>
public sealed class UIFriendModel : Model, IUIFriendModel
{
    private const float DefaultConversionRate = 0.1f;

    /// <summary>
    /// Price by number of draws made: the first costs 1, the second 5, and from the eighth on each
    /// costs 50, because TryUpgradeFriendPic stops the index at 7.
    /// </summary>
    private static readonly int[] Array_GetFriendPice = [1, 5, 10, 16, 23, 31, 40, 50];
    /// <summary>
    /// Entry 0 belongs to level 1, so a level's cost sits at level - 1. The length is also
    /// MaxLevel, so adding an entry raises the level cap, here 16, as well.
    /// </summary>
    private static readonly int[] Array_CharacterUpgradeCost = [2, 4, 7, 11, 16, 23, 31, 40, 50, 61, 72, 85, 99, 114, 130, 147];

    private readonly List<FriendConfig> _friends = FriendSO.Load().List_FriendConfig;
    private readonly List<FormationConfig> _formations = AllFormationSO.Load().List_FormationConfig;
    private readonly OrderedDictionary<int, UICharacterRunTimeModel> Dic_Character = [];
    private readonly OrderedDictionary<int, UICharacterCardRunTimeModel> Dic_Card = [];
    private UIFormationRuntimeModel? CurrentUIFormation;
    private int GetFriendPiceIndex;

    /// <summary>Of a partner, and so of a formation.</summary>
    public static int MaxLevel => Array_CharacterUpgradeCost.Length;

    public Bindable<int> JadeNumber { get; } = new();
    public List<UICharacterSortRuntimeData> List_CharacterSort { get; } = [new(), new()];
    public SimpleStatProperty ConversionRate { get; } = new() { BaseValue = DefaultConversionRate };

    public OrderedDictionary<int, UICharacterRunTimeModel> GetDicCharacter() => Dic_Character;

    public OrderedDictionary<int, UICharacterCardRunTimeModel> GetDicCard() => Dic_Card;

    public UICharacterRunTimeModel? GetUICharacterRunTimeModelByID(int id) => Dic_Character.GetValueOrDefault(id);

    public UIFormationRuntimeModel? GetCurrentUIFormationData() => CurrentUIFormation;

    /// <summary>
    /// Collects the tags of each formation that holds this tag and then takes this tag out. Except
    /// also drops duplicates, so formations A+B and A+C give B and C for A.
    /// </summary>
    public List<ElementTag> GetMatchingElementTags(ElementTag elementTag) =>
        [.. GetMatchingElementFormationConfig(elementTag).SelectMany(formation => formation.List_Tags).Except([elementTag])];

    public List<FormationConfig> GetMatchingElementFormationConfig(ElementTag elementTag) => _formations.FindAll(formation => formation.List_Tags.Contains(elementTag));

    /// <summary>
    /// The first empty slot, so the left fills before the right, or null when both are taken.
    /// </summary>
    public UICharacterSortRuntimeData? GetSpaceSort() => List_CharacterSort.Find(slot => slot.IsNull);

    public bool CharacterIsEquip(int characterID) => Dic_Card.ContainsKey(characterID) && List_CharacterSort.Exists(slot => slot.CharacterID == characterID);

    public int GetFriendPice() => Array_GetFriendPice[GetFriendPiceIndex];

    public void TryUpgradeFriendPic() => GetFriendPiceIndex = Math.Min(GetFriendPiceIndex + 1, Array_GetFriendPice.Length - 1);

    public bool FriendIsMaxLevel(int level) => level >= MaxLevel;

    public int GetCharacterCurrentLevelByID(int characterId)
    {
        if (!Dic_Character.TryGetValue(characterId, out var friend))
            Log.Error($"传入的ID：{characterId} 不存在");
        return friend?.Level.Value ?? 1;
    }

    public int GetSortIndex(UICharacterSortRuntimeData? slot)
    {
        if (slot is not null)
            return List_CharacterSort.IndexOf(slot);
        Log.Error("传入的人物卡槽数据为空");
        return -1;
    }

    /// <summary>
    /// Level 3 reads entry 2 and costs 7. A level outside 1 to 16 is logged and clamped, so 0 costs
    /// 2 and 20 costs 147.
    /// </summary>
    public int GetFriendCharacterUpgradeLevelCost(int level)
    {
        if (level < 1 || level > MaxLevel)
            Log.Warning("传入的level-1超出数组索引自动规避");
        return Array_CharacterUpgradeCost[Math.Clamp(level, 1, MaxLevel) - 1];
    }

    public int ReturnRandomLockedCharacterCard()
    {
        var locked = Dic_Card.Values.Where(card => card.CardState == CharacterCardState.Locked).ToList();
        return locked.Count == 0 ? -1 : locked[Rng.Range(0, locked.Count)].CharacterID;
    }

    /// <summary>
    /// Meant for a locked card. It sets UnEquipped without looking at the slots, so a card that a
    /// slot holds must be taken out first to keep the two in step.
    /// </summary>
    public void UnLockCharacterCardByID(int characterID)
    {
        if (Dic_Card.TryGetValue(characterID, out var card))
            card.CardState = CharacterCardState.UnEquipped;
        else
            Log.Error($"输入了错误的角色卡ID：{characterID}");
    }

    public bool TryActiveFormation()
    {
        // Cleared first, so that each early return below leaves no formation from the former pair.
        CurrentUIFormation = null;
        if (List_CharacterSort.Exists(slot => slot.IsNull))
            return false;

        var friends = List_CharacterSort.ConvertAll(slot => Dic_Character[slot.CharacterID]);
        // Both sides of the match are sorted, so it does not matter which partner stands left. Two
        // partners with the same tag leave one distinct tag for two friends, which is logged and
        // forms nothing.
        var tags = friends.Select(friend => friend.elementTag).Distinct().Order().ToList();
        if (tags.Count < friends.Count)
        {
            Log.Error("出现重复的标签");
            return false;
        }
        if (_formations.Find(formation => formation.List_Tags.Order().SequenceEqual(tags)) is not { } config)
            return false;

        // The weaker partner sets the level: levels 5 and 3 give a formation of level 3. The
        // number is fixed here, so a later level-up counts only after another call.
        var level = friends.Min(friend => friend.Level.Value);
        CurrentUIFormation = new UIFormationRuntimeModel(config.ID, level, config.Description, config.Name, config.List_Tags, config.AtLevel(level));
        return true;
    }

    public object SaveFunction() => new UIFriendSaveModel
    {
        Dic_CharacterData = Dic_Character.Values.ToDictionary(friend => friend.ID, friend => friend.ToSaveData()),
        Dic_CardData = Dic_Card.Values.ToDictionary(card => card.CharacterID,
            card => new UICharacterCardSaveModel { CharacterID = card.CharacterID, CardState = card.CardState }),
        List_CharacterSortData = List_CharacterSort.ConvertAll(slot => new UICharacterSortSaveModel { CharacterID = slot.CharacterID }),
        conversionRate = ConversionRate,
        JadeNumber = JadeNumber.Value,
        PiceIndex = GetFriendPiceIndex,
    };

    /// <summary>
    /// Starts from the defaults, so nothing of the former state stays and partners that the save
    /// lacks keep their first values. A null or foreign record leaves just the defaults.
    /// </summary>
    public void LoadFunction(object? record)
    {
        LoadDefaultData();
        if (record is not UIFriendSaveModel saved)
            return;
        foreach (var (id, entry) in saved.Dic_CharacterData)
            GetUICharacterRunTimeModelByID(id)?.ApplySaveData(entry);

        // Whatever a save says, a card is equipped exactly when one slot holds it.
        foreach (var (id, entry) in saved.Dic_CardData)
        {
            if (Dic_Card.TryGetValue(id, out var card) && entry.CardState is CharacterCardState.Equipped or CharacterCardState.UnEquipped)
                card.CardState = CharacterCardState.UnEquipped;
        }
        // A card found UnEquipped takes the slot and becomes Equipped at once, so a save with one
        // id in both slots fills only the left. Locked and unknown ids leave the slot empty.
        foreach (var (slot, entry) in List_CharacterSort.Zip(saved.List_CharacterSortData))
        {
            if (Dic_Card.GetValueOrDefault(entry.CharacterID) is not { CardState: CharacterCardState.UnEquipped } card)
                continue;
            slot.SetID(card.CharacterID);
            card.CardState = CharacterCardState.Equipped;
        }

        GetFriendPiceIndex = Math.Clamp(saved.PiceIndex, 0, Array_GetFriendPice.Length - 1);
        JadeNumber.Value = Math.Max(0, saved.JadeNumber);
        ConversionRate.ReplaceModifier(saved.conversionRate?.List_Modifier.Select(modifier => modifier.InRange()));
        // Last, because it needs the restored slots and levels.
        TryActiveFormation();
    }

    protected override void OnInit() => Events.On<RebirthEvent>(this, OnBirthEvent);

    /// <summary>
    /// A rebirth that keeps the partners still empties the slots and the jade; unlocked cards,
    /// levels, modifiers and the draw price stay. Otherwise the whole state returns to the
    /// defaults.
    /// </summary>
    private void OnBirthEvent(RebirthEvent rebirth)
    {
        if (rebirth.rule.ShouldSave("UIFriendModel"))
        {
            Log.Info("保存道侣");
            EmptySlotsAndPurse();
        }
        else
        {
            Log.Info("道侣数据重置");
            LoadDefaultData();
        }
    }

    /// <summary>
    /// Puts new partner and card objects under the old ids, so code that kept an old object must
    /// fetch it again. Of configs with the same id the first counts.
    /// </summary>
    private void LoadDefaultData()
    {
        EmptySlotsAndPurse();
        ConversionRate.RemoveAllModifier();
        GetFriendPiceIndex = 0;
        foreach (var config in _friends.DistinctBy(config => config.ID))
        {
            Dic_Character[config.ID] = new UICharacterRunTimeModel(config).ApplySaveData(new UICharacterSaveModel());
            Dic_Card[config.ID] = new UICharacterCardRunTimeModel(config.ID);
        }
    }

    private void EmptySlotsAndPurse()
    {
        foreach (var slot in List_CharacterSort.Where(slot => !slot.IsNull))
        {
            // Has to come before UnSetID, while the slot still names its partner.
            Dic_Card[slot.CharacterID].CardState = CharacterCardState.UnEquipped;
            slot.UnSetID();
        }
        (CurrentUIFormation, JadeNumber.Value) = (null, 0);
    }
}
