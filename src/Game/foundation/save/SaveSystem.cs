using System.Text;
using System.Text.Json;

namespace Morrowcairn.Game.Foundation;

/// <summary>A model that is saved. Its record's type must be listed in <see cref="SaveJson"/>.</summary>
public interface ISaveObject
{
    /// <summary>A fresh record of the model's state.</summary>
    object SaveFunction();

    /// <summary>Applies the defaults, then the record if there is one. If it throws, the record counts as damaged.</summary>
    void LoadFunction(object? record);
}

public interface ISaveSystem
{
    void RegisterSaveHandler(string key, Func<object> save, Action<object?> load);

    void SaveGame();

    void LoadGame();

    Task<CreateCloudDataReturnMessage> CreateCloudData();

    /// <summary>Stores the cloud archive as the local save, for the next start to load; or tells the player why not.</summary>
    Task DownLoadCloudData();

    /// <summary>0 if there is no archive, or the service cannot say.</summary>
    Task<long> GetLastCloudSaveUnixTime();

    /// <summary>Gives up a download: the next save writes the running game over it.</summary>
    void ResumeSaving();

    bool IsHasSaveData();

    /// <summary>Nothing is written before this, so a player who never gets past the sign-in leaves no save.</summary>
    void BeginSaving();

    /// <summary>What the player must be told about a damaged save, once; null if nothing.</summary>
    string? TakeLoadNotice();

    /// <summary>Saves before the window closes. False if that failed and the player is asked whether to stay.</summary>
    bool MayClose();
}

public sealed class IsHasSaveDataQuery : Query<bool>
{
    protected override bool OnAsk() => MenuArchitecture.Get<ISaveSystem>().IsHasSaveData();
}

/// <summary>Writes every saved model into one JSON document, and reads them back.</summary>
public sealed partial class SaveSystem : GameSystem, ISaveSystem
{
    public const string DataSaveKey = "GAME_SAVE_Data";
    public const string VersionKey = "GAME_SAVE_VERSION";
    private const float AutoSaveSeconds = 60f;

    // A failing save is told again at the pace of the auto-save, not at every panel that saves as it closes.
    private const double RemindSeconds = 60.0;

    /// <summary>What each record holds, as the player knows it.</summary>
    private static readonly Dictionary<string, string> ProgressNames = new()
    {
        ["PlayerModel"] = "境界修为",
        ["MenuModel"] = "仙晶、灵石与关卡",
        ["UIEquipSkillModel"] = "技能",
        ["HangUpModel"] = "挂机收益",
        ["AchievementsModel"] = "成就",
        ["DailyMissionsModel"] = "每日任务",
        ["BlessingsData"] = "赐福",
        ["UISpiritBeastModel"] = "灵兽",
        ["FarmModel"] = "灵田",
        ["UIFriendModel"] = "道侣",
        ["FloatMessageCenterModel"] = "伤害数字开关",
        ["FreeAdSaveModel"] = "免广告卡",
        ["RebirthModel"] = "转生",
        ["TutorialModel"] = "新手指引",
        ["IPlotModel"] = "剧情",
        ["UITabModel"] = "页签解锁",
        ["UIExperienceModel"] = "游历",
    };

    private static readonly Command[] NewDayChecks =
    [
        new CheckSkillCardTimeLimitCommand(),
        new CheckDailyMissionResetTimeCommand(),
        new CheckBlessingsOnClickCountResetTime(),
        new CheckAdFreeRestTimeCommand(),
        new CheckExperienceDailyTimeCommand(),
    ];

    private readonly OrderedDictionary<string, Func<object>> Dic_SaveFuncHandlers = [];
    private readonly OrderedDictionary<string, Action<object?>> Dic_LoadActionHandlers = [];
    private readonly TriggerTime mTriggerTime = new(AutoSaveSeconds, autoReset: true, startReady: false);
    private bool _isSaving;
    private bool _quitsUnsaved;
    private bool _mustRewriteBoth;
    private double _failureToldAt = double.NegativeInfinity;
    private IOException? _fault;
    private string? _damagedText;
    private string? _loadNotice;

    private static IStorage Storage => MenuArchitecture.Get<IStorage>();

    public void RegisterSaveHandler(string key, Func<object> save, Action<object?> load)
    {
        Dic_SaveFuncHandlers[key] = save;
        Dic_LoadActionHandlers[key] = load;
    }

    public bool IsHasSaveData() => Storage.IsHasKey(DataSaveKey);

    public void BeginSaving() => _isSaving = true;

    public string? TakeLoadNotice() => Interlocked.Exchange(ref _loadNotice, null);

    public void SaveGame()
    {
        if (!_isSaving || _holdsDownload)
            return;
        foreach (var check in NewDayChecks)
            MenuArchitecture.Send(check);

        if (KeepDamagedText() && Store(SaveDocument.Write(Dic_SaveFuncHandlers, indented: false)))
        {
            Log.Info("--------------存档完成----------------");
            _failureToldAt = double.NegativeInfinity;
        }
        else if (GameTime.RealNow - _failureToldAt >= RemindSeconds && GameTime.Scale == 1f)
        {
            // Messages run on game time, so in a paused or hurried fight this waits for a later save.
            Messages.Show($"存档失败：{CauseOf(_fault).Brief}，稍后将自动重试");
            _failureToldAt = GameTime.RealNow;
        }
    }

