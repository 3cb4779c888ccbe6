/*
 * Maps IDs and enumeration members to sprite names, in tables built once, when the class is first
 * used. Names with a regular pattern come from ById and ByMember, irregular ones are listed by
 * position through From and UtilityClass.InOrder, or written out key by key. Static fields are set
 * from top to bottom, so the ID arrays must stay above the tables that read them.
 */
namespace Morrowcairn.Game.Foundation;

/// <summary>The names of sprites within their atlases, by what they show.</summary>
public static class UISpriteNames
{
    /// <summary>
    /// The second argument of Range is a count, not an end: 1001 to 1006, 2001 to 2009 and 3001 to
    /// 3008, 23 skills in all. An ID added here gets a name under both skill prefixes.
    /// </summary>
    private static readonly int[] SkillIds = [.. Enumerable.Range(1001, 6), .. Enumerable.Range(2001, 9), .. Enumerable.Range(3001, 8)];
    private static readonly int[] BeastIds = [5001, 5002, 5003, 5004, 5011, 5012, 5013, 5021];
    private static readonly int[] SectIds = [.. Enumerable.Range(11001, 3), .. Enumerable.Range(12001, 3), .. Enumerable.Range(13001, 6)];

    public static readonly Dictionary<int, string> Dic_SkillSpriteName = ById("Skill_", SkillIds);
    public static readonly Dictionary<int, string> Dic_SkillIconSpriteName = ById("Skill_Icon_", SkillIds);
    public static readonly Dictionary<int, string> Dic_AchievementSkill = ById("Skill_Icon_", [3003, 3001, 3005]);
    public static readonly Dictionary<int, string> Dic_SmallSpiritBeastIcon = ById("Small_", BeastIds);
    public static readonly Dictionary<int, string> Dic_SpiritBeastIcon = ById("Icon_", BeastIds);
    /// <summary>
    /// 2001 to 2008. Skills use these numbers too, so an ID means something only together with its
    /// table.
    /// </summary>
    public static readonly Dictionary<int, string> Dic_PlantSeedIconByName = ById("Plant_", Enumerable.Range(2001, 8));
    public static readonly Dictionary<int, string> Dic_StarIcon = ById("star_", Enumerable.Range(1, 4));
    public static readonly Dictionary<int, string> Dic_SectRole = ById("Role_", SectIds);
    public static readonly Dictionary<int, string> Dic_SectRoleIcon = ById("RoleIcon_", SectIds);

    /// <summary>
    /// Built from the member's number, not its name: value 0 gives SkillSelect_Bg_1000 and value 2
    /// gives SkillSelect_Bg_3000. Renumbering the enumeration changes this table and
    /// Dic_RarityIconBG, while renaming a member changes Dic_CardRarityBG.
    /// </summary>
    public static readonly Dictionary<SkillRarity, string> Dic_RarityBG = ByMember<SkillRarity>(rarity => $"SkillSelect_Bg_{(int)rarity + 1}000");
    public static readonly Dictionary<SkillRarity, string> Dic_CardRarityBG = ByMember<SkillRarity>(rarity => $"SkillSelect_{rarity}_Bg");
    public static readonly Dictionary<SkillRarity, string> Dic_RarityIconBG = ByMember<SkillRarity>(rarity => $"Skill_Icon_Bg_{(int)rarity + 1}000");
    public static readonly Dictionary<RarityType, string> Dic_SpiritBeastCardBgName = ByMember<RarityType>(rarity => $"Card_{rarity}_Bg");
    public static readonly Dictionary<RarityType, string> Dic_ItemRarityBg = ByMember<RarityType>(rarity => $"ItemBg_{rarity}");
    public static readonly Dictionary<RarityType, string> Dic_SectFlag = ByMember<RarityType>(rarity => $"SectFlag_{rarity}");
    public static readonly Dictionary<ElementTag, string> Dic_ElementTag = ByMember<ElementTag>(element => $"Element_Tag_{ArtName(element)}");
    public static readonly Dictionary<ElementTag, string> Dic_SwordPrefabName = ByMember<ElementTag>(element => $"Sword_{ArtName(element)}");

