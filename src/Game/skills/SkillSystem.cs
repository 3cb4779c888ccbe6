/*
 * Keeps the skills each player holds in a fight, and gives, upgrades, updates and stops them.
 * AddSkill builds an instance from the factory table and the loaded configuration, or hands over
 * to UpgradeSkill if the skill is held; both report to listeners by event. For the choice of new
 * skills, GetRandomSkillsForCharacter draws the IDs and UIGetConfigDataByID describes one, taking
 * its numbers from the held skill or else from the player's card. OnInit has to load the
 * configurations before any of this works.
 */
namespace Morrowcairn.Game.Skills;

/// <summary><paramref name="CD"/> is the skill's own live timer, if it has one.</summary>
public readonly record struct InGameAddNewSkillEvent(int skillID, TriggerTime? CD, float progress, float progressCost, bool IsMaxLevel, SkillRarity rarity);

public readonly record struct InGameUpgradeSkillEvent(int skillID, float progress, float progressCost, bool IsMaxLevel);

/// <summary>How one offered skill is shown.</summary>
public sealed record UISkillItemModel(SkillRarity Rarity, int SkillID, string SkillName, string SkillDescription, int DisplaySkillLevel, int DisplayNextLevel,
    int UpgradeProgress, int UpgradeCost, bool IsNewSkill, bool IsLocked, bool IsMaxLevel);

public interface ISkillSystem
{
    /// <summary>Gives a skill at a level, or takes one upgrade step on a skill that is held.</summary>
    void AddSkill(IPlayer owner, int ID, int targetLevel, int UpgradeProgress);

    void UpgradeSkill(IPlayer owner, int ID);

    ISkillInstance? TryGetEquippedSkillInstance(IPlayer owner, int Id);

    void StopAllSkill(IPlayer owner);

    void OnUpdate(float DeltaTime);

    /// <summary>Up to <paramref name="count"/> different skills to pick from.</summary>
    List<int> GetRandomSkillsForCharacter(IPlayer character, int count);

    UISkillItemModel UIGetConfigDataByID(int ID, IPlayer owner);
}

/// <summary>The skills held in a fight.</summary>
public sealed class SkillSystem : GameSystem, ISkillSystem
{
    /// <summary>The base sword included.</summary>
    public const int MaxSkillEquipNumber = 11;

    /// <summary>
    /// Keyed by skill ID. A configured skill needs an entry here too, since AddSkill looks it up
    /// without a fallback and a missing key throws.
    /// </summary>
    private static readonly Dictionary<int, Func<SkillConfig, ISkillInstance>> Dic_SkillFactory = new()
    {
        [1000] = config => new SwordSkill(config),
        [1001] = config => new AttackUpSkill(config),
        [1002] = config => new AttackSpeedUpSkill(config),
        [1003] = config => new MaxHealthUpSkill(config),
        [1004] = config => new VampireUpSkill(config),
        [1005] = config => new CriticalHitRateUpSkill(config),
        [1006] = config => new CriticalMultiplierUpSkill(config),
        [2001] = config => new FreezeSkill(config),
        [2002] = config => new AttackRangeUp(config),
        [2003] = config => new MultipleAttacksSkill(config),
        [2004] = config => new ThunderStrikesSkill(config),
        [2006] = config => new DamageReductionUpSkill(config),
        [2007] = config => new AdditionalDropsSkill(config),
        [2008] = config => new BloodSwordSkill(config),
        [2009] = config => new ElectricChainSkill(config),
        [3001] = config => new OnClickSwordSkill(config),
        [3002] = config => new TenThousandSwordsSkill(config),
        [3003] = config => new SwordFormationSkill(config),
        [3004] = config => new BloodSwordKillSkill(config),
        [3005] = config => new RepelledSkill(config),
        [3006] = config => new SpritePowerAttackSkill(config),
        [3007] = config => new CrowdSlowdownSkill(config),
        [3008] = config => new GoldTouchSkill(config),
    };

    /// <summary>
    /// Skills by owner, then by skill ID, in the order they were added. An owner's entry stays,
    /// emptied, after StopAllSkill.
    /// </summary>
    private readonly OrderedDictionary<IPlayer, OrderedDictionary<int, ISkillInstance>> Dic_CharacterEquipSkill = [];
    private readonly OrderedDictionary<int, SkillConfig> Dic_AllSkillConfig = [];

    public void AddSkill(IPlayer owner, int ID, int targetLevel, int UpgradeProgress)
    {
        var held = HeldBy(owner);
        // For a held skill the level and progress passed in are not applied; the call counts as a
        // single upgrade step.
        if (held.TryGetValue(ID, out var skill))
        {
            Log.Info($"当前已经装备了技能，技能升级————技能ID：{ID},传入的级别:{targetLevel}");
            if (skill.IsMaxLevel())
                Log.Error($"当前技能{skill.skillConfig.SkillName}已经满级!");
            else
                UpgradeSkill(owner, ID);
            return;
        }
        // Reached by new skills alone, so a full bar still accepts upgrades. With the base sword
        // held, the limit of 11 leaves room for ten others.
        if (held.Count >= MaxSkillEquipNumber)
        {
            Log.Error("技能栏已满");
            return;
        }

        skill = Dic_SkillFactory[ID](Dic_AllSkillConfig[ID]);
        // Must come before the event, which reads the skillModel and the timer that are set up
        // here.
        skill.OnInit(owner, targetLevel, UpgradeProgress);
        // The base sword joins without an event.
        if (ID != SwordSkill.ID)
        {
            var model = skill.skillModel;
            Events.Send(new InGameAddNewSkillEvent(ID, skill.GetSkillCD(), model.UpgradeProgress, model.UpgradeCost, skill.IsMaxLevel(), skill.skillConfig.Skill_Rarity));
        }
        // Stored last, so an exception while the skill is created or set up leaves the held skills
        // unchanged.
        held[ID] = skill;
    }

