/*
 * Collects the milestones of one campaign from notes that its caller sends as play goes on. The
 * Note methods take the time in days since the start, so they should be called in time order.
 * NoteStage and NoteRebirth count as advances and restart the wall clock through Advance, while
 * NoteRealm measures the wall without restarting it. First-time figures are set with ??=, so later
 * notes leave them alone.
 */
namespace Morrowcairn.Harness;

/// <summary>What a campaign measured. A figure is null until the campaign has got that far.</summary>
public sealed class CampaignRecord
{
    private double _lastAdvance;

    public double? FirstFightSeconds { get; set; }

    public double? FirstClearAttempt { get; private set; }

    public double? BeastTabMinutes { get; private set; }

    public double? FirstRebirthDay { get; private set; }

    public double? ExpeditionTabDay { get; private set; }

    /// <summary>Until the expedition tab opens, the longest time with neither a stage new to that life nor a rebirth.</summary>
    public double LongestWallDays { get; private set; }

    public bool TutorialEndedInFirstFight { get; set; }

    public int Fights { get; set; }

    public List<int> ExpeditionWaves { get; } = [];

    /// <summary>
    /// Starts with stage 0 in realm 1 at day 0, the same point that NoteRebirth adds for a new
    /// life.
    /// </summary>
    public List<(double Days, int Stage, int Realm)> Progress { get; } = [(0, 0, 1)];

    public IReadOnlyList<(string Name, double? Value)> Figures =>
    [
        ("first_fight_seconds", FirstFightSeconds),
        ("first_clear_attempt", FirstClearAttempt),
        ("beast_tab_minutes", BeastTabMinutes),
        ("first_rebirth_day", FirstRebirthDay),
        ("expedition_tab_day", ExpeditionTabDay),
        ("longest_wall_days", LongestWallDays),
    ];

    public void NoteStage(int stage, double days)
    {
        // Takes the value of Fights at the first note, so the caller must have counted the winning
        // fight already.
        FirstClearAttempt ??= Fights;
        // Days are numbered from 1: a rebirth stage reached at 2.3 days gives Math.Floor(2.3) + 1
        // = day 3.
        if (stage >= UIRebirthPanel.minRebirthLevelIndex)
            FirstRebirthDay ??= Math.Floor(days) + 1;
        Advance(days);
    }

    public void NoteRebirth(double days)
    {
        Advance(days);
        Progress.Add((days, 0, 1));
    }

    public void NoteRealm(int realm, TimeSpan played, double days)
    {
        // Must come before ExpeditionTabDay is set below, because MeasureWall stops measuring
        // after that and the last stretch would be lost.
        MeasureWall(days);
        if (realm >= UITabModel.BeastLevel)
            BeastTabMinutes ??= played.TotalMinutes;
        if (realm >= UITabModel.ExperienceLevel)
            ExpeditionTabDay ??= Math.Floor(days) + 1;
    }

    public void NoteProgress(double days, int stage, int realm) => Progress.Add((days, stage, realm));

    private void Advance(double days)
    {
        MeasureWall(days);
        _lastAdvance = days;
    }

    private void MeasureWall(double days)
    {
        if (ExpeditionTabDay is null)
            LongestWallDays = Math.Max(LongestWallDays, days - _lastAdvance);
    }
}
