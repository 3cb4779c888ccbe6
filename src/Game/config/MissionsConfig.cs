namespace Morrowcairn.Game.Config;

/// <summary>One goal and its reward.</summary>
public class MissionsConfigData
{
    /// <summary>Also the source id of the modifier that a stat reward grants.</summary>
    public int ID;

    public string Description = "";
    public int TargetProgress = 1;
    public RewardType RewardType;

    /// <summary>An amount, a skill's id, or the flat part of a modifier.</summary>
    public float BonusValue;

    public EntryEventType EventType;

    /// <summary>The wave that a fight must reach to count.</summary>
    public int PassWave;

    /// <summary>For achievements: the least stage (counted from 1) of a fight, or the least realm after an upgrade.</summary>
    public int PassLevel;

    /// <summary>Features remove their modifiers by source id, so each list keeps its stat rewards to a block of ids that nothing else uses.</summary>
    internal void CheckReward(int firstSourceId, int lastSourceId)
    {
        var grantsModifier = RewardType is RewardType.Attack or RewardType.MaxHealth or RewardType.AttackSpeed;
        Check.That(!grantsModifier || (ID >= firstSourceId && ID <= lastSourceId), $"ID {ID}", $"must lie from {firstSourceId} to {lastSourceId}, as it grants a modifier");
        Check.That(BonusValue >= 0f, $"BonusValue of {ID}", "must not be negative");
    }
}

public sealed class AchievementConfigData : MissionsConfigData
{
    /// <summary>The achievement that must be completed first, or 0.</summary>
    public int PrerequisitesID;

    /// <summary>The percent part of a modifier, as a fraction.</summary>
    public float PercentValue;
}

public sealed class AchievementConfigs : IDesignerData
{
    public List<AchievementConfigData> List_Achievements = [];

    public static AchievementConfigs Load() => Assets.Data("Resources/AchievementSO/AchievementConfigs", ConfigJson.Default.AchievementConfigs);

    public void Prepare()
    {
        foreach (var entry in List_Achievements)
        {
            entry.CheckReward(20000, 29999);
            Check.That(entry.RewardType != RewardType.Skill || UISpriteNames.Dic_AchievementSkill.ContainsKey((int)entry.BonusValue),
                $"BonusValue of {entry.ID}", $"must be one of the skills {string.Join(", ", UISpriteNames.Dic_AchievementSkill.Keys)}");
        }
    }
}

public sealed class DailyMissionsConfig : IDesignerData
{
    public const int LoginMissionID = 5001;

    public List<MissionsConfigData> List_MissionConfig = [];

    public static DailyMissionsConfig Load() => Assets.Data("Resources/MissionsConfig/MissionsConfigs", ConfigJson.Default.DailyMissionsConfig);

    public void Prepare()
    {
        Check.That(List_MissionConfig.Exists(entry => entry.ID == LoginMissionID), nameof(List_MissionConfig), $"needs the login mission {LoginMissionID}");
        foreach (var entry in List_MissionConfig)
        {
            entry.CheckReward(6000, 6999);
            Check.That(entry.RewardType != RewardType.Skill, $"RewardType of {entry.ID}", "must not be Skill");
        }
    }
}
