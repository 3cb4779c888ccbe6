/*
 * Runs the cloud archive part of the settings: upload, download and the wait until the next
 * upload. The time of the last upload is fetched when the panel opens at home and after each
 * upload attempt; in between, a one-second timer recomputes the label from that stored time.
 */
namespace Morrowcairn.Game.Services;

public sealed partial class UISettingPanel
{
    /// <summary>The Unix second of the latest upload, or 0 when there is none.</summary>
    private long mLastUploadUnix;

    private static ISaveSystem Saves => MenuArchitecture.Get<ISaveSystem>();

    /// <summary>
    /// 75 gives 01:15 and 3600 gives 01:00:00; whole days would be dropped from the text.
    /// </summary>
    private static string FormatTime(long sec) => TimeSpan.FromSeconds(sec).ToString(sec >= 3600 ? @"hh\:mm\:ss" : @"mm\:ss");

    private static void OnClickLoadCloudData() => Saves.DownLoadCloudData().Forget();

    private async Task InitCloudCD()
    {
        // Awaited first, so that the timer starts with a fetched time instead of the initial 0.
        await CalculateCreateCloudCD();
        this.Every(Wait.RealSeconds(1f), UpdateCloudCDTimer);
    }

    private async Task OnClickCreateCloudData()
    {
        var outcome = await Saves.CreateCloudData();
        if (outcome.IsSuccess)
            Messages.Show("云存档上传成功！");
        else
            Messages.Refuse(outcome.Message ?? "云存档上传失败，请稍后再试！");
        await CalculateCreateCloudCD();
    }

    private async Task CalculateCreateCloudCD()
    {
        mLastUploadUnix = await Saves.GetLastCloudSaveUnixTime();
        UpdateCloudCDTimer();
    }

    private void UpdateCloudCDTimer()
    {
        var remaining = SaveSystem.UploadWait(mLastUploadUnix);
        CreateCloudSaveCD_Text.Text = remaining < 1 ? "可上传云存档" : FormatTime(remaining);
    }
}
