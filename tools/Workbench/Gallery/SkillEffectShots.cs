/*
 * Photographs skill effects one at a time, then a full skill bar and the skill choice with long
 * descriptions. Shoot opens a game for each effect, fills it with a crowd, casts the skill and
 * counts its delay from the first moment the effect is shown. Its type argument names the
 * component to wait for, so one skill can be photographed through different effects.
 */
namespace Morrowcairn.Workbench;

internal static class SkillEffectShots
{
    /// <summary>
    /// The canvas point that Shoot taps to set off the skill.
    /// </summary>
    private static readonly Vector2 Sky = new(360f, 400f);

    [Gallery]
    public static void EachAtItsPeak(Studio studio)
    {
        Shoot<SkillForzenView>(studio, "frost", 2001, after: 1.2f);
        Shoot<RepelledSkillView>(studio, "shock-wave", 3005, after: 0.25f);
        Shoot<CrowdSlowDownView>(studio, "aura", 3007, after: 1f);
        Shoot<SwordView>(studio, "fan", 3002, after: 1.1f, sheathed: true);
        // The same skill and setup as the line above, 1.05 seconds later in the effect.
        Shoot<SwordView>(studio, "fan-falling", 3002, after: 2.15f, sheathed: true);
        Shoot<ThunderStrikesSkillView>(studio, "thunder", 2004, after: 0.12f);
        Shoot<ElectricTrainView>(studio, "chain", 2009, after: 0.45f);
        Shoot<NoHitEventSwordView>(studio, "light-swords", 3001, after: 0.2f, sheathed: true);
        Shoot<SwordFormationView>(studio, "formation", 3003, after: 0.55f);
        // Skill 3003 is used twice: the line above times its picture from the SwordFormationView,
        // this one from the BigSwordView.
        Shoot<BigSwordView>(studio, "big-swords", 3003, after: 0.22f);
        Shoot<BloodSwordKillSkillView>(studio, "blood-blast", 3004, after: 0.25f);
        Shoot<SwordView>(studio, "blood-sword", 2008, after: 0.14f);
        Shoot<SwordView>(studio, "spirit-sword", 3006, after: 0.14f);
    }

    [Gallery]
    public static void FullBar(Studio studio)
    {
        using var game = studio.InMenu(() => Prepared.Realm(9));
        var arena = new Arena(game);
        arena.FillBar(level: 10);
        arena.SpawnCrowd(60, moves: true);
        studio.Snap(game, "skills-full-bar", after: 1.45f);
    }

    [Gallery]
    public static void LongestDescriptions(Studio studio)
    {
        using var game = studio.InMenu();
        var arena = new Arena(game);

        // With a full bar, only the three that are short of their top can be offered.
        foreach (var id in SkillBars.Showiest)
            arena.AddSkill(id, level: id is 2009 or 3001 or 3003 ? 9 : 10);
        game.Fight<IDropItemSystem>().InGameSelectSkill(1);
        studio.Snap(game, "skill-select-late");
    }

    /// <summary>Photographs one skill in a crowd, some time after its effect first shows.</summary>
    private static void Shoot<TEffect>(Studio studio, string name, int id, float after, bool sheathed = false) where TEffect : Component
    {
        using var game = studio.InMenu();
        var arena = new Arena(game);
        arena.SpawnCrowd(26);
        // Spirit power is raised before the tap, so that a lack of it does not hold back the
        // skill.
        arena.Stats.SpiritPower.Value = 500f;
        // Either the sword is put away, or skill 2003 is added at level 6 beside the one being
        // photographed.
        if (sheathed)
            arena.SheatheSword();
        else
            arena.AddSkill(2003, level: 6);
        arena.AddSkill(id, level: 8);
        game.Step(2);
        game.TapAt(Sky);
        // The wait ends at the first TEffect shown, so the delay does not depend on how long the
        // cast takes. A TEffect shown by something else would start the clock too early.
        game.PlayUntil(() => SkillBars.Shown<TEffect>().Count > 0);
        studio.Snap(game, $"skill-{name}", after);
    }
}
