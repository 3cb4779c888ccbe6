using System.Diagnostics;

namespace Morrowcairn.Workbench;

/// <summary>
/// Kills a process that saves a late game over and over, and checks what the next one loads. Every save carries its
/// number, and the victim reports on standard output each one that it begins and each that reached the disk.
/// </summary>
internal static class KillRun
{
    public const string VictimCommand = "save-until-killed";
    public const string IsolatedCommand = "kills-isolated";

    private enum Disk { Healthy, Full, Unwritable }

    /// <summary>Starts over as the root of a namespace of its own, where any user may mount a disk small enough to fill.</summary>
    public static int Start(int kills)
    {
        using var run = Process.Start("unshare", ["--map-root-user", "--mount", .. Self(IsolatedCommand, $"{kills}")]);
        run.WaitForExit();
        return run.ExitCode;
    }

    public static int RunIsolated(int kills) => FaultRuns.Run(Enum.GetValues<Disk>().Length, first: 0, (index, counts) =>
    {
        var (disk, root) = ((Disk)index, Directory.CreateTempSubdirectory("morrowcairn-kills-").FullName);
        if (disk == Disk.Full)
            Process.Start("mount", ["-t", "tmpfs", "-o", "size=1m", "none", root]).WaitForExit();
        try
        {
            KillRepeatedly(disk, root, kills, counts);
        }
        finally
        {
            if (disk == Disk.Full)
                Process.Start("umount", [root]).WaitForExit();
            Directory.Delete(root, recursive: true);
        }
    });

    public static void SaveUntilKilled(string root)
    {
        using var game = new GameHost(new DiskFolder(root));
        game.PlayUntil(() => game.State == GameStates.Menu);
        var (first, last) = (game.Menu.CrystalNumber, Expeditions.Model.ExperiencePassWave);
        var isWhole = !game.IsOpen<UIQuitPanel>() && first.Value == last.Value && game.Get<IRebirthModel>().RebirthNumber.Value > 0;
        Console.WriteLine($"{(isWhole ? "loaded" : "damaged")} {first.Value}");
        while (true)
        {
            last.Value = ++first.Value;
            Console.WriteLine($"saving {first.Value}");
            game.Runtime.Run(game.Get<ISaveSystem>().SaveGame);
            Console.WriteLine($"{(App.Prefs.Flush() ? "saved" : "refused")} {first.Value}");
        }
    }

    private static void KillRepeatedly(Disk disk, string root, int kills, Tally counts)
    {
        GameHost.InMenu(() =>
        {
            PreparedLateGame.Everything();
            MenuArchitecture.Get<IMenuModel>().CrystalNumber.Value = Expeditions.Model.ExperiencePassWave.Value = 0;
        }, data: new DiskFolder(root)).Dispose();

        var random = new Random((int)disk);
        var (saved, begun) = (0, 0);

        // One start more than there are kills, to load what the last kill left.
        for (var round = 0; round <= kills; round++)
        {
            Obstruct(disk, root, random.Next(2) == 0, random);

            // Root writes wherever it likes, unless it gives up that right.
            using var victim = Process.Start(new ProcessStartInfo("setpriv", ["--bounding-set=-dac_override", .. Self(VictimCommand, root)]) { RedirectStandardOutput = true })!;
            try
            {
                var (verdict, loaded) = Read(victim);
                Soundness.Require(verdict == "loaded" && loaded >= saved && loaded <= begun, $"{disk}: {verdict} {loaded}, after save {saved} was done and {begun} begun.");
                if (round > 0)
                    counts.Add($"{disk}: next start had the {(loaded == saved ? "last finished save" : "save under way")}");
                (saved, begun) = (loaded, loaded);

                // The first save is mostly spent compiling, so the moment is chosen after it. The disk changes under the victim's hands.
                Follow(lines: 2);
                for (var changes = random.Next(3); changes > 0; changes--)
                {
                    Obstruct(disk, root, changes == 1, random);
                    Follow(lines: 2);
                }
                Thread.Sleep(random.Next(40));
                Soundness.Require(!victim.HasExited, $"{disk}: the game died by itself.");
            }
            finally
            {
                victim.Kill();
                victim.WaitForExit();
            }
            Follow(lines: int.MaxValue);
            if (round < kills)
                counts.Add($"{disk}: kills leaving {string.Join(" + ", Directory.GetFiles(root, "preferences*").Select(Path.GetFileName).Order())}");

            void Follow(int lines)
            {
                for (; lines > 0 && Read(victim) is (not "", var number) line; lines--)
                {
                    (begun, saved) = (number, line.Word == "saved" ? number : saved);
                    if (line.Word != "saving")
                        counts.Add($"{disk}: saves {line.Word}");
                }
            }
        }
        Soundness.Require(disk == Disk.Healthy || counts[$"{disk}: saves refused"] > 0, $"{disk}: no save was refused, so nothing was proved.");
    }

    /// <summary>A full disk is left with room for part of a save.</summary>
    private static void Obstruct(Disk disk, string root, bool isObstructed, Random random)
    {
        if (disk == Disk.Unwritable && !OperatingSystem.IsWindows())
            File.SetUnixFileMode(root, UnixFileMode.UserRead | UnixFileMode.UserExecute | (isObstructed ? 0 : UnixFileMode.UserWrite));
        if (disk != Disk.Full)
            return;

        using var filler = new FileStream(Path.Combine(root, "filler"), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            while (isObstructed)
                filler.Write(new byte[4096]);
        }
        catch (IOException)
        {
            filler.SetLength(Math.Max(0, filler.Length - 4096 * random.Next(4)));
        }
    }

    private static (string Word, int Number) Read(Process victim) => victim.StandardOutput.ReadLine()?.Split(' ') is [var word, var number] ? (word, int.Parse(number)) : ("", 0);

    private static string[] Self(params string[] arguments) => Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet"
        ? [Environment.ProcessPath!, typeof(KillRun).Assembly.Location, .. arguments]
        : [Environment.ProcessPath!, .. arguments];
}