    public bool MayClose()
    {
        if (!_isSaving || _holdsDownload || _quitsUnsaved)
            return true;
        SaveGame();
        if (_fault is null)
            return true;
        Panels.Open<UIQuitPanel>(Layer.PopUp, new UIQuitPanelData
        {
            quiteTipsMessage = new($"存档失败：{CauseOf(_fault).Full}\n此时离去，未存的进度将会失去。", "留下", "仍要离去"),
            OnNoEvent = () =>
            {
                _quitsUnsaved = true;
                App.Quit();
            },
        });
        return false;
    }

    public void LoadGame()
    {
        var text = IsHasSaveData() ? Storage.GetString(DataSaveKey, "") : null;
        var records = SaveDocument.Read(text);
        if (text is null)
            Log.Info("无本地存档");
        else if (records is null)
            _damagedText = text;

        // The store keeps the document as it was before the last write: a record damaged or missing here may still read there.
        var older = new Lazy<Dictionary<string, JsonElement>?>(() => SaveDocument.Read(Storage.GetPreviousString(DataSaveKey)));
        List<string> restored = [], lost = [];
        foreach (var (key, load) in Dic_LoadActionHandlers)
        {
            var isMissing = text is null || records?.ContainsKey(key) == false;
            if (!isMissing && records is not null && TryLoad(key, records[key]))
                continue;

            // Every save writes every record, so one that the older document alone holds has been lost since, and is
            // told as a damaged one is. One that neither holds is a model newer than the save, which starts afresh.
            var isRestored = older.Value?.TryGetValue(key, out var copy) == true && TryLoad(key, copy);
            if (isRestored)
                restored.Add(key);
            else
                load(null);
            if (!isRestored && !isMissing)
                lost.Add(key);
            if (isRestored || !isMissing)
                _damagedText ??= text;
        }

        // A store that had to fall back on its older file has taken everything from there.
        if (text is not null && Storage.WasDamaged && restored.Count + lost.Count == 0)
            restored.AddRange(Dic_LoadActionHandlers.Keys);
        var isAllLost = text is null ? Storage.WasDamaged && restored.Count == 0 : restored.Count == 0 && lost.Count == Dic_LoadActionHandlers.Count;
        _loadNotice = Notice(restored, lost, isAllLost, isKeptAside: _damagedText is not null || Storage.WasDamaged);

        // Written twice, so that the older file too holds the mended records and never again the damaged ones.
        _mustRewriteBoth = !isAllLost && restored.Count + lost.Count > 0;
        if (restored.Count + lost.Count == 0 || !KeepDamagedText())
            return;

        // When nothing could be kept, the game begins as for a new player, who is told why.
        if (isAllLost)
            Storage.DeleteKey(DataSaveKey);
        else
            Store(SaveDocument.Write(Dic_SaveFuncHandlers, indented: false));
    }

    protected override void OnInit() => GameTime.OnUpdate(this, () =>
    {
        if (mTriggerTime.ShouldTrigger(GameTime.RealDelta))
            SaveGame();
    });

    private static string Names(List<string> keys) => keys.Count == ProgressNames.Count ? "全部进度" : string.Join("、", keys.Select(key => ProgressNames.GetValueOrDefault(key, key)));

    private static string? Notice(List<string> restored, List<string> lost, bool isAllLost, bool isKeptAside)
    {
        if (isAllLost)
            return "存档已损坏，无从寻回，\n只得重新开始。\n受损的原档已另行保留。";
        var told = (restored.Count > 0 ? $"{Names(restored)}已从上一份存档寻回" : "") + (restored.Count > 0 && lost.Count > 0 ? "；" : "") +
            (lost.Count > 0 ? $"{Names(lost)}无从寻回，只得从头修起" : "");

        // A document that is missing whole leaves nothing to keep.
        return told.Length == 0 ? null : $"存档受损，{told}。" + (isKeptAside ? "\n受损的原档已另行保留。" : "");
    }

    private bool Store(string document)
    {
        // The document goes first: a stamp flushed before it would rotate away the older file, which may hold the only
        // good copy of a record being mended. A stamp that misses the disk goes with the next save.
        var isStored = _mustRewriteBoth ? Storage.SaveStringOverBoth(DataSaveKey, document) : Storage.SaveString(DataSaveKey, document);
        (_fault, _mustRewriteBoth) = isStored ? (null, false) : (Storage.LastFault ?? new IOException(), _mustRewriteBoth);
        Storage.SaveString(VersionKey, App.Version);
        return isStored;
    }

    // Brief for a passing message, which must fit on one line; full, with the cure, for a dialog.
    internal static (string Brief, string Full) CauseOf(IOException? fault) => fault switch
    {
        DiskFullException => ("磁盘已满", "磁盘空间已满，请腾出些许空间！"),
        WriteDeniedException => ("无权写入存档", "存档所在之处不许写入，请检查其权限！"),
        _ => ("磁盘无法写入", "磁盘无法写入！"),
    };

    private object ReadRecord(string key, JsonElement record) => SaveDocument.ReadRecord(record, Dic_SaveFuncHandlers[key]().GetType());

    private bool TryLoad(string key, JsonElement record)
    {
        try
        {
            Dic_LoadActionHandlers[key](ReadRecord(key, record));
            return true;
        }
        catch (Exception fault) when (fault is not ContentException)
        {
            // Whatever is wrong with one record, it must cost only that model.
            Log.Error($"{key}: {fault}");
            return false;
        }
    }

    /// <summary>Copies a damaged document aside. Until that has worked, nothing may be saved over it.</summary>
    private bool KeepDamagedText()
    {
        try
        {
            if (_damagedText is not null)
                App.Data.Replace(App.Data.NameForDamaged("save.json"), Encoding.UTF8.GetBytes(_damagedText));
            _damagedText = null;
            return true;
        }
        catch (IOException fault)
        {
            _fault = fault;
            return false;
        }
    }
}
