namespace Morrowcairn.Game.Foundation;

public static class LayerDefine
{
    public const int Default = 0, TransparentFX = 1, IgnoreRaycast = 2, Water = 4, UI = 5, Enemy = 6, Player = 7;
    public const int Mask_Default = 1 << Default, Mask_Enemy = 1 << Enemy, Mask_Player = 1 << Player, Mask_PlayerAndEnemy = Mask_Enemy | Mask_Player;
}

public static class UtilityClass
{
    public static readonly IReadOnlyDictionary<RuleType, string> Dic_RuleName =
        InOrder<RuleType, string>("体之法则", "剑之法则", "疾之法则", "血之法则", "运之法则", "爆之法则", "缘之法则", "地之法则");

    public static readonly IReadOnlyDictionary<CharacterPropertyType, string> Dic_PropertyDescription =
        InOrder<CharacterPropertyType, string>("生命", "攻击力", "攻速", "吸血", "暴率", "暴伤", "免伤", "产出", "移速");

    public static readonly IReadOnlyDictionary<AffixType, string> Dic_GetAffixName =
        InOrder<AffixType, string>("大量仙晶", "少量仙晶", "大量灵叶", "少量灵叶", "大概率灵兽", "小概率灵兽", "大概率缘玉", "小概率缘玉");

    public static readonly IReadOnlyDictionary<AffixType, Rgba> Dic_GetAffixColor = InOrder<AffixType, Rgba>(
        Theme.AffixGold, Theme.AffixGold, Theme.AffixBlue, Theme.AffixBlue, Theme.AffixRed, Theme.AffixRed, Theme.AffixRed, Theme.AffixRed);

    /// <summary>Picks a key with a chance in proportion to its weight; the first if all weights are 0.</summary>
    public static T SelectByWeight<T>(IReadOnlyCollection<KeyValuePair<T, int>> weights)
    {
        if (weights.Count == 0)
        {
            Log.Error("权重字典不能为空");
            throw new ArgumentException("轮盘赌选择失败");
        }

        var total = 0;
        foreach (var (_, weight) in weights)
        {
            if (weight < 0)
                Log.Error("权重不能为负数");
            total += weight;
        }
        var (drawn, sum) = (Rng.Range(0, total), 0);
        foreach (var (key, weight) in weights)
        {
            sum += weight;
            if (drawn < sum)
                return key;
        }
        return weights.First().Key;
    }

    /// <summary>Whether two boxes, given by centre and full size, overlap. Touching edges do not.</summary>
    public static bool IsAABBHit(Vector2 bulletPos, Vector2 bulletSize, Vector2 targetPos, Vector2 targetSize) =>
        Vector2.LessThanAll(Vector2.Abs(bulletPos - targetPos), (bulletSize + targetSize) * 0.5f);

    public static bool IsNotSameLocalDay(long lastUnix, long nowUnix) => WallClock.ToLocal(lastUnix).Date != WallClock.ToLocal(nowUnix).Date;

    public static bool IsOldVersion(string Old, string New) => Version.Parse(Old) < Version.Parse(New);

    /// <summary>Fills a skill's description with the numbers of one level.</summary>
    public static string ValueReplaceToString(string template, SkillLevelConfig config, int ID) => template
        .Replace("<A>", General(config.DefaultDamage))
        .Replace("<B>", General(config.AttackRange * 100f))
        .Replace("<C>", General(config.CD))
        .Replace("<D>", ID is 1004 or 1005 or 1006 or 2006 ? WholePercent(config.BonusValue) : General(config.BonusValue))
        .Replace("<E>", WholePercent(config.PercentValue))
        .Replace("<F>", WholePercent(config.HitRate))
        .Replace("<J>", General(config.Duration))
        .Replace("<H>", $"{config.UpgradeCost}")
        .Replace("<I>", $"{config.TargetCount}")
        .Replace("<G>", $"{config.DropItemCount}")
        .Replace("<K>", config.SkillCost < 1f ? WholePercent(config.SkillCost) : General(config.SkillCost));

    /// <summary>Fills a formation's description with the numbers of one level.</summary>
    public static string FormationDescriptionToString(string template, FormationLevelConfig config) => template
        .Replace("<A>", $"{config.BonusValue}")
        .Replace("<B>", $"{General(config.PrecentValue * 100f)}%")
        .Replace("<C>", $"{General(config.HitRate * 100f)}%")
        .Replace("<D>", General(config.Duration));

    /// <summary>At most seven significant digits, which hides a float's rounding noise.</summary>
    public static string General(float value) => $"{value:G7}";

    /// <summary>A sum that stops at the ends of its range instead of wrapping.</summary>
    public static int AddCapped(int held, long amount) => (int)Math.Clamp(held + amount, int.MinValue, int.MaxValue);

    /// <summary>An enumeration value from a save, or the fallback if it names nothing.</summary>
    public static T OrIfUnknown<T>(this T value, T fallback) where T : struct, Enum => Enum.IsDefined(value) ? value : fallback;

    /// <summary>A table with one value for each member of an enumeration, in their order.</summary>
    internal static Dictionary<TKey, TValue> InOrder<TKey, TValue>(params TValue[] values) where TKey : struct, Enum => Enum.GetValues<TKey>().Zip(values).ToDictionary();

    public static string WholePercent(float fraction) => $"{(int)MathF.Round(fraction * 100f)}%";
}
