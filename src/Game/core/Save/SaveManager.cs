using Slots.Engine.Logging;
using Slots.Engine.Storage;
using Slots.Game.CashOut;

namespace Slots.Game.Core.Save;

/// <summary>
/// Holder of the one save document. Every read and change of player state goes through it; the
/// updaters add a signed amount in memory and never write. The document is written by
/// <see cref="Save"/> only: at the end of loading and when the game loses focus, pauses or quits.
/// </summary>
public static partial class SaveManager
{
    /// <summary>The spin-energy cap reached by regeneration.</summary>
    public const int MAX_SPIN_TIMES = 10;

    /// <summary>The segments of the gift box; it opens when all are filled.</summary>
    public const int GiftBoxSegments = 6;

    /// <summary>The most active days counted; the gift-card withdrawal asks for all of them.</summary>
    public const int MaxActiveDays = 7;

    /// <summary>Gold needed for a withdrawal.</summary>
    public const int WITHDRAW_NEED_GOLD = 5000000;

    /// <summary>Cash in hundredths needed for a withdrawal.</summary>
    public const int WITHDRAW_NEED_CASH = 100000;

    /// <summary>The store key of the save document.</summary>
    public static readonly string savePath = "SlotsData";

    /// <summary>The document in memory; a new player's document until <see cref="InitSavaManager"/> has run.</summary>
    public static SaveData saveData
    {
        get => SaveState.Current.Data;
        private set => SaveState.Current.Data = value;
    }

    /// <summary>
    /// Gets the document's writer ready on any thread, with no world bound, so the first write
    /// (at the game's start) is quicker.
    /// </summary>
    public static void PrepareWriter() => SaveJson.Prepare();

    /// <summary>
    /// Loads the document from <paramref name="keyValueStore"/>, or starts a new one, tests for a
    /// new day and writes it back. Sub-records missing from the stored text get their defaults, a
    /// missing list becomes empty; a text that is not a readable document is kept aside, logged,
    /// and replaced by a new document.
    /// </summary>
    public static void InitSavaManager(IKeyValueStore keyValueStore)
    {
        SaveState.Current.Store = keyValueStore;
        var text = keyValueStore.GetString(savePath, string.Empty);
        saveData = string.IsNullOrEmpty(text) ? SaveData.CreateDefault() : ReadStored(keyValueStore, text);
        CheckDailyUpdate();
        Save();
    }

    /// <summary>
    /// Starts a new day when the last start was on an earlier date (year, month and day of month
    /// compared one by one): today's daily bonus becomes claimable again. The last start is set to now.
    /// </summary>
    public static void CheckDailyUpdate()
    {
        var user = saveData.userData;
        var last = user.LastLoginTime;
        var today = GameContext.Clock.Now;
        var sameDay = last.Year >= today.Year && last.Month >= today.Month && last.Day >= today.Day;
        if (!sameDay)
        {
            user.IsDailyBonusClaimed = false;
        }

        user.LastLoginTime = today;
    }

    /// <summary>
    /// Writes the whole document under <see cref="savePath"/>, replacing the previous text; a
    /// document that has not changed since the stored text leaves the store alone.
    /// </summary>
    public static void Save()
    {
        var state = SaveState.Current;
        if (state.Store is not { } store)
        {
            Log.Warn("[SaveManager] nothing is written before the save document is loaded.");
            return;
        }

        store.SetUtf8(savePath, state.Writer.Write(state.Data));
    }

    private static SaveData ReadStored(IKeyValueStore keyValueStore, string text)
    {
        if (!SaveJson.TryRead(text, out var data, out var error))
        {
            var keptAt = KeepUnreadable(keyValueStore, text);
            Log.Error($"[SaveManager] the saved game cannot be read ({error}); it is kept at {keptAt} and a new game starts.");
            return SaveData.CreateDefault();
        }

        Complete(data);
        var bounded = SaveBounds.Apply(data, GameContext.Clock.Now);
        if (bounded.Count > 0)
        {
            Log.Warn("[SaveManager] the saved game held values the game cannot work with: " + string.Join("; ", bounded) + ".");
        }

        return data;
    }

    /// <summary>Puts defaults where a stored document lacks a record, and empty lists where it lacks a list.</summary>
    private static void Complete(SaveData data)
    {
        data.itemData ??= ItemData.CreateDefault();
        data.userData ??= UserData.CreateDefault();
        data.settingData ??= SettingData.CreateDefault();
        data.cashOutOrderData ??= CashOutOrderData.CreateDefault();
        data.marqueeData ??= new MarqueeData();
        data.prizePaperRankData ??= new PrizePaperRankData();
        data.cashOutOrderData.cashOutAccount ??= CashOutAccount.CreateDefault();
        data.cashOutOrderData.cashOutOrderInfos ??= [];
        data.cashOutOrderData.cashOutOrderInfos.RemoveAll(static order => order is null);
        data.marqueeData.marqueeItemStates ??= [];
        data.prizePaperRankData.rankDatas ??= [];
        data.prizePaperRankData.rankDatas.RemoveAll(static row => row is null);
    }

    /// <summary>
    /// Keeps an unreadable stored text under a time-stamped name, numbered when that name is
    /// taken: as an owner-only file beside the store file when the store is kept in one, otherwise
    /// (or when the file cannot be written) under a key of the store. Tells where, for the log.
    /// </summary>
    private static string KeepUnreadable(IKeyValueStore keyValueStore, string text)
    {
        var stem = savePath + ".corrupt-" + KeptCopyName.Stamp(GameContext.Clock.Now);
        if (keyValueStore is KeyValueStore { FilePath: var storeFile })
        {
            var path = KeptCopyName.Next(Path.Combine(Path.GetDirectoryName(storeFile) ?? string.Empty, stem), ".txt", File.Exists);
            try
            {
                using var file = new StreamWriter(OwnerOnly.OpenWrite(path, FileMode.CreateNew));
                file.Write(text);
                return "file " + path;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warn($"[SaveManager] the unreadable saved game cannot be written to {path}: {e.Message}");
            }
        }

        var name = KeptCopyName.Next(stem, string.Empty, keyValueStore.HasKey);
        keyValueStore.SetString(name, text);
        return "key \"" + name + "\"";
    }
}
