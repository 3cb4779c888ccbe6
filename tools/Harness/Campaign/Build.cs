namespace Morrowcairn.Harness;

/// <summary>A whole save, by the levels of its parts. A level beyond the game's limit counts as that limit.</summary>
public sealed record Build(int Realm, int Stats, int Rules, int CardSteps, int Beasts, int Partners, int Blessings, int Formation = 1103)
{
    /// <summary>Everything at its limit, but without the sects' disciples, whose number has none.</summary>
    public static Build Strongest { get; } = new(int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue);

    /// <summary>About what the bot has after three rebirths.</summary>
    public static Build MidGame { get; } = new(Realm: 102, Stats: 100, Rules: 10, CardSteps: 32, Beasts: 50, Partners: 11, Blessings: 10);

    /// <summary>The weakest way to the expedition tab: without a single rebirth.</summary>
    public static Build NewToExpeditions { get; } = new(UITabModel.ExperienceLevel, Stats: 100, Rules: 0, CardSteps: 20, Beasts: 40, Partners: 7, Blessings: 0);

    /// <summary>The game in the menu, with this save and so many stages cleared.</summary>
    public GameHost Start(int stagesPassed, int seed)
    {
        var game = GameHost.InMenu(() => Prepare(stagesPassed), seed);
        game.FrameSeconds = Campaign.FrameSeconds;
        return game;
    }

    private void Prepare(int stagesPassed)
    {
        var (upgrades, cards, blessings) = (MenuArchitecture.Get<IUpgradeSystem>(), MenuArchitecture.Get<IUIEquipSkillModel>(), MenuArchitecture.Get<IBlessingsModel>());
        int LevelOf(CharacterPropertyType type) => Math.Min(type == CharacterPropertyType.Level ? Realm : Stats, upgrades.GetMaxLevelByPropertyType(type));

        Prepared.StagesPassed(stagesPassed);
        foreach (var type in UpgradeSystem.LevelledTypes)
            Prepared.Stat(type, LevelOf(type));
        PreparedRebirth.Rules(Rules, Enum.GetValues<RuleType>());
        foreach (var type in Enum.GetValues<BlessingsType>())
            PreparedRebirth.Blessed(type, Math.Min(Blessings, blessings.MaxLevel) * blessings.UpgradeLimit);

        Prepared.EquippedSkills(1, [.. cards.Dic_SkillCard.Keys.OrderByDescending(Taste.OfSkill)]);
        foreach (var card in cards.Dic_SkillCard.Values)
        {
            for (var step = 0; step < CardSteps && !cards.IsSkillMaxLevel(card.SkillID); step++)
                cards.UpgradeCard(card.SkillID);
        }

        PreparedBeasts.Equipped(Math.Min(Beasts, AllSpiritBeastConfig.Load().MaxLevel), 5021, 5011, 5001);
        PreparedFriends.Formation(Formation, Math.Min(Partners, UIFriendModel.MaxLevel));
        foreach (var friend in MenuArchitecture.Get<IUIFriendModel>().GetDicCharacter().Values)
        {
            foreach (var type in UICharacterRunTimeModel.Types)
                friend.SetStatLevel(type, LevelOf(type));
        }
    }
}
