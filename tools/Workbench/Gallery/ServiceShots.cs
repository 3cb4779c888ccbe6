/*
 * Photographs the cloud archive and gift code messages. Each method plays one game through a
 * success first, then on to the state that needs it.
 */
namespace Morrowcairn.Workbench;

internal static class ServiceShots
{
    [Gallery]
    public static void CloudArchive(Studio studio)
    {
        using var game = studio.InMenu();
        var settings = game.OpenSettings();
        game.Tap(settings.CreateCloudData_Btn);
        studio.Snap(game, "cloud-uploaded");
        // Lets the upload message pass before the archive is loaded.
        game.Play(3f);
        game.Tap(settings.LoadCloudData_Btn);
        studio.Snap(game, "cloud-restart");
    }

    [Gallery]
    public static void GiftCode(Studio studio)
    {
        var disk = new MemoryFolder();
        using var game = studio.InMenu(data: disk);
        game.Tap(game.Panel<MainMenuPanel>().GiftCode_Btn);
        studio.Snap(game, "gift-code");
        game.Redeem("XIANTU666");
        studio.Snap(game, "gift-code-paid");
        game.Play(3f);
        // The disk fills up only after the first code has been paid, so only the second redemption
        // meets the failure.
        disk.IsFull = true;
        game.Redeem("XIAOYAO");
        studio.Snap(game, "gift-code-disk-full");
    }
}
