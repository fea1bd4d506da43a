/*
 * Turns the saved state into one JSON object by walking it from the top record down. The public
 * Write emits six properties and passes each record to the private overload for its type, which
 * may go on to nested records or, through WriteList, to rows. All of them append to the same
 * writer, so the order of calls is the order of the text, and each property name must be followed
 * by exactly one value. Keys come from nameof and members are listed by hand: renaming a field
 * changes its stored key, and a new field is not saved until a line is added here.
 */
using System.Text.Json;
using Slots.Game.CashOut;

namespace Slots.Game.Core.Save;

/// <summary>
/// Writes the save document's JSON member by member, in declaration order and with the forms the
/// reader takes (enumerations as integers, null for absent texts and records, date-times to the
/// second), straight into a writer: an autosave makes no serializer state and so allocates nothing.
/// </summary>
internal static class SaveDocumentWriter
{
    /// <summary>Writes a whole document.</summary>
    public static void Write(Utf8JsonWriter writer, SaveData data)
    {
        // The document itself must not be null, though each of its six records may be. The writer
        // belongs to the caller: nothing here flushes or disposes it.
        writer.WriteStartObject();
        writer.WritePropertyName(nameof(SaveData.itemData));
        Write(writer, data.itemData);
        writer.WritePropertyName(nameof(SaveData.userData));
        Write(writer, data.userData);
        writer.WritePropertyName(nameof(SaveData.settingData));
        Write(writer, data.settingData);
        writer.WritePropertyName(nameof(SaveData.cashOutOrderData));
        Write(writer, data.cashOutOrderData);
        writer.WritePropertyName(nameof(SaveData.marqueeData));
        Write(writer, data.marqueeData);
        writer.WritePropertyName(nameof(SaveData.prizePaperRankData));
        Write(writer, data.prizePaperRankData);
        writer.WriteEndObject();
    }

    /// <summary>
    /// The property name is already written when this runs, so a missing record still has to
    /// produce a value; returning without the null would leave the name dangling and the JSON
    /// broken. The other record overloads follow the same rule.
    /// </summary>
    private static void Write(Utf8JsonWriter writer, ItemData? items)
    {
        if (items is null)
        {
            writer.WriteNullValue();
            return;
        }

        writer.WriteStartObject();
        // Balances go out as the raw integers held in memory, with no conversion: a genericCash of
        // 1250 hundredths is stored as 1250, not 12.50. Zeros are written too, so a record always
        // has the same set of keys.
        writer.WriteNumber(nameof(items.gold), items.gold);
        writer.WriteNumber(nameof(items.genericCash), items.genericCash);
        writer.WriteNumber(nameof(items.extraRewardCash), items.extraRewardCash);
        writer.WriteNumber(nameof(items.leftSpinTimes), items.leftSpinTimes);
        writer.WriteNumber(nameof(items.exp), items.exp);
        writer.WriteNumber(nameof(items.level), items.level);
        writer.WriteNumber(nameof(items.watchADSCount), items.watchADSCount);
        writer.WriteNumber(nameof(items.activeDays), items.activeDays);
        writer.WriteNumber(nameof(items.amazonCash), items.amazonCash);
        writer.WriteNumber(nameof(items.prizePaper), items.prizePaper);
        writer.WriteNumber(nameof(items.marqueeEnergy), items.marqueeEnergy);
        writer.WriteNumber(nameof(items.SonyTV), items.SonyTV);
        writer.WriteNumber(nameof(items.Macbook), items.Macbook);
        writer.WriteNumber(nameof(items.LV_Bag), items.LV_Bag);
        writer.WriteNumber(nameof(items.SamsungPhone), items.SamsungPhone);
        writer.WriteNumber(nameof(items.iPad), items.iPad);
        writer.WriteNumber(nameof(items.DysonHairDryer), items.DysonHairDryer);
        writer.WriteNumber(nameof(items.Switch), items.Switch);
        writer.WriteNumber(nameof(items.PhilipsCoffeeMachine), items.PhilipsCoffeeMachine);
        writer.WriteNumber(nameof(items.GucciPerfume), items.GucciPerfume);
        writer.WriteNumber(nameof(items.ChanelLipstick), items.ChanelLipstick);
        writer.WriteEndObject();
    }

