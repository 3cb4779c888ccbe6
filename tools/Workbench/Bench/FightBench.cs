/*
 * Plays the worst fight frame by frame to find what a frame costs, and plays many short fights to
 * find what they leave in memory. Frames warms a fight up, measures it, then sets a tenfold wave
 * against it. WarmUp composes frames without showing them, while Play shows and times each one.
 * Both public methods share one GameHost, so a fight must be ended through Leave before the next
 * WorstFight is made.
 */
using System.Diagnostics;
using static Morrowcairn.Workbench.Benchmark;

namespace Morrowcairn.Workbench;

internal static class FightBench
{
    private const int MeasuredFrames = 1200;
    private const double Megabyte = 1 << 20;

    public static void Frames(GameHost game, GameWindow window)
    {
        var fight = new WorstFight(game);
        WarmUp(fight, game, window, frames: 3600);
        // These frames are thrown away. WarmUp presents just one frame, so this warms the
        // presenting path too before anything is counted.
        Play(fight, game, window, 120);
        // Read after the warm-up, so that the differences taken below cover the measured frames
        // alone.
        var (kills, collections) = (fight.Kills, GC.CollectionCount(2));
        var frames = Play(fight, game, window, MeasuredFrames);
        var cpu = frames.ConvertAll(frame => frame.Cpu);
        Print("frame_cpu_p50_ms", cpu.Percentile(50));
        Print("frame_cpu_p99_ms", cpu.Percentile(99));
        Print("frame_whole_mean_ms", frames.Average(frame => frame.Whole));
        // Sums are divided, not single frames, so a long frame weighs by its length. A ratio near
        // 1 would mean that update and composing add little to showing the quads.
        Print("frame_vs_bare_ratio", frames.Sum(frame => frame.Whole) / frames.Sum(frame => frame.Bare));
        Print("alloc_bytes_per_frame", frames.Average(frame => frame.Allocated));
        Print("full_collections", GC.CollectionCount(2) - collections);
        Print("draw_calls", frames.Max(frame => frame.DrawCalls));
        Print("quads_per_frame", frames.Average(frame => frame.Quads));
        // Divides by game time, not by the clock: at 1/60 s a frame, 1200 frames are 20 s, however
        // slowly they were drawn.
        Print("kills_per_second", (fight.Kills - kills) / (MeasuredFrames * game.FrameSeconds));
        Print("rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
        Leave(game);

        var horde = new WorstFight(game, 10 * WorstFight.FullWave);
        WarmUp(horde, game, window, frames: 400);
        // Medians of update and composing are compared, over 120 frames here. About 10 means that
        // the cost grows in step with the wave, and 1 that it does not grow.
        Print("growth_10x_ratio", Play(horde, game, window, MeasuredFrames / 10).ConvertAll(frame => frame.Cpu).Percentile(50) / cpu.Percentile(50));
        Leave(game);
    }

    /// <summary>What a hundred short fights leave behind, once ten have filled the caches.</summary>
    public static void HundredFights(GameHost game, GameWindow window)
    {
        var before = MemoryAfter(10);
        // These hundred come on top of the first ten, so the difference is the growth over fights
        // 11 to 110.
        var after = MemoryAfter(100);
        Print("heap_growth_100_fights_mb", after.Heap - before.Heap);
        Print("rss_growth_100_fights_mb", after.Resident - before.Resident);

        (double Heap, double Resident) MemoryAfter(int fights)
        {
            for (var i = 0; i < fights; i++)
            {
                WarmUp(new WorstFight(game), game, window, frames: 240);
                Leave(game);
            }
            // The forced collection leaves only reachable objects in the heap figure. It also runs
            // before the working set is read, as a tuple is evaluated from left to right.
            return (GC.GetTotalMemory(forceFullCollection: true) / Megabyte, Environment.WorkingSet / Megabyte);
        }
    }

    /// <summary>Shows only the last frame, to spare a software renderer.</summary>
    private static void WarmUp(WorstFight fight, GameHost game, GameWindow window, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            fight.Step(i);
            window.Compose(game.Runtime);
        }
        window.Present(window.Compose(game.Runtime));
    }

    /// <summary>Each frame is shown twice: as the game does it, and then its bare quads again.</summary>
    private static List<Frame> Play(WorstFight fight, GameHost game, GameWindow window, int count)
    {
        var frames = new List<Frame>(count);
        for (var i = 0; i < count; i++)
        {
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            fight.Step(i);
            var list = window.Compose(game.Runtime);
            var cpu = Milliseconds(start);
            window.Present(list);
            var whole = Milliseconds(start);
            // Taken before the list is presented again, so that the repeat adds nothing to the
            // frame's allocation.
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
            window.Present(list);
            frames.Add(new Frame(cpu, whole, Milliseconds(start) - whole, allocated, list.Batches.Length, list.Quads.Length));
        }
        return frames;
    }

    private static void Leave(GameHost game)
    {
        // The event is sent from within the game's runtime, and the half second after it gives the
        // game frames in which to act on it.
        game.Runtime.Run(Events.Send<SafeEscapeEvent>);
        game.Play(0.5f);
    }

    private readonly record struct Frame(double Cpu, double Whole, double Bare, long Allocated, int DrawCalls, int Quads);
}
