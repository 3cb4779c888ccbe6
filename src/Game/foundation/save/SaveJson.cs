using System.Text.Json.Serialization;

namespace Morrowcairn.Game.Foundation;

/// <summary>The save records. Their members' names and order are the file format.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(PlayerSaveData))]
[JsonSerializable(typeof(MenuModelSaveData))]
[JsonSerializable(typeof(UIEquipSkillSaveData))]
[JsonSerializable(typeof(HangUpSaveData))]
[JsonSerializable(typeof(AchievementSaveData))]
[JsonSerializable(typeof(DailyMissionsSaveData))]
[JsonSerializable(typeof(BlessingsSaveData))]
[JsonSerializable(typeof(UISpiritBeastSaveData))]
[JsonSerializable(typeof(FarmModelSaveData))]
[JsonSerializable(typeof(UIFriendSaveModel))]
[JsonSerializable(typeof(FloatMessageCenterModelSaveModel))]
[JsonSerializable(typeof(FreeAdSaveModel))]
[JsonSerializable(typeof(RebirthModelSaveData))]
[JsonSerializable(typeof(TutorialSaveModel))]
[JsonSerializable(typeof(PlotSaveModel))]
[JsonSerializable(typeof(UITabSaveModel))]
[JsonSerializable(typeof(UIExperienceModelSaveData))]
internal sealed partial class SaveJson : JsonSerializerContext;
