/*
 * Runs trials on several threads and turns what they throw into a report and an exit code.
 * Mutations and RandomPlay hand Run a trial that uses its number as its seed, which is why the
 * printed number is enough to repeat it. Explain wraps a failure in a description of its trial,
 * and Run digs out the innermost exception again to tell faults apart.
 */
namespace Morrowcairn.Workbench;

/// <summary>The long runs that try to break the game. Each is a series of numbered trials, and a trial can be repeated alone.</summary>
internal static class FaultRuns
{
    private const int MovesPerGame = 5000;
    private const int Workers = 3;

    public static int Mutations(int count, int first)
    {
        // The sound save and its records are made once, before the workers start, and every trial
        // shares them.
        var sound = PreparedLateGame.Saved();
        var records = SavedRecords.LoadedFrom(sound);
        return Run(count, first, (seed, counts) =>
        {
            var mutation = new SaveMutation(sound, seed);
            counts.Add($"{mutation.Kind}");
            Explain(() => mutation.Prove(records), mutation.ToString);
        });
    }

    /// <summary>
    /// Moves are rounded up to whole games: 5001 moves make two games, and so 10,000 moves. A game
    /// that fails adds nothing to the move count, since the counting follows the play.
    /// </summary>
    public static int RandomPlay(int moves, int first) => Run((moves + MovesPerGame - 1) / MovesPerGame, first, (seed, counts) =>
    {
        using var monkey = Monkey.Start(seed);
        Explain(() => monkey.Play(MovesPerGame), () => monkey.Trail);
        counts.Add(monkey.Counts);
        counts.Add("moves", MovesPerGame);
    });

    /// <summary>Prints each distinct fault once, and then the counts. Returns the process's exit code.</summary>
    public static int Run(int trials, int first, Action<int, Tally> trial)
    {
        var (counts, seen) = (new Tally(), new Tally());
        counts.Add("faults", 0);
        // The upper bound is exclusive: first 10 with 3 trials runs seeds 10, 11 and 12.
        Parallel.For(first, first + trials, new ParallelOptions { MaxDegreeOfParallelism = Workers }, seed =>
        {
            try
            {
                trial(seed, counts);
            }
            catch (Exception fault)
            {
                var cause = fault.GetBaseException();
                // Only letters are kept, so messages that differ in their numbers count as one
                // fault. Other exceptions are told apart by the method that threw them.
                var signature = cause is UnsoundException ? string.Concat(cause.Message.Where(char.IsLetter).Take(70)) : $"{cause.TargetSite}";
                if (seen[signature] == 0)
                    Console.WriteLine($"trial {seed}: {fault.Message}\n  {(cause is UnsoundException ? cause.Message : cause)}");
                seen.Add(signature);
                counts.Add("faults");
            }
        });
        Console.WriteLine(counts);
        return counts["faults"] == 0 ? 0 : 1;
    }

    /// <summary>
    /// The context is asked for only after a failure, so it describes the trial as it stood then.
    /// </summary>
    private static void Explain(Action action, Func<string> context)
    {
        try
        {
            action();
        }
        catch (Exception fault)
        {
            throw new InvalidOperationException(context(), fault);
        }
    }
}
