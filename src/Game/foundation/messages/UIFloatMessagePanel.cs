namespace Morrowcairn.Game.Foundation;

/// <summary>The always-open layer of system messages, gains, damage numbers, health bars and flying rewards. It runs on game time.</summary>
public sealed class UIFloatMessagePanel : Panel
{
    private const string ViewFolder = "Resources/UIPrefab/UIFloatMessage/";

    // Between the HUD's plaque and its skill bar, which must stay readable over a crowd.
    private const float FieldTop = 126f, FieldBottom = 1032f;

    private const int MostRepeatsWaiting = 3;

    // Past this many the numbers only hide each other and the fight, so the oldest makes way.
    private const int MostDamageNumbers = 60;

    private static readonly Dictionary<UIFlyToPosType, Vector2> Dic_FlyToPos = new()
    {
        [UIFlyToPosType.Menu_Elixir] = WalletBar.IconCenter(1),
        [UIFlyToPosType.Menu_Crystal] = WalletBar.IconCenter(0),
        [UIFlyToPosType.Menu_Skill] = UITabPanel.TabCenter(1),
        [UIFlyToPosType.Menu_Jade] = UITabPanel.TabCenter(3),
        [UIFlyToPosType.SpiritBeast_Elixir] = WalletBar.IconCenter(1),
        [UIFlyToPosType.SpiritBeast_Crystal] = WalletBar.IconCenter(0),
        [UIFlyToPosType.SpiritBeast_SpiritLeaf] = WalletBar.IconCenter(2),
    };

    private readonly Queue<string> MessageQueue = new();
    private readonly TriggerTime MessageShowCd = new(0.15f, autoReset: true, startReady: false);
    private readonly Dictionary<ICharacter, UIHealthBarView> Dic_HealthBarRefence = [];
    private readonly Widget _overFight = new();
    private Pool<UIHealthBarView> HealthBarPool = null!;
    private FloatingViews<UIFloatMessageView> FloatItemPool = null!;
    private FloatingViews<UIFloatMessageView> FloatDamageTextPool = null!;
    private FloatingViews<UISystemMessageView> SystemMessagePool = null!;
    private FloatingViews<UIResourceFlyView> FlyViewPool = null!;

    /// <summary>The system messages that are on the screen or waiting, oldest first.</summary>
    public IEnumerable<string> SystemMessages => SystemMessagePool.Shown.Select(view => view.Message_Text.Text).Concat(MessageQueue);

    protected override bool StaysOnTop => true;

    public void ShowSystemMessage(string info)
    {
        // A held button is refused faster than that can be shown, and the refusals would trail on long after its release.
        if (MessageQueue.Count(waiting => waiting == info) < MostRepeatsWaiting)
            MessageQueue.Enqueue(info);
    }

    public void ShowFloatText(ResourceAcquisitionData data) => FloatItemPool.Take().ShowGain(data);

    public void ShowDamageFloatText(DamageDisplayData data)
    {
        FloatDamageTextPool.KeepNewest(MostDamageNumbers - 1);
        FloatDamageTextPool.Take().ShowDamage(data);
    }

    public void ShowHealthBar(HealthBarDisplayData data)
    {
        if (!Dic_HealthBarRefence.TryGetValue(data.Owner, out var bar))
            Dic_HealthBarRefence[data.Owner] = bar = HealthBarPool.Take();
        bar.Refresh(data.CurrentHealthValue, data.MaxHealthValue, data.Owner is IPlayer);
    }

    public void PlayGetRewardResourceAnimation(ResourceAnimationData data)
    {
        var (icon, count) = data.ResourcesType switch
        {
            ResourcesType.Debris => (Atlases.ResourceIcon(UISpriteNames.Dic_SmallSpiritBeastIcon[data.ID]), 1),
            ResourcesType.Skill => (Atlases.Skill(UISpriteNames.Dic_SkillIconSpriteName[data.ID]), 1),
            _ => (Atlases.Icon(data.ResourcesType), Rng.Range(4, 6)),
        };
        for (var i = 0; i < count; i++)
            FlyViewPool.Take().Show(icon, Dic_FlyToPos[data.FlyToPosType]);
        Sound.Play("Reward");
    }

    /// <summary>Clears what belongs to a fight. Flying icons finish their flight.</summary>
    public void RecycleAllUI()
    {
        foreach (var bar in Dic_HealthBarRefence.Values)
            HealthBarPool.Return(bar);
        Dic_HealthBarRefence.Clear();
        FloatDamageTextPool.KeepNewest(0);
        FloatItemPool.KeepNewest(0);
        SystemMessagePool.KeepNewest(0);
        MessageQueue.Clear();
    }

    protected override void Build()
    {
        TakesInput = false;
        var field = Add(new Widget { Clips = true }.At(0, FieldTop, Canvas.Width, FieldBottom - FieldTop));
        field.Add(_overFight.At(0, -FieldTop, Canvas.Width, Canvas.Height));
        var bars = _overFight.Add(new Widget().Fill());
        HealthBarPool = new(() => Templates.Create<UIHealthBarView>(ViewFolder + "UIHealthBarView", bars, active: false), bar => bar.Active = false, 30);
        FloatItemPool = new(ViewFolder + "UIFloatMessageView", _overFight, 10);
        FloatDamageTextPool = new(ViewFolder + "UIFloatMessageView", _overFight, 30);
        FlyViewPool = new(ViewFolder + "UIResourceFlyView", this, 5);
        SystemMessagePool = new(ViewFolder + "UISystemMessageView", this, 10);
    }

    protected override void OnInit() => EveryFrame(Update);

    private void Update()
    {
        var delta = GameTime.Delta;
        if (MessageShowCd.ShouldTrigger(delta) && MessageQueue.TryDequeue(out var message))
            SystemMessagePool.Take().Show(message);
        SystemMessagePool.Advance(delta);
        FloatItemPool.Advance(delta);
        FloatDamageTextPool.Advance(delta);
        FlyViewPool.Advance(delta);

        // This layer lies over the pausing panels, whose words the frozen numbers would cover.
        _overFight.Alpha = GameTime.Scale > 0f ? 1f : 0f;

        foreach (var (owner, bar) in Dic_HealthBarRefence)
        {
            if (!owner.IsDie() && !bar.ShouldFadeOut())
                bar.HealthBarFlowOwner(Camera.Main.ToCanvas(owner.GetHealthBarPosition()));
            else if (Dic_HealthBarRefence.Remove(owner))
                HealthBarPool.Return(bar);
        }
    }
}
