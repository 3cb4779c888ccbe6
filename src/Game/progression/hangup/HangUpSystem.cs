/*
 * Turns the time since the last claim into elixir and crystal and stores both in IHangUpModel. The
 * rates come from the player's passed levels, so progress also raises income that is already
 * waiting. UIHangUpPanel calls the calculation every frame, and calls UpdateLastClaimTime once a
 * claim is paid.
 */
namespace Morrowcairn.Game.Progression;

public interface IHangUpSystem
{
    int GetElixirMinuteEarning();

    int GetCrystalTenMinuteEarning();

    void UpdateLastClaimTime();

    /// <summary>Works the waiting income out afresh from the clock, at today's rates.</summary>
    void CalculateHangUpEarnings();

    void UpgradeCapLevel();
}

/// <summary>What the cultivator earns while the player is away.</summary>
public sealed class HangUpSystem : GameSystem, IHangUpSystem
{
    private IMenuModel menuModel = null!;
    private IHangUpModel hangUpModel = null!;

    public static DateTimeOffset GetCurrentServerTime() => WallClock.Instant;

    public int GetElixirMinuteEarning()
    {
        var index = Math.Max(menuModel.GetBeastPassLevelIndex(), 0);
        var waves = menuModel.GetLevelTotalWaveByLevelIndex(index);
        // The division drops its remainder before the multiplication: 1990 elixir over 20 waves
        // gives 1990 / 200 = 9, then 108 a minute.
        return waves == 0 ? 0 : MenuArchitecture.Get<IEarningsSystem>().CalculateGameOverElixirCount(index + 1, waves) / (10 * waves) * 12;
    }

    /// <summary>
    /// With 7 levels passed, 8 * 0.2 + 1 = 2.6 rounds to 3.
    /// </summary>
    public int GetCrystalTenMinuteEarning() => (int)Math.Round((menuModel.PassLevelCount.Value + 1) * 0.2f + 1f, MidpointRounding.AwayFromZero);

    public void UpdateLastClaimTime() => hangUpModel.LastClaimTime = GetCurrentServerTime();

    public void CalculateHangUpEarnings()
    {
        var minutes = (long)hangUpModel.GetTotalHangUpTime().TotalMinutes;
        if (minutes < 1 || hangUpModel.LastClaimTime == DateTimeOffset.MinValue)
            return;
        // The totals are replaced, not added to, so repeated calls do not pile up. After 25
        // minutes there are 25 shares of elixir and 2 of crystal.
        hangUpModel.AccumulateElixir.Value = GetElixirMinuteEarning() * (int)minutes;
        hangUpModel.AccumulateCrystal.Value = GetCrystalTenMinuteEarning() * (int)(minutes / 10);
    }

    public void UpgradeCapLevel()
    {
        if (!hangUpModel.CheckIsMaxHangUpLevel())
            hangUpModel.CurrentCapLevel.Value++;
    }

    protected override void OnInit() => (menuModel, hangUpModel) = (MenuArchitecture.Get<IMenuModel>(), MenuArchitecture.Get<IHangUpModel>());
}
