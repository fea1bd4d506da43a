using System.Text.Json.Serialization;

namespace Slots.Game.Data;

/// <summary>
/// The JSON encoding of the data tables: fields by their exact names, enumerations by member
/// name (numbers are read too), indented; a null where the table needs a value makes the file unreadable.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    RespectNullableAnnotations = true,
    UseStringEnumConverter = true,
    WriteIndented = true)]
[JsonSerializable(typeof(AudioClipConfig))]
[JsonSerializable(typeof(AvatarConfig))]
[JsonSerializable(typeof(CashOutMethodConfig))]
[JsonSerializable(typeof(DailyBonusConfig))]
[JsonSerializable(typeof(ExtraRewardConfig))]
[JsonSerializable(typeof(FragmentBonusConfig))]
[JsonSerializable(typeof(FragmentConfig))]
[JsonSerializable(typeof(GiftBoxConfig))]
[JsonSerializable(typeof(GuideConfig))]
[JsonSerializable(typeof(LevelUpConfig))]
[JsonSerializable(typeof(MarqueeItemDataConfig))]
[JsonSerializable(typeof(PanelNameConfig))]
[JsonSerializable(typeof(PrizePaperDataConfig))]
[JsonSerializable(typeof(RandomUserNameConfig))]
[JsonSerializable(typeof(SlotRewardConfig))]
[JsonSerializable(typeof(WithdrawDataConfig))]
internal sealed partial class DataJsonContext : JsonSerializerContext;
