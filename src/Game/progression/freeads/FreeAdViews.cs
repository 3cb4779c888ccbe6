namespace Morrowcairn.Game.Progression;

/// <summary>Today's progress towards the daily cards, or how many of them are left.</summary>
public sealed class FreeAdTipsView : Picture
{
    public readonly Label Tips_Text = Kit.Text("", Theme.Small, Theme.Paper);
    private readonly IFreeAdModel mFreeAdModel = MenuArchitecture.Get<IFreeAdModel>();

    public FreeAdTipsView() : base("Kit/Pill")
    {
        Size = new Vector2(290, 42);
        Add(Kit.Icon("Kit/AdMark", 32).Pinned(Anchors.Left, 28));
        Add(Tips_Text.Fill(46, 0, 12, 2));
        Events.On<UpdateFreeAdViewEvent>(this, update => OnUpdateFreeAdView(update.IsDailyGiveReward));
        OnUpdateFreeAdView(mFreeAdModel.ThisDayIsGiveReward);
    }

    private void OnUpdateFreeAdView(bool isDailyGiveReward) => Tips_Text.Text = isDailyGiveReward
        ? $"今日免广次数：{mFreeAdModel.DailyFreedAdNumber.Value}"
        : $"今日({mFreeAdModel.LookAdCount.Value}/{FreeAdModel.NEED_LOOK_AD_COUNT})免30广告";
}

/// <summary>The lasting cards held; invisible while there are none.</summary>
public sealed class FreeAdCardView : Widget
{
    public FreeAdCardView()
    {
        Size = new Vector2(160, 42);
        var counter = Add(new Counter(ResourcesType.FreeAdCard).Fill());
        MenuArchitecture.Get<IFreeAdModel>().AccumulateFreedAdNumber.Bind(this, count => (Alpha, counter.Amount.Text) = (count > 0 ? 1f : 0f, $"{count}次"));
    }
}

/// <summary>Both views side by side, for a screen on which ads are offered.</summary>
public sealed class FreeAdRow : Row
{
    public FreeAdRow(float gravity = 0.5f) : base(12f, gravity)
    {
        // An invisible view would still take its place in the row.
        var cards = Add(new FreeAdCardView());
        MenuArchitecture.Get<IFreeAdModel>().AccumulateFreedAdNumber.Bind(this, count => cards.Active = count > 0);
        Add(new FreeAdTipsView());
    }
}
