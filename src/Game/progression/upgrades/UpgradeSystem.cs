/*
 * Answers what a stat is worth, what its next level costs and how many levels the player can
 * afford, in the menu and in a fight. It all rests on Dic_Curves, which ties each stat to its
 * maximum level and three formulas. Values and prices are 0 for a stat without curves, while the
 * maximum level and the upgrade counts throw. The counts read the balance from the menu's or the
 * fight's model at the time of the call.
 */
using static Morrowcairn.Game.Foundation.CharacterPropertyType;
using static Morrowcairn.Game.Progression.PropertyFormulas;

namespace Morrowcairn.Game.Progression;

/// <summary>A price is that of the step from the given level to the next: in elixir in the menu, in spirit power in a fight.</summary>
public interface IUpgradeSystem
{
    float GetValueByLevelInMenu(CharacterPropertyType propertyType, int menuLevel);

    int GetInMenuPropertyDeplete(CharacterPropertyType propertyType, int currentLevel);

    float GetValueByLevelInGame(CharacterPropertyType propertyType, int menuLevel);

    int GetInGamePropertyDeplete(CharacterPropertyType propertyType, int currentLevel);

    string GetLevelName(int level);

    /// <summary>How many upgrades in a row the elixir held pays for.</summary>
    int GetInMenuPropertyUpgradeCount(CharacterPropertyType propertyType, int currentLevel);

    /// <summary>How many upgrades in a row the spirit power held pays for.</summary>
    int GetInGamePropertyUpgradeCount(CharacterPropertyType propertyType, int InMenuLevel, int InGameLevel);

    bool IsMaxLevelInMenu(CharacterPropertyType propertyType, int level);

    int GetMaxLevelByPropertyType(CharacterPropertyType propertyType);
}

public sealed class UpgradeSystem : GameSystem, IUpgradeSystem
{
    /// <summary>
    /// Must stand above LevelledTypes, because static fields are set in textual order. The
    /// insertion order counts as well: LevelledTypes copies it, and PlayerModel pairs saved stats
    /// with it by position.
    /// </summary>
    private static readonly OrderedDictionary<CharacterPropertyType, Curves> Dic_Curves = new()
    {
        [Level] = new(186, LevelGrowthFormula, InMenuLevelCostFormula, InGameLevelCostFormula),
        [Attack] = new(1200, AttackGrowthFormula, InMenuAttackCostFormula, InGameAttackCostFormula),
        [MaxHealth] = new(1200, MaxHealthGrowthFormula, InMenuMaxHealthCostFormula, InGameMaxHealthCostFormula),
        [AttackSpeed] = new(689, AttackSpeedGrowthFormula, InMenuAttackSpeedCostFormula, InGameAttackSpeedCostFormula),
        [Vampire] = new(411, VampireGrowthFormula, InMenuVampireCostFormula, InGameVampireCostFormula),
        [CriticalHitRate] = new(315, CriticalHitRateGrowthFormula, InMenuCriticalHitRateCostFormula, InGameCriticalHitRateCostFormula),
        [CriticalMultiplier] = new(594, CriticalMultiplierGrowthFormula, InMenuCriticalMultiplierCostFormula, InGameCriticalMultipleCostFormula),
    };

    /// <summary>The seven stats that can be upgraded, in the order of their rows.</summary>
    public static readonly IReadOnlyList<CharacterPropertyType> LevelledTypes = [.. Dic_Curves.Keys];

    private readonly PlayerLevelNameConfig levelNameData = PlayerLevelNameConfig.Load();

    /// <summary>
    /// A stat without curves gives 0 and no log entry, which is how DamageReduction gets its base
    /// value in PlayerModel.
    /// </summary>
    public float GetValueByLevelInMenu(CharacterPropertyType propertyType, int menuLevel) => Dic_Curves.TryGetValue(propertyType, out var curves) ? curves.Value(Guarded(menuLevel)) : 0f;

    /// <summary>
    /// A stat has one value curve for both places; only the prices differ.
    /// </summary>
    public float GetValueByLevelInGame(CharacterPropertyType propertyType, int menuLevel) => GetValueByLevelInMenu(propertyType, menuLevel);

