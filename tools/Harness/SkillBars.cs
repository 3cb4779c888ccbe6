namespace Morrowcairn.Harness;

/// <summary>Sets of skills that fill the bar, and a look at what they put on the field.</summary>
public static class SkillBars
{
    /// <summary>The ten skills with the most to draw.</summary>
    public static IReadOnlyList<int> Showiest { get; } = [2001, 2004, 2008, 2009, 3001, 3002, 3003, 3004, 3005, 3007];

    public static void FillBar(this Arena arena, int level)
    {
        foreach (var id in Showiest)
            arena.AddSkill(id, level);
    }

    /// <summary>Takes upgrade steps until the skill has gained a level.</summary>
    public static void LevelUp(this ISkillInstance skill)
    {
        for (var steps = skill.skillModel.UpgradeCost - skill.skillModel.UpgradeProgress; steps > 0; steps--)
            skill.Upgrade();
    }

    /// <summary>The effects of one kind that are on the field now.</summary>
    public static List<T> Shown<T>() where T : Component =>
        [.. FightContext.Root.SkillEffect.Descendants().Where(effect => effect.IsShown).Select(effect => effect.Find<T>()).OfType<T>().Distinct()];
}