    private static void Write(Utf8JsonWriter writer, UserData? user)
    {
        if (user is null)
        {
            writer.WriteNullValue();
            return;
        }

        writer.WriteStartObject();
        writer.WriteNumber(nameof(user.LoginTimes), user.LoginTimes);
        // Dates go through WriteDate and not the writer's own date overload, which would produce
        // ISO 8601 text and not the save's format.
        WriteDate(writer, nameof(user.LastLoginTime), user.LastLoginTime);
        WriteDate(writer, nameof(user.NextPlusSpinTime), user.NextPlusSpinTime);
        writer.WriteBoolean(nameof(user.IsGiftBoxFirstTimeOpen), user.IsGiftBoxFirstTimeOpen);
        writer.WriteNumber(nameof(user.LastClaimedDailyBonusDayIndex), user.LastClaimedDailyBonusDayIndex);
        writer.WriteBoolean(nameof(user.IsDailyBonusFirstRound), user.IsDailyBonusFirstRound);
        writer.WriteBoolean(nameof(user.IsDailyBonusClaimed), user.IsDailyBonusClaimed);
        writer.WriteBoolean(nameof(user.IsDailyBonusUnlock), user.IsDailyBonusUnlock);
        writer.WriteNumber(nameof(user.SpinTimes), user.SpinTimes);
        writer.WriteBoolean(nameof(user.IsShowRateUs), user.IsShowRateUs);
        writer.WriteBoolean(nameof(user.NeedShowGameTip), user.NeedShowGameTip);
        writer.WriteNumber(nameof(user.GiftBoxProgressCount), user.GiftBoxProgressCount);
        WriteDate(writer, nameof(user.ShowGiftBoxTime), user.ShowGiftBoxTime);
        WriteDate(writer, nameof(user.HideGiftBoxTime), user.HideGiftBoxTime);
        writer.WriteNumber(nameof(user.BigWinTimes), user.BigWinTimes);
        writer.WriteBoolean(nameof(user.IsAgreeDeclaration), user.IsAgreeDeclaration);
        // The number is stored, not the member's name, so Step2_ShowAmazon becomes 1. Renumbering
        // the enumeration would change the meaning of existing saves; a number with no member is
        // read by SaveBounds as Step3_End.
        writer.WriteNumber(nameof(user.GuideStep), (int)user.GuideStep);
        writer.WriteBoolean(nameof(user.IsAcceptTermOfUse), user.IsAcceptTermOfUse);
        WriteDate(writer, nameof(user.NewbieActivityEndTime), user.NewbieActivityEndTime);
        WriteDate(writer, nameof(user.PrizePaperOpenTime), user.PrizePaperOpenTime);
        writer.WriteBoolean(nameof(user.IsParticipantInPrizePaper), user.IsParticipantInPrizePaper);
        writer.WriteBoolean(nameof(user.IsNewbieCashAvailable), user.IsNewbieCashAvailable);
        writer.WriteBoolean(nameof(user.IsNewBieAmazonAvailable), user.IsNewBieAmazonAvailable);
        WriteDate(writer, nameof(user.MarqueePeriodEndTime), user.MarqueePeriodEndTime);
        writer.WriteBoolean(nameof(user.IsCashWithdrawAvailable), user.IsCashWithdrawAvailable);
        writer.WriteNumber(nameof(user.avatarIndex), user.avatarIndex);
        // WriteString writes a JSON null for a null text, so an unset name stays distinct from an
        // empty one and needs no branch here.
        writer.WriteString(nameof(user.nickName), user.nickName);
        writer.WriteEndObject();
    }

    private static void Write(Utf8JsonWriter writer, SettingData? settings)
    {
        if (settings is null)
        {
            writer.WriteNullValue();
            return;
        }

        // The single flag keeps its own object, so the document's settingData property holds a
        // record like its siblings.
        writer.WriteStartObject();
        writer.WriteBoolean(nameof(settings.isSoundOn), settings.isSoundOn);
        writer.WriteEndObject();
    }

    private static void Write(Utf8JsonWriter writer, CashOutOrderData? orders)
    {
        if (orders is null)
        {
            writer.WriteNullValue();
            return;
        }

        writer.WriteStartObject();
        writer.WritePropertyName(nameof(orders.cashOutAccount));
        Write(writer, orders.cashOutAccount);
        writer.WritePropertyName(nameof(orders.cashOutOrderInfos));
        // The list's element type fixes T, and that picks the Write overload for a single order
        // out of the many with this name. A new kind of list therefore needs an overload for its
        // row type.
        WriteList(writer, orders.cashOutOrderInfos, Write);
        writer.WriteEndObject();
    }

    private static void Write(Utf8JsonWriter writer, CashOutAccount? account)
    {
        if (account is null)
        {
            writer.WriteNullValue();
            return;
        }

        // Each account is an independent text: one that was never entered is stored as null under
        // its key, not left out.
        writer.WriteStartObject();
        writer.WriteString(nameof(account.Amazon_CashOutAccount), account.Amazon_CashOutAccount);
        writer.WriteString(nameof(account.Paypal_CashOutAccount), account.Paypal_CashOutAccount);
        writer.WriteString(nameof(account.PayPay_CashOutAccount), account.PayPay_CashOutAccount);
        writer.WriteString(nameof(account.PayTm_CashOutAccount), account.PayTm_CashOutAccount);
        writer.WriteString(nameof(account.Yandex_CashOutAccount), account.Yandex_CashOutAccount);
        writer.WriteString(nameof(account.Alipay_CashOutAccount), account.Alipay_CashOutAccount);
        writer.WriteString(nameof(account.Cash_CashOutAccount), account.Cash_CashOutAccount);
        writer.WriteString(nameof(account.Ovo_CashOutAccount), account.Ovo_CashOutAccount);
        writer.WriteString(nameof(account.Pay_CashOutAccount), account.Pay_CashOutAccount);
        writer.WriteEndObject();
    }