    /// <summary>
    /// Priced returns null for a stat without curves, which becomes a price of 0. The cast drops
    /// any fraction.
    /// </summary>
    public int GetInMenuPropertyDeplete(CharacterPropertyType propertyType, int currentLevel) =>
        (int)(Priced(propertyType)?.MenuCost(Guarded(currentLevel)) ?? 0f);

    public int GetInGamePropertyDeplete(CharacterPropertyType propertyType, int currentLevel) =>
        (int)(Priced(propertyType)?.GameCost(Guarded(currentLevel)) ?? 0f);

    public string GetLevelName(int level)
    {
        var realms = levelNameData.List_PlayerLevelName;
        // Levels start at 1 and the list at 0. A level past the last name keeps that name; the
        // list must hold at least one, or Clamp throws.
        return realms[Math.Clamp(level, 1, realms.Count) - 1].Name;
    }

    public bool IsMaxLevelInMenu(CharacterPropertyType propertyType, int level) => level >= GetMaxLevelByPropertyType(propertyType);

    /// <summary>
    /// Throws for a stat without curves, so PlayerModel.Set does not ask for DamageReduction.
    /// </summary>
    public int GetMaxLevelByPropertyType(CharacterPropertyType propertyType) => Dic_Curves[propertyType].MaxLevel;

    public int GetInMenuPropertyUpgradeCount(CharacterPropertyType propertyType, int currentLevel)
    {
        var curves = Dic_Curves[propertyType];
        return CountAffordable(curves.MenuCost, currentLevel, curves.MaxLevel - currentLevel, MenuArchitecture.Get<IMenuModel>().ElixirNumber.Value);
    }

    public int GetInGamePropertyUpgradeCount(CharacterPropertyType propertyType, int InMenuLevel, int InGameLevel)
    {
        var curves = Dic_Curves[propertyType];
        // Prices climb from the in-game level, but the room left is counted from the menu level,
        // the one FightUpgradeCommand checks against the maximum.
        return CountAffordable(curves.GameCost, InGameLevel, curves.MaxLevel - InMenuLevel, InFightArchitecture.Get<IPlayerInGameModel>().SpiritPower.Value);
    }

    /// <summary>
    /// Three upgrades of Attack from level 1 add up to 10 + 26 + 50 = 86.
    /// </summary>
    public int GetTotalMenuCost(CharacterPropertyType propertyType, int startLevel, int upgradeCount) =>
        Total(level => GetInMenuPropertyDeplete(propertyType, level), startLevel, upgradeCount);

    public int GetTotalInGameCost(CharacterPropertyType propertyType, int startLevel, int upgradeCount) =>
        Total(level => GetInGamePropertyDeplete(propertyType, level), startLevel, upgradeCount);

    /// <summary>The price of at most the first 1000 upgrades, stopping at the largest integer.</summary>
    private static int Total(Func<int, int> price, int startLevel, int count) =>
        UtilityClass.AddCapped(0, Enumerable.Range(startLevel, Math.Clamp(count, 0, 1000)).Sum(level => (long)price(level)));

    // Counted step by step: the capped totals would promise a ten-digit wallet more than it can buy.
    private static int CountAffordable(Func<int, float> cost, int level, int levelsLeft, double held)
    {
        var count = 0;
        // The parameter is a copy, so the wallet keeps its balance. The level limit is tested
        // before the next price comes off. With 40 elixir, Attack at level 1 pays 10 and 26 and
        // fails at 50, so the count is 2; exactly 36 also gives 2.
        while (count < levelsLeft && (held -= (int)cost(level + count)) >= 0)
            count++;
        return count;
    }

    private static Curves? Priced(CharacterPropertyType type)
    {
        if (!Dic_Curves.TryGetValue(type, out var curves))
            Log.Info($"当前字典中没有{type} 类型的消耗计算公式，返回0！ ");
        return curves;
    }

    /// <summary>
    /// Reports a level below 1 but hands it on unchanged, so the formula still runs with it.
    /// </summary>
    private static int Guarded(int level)
    {
        if (level <= 0)
            Log.Error("传入的等级必须大于0");
        return level;
    }

    /// <summary>
    /// The three functions take the level held; both costs are for the step that leaves it.
    /// </summary>
    private sealed record Curves(int MaxLevel, Func<int, float> Value, Func<int, float> MenuCost, Func<int, float> GameCost);
}
