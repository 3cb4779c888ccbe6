namespace Morrowcairn.Workbench;

/// <summary>What a campaign cannot show in its days, shown from prepared saves.</summary>
internal static class Showings
{
    private const int Attempts = 10;

    /// <summary>The least gain, in some situation, that counts as helping.</summary>
    private const double Measurable = 1.1;

    /// <summary>False if one of them fails.</summary>
    public static bool ShowAll() => ShowExpeditions() & ShowLastStage() & ShowHelpers();

    private static bool ShowExpeditions()
    {
        const int Goal = UIExperienceInGamePanel.WavesPerReward;
        var waves = SideBySide(Enumerable.Range(1, Attempts), seed =>
        {
            using var game = Build.NewToExpeditions.Start(stagesPassed: 20, seed);
            game.Tap(game.OpenExpeditionTab().StartTrialBtn);
            return new Fighter(new Hands(game)).PlayExpedition(Goal);
        });
        var reached = waves.Count(wave => wave >= Goal);
        return Verdict(2 * reached > Attempts, $"a player new to expeditions reaches wave {Goal} in {reached} of {Attempts} runs");
    }

    private static bool ShowLastStage()
    {
        var strongest = SideBySide(Enumerable.Range(1, Attempts), seed => FightLastStage(Build.Strongest, seed));

        // With each formation, as those that take a share of an enemy's health do not care how much it has.
        var middling = SideBySide(UISpriteNames.Dic_Formation.Keys, formation => FightLastStage(Build.MidGame with { Formation = formation }, seed: formation));
        return Verdict(strongest.Exists(fight => fight.IsCleared), $"the strongest build {Tell(strongest)}")
            & Verdict(!middling.Exists(fight => fight.IsCleared), $"a mid-game build {Tell(middling)}");

        static string Tell(List<FightResult> fights) =>
            $"clears the last stage in {fights.Count(fight => fight.IsCleared)} of {fights.Count} fights (waves {string.Join(' ', fights.Select(fight => fight.Wave))})";
    }

    private static FightResult FightLastStage(Build build, int seed)
    {
        using var game = build.Start(stagesPassed: int.MaxValue, seed);
        game.StartFight();
        return new Fighter(new Hands(game)).PlayLevel();
    }

    private static bool ShowHelpers()
    {
        // Two partners who make no formation, so that a formation is not credited with their swords.
        static void Strangers() => PreparedFriends.Slotted(level: 8, statLevel: 1, 1001, 1003);

        // Equal steps rather than equal levels, as a stronger skill's levels cost more.
        static void Skill(int id)
        {
            Prepared.EquippedSkills(1, id);
            SkillCardMoves.GiveSteps(id, 11);
        }

        var skills = Compare("skill", SkillCards(), Skill, without: () => { });
        var beasts = Compare("beast", UISpriteNames.Dic_SpiritBeastIcon.Keys, id => PreparedBeasts.Equipped(30, id), without: () => { });
        var formations = Compare("formation", UISpriteNames.Dic_Formation.Keys, id => PreparedFriends.Formation(id, level: 8), Strangers);

        var idle = skills.Concat(beasts).Concat(formations).Where(row => row.Gains.Max() < Measurable).Select(row => row.ID).ToList();
        var winners = Enumerable.Range(0, Trials.FightingMeasures).Select(measure => skills.MaxBy(row => row.Gains[measure]).ID).ToList();
        return Verdict(idle.Count == 0, $"every skill, beast and formation adds a tenth or more somewhere{(idle.Count > 0 ? $", but for {string.Join(' ', idle)}" : "")}")
            & Verdict(winners.Distinct().Count() > 1, $"no skill is best in every fight: {string.Join(", ", Trials.Measures.Zip(winners, (measure, id) => $"{measure} {id}"))}");
    }

    private static int[] SkillCards()
    {
        using var game = GameHost.InMenu();
        return [.. game.Get<IUIEquipSkillModel>().Dic_SkillCard.Keys];
    }

    /// <summary>Prints a table of each helper's results, as multiples of those without it.</summary>
    private static List<(int ID, double[] Gains)> Compare(string kind, IEnumerable<int> ids, Action<int> with, Action without)
    {
        var bare = Trials.Run(without);
        var rows = SideBySide(ids, id => (ID: id, Gains: Trials.Run(() => with(id)).Zip(bare, (helped, alone) => (helped + 1) / (alone + 1)).ToArray()));
        Console.WriteLine($"\n| {kind} | {string.Join(" | ", Trials.Measures)} |\n|{string.Concat(Enumerable.Repeat("---|", Trials.Measures.Length + 1))}");
        foreach (var (id, gains) in rows)
            Console.WriteLine($"| {id} | {string.Join(" | ", gains.Select(gain => $"{gain:0.00}"))} |");
        return rows;
    }

    private static List<T> SideBySide<T>(IEnumerable<int> cases, Func<int, T> play) => [.. cases.AsParallel().AsOrdered().WithDegreeOfParallelism(3).Select(play)];

    private static bool Verdict(bool holds, string claim)
    {
        Console.WriteLine($"{(holds ? "holds" : "FAILS")}: {claim}");
        return holds;
    }
}