    public static readonly Dictionary<int, string> Dic_CharacterIcon = From(1001,
        "Role_Fire", "Role_Wind", "Role_Water", "Role_Wood", "Role_Gold", "Role_Symbol", "Role_Ghost", "Role_Flower");

    /// <summary>
    /// Keys run from 1101 to 1110 in the order listed, so a name inserted in the middle shifts
    /// those after it to other IDs.
    /// </summary>
    public static readonly Dictionary<int, string> Dic_Formation = From(1101,
        "Amulet_Flower", "Gold_Flower", "Gold_Fire", "Gold_Ghost", "Water_Amulet", "Water_Ghost", "Water_Wood", "Wind_Amulet", "Wind_Fire", "Wood_Flower");

    public static readonly Dictionary<int, string> Dic_DivineItemIconName = From(11001,
        "DivineItem_Time", "DivineItem_SpiritBeast", "DivineItem_Friend", "DivineItem_Attack",
        "DivineItem_Health", "DivineItem_Elixir", "DivineItem_Time2", "DivineItem_Skill");

    /// <summary>
    /// Paired by position with the members of RuleType in order of value. The first three names are
    /// not in numerical order, and sorting them would swap icons.
    /// </summary>
    public static readonly Dictionary<RuleType, string> Dic_RuleIcon = UtilityClass.InOrder<RuleType, string>(
        "Skill_1003", "Skill_1001", "Skill_1002", "Skill_1004", "Skill_1005", "Skill_1006", "Friend_1007", "FarmIncome_1008");

    public static readonly Dictionary<ResourcesType, string> Dic_SmallResourceIcon = new()
    {
        [ResourcesType.SpiritLeaf] = "Small_SpiritLeaf",
        [ResourcesType.Crystal] = "Small_Crystal",
        [ResourcesType.Elixir] = "Small_Elixir",
        [ResourcesType.Jade] = "Small_Jade",
        [ResourcesType.SpiritPower] = "Game_PowerIcon",
        [ResourcesType.RebirthBall] = "Small_RebirthBall",
    };

    public static readonly Dictionary<RewardType, string> Dic_AchievementRewardIcon = new()
    {
        [RewardType.Elixir] = "Small_Elixir",
        [RewardType.Crystal] = "Small_Crystal",
        [RewardType.Attack] = "Achievement_AttackIcon",
        [RewardType.AttackSpeed] = "Achievement_AttackSpeedIcon",
        [RewardType.MaxHealth] = "Achievement_HealthIcon",
        [RewardType.Jade] = "Small_Jade",
    };

    /// <summary>
    /// A duplicate ID makes ToDictionary throw, which fails the initialisation of the whole class.
    /// </summary>
    private static Dictionary<int, string> ById(string prefix, IEnumerable<int> ids) => ids.ToDictionary(id => id, id => $"{prefix}{id}");

    private static Dictionary<T, string> ByMember<T>(Func<T, string> name) where T : struct, Enum => Enum.GetValues<T>().ToDictionary(member => member, name);

    /// <summary>
    /// The number of names sets the length of the range, so Zip drops nothing: 1001 with eight
    /// names fills 1001 to 1008.
    /// </summary>
    private static Dictionary<int, string> From(int firstId, params string[] names) => Enumerable.Range(firstId, names.Length).Zip(names).ToDictionary();

    /// <summary>
    /// Amulet goes by Symbol in these sprite names, giving Element_Tag_Symbol and Sword_Symbol; any
    /// other member keeps its own name.
    /// </summary>
    private static string ArtName(ElementTag element) => element == ElementTag.Amulet ? "Symbol" : $"{element}";
}
