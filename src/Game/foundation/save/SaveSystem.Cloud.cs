using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace Morrowcairn.Game.Foundation;

/// <summary>A failure that has no words of its own has no <paramref name="Message"/>.</summary>
public readonly record struct CreateCloudDataReturnMessage(bool IsSuccess, string? Message);

/// <summary>A downloaded save has replaced the local one. Nothing is saved until <see cref="ISaveSystem.ResumeSaving"/>.</summary>
public readonly record struct OpenQuitGamePanel;

public sealed partial class SaveSystem
{
    /// <summary>The least time between two uploads, in seconds.</summary>
    public const int CreateCloudDataCD = 7200;

    public const string ArchivePath = ArchiveFolder + "/SaveData.json";
    private const string ArchiveFolder = "VK/SaveData";

    /// <summary>The oldest version whose archives can be restored.</summary>
    private const string CanPlayVersion = "1.0.8";

    private const int HalfDay = 43200, FirstServiceError = 400000;

    private static readonly string[] ServiceErrors =
    [
        "非法的存档文件/封面图大小", "文档上传频率超限", "指定的存档不存在", "单个应用下载存档数量超限制", "单个应用下载使用存储空间超限",
        "总使用存储空间超限", "非法的操作令牌，通常是有由于网络卡顿，创建/更新存档耗时过长导致", "不允许并发调用", "找不到可用的OSS提供商", "存档名称不合法",
    ];

    private bool _holdsDownload;

    private static ICloudArchives Cloud => ServiceProviders.Current.Accounts;

    public void ResumeSaving() => _holdsDownload = false;

    public async Task<CreateCloudDataReturnMessage> CreateCloudData()
    {
        var metadata = new ArchiveMetadata(DataSaveKey, App.Version, "", (int)WallClock.UnixSeconds);
        try
        {
            if (await LatestArchive() is { } last && UploadWait(last.Metadata.PlayTime) > 0)
                return new(false, $"上传间隔小于{CreateCloudDataCD / 60}分钟");
            if (!WriteArchiveFile())
                return new(false, "创建存档文件时发生异常");

            var latest = await LatestArchive();
            if (await (latest is null ? Cloud.CreateArchive(metadata, ArchivePath, "") : Cloud.UpdateArchive(latest.ArchiveId, metadata, ArchivePath, "")) is null)
                return default;
            Log.Info($"存档文件路径: {ArchivePath}{(latest is null ? "" : ", 更新成功")}");
            return new(true, latest is null ? "创建新存档，上传成功" : "存档更新成功");
        }
        catch (Exception fault)
        {
            Log.Error(fault is AccountServiceException refusal ? $"错误码：{refusal.Code},错误信息：{refusal.Message}" : fault.Message);
            return default;
        }
    }

    public async Task DownLoadCloudData()
    {
        if (await Download() is { } failure)
            Messages.Refuse(failure);
        else
            Events.Send<OpenQuitGamePanel>();
    }

    public async Task<long> GetLastCloudSaveUnixTime()
    {
        try
        {
            return (await LatestArchive())?.Metadata.PlayTime ?? 0;
        }
        catch (Exception fault)
        {
            Log.Error(fault.Message);
            return 0;
        }
    }

    private static async Task<ArchiveEntry?> LatestArchive() => (await Cloud.ListArchives()).LastOrDefault();

    /// <summary>The seconds until an upload after one at this Unix second is allowed; none are left at 0 or below. The settings' label counts them too, so that it never offers an upload that would be refused.</summary>
    public static long UploadWait(long lastUpload)
    {
        // A time this far off may have been stamped in local time.
        var now = WallClock.UnixSeconds;
        if (Math.Abs(now - lastUpload) > HalfDay)
            lastUpload -= (long)WallClock.UtcOffset.TotalSeconds;
        return lastUpload + CreateCloudDataCD - now;
    }

    private bool WriteArchiveFile()
    {
        foreach (var stray in App.Data.List(ArchiveFolder).Except([ArchivePath], StringComparer.OrdinalIgnoreCase))
        {
            try
            {
                App.Data.Delete(stray);
            }
            catch (IOException fault)
            {
                Log.Error($"删除多余文件失败: {stray} {fault.Message}");
            }
        }

        try
        {
            App.Data.Write(ArchivePath, Encoding.UTF8.GetBytes(SaveDocument.Write(Dic_SaveFuncHandlers, indented: true)));
            Log.Info($"已写入存档文件: {ArchivePath}");
            return true;
        }
        catch (IOException fault)
        {
            Log.Error(fault.Message);
            return false;
        }
    }

    /// <summary>Null once the archive is the local save; otherwise what to tell the player.</summary>
    private async Task<string?> Download()
    {
        try
        {
            var archives = await Cloud.ListArchives();
            Log.Info($"数组内容的个数：{archives.Count}");
            var latest = archives.LastOrDefault();
            if (latest is not null && UtilityClass.IsOldVersion(latest.Metadata.Summary, CanPlayVersion))
            {
                await Cloud.DeleteArchive(latest.ArchiveId);
                return "云存档版本数据版本过旧！";
            }
            return latest is not null && await Cloud.FetchArchive(latest.ArchiveId, latest.FileId) is { Length: > 0 } bytes
                ? StoreDownload(bytes)
                : "没有找到云存档，请先上传一次存档！";
        }
        catch (Exception fault)
        {
            Log.Error(fault.Message);
            if (fault is AccountServiceException refusal && ServiceErrors.ElementAtOrDefault(refusal.Code - FirstServiceError) is { } line)
                Log.Error(line);
            return "云存档下载失败，请稍后再试！";
        }
    }

    private string? StoreDownload(byte[] bytes)
    {
        var text = Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
        if (!Utf8.IsValid(bytes) || !IsReadableSave(text))
            return "云存档已损坏，本地存档未改动！";

        // Over both files, or the next start would take what the archive lacks from the local save it replaces.
        var local = Storage.GetString(DataSaveKey, "");
        if (Storage.SaveStringOverBoth(DataSaveKey, text))
        {
            _holdsDownload = true;
            return null;
        }

        // The store would otherwise write the download with its next flush.
        var cause = CauseOf(Storage.LastFault).Full;
        Storage.SaveString(DataSaveKey, local);
        return $"云存档保存失败：{cause}";
    }

    /// <summary>Whether it holds records of this game, none of which a start would find unreadable.</summary>
    private bool IsReadableSave(string text)
    {
        var records = SaveDocument.Read(text)?.Where(record => Dic_SaveFuncHandlers.ContainsKey(record.Key)).ToList() ?? [];
        try
        {
            records.ForEach(record => ReadRecord(record.Key, record.Value));
            return records.Count > 0;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
