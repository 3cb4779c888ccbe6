using System.Text.Json.Serialization;

namespace Morrowcairn.Game.Config;

/// <summary>The designer assets. A member that a record does not know is an error, so a typo cannot pass unseen.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true, RespectNullableAnnotations = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(AchievementConfigs))]
[JsonSerializable(typeof(AllFormationSO))]
[JsonSerializable(typeof(AllSkill))]
[JsonSerializable(typeof(AllSpiritBeastConfig))]
[JsonSerializable(typeof(DailyMissionsConfig))]
[JsonSerializable(typeof(EnemyDataConfigs))]
[JsonSerializable(typeof(FriendSO))]
[JsonSerializable(typeof(LevelConfigs))]
[JsonSerializable(typeof(PlantShopConfig))]
[JsonSerializable(typeof(PlayerLevelNameConfig))]
[JsonSerializable(typeof(ServiceConfig))]
[JsonSerializable(typeof(GiftCodeConfig))]
internal sealed partial class ConfigJson : JsonSerializerContext;

internal static class Check
{
    /// <summary>Refuses an asset, with a message that starts with the field's name.</summary>
    public static void That(bool holds, string field, string rule)
    {
        if (!holds)
            throw new FormatException($"{field} {rule}");
    }
}
