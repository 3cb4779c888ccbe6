/*
 * Plays the game as a bot over several days and records how far it gets. Play runs two sittings a
 * day on one manual clock and restarts the host between them. Within a sitting, Sit lets a Steward
 * spend what was earned and then picks a rebirth, an expedition or a level fight, which a Fighter
 * plays. Fields carry the bot's memory across sittings, since Hands, Fighter and Steward are made
 * anew each time.
 */
namespace Morrowcairn.Harness;

/// <summary>A new player's first days on the real game: two half-hour sittings a day, with the game closed in between.</summary>
public sealed class Campaign(int seed, Action<string>? report = null)
{
    public const float FrameSeconds = 1f / 120f;

    private const int ExpeditionEscapeWave = 20;
    private const int FarmingFights = 3;

    private static readonly DateTimeOffset FirstMorning = new(2030, 3, 4, 8, 0, 0, TimeSpan.FromHours(8));
    private static readonly TimeSpan Sitting = TimeSpan.FromMinutes(30), BetweenSittings = TimeSpan.FromHours(12);
    private static readonly TimeSpan BetweenRounds = TimeSpan.FromMinutes(4);

    /// <summary>So much play without a new stage makes the bot think of a rebirth.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(45);

    /// <summary>
    /// Shared by the Steward of each sitting, so that what it notes outlives the one that wrote it.
    /// </summary>
    private readonly LifeLedger _life = new();

    private GameHost _game = null!;
    private TimeSpan _playedBefore, _playedAtLastStage;
    private DateTimeOffset _satDown;
    /// <summary>
    /// The index counts only while _farmingLeft is above zero.
    /// </summary>
    private int _ballsEarned, _farmingLeft, _farmingIndex;

    public CampaignRecord Record { get; } = new();

    /// <summary>
    /// Time at the game alone, without the hours between sittings. It holds only within Sit: after
    /// _playedBefore is raised at the end, the last sitting would be counted twice until _satDown
    /// is set again.
    /// </summary>
    private TimeSpan Played => _playedBefore + (_game.Clock.Now - _satDown);

    private double DaysGone => (_game.Clock.Now - FirstMorning).TotalDays;

    private int Stages => _game.Menu.PassLevelCount.Value;

    private int Realm => _game.Get<IPlayerModel>().mLevelProperty.GetLevel();

    public CampaignRecord Play(int days)
    {
        // One seed feeds the seeds of all sittings, so that each differs.
        var seeds = new Random(seed);
        _game = new GameHost(clock: new ManualClock { Now = FirstMorning }, seed: seeds.Next()) { FrameSeconds = FrameSeconds };
        try
        {
            for (var sitting = 0; sitting < 2 * days; sitting++)
            {
                // Moves the clock to the planned start, whatever the last sitting ran over.
                // Sitting 3 begins 36 hours after the first, on the second evening.
                if (sitting > 0)
                    _game = _game.Restart(FirstMorning + sitting * BetweenSittings - _game.Clock.Now, seed: seeds.Next());
                Sit(sitting);
            }
            return Record;
        }
        finally
        {
            // Restart replaces the host, so this closes the latest one.
            _game.Dispose();
        }
    }

    private void Sit(int sitting)
    {
        _satDown = _game.Clock.Now;
        // The morning leaves 25 ads for the evening, which may use them all.
        var hands = new Hands(_game) { AdsKeptBack = sitting % 2 == 0 ? 25 : 0 };
        var (fighter, steward) = (new Fighter(hands), new Steward(hands, _life));
        if (sitting == 0)
            PlayOpening(fighter);
        _game.PlayUntil(() => _game.State == GameStates.Menu);
        steward.Arrive();

        // A fight is never broken off, so what one sitting runs over is taken from the next.
        for (var nextRounds = Played; Played < (sitting + 1) * Sitting;)
        {
            if (Played >= nextRounds)
            {
                steward.MakeRounds();
                nextRounds = Played + BetweenRounds;
            }
            steward.BuyUpgrades();
            steward.BuyDivineItems();
            Record.NoteRealm(Realm, Played, DaysGone);

            if (Played - _playedAtLastStage > Patience && steward.IsRebirthWorthIt(_ballsEarned))
            {
                BeReborn(steward);
                // Makes the rounds due again straight away, as the new life has everything to set
                // up.
                nextRounds = Played;
            }
            else if (Realm >= UITabModel.ExperienceLevel && _game.Get<IUIExperienceModel>().PlayCount.Value > (sitting % 2 == 0 ? 2 : 0))
            {
                // The morning stops at two plays left, so that the evening has some too.
                hands.Tap(_game.OpenExpeditionTab().StartTrialBtn);
                Record.ExpeditionWaves.Add(fighter.PlayExpedition(ExpeditionEscapeWave));
            }
            else
            {
                // While farming fights remain, the earlier stage is chosen, otherwise the first
                // one not yet cleared, up to the last that exists. The count goes on falling below
                // zero, which still means no farming.
                steward.ChooseStage(Math.Min(_farmingLeft-- > 0 ? _farmingIndex : Stages, _game.Menu.GetMaxLevelIndex()));
                _game.StartFight();
                Fight(fighter);
            }
        }
        Record.NoteProgress(DaysGone, Stages, Realm);
        report?.Invoke($"day {sitting / 2 + 1} {(sitting % 2 == 0 ? "morning" : "evening")}: {Describe()}");
        // Must come last, since Played itself is built on this field.
        _playedBefore = Played;
    }

