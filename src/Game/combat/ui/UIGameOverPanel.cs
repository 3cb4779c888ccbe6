namespace Morrowcairn.Game.Combat;

public sealed class UIGameOverPanelData
{
    public required IGameFlowSystem GameFlowSystem { get; init; }
    public required string LevelName { get; init; }
    public bool IsCleared { get; init; }
    public int PassWaveCount { get; init; }
    public int BestScore { get; init; }
    public int InGameElixir { get; set; }
    public int InGameCrystal { get; set; }
    public int InGameSpiritLeaf { get; set; }
}

/// <summary>The result of a level fight. It pays the earnings when it closes, however that comes about.</summary>
public sealed partial class UIGameOverPanel : Panel<UIGameOverPanelData>
{
    protected override void OnInit()
    {
        Btn_DoubleReward.OnClick(OnClickDoubleReward);
        Btn_Home.OnClick(Data.GameFlowSystem.ChangeStateToMenu);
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
        Credit(Data.InGameElixir, ResourcesType.Elixir, UIFlyToPosType.Menu_Elixir);
        Credit(Data.InGameCrystal, ResourcesType.Crystal, UIFlyToPosType.Menu_Crystal);
        Credit(Data.InGameSpiritLeaf, ResourcesType.SpiritLeaf, UIFlyToPosType.SpiritBeast_SpiritLeaf);
        GameTime.Scale = 1f;
    }

    private static void Credit(int amount, ResourcesType currency, UIFlyToPosType counter)
    {
        if (amount <= 0)
            return;
        Messages.Fly(currency, counter);
        Wallets.Credit(currency, amount);
    }

    private void OnClickDoubleReward() => AdAdapter.ShowFor(Btn_DoubleReward, AfterReward.Ready, DoubleEarnings);

    private void DoubleEarnings()
    {
        static int Twice(int amount) => UtilityClass.AddCapped(amount, amount);

        (Data.InGameElixir, Data.InGameCrystal, Data.InGameSpiritLeaf) = (Twice(Data.InGameElixir), Twice(Data.InGameCrystal), Twice(Data.InGameSpiritLeaf));
        ShowEarnings();
        _earnings.Pulse(1.1f);
        Sound.Play("Reward");
        Btn_DoubleReward.Active = false;
        Btn_Home.Style = ButtonStyle.Gold;
    }

    private void ShowEarnings() => (Elixir_Text.Text, Crystal_Text.Text, SpiritLeaf_Text.Text) = ($"{Data.InGameElixir}", $"{Data.InGameCrystal}", $"{Data.InGameSpiritLeaf}");
}