    public void UpgradeSkill(IPlayer owner, int ID)
    {
        if (TryGetEquippedSkillInstance(owner, ID) is not { } skill)
        {
            Log.Error($"要升级的技能：{ID}，不在装备列表中！");
        }
        else if (skill.IsMaxLevel())
        {
            Log.Error("已满级的技能不应该能够执行升级！");
        }
        else
        {
            // The event follows every step, whether or not it completed a level. With a cost of 3
            // and progress 2, the step reaches 3, raises the level and resets the progress, so the
            // event carries 0 and the new level's cost.
            skill.Upgrade();
            Events.Send(new InGameUpgradeSkillEvent(ID, skill.skillModel.UpgradeProgress, skill.skillModel.UpgradeCost, skill.IsMaxLevel()));
        }
    }

    /// <summary>
    /// Gives null for a skill that is not held.
    /// </summary>
    public ISkillInstance? TryGetEquippedSkillInstance(IPlayer owner, int Id) => HeldBy(owner).GetValueOrDefault(Id);

    public void StopAllSkill(IPlayer owner)
    {
        // Stopped before the set is cleared, because OnDeInit ends what a skill has registered and
        // nothing here could reach the skill afterwards.
        foreach (var skill in HeldBy(owner).Values)
            skill.OnDeInit();
        HeldBy(owner).Clear();
    }

    public void OnUpdate(float DeltaTime)
    {
        // A skill must not add or stop skills from its own OnUpdate: changing a collection during
        // this loop makes the enumeration throw.
        foreach (var (_, held) in Dic_CharacterEquipSkill)
        {
            foreach (var (_, skill) in held)
                skill.OnUpdate(DeltaTime);
        }
    }

    public List<int> GetRandomSkillsForCharacter(IPlayer character, int count)
    {
        // With a full bar, only upgrades can be offered.
        var held = HeldBy(character);
        // A skill that is not held yields null, which differs from true and so passes. Dropped are
        // the base sword and held skills at their maximum: with a maximum of 5, one held at 5 goes
        // and one at 4 stays.
        var candidates = (held.Count >= MaxSkillEquipNumber ? held.Values.Select(skill => skill.skillConfig) : Dic_AllSkillConfig.Values)
            .Where(config => config.SkillID != SwordSkill.ID && held.GetValueOrDefault(config.SkillID)?.IsMaxLevel() != true);
        return SkillLottery.Pick(candidates, config => config.Skill_Rarity, count).ConvertAll(config => config.SkillID);
    }

    public UISkillItemModel UIGetConfigDataByID(int ID, IPlayer owner)
    {
        var cards = MenuArchitecture.Get<IUIEquipSkillModel>();
        var (config, card) = (Dic_AllSkillConfig[ID], cards.Dic_SkillCard[ID]);
        var held = TryGetEquippedSkillInstance(owner, ID)?.skillModel;
        // Being held outweighs the card, so a held skill is not shown as locked even if its card
        // is.
        var isLocked = held is null && card.CardState == SkillCardState.Locked;
        // The held level comes first; otherwise a locked card counts as 0 and an unlocked one as
        // its card level.
        var level = held?.Level ?? (isLocked ? 0 : card.Level);
        // With a maximum of 5, level 0 leads to 1, 4 to 5, and 5 stays at 5.
        var next = Math.Clamp(level + 1, 1, config.MaxLevel);
        var (progress, cost) = held is null ? ((int)card.UpgradeProgress, (int)card.UpgradeCost) : (held.UpgradeProgress, held.UpgradeCost);
        if (held is not null)
            Log.Info($"当前持有的技能：{card.Name},拿到的等级：{level},下一级等级是：{next}");

        // For a held skill, "highest" means that this very pick completes its last level.
        var isMax = held is null ? cards.IsSkillMaxLevel(ID) : next == config.MaxLevel && cost == progress + 1;
        // For example, a skill held at level 4 of 5 with progress 2 of 3 is marked as highest, as
        // 3 == 2 + 1; with progress 1 it is not.
        return new UISkillItemModel(card.Rarity, ID, card.Name, config.Describe(level), level, next, progress, cost, IsNewSkill: held is null, isLocked, isMax);
    }

    protected override void OnInit()
    {
        Log.Info("<color=cyan>技能系统初始化</color>");
        // The base sword is included, unlike in the card model, because AddSkill needs its
        // configuration. If an ID occurs twice, the later entry wins.
        foreach (var config in AllSkill.Load().List_SkillConfigs)
            Dic_AllSkillConfig[config.SkillID] = config;
    }

    protected override void OnDeinit() => Log.Info("<color=cyan>技能系统注销</color>");

    /// <summary>
    /// Creates and stores an empty set for an unknown owner, so callers need no null check and
    /// whatever they change in the result is the system's own state.
    /// </summary>
    private OrderedDictionary<int, ISkillInstance> HeldBy(IPlayer owner) =>
        Dic_CharacterEquipSkill.TryGetValue(owner, out var held) ? held : Dic_CharacterEquipSkill[owner] = [];
}