    private void PlayOpening(Fighter fighter)
    {
        _game.SignIn();
        _game.Play(0.5f);
        _game.Tap(_game.Panel<UIPlotPanel>().Next_Btn);
        _game.PlayUntil(_game.IsOpen<UIGamePanel>);
        Record.FirstFightSeconds = Fight(fighter).GameSeconds;
        Record.TutorialEndedInFirstFight = _game.Get<ITutorialModel>().IsAllTutorialIsDown();
    }

    /// <summary>
    /// Plays the chosen level and decides whether to farm next. A defeat before two thirds of the
    /// waves sends the bot one stage back: of 30 waves, 19 does and 20 does not. Losing the newest
    /// stage grants three farming fights, while losing an older one only moves the target lower and
    /// keeps the count.
    /// </summary>
    private FightResult Fight(Fighter fighter)
    {
        // Read before the fight, because a victory changes the number of stages.
        var (index, passed) = (_game.Menu.CurrentChooseLevelIndex.Value, Stages);
        var result = fighter.PlayLevel();
        Record.Fights++;
        if (Stages > passed)
        {
            _playedAtLastStage = Played;
            Record.NoteStage(Stages, DaysGone);
        }

        // An early defeat pays next to nothing, so the stage before is the better place to grow.
        if (!result.IsCleared && index > 0 && 3 * result.Wave < 2 * _game.Menu.GetLevelTotalWaveByLevelIndex(index))
            (_farmingIndex, _farmingLeft) = (index - 1, index == passed ? FarmingFights : _farmingLeft);
        return result;
    }

    private void BeReborn(Steward steward)
    {
        // Balls and progress belong to the life that ends, so both are taken before the Steward
        // carries out the rebirth. Afterwards the patience starts afresh and any farming is
        // dropped.
        var balls = UIRebirthPanel.BallsFor(Stages);
        report?.Invoke($"  reborn after stage {Stages}, for {balls} balls");
        Record.NoteProgress(DaysGone, Stages, Realm);
        steward.BeReborn();
        Record.NoteRebirth(DaysGone);
        (_ballsEarned, _playedAtLastStage, _farmingLeft) = (_ballsEarned + balls, Played, 0);
    }

    private string Describe()
    {
        var player = _game.Get<IPlayerModel>();
        // Locked cards count as level 0, so the average also rises when a card is gained.
        var cards = _game.Get<IUIEquipSkillModel>().Dic_SkillCard.Values.Average(card => card.CardState == SkillCardState.Locked ? 0 : card.Level);
        var beasts = _game.Get<IUISpiritBeastModel>().GetCardData().Values.Where(card => card.CardState == SpiritBeastCardState.Equipped).Select(card => $"{card.ID}:{card.Level}");
        var formation = _game.Get<IUIFriendModel>().GetCurrentUIFormationData();
        return $"stage {Stages}, realm {Realm}, attack {player.mAttackProperty.GetFinalValue():0} (level {player.mAttackProperty.GetLevel()}), cards {cards:0.0}, "
            + $"beasts [{string.Join(' ', beasts)}], fields {_game.Get<IFarmModel>().GetListField().Count(field => field.IsUnlocked)}, "
            + $"formation {(formation is null ? "none" : $"{formation.ID}:{formation.Level}")}, fights {Record.Fights}";
    }
}
