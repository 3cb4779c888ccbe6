namespace Morrowcairn.Game.Progression;

/// <summary>The main menu's strip of the three blessings, each grey while it is not running. A tap opens their panel.</summary>
public sealed class UIBuffView : Pressable
{
    public readonly Picture Buff_Attack, Buff_Health, Buff_Elixir;

    public UIBuffView()
    {
        Size = new Vector2(178, 64);
        Add(new Picture("Kit/Pill").Fill(0, 3, 0, 3));
        Buff_Attack = AddIcon(BlessingsType.Attack, -56f);
        Buff_Health = AddIcon(BlessingsType.MaxHealth, 0f);
        Buff_Elixir = AddIcon(BlessingsType.Elixir, 56f);
        OnClick(UIAdRewardBuffPanel.Open);
    }

    private Picture AddIcon(BlessingsType type, float x)
    {
        var blessing = MenuArchitecture.Get<IBlessingsModel>().Dic_Blessing[type];
        var (lit, grey) = (Atlases.Icon(type), Assets.Art("Progression/Blessing_Grey"));
        var icon = Add(Kit.Icon(grey, 52).Pinned(Anchors.Center, x));
        Refresh();
        EveryFrame(Refresh);
        return icon;

        void Refresh() => icon.Art = blessing.IsActive ? lit : grey;
    }
}
