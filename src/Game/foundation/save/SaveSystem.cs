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
    private bool _failureWasTold;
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

        var document = SaveDocument.Write(Dic_SaveFuncHandlers, indented: false);
        if (KeepDamagedText() && Store(document))
        {
            Log.Info("--------------存档完成----------------");
            _failureWasTold = false;
        }
        else if (!_failureWasTold && GameTime.Scale == 1f)
        {
            // Messages run on game time, so in a paused or hurried fight this waits for a later save.
            Messages.Show("存档失败，请检查磁盘空间！稍后将自动重试");
            _failureWasTold = true;
        }
    }

    public void LoadGame()
    {
        var text = IsHasSaveData() ? Storage.GetString(DataSaveKey, "") : null;
        var records = SaveDocument.Read(text);
        string? previous = null;
        if (text is null)
            Log.Info("无本地存档");
        else if (records is null)
            (_damagedText, records) = (text, SaveDocument.Read(previous = Storage.GetPreviousString(DataSaveKey)));
        if (_damagedText is not null || Storage.WasDamaged)
            _loadNotice = records is null ? "存档已损坏，只得重新开始。\n原存档已另行保留。" : "存档已损坏，已恢复上一份存档。\n原存档已另行保留。";

        foreach (var (key, load) in Dic_LoadActionHandlers)
        {
            if (records is null || !records.TryGetValue(key, out var record))
            {
                load(null);
            }
            else if (!TryLoad(key, record))
            {
                load(null);
                _damagedText ??= text;
                _loadNotice ??= "部分存档已损坏，该部分进度已重置。\n原存档已另行保留。";
            }
        }

        // The previous save lasts only until the store next writes anything at all.
        if (KeepDamagedText() && previous is not null && records is not null)
            Storage.SaveString(DataSaveKey, previous);
    }

    protected override void OnInit() => GameTime.OnUpdate(this, () =>
    {
        if (mTriggerTime.ShouldTrigger(GameTime.RealDelta))
            SaveGame();
    });

    private static bool Store(string document)
    {
        // The document is stored even if the stamp missed the disk: without it the menu would take every visit for a first launch.
        Storage.SaveString(VersionKey, App.Version);
        return Storage.SaveString(DataSaveKey, document);
    }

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
        catch (IOException)
        {
            return false;
        }
    }
}
