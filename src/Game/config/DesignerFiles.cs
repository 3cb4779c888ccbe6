namespace Morrowcairn.Game.Config;

/// <summary>All of the designer data, read together.</summary>
public static class DesignerFiles
{
    /// <summary>
    /// Reads and checks every data file, so that a damaged install is refused at the start and not at the first
    /// fight or gift code that needs it. What is read stays loaded for its users.
    /// </summary>
    public static void ReadAll()
    {
        _ = AchievementConfigs.Load();
        _ = AllFormationSO.Load();
        _ = AllSkill.Load();
        _ = AllSpiritBeastConfig.Load();
        _ = DailyMissionsConfig.Load();
        _ = EnemyDataConfigs.Load();
        _ = FriendSO.Load();
        _ = GiftCodeConfig.Load();
        _ = LevelConfigs.Load();
        _ = PlantShopConfig.Load();
        _ = PlayerLevelNameConfig.Load();
        _ = ServiceConfig.Load();
    }
}