    private static void Write(Utf8JsonWriter writer, CashOutOrderInfo? order)
    {
        if (order is null)
        {
            writer.WriteNullValue();
            return;
        }

        writer.WriteStartObject();
        // All three enumerations are stored as integers. On loading, SaveBounds drops the whole
        // order if any one of them has no matching member, so removing or renumbering a member can
        // cost players stored orders.
        writer.WriteNumber(nameof(order.cashOutmethod), (int)order.cashOutmethod);
        writer.WriteNumber(nameof(order.cashOutType), (int)order.cashOutType);
        writer.WriteNumber(nameof(order.orderState), (int)order.orderState);
        // This cashOutAccount is a plain text, while the property of the same name one level up
        // holds a whole CashOutAccount record.
        writer.WriteString(nameof(order.cashOutAccount), order.cashOutAccount);
        writer.WriteNumber(nameof(order.videoCount), order.videoCount);
        writer.WriteNumber(nameof(order.needVideoCount), order.needVideoCount);
        WriteDate(writer, nameof(order.startTime), order.startTime);
        WriteDate(writer, nameof(order.endTime), order.endTime);
        writer.WriteNumber(nameof(order.orderItemIndex), order.orderItemIndex);
        writer.WriteNumber(nameof(order.cashoutCount), order.cashoutCount);
        writer.WriteEndObject();
    }

    /// <summary>
    /// MarqueeData resolves to the class in this Save namespace, which takes precedence over the
    /// one of the same name in Slots.Game.Core.
    /// </summary>
    private static void Write(Utf8JsonWriter writer, MarqueeData? marquee)
    {
        if (marquee is null)
        {
            writer.WriteNullValue();
            return;
        }

        writer.WriteStartObject();
        writer.WritePropertyName(nameof(marquee.marqueeItemStates));
        WriteList(writer, marquee.marqueeItemStates, Write);
        writer.WriteEndObject();
    }

    /// <summary>
    /// MarqueeItemState is a struct, so it can't be null and needs no null branch, unlike the other
    /// row types.
    /// </summary>
    private static void Write(Utf8JsonWriter writer, MarqueeItemState item)
    {
        writer.WriteStartObject();
        writer.WriteNumber(nameof(item.itemIndex), item.itemIndex);
        writer.WriteBoolean(nameof(item.isClaimed), item.isClaimed);
        // An LV_Bag slot is stored as 9. A value outside RewardType makes SaveBounds drop the slot
        // on loading.
        writer.WriteNumber(nameof(item.rewardType), (int)item.rewardType);
        writer.WriteEndObject();
    }

    private static void Write(Utf8JsonWriter writer, PrizePaperRankData? ranks)
    {
        if (ranks is null)
        {
            writer.WriteNullValue();
            return;
        }

        writer.WriteStartObject();
        writer.WritePropertyName(nameof(ranks.rankDatas));
        // Rows keep the list's order; the place shown in a row comes from its own rank field, not
        // from its position.
        WriteList(writer, ranks.rankDatas, Write);
        writer.WriteEndObject();
    }

    /// <summary>
    /// A null row is written as null inside the array, so the rows after it keep their positions.
    /// </summary>
    private static void Write(Utf8JsonWriter writer, RankData? row)
    {
        if (row is null)
        {
            writer.WriteNullValue();
            return;
        }

        writer.WriteStartObject();
        writer.WriteString(nameof(row.name), row.name);
        writer.WriteNumber(nameof(row.rank), row.rank);
        writer.WriteNumber(nameof(row.avatarIndex), row.avatarIndex);
        writer.WriteNumber(nameof(row.winCash), row.winCash);
        writer.WriteNumber(nameof(row.method), (int)row.method);
        writer.WriteEndObject();
    }

    /// <summary>Writes a list, or null for none; <paramref name="write"/> is a static method, so its delegate is made once.</summary>
    private static void WriteList<T>(Utf8JsonWriter writer, List<T>? list, Action<Utf8JsonWriter, T> write)
    {
        // A null list and an empty one stay distinct: the first gives null, the second [].
        if (list is null)
        {
            writer.WriteNullValue();
            return;
        }

        writer.WriteStartArray();
        // The list must not change while it is being written, or the enumeration throws and leaves
        // the array unfinished.
        foreach (var item in list)
        {
            write(writer, item);
        }

        writer.WriteEndArray();
    }

    private static void WriteDate(Utf8JsonWriter writer, string name, DateTime value)
    {
        // The converter's WriteValue emits only a value, so the name has to come first. Sharing
        // that method with the converter keeps both writing the one format its reader tries first.
        // Fractions of a second are lost: 10:20:30.75 is stored as 10:20:30.
        writer.WritePropertyName(name);
        SaveDateTimeConverter.WriteValue(writer, value);
    }
}
