namespace Morrowcairn.Game.Config;

/// <summary>The numbers of one level of a skill. Each kind of skill reads only some of them.</summary>
public sealed class SkillLevelConfig
{
    public int Level;
    public float DefaultDamage;

    /// <summary>In world units.</summary>
    public float AttackRange;

    /// <summary>In seconds of game time.</summary>
    public float CD;

    public float BonusValue;
    public float PercentValue;
    public float HitRate;
    public float Duration;

    /// <summary>The steps needed to leave this level.</summary>
    public int UpgradeCost;

    public int TargetCount;
    public int DropItemCount;

    /// <summary>The price of one use: a fraction of current health, or an amount of spirit power.</summary>
    public float SkillCost;
}

public sealed class SkillConfig
{
    public int SkillID;
    public string SkillName = "";

    /// <summary>With the placeholders of <see cref="UtilityClass.ValueReplaceToString"/>.</summary>
    public string SkillDescription = "";

    public SkillRarity Skill_Rarity;
    public List<SkillLevelConfig> List_LevelConfig = [];

    public int MaxLevel => List_LevelConfig[^1].Level;

    /// <summary>The numbers of a level, or of the nearest one that exists.</summary>
    public SkillLevelConfig AtLevel(int level) => List_LevelConfig[Math.Clamp(level, 1, List_LevelConfig.Count) - 1];

    public string Describe(int level) => UtilityClass.ValueReplaceToString(SkillDescription, AtLevel(level), SkillID);
}

public sealed class AllSkill : IDesignerData
{
    public List<SkillConfig> List_SkillConfigs = [];

    public static AllSkill Load() => Assets.Data("Resources/SkillConfig/AllSkill", ConfigJson.Default.AllSkill);

    public void Prepare()
    {
        foreach (var skill in List_SkillConfigs)
        {
            var levels = skill.List_LevelConfig;
            Check.That(levels.Count > 0 && levels.Select(level => level.Level).SequenceEqual(Enumerable.Range(1, levels.Count)),
                $"List_LevelConfig of skill {skill.SkillID}", "must hold the levels 1, 2, 3 and so on");
        }
    }
}
