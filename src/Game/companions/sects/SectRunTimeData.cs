/*
 * Names the sects by id, tracks a sect's disciples and strengthening while the game runs, and
 * declares the records for saving. SectRunTimeData changes its two counters only through its own
 * methods. SectSaveData has room for just those two values, while id, stat, rarity and the bonus
 * of one disciple are given to the constructor and stay fixed.
 */
namespace Morrowcairn.Game.Companions;

public static class UtilitySectName
{
    public static readonly IReadOnlyDictionary<int, string> Dic_SectName = new Dictionary<int, string>
    {
        [11001] = "万兽山",
        [11002] = "荣枯院",
        [11003] = "通灵斋",
        [12001] = "修罗狱",
        [12002] = "幻蝶谷",
        [12003] = "合欢宗",
        [13001] = "问道崖",
        [13002] = "古语庭",
        [13003] = "镜花殿",
        [13004] = "神剑峰",
        [13005] = "栖神阁",
        [13006] = "窥星楼",
    };
}

/// <summary>One sect: its disciples, the stat that each of them raises, and how far it has been strengthened.</summary>
public sealed class SectRunTimeData(int id, CharacterPropertyType propertyType, RarityType rarityType, long number, float defaultValue, int strengthenLevel)
{
    public int ID => id;
    public CharacterPropertyType CharacterPropertyType => propertyType;
    public RarityType RarityType => rarityType;
    public long Number { get; private set; } = number;

    /// <summary>The bonus of one disciple.</summary>
    public float DefaultValue => defaultValue;

    public int StrengthenLevel { get; private set; } = strengthenLevel;

    /// <summary>
    /// Adds only what still fits in a long, so the count stops at the maximum instead of wrapping
    /// to negative: from 3 below it, adding 10 adds 3.
    /// </summary>
    public void IncreaseNumber(int value) => Number += Math.Min(value, long.MaxValue - Number);

    public void ChangeTotalNumber(long value) => Number = Math.Max(0, value);

    /// <summary>
    /// Leaves StrengthenLevel out: 0.5 a disciple and 10 disciples give 5.
    /// </summary>
    public float GetSimpleValue() => DefaultValue * Number;

    /// <summary>
    /// Strength and DecreaseStrengthenLevel go through this clamp, so a step past either end
    /// changes nothing.
    /// </summary>
    public void ChangeStrengthenLevel(int value) => StrengthenLevel = Math.Clamp(value, 0, UIExperienceModel.MaxStrengthLevel);

    public void Strength() => ChangeStrengthenLevel(StrengthenLevel + 1);

    public void DecreaseStrengthenLevel() => ChangeStrengthenLevel(StrengthenLevel - 1);
}

public sealed class SectSaveData
{
    public long mNumber;
    public int mStrengthenLevel;
}

public sealed class UIExperienceModelSaveData
{
    /// <summary>What a record from before there were ad plays reads as.</summary>
    public const int NotRecorded = -1;

    public long mLastPlayTime;
    public int CanPlayCount;
    public int CanLookAdPlayCount = NotRecorded;
    public int ExperiencePassWave;
    /// <summary>
    /// May be null, so it has to be checked before it is read.
    /// </summary>
    public Dictionary<int, SectSaveData>? Dic_SectSaveData;
}
