/*
 * Shows the outcome of a fight and credits what was earned. OnInit pays the wallets, OnOpen stops
 * time and fills the texts, and OnClose sends the currencies flying to the menu's counters and
 * sets time running at normal speed. The amounts in Data are the shared state: doubling raises
 * them, pays only the increase and redraws the labels from them.
 */
namespace Morrowcairn.Game.Combat;

public sealed class UIGameOverPanelData
{
    public required IGameFlowSystem GameFlowSystem { get; init; }
    public required string LevelName { get; init; }
    public bool IsCleared { get; init; }
    public int PassWaveCount { get; init; }
    public int BestScore { get; init; }
    /// <summary>
    /// The three earnings can be set because DoubleEarnings writes the raised totals back, and both
    /// the labels and OnClose read them.
    /// </summary>
    public int InGameElixir { get; set; }
    public int InGameCrystal { get; set; }
    public int InGameSpiritLeaf { get; set; }
}

/// <summary>
/// The result of a level fight. It pays the earnings as it opens, so a save while it shows keeps them; the double reward
/// pays its second half when its ad pays.
/// </summary>
public sealed partial class UIGameOverPanel : Panel<UIGameOverPanelData>
{
    protected override void OnInit()
    {
        Btn_DoubleReward.OnClick(OnClickDoubleReward);
        Btn_Home.OnClick(Data.GameFlowSystem.ChangeStateToMenu);
        Pay(Data.InGameElixir, Data.InGameCrystal, Data.InGameSpiritLeaf);
    }

    protected override void OnOpen()
    {
        GameTime.Scale = 0f;
        LevelName_Text.Text = Data.LevelName;
        PassLevel_Text.Text = $"{Data.PassWaveCount}";
        BestPass_Text.Text = $"历史最高波次 {Data.BestScore}";
        ShowEarnings();
        TitleAnimation.Puppet.Play("GameOverStart");
        Sound.Play(Data.IsCleared ? "Victory" : "Defeat");
    }

    protected override void OnClose()
    {
        // Paid already: the earnings only fly to the menu's counters.
        Fly(Data.InGameElixir, ResourcesType.Elixir, UIFlyToPosType.Menu_Elixir);
        Fly(Data.InGameCrystal, ResourcesType.Crystal, UIFlyToPosType.Menu_Crystal);
        Fly(Data.InGameSpiritLeaf, ResourcesType.SpiritLeaf, UIFlyToPosType.SpiritBeast_SpiritLeaf);
        GameTime.Scale = 1f;
    }

    private static void Fly(int amount, ResourcesType currency, UIFlyToPosType counter)
    {
        // A currency that earned nothing sends no icons.
        if (amount > 0)
            Messages.Fly(currency, counter);
    }

    private static void Pay(int elixir, int crystal, int spiritLeaf)
    {
        static void Credit(ResourcesType currency, int amount)
        {
            // Zero amounts never reach the wallet.
            if (amount > 0)
                Wallets.Credit(currency, amount);
        }

        Credit(ResourcesType.Elixir, elixir);
        Credit(ResourcesType.Crystal, crystal);
        Credit(ResourcesType.SpiritLeaf, spiritLeaf);
    }

    private void OnClickDoubleReward() => AdAdapter.ShowFor(Btn_DoubleReward, AfterReward.Ready, DoubleEarnings);

    private void DoubleEarnings()
    {
        // Adds the amount to itself through the capped sum, so a very large earning stops at the
        // cap.
        static int Twice(int amount) => UtilityClass.AddCapped(amount, amount);

        var (elixir, crystal, spiritLeaf) = (Data.InGameElixir, Data.InGameCrystal, Data.InGameSpiritLeaf);
        (Data.InGameElixir, Data.InGameCrystal, Data.InGameSpiritLeaf) = (Twice(elixir), Twice(crystal), Twice(spiritLeaf));
        // Pays the difference, not the old amount again. An earning of 300 becomes 600 and pays
        // 300 more; where the cap holds the total down, the payment shrinks with it and still
        // matches the number shown.
        Pay(Data.InGameElixir - elixir, Data.InGameCrystal - crystal, Data.InGameSpiritLeaf - spiritLeaf);
        // Saved after the payment, so the save includes the second half.
        MenuArchitecture.Get<ISaveSystem>().SaveGame();
        ShowEarnings();
        _earnings.Pulse(1.1f);
        Sound.Play("Reward");
        // Hidden once used, so the earnings cannot be doubled a second time from here.
        Btn_DoubleReward.Active = false;
        Btn_Home.Style = ButtonStyle.Gold;
    }

    private void ShowEarnings() => (Elixir_Text.Text, Crystal_Text.Text, SpiritLeaf_Text.Text) = ($"{Data.InGameElixir}", $"{Data.InGameCrystal}", $"{Data.InGameSpiritLeaf}");
}
