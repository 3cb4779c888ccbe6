/*
 * Lets the player choose the fight's speed from a drop-down list. The chosen index lives in the
 * menu model, and everything here hangs on it: clicking an option only writes the index, and the
 * bound callbacks change the caption, the game's time scale and the options' colours. Locks are
 * settled in the constructor before the list is built, so the options cover just the speeds that
 * are open at that moment.
 */
namespace Morrowcairn.Game.Combat;

/// <summary>The speed button and its list of the speeds that are open.</summary>
public sealed class TimeScaleControl : Widget
{
    public readonly TextButton ChangeTImeSkill_Btn = new("", fontSize: 26);
    public readonly Column Options = new(4f) { Hugs = true, Blocks = true };
    private readonly IMenuModel mMenuModel = MenuArchitecture.Get<IMenuModel>();

    public TimeScaleControl()
    {
        Size = new Vector2(160, 66);
        Add(ChangeTImeSkill_Btn.Fill()).OnClick(() => Options.Active = !Options.Active);
        Add(Options.Hidden());
        // Comes before the binding and the list, as both depend on it: the index must point to an
        // open speed, and the list leaves out locked ones.
        CheckIsUnLockedTimeScale();
        mMenuModel.LastSelectTimeScaleConfigIndex.Bind(this, _ =>
        {
            var speed = mMenuModel.GetInGameSelectTimeScale();
            ChangeTImeSkill_Btn.Caption.Text = $"加速 X{speed}";

            // While the tutorial holds the fight, the choice waits until it lets go.
            if (GameTime.Scale > 0f)
                GameTime.Scale = speed;
        });
        CreateTimeScaleView();
    }

    private void CheckIsUnLockedTimeScale()
    {
        // The sixfold and eightfold speeds are found by place, as the last two entries of the
        // list. Adding a speed after them would make these items unlock the wrong ones.
        var (speeds, items) = (mMenuModel.List_TimeScaleConfig, MenuArchitecture.Get<IRebirthModel>().Dic_DivineItemData);
        if (items[DivineItemData.SixfoldSpeedID].IsActive())
            speeds[^2].UnLocked();
        if (items[DivineItemData.EightfoldSpeedID].IsActive())
            speeds[^1].UnLocked();

        // A save may name a speed whose item it does not hold.
        var chosen = mMenuModel.LastSelectTimeScaleConfigIndex;
        // Searches backwards from the saved index, so a choice of 4 with 4 locked and 3 open
        // becomes 3. It relies on some speed at or below the choice being open, since no match
        // gives -1.
        chosen.Value = speeds.FindLastIndex(chosen.Value, speed => !speed.IsLocked);
    }

    private void CreateTimeScaleView()
    {
        // Index is taken before the filter, so each option carries its place in the full list,
        // which is what the model stores.
        foreach (var (index, speed) in mMenuModel.List_TimeScaleConfig.Index().Where(option => !option.Item.IsLocked))
        {
            var item = Templates.Create<OptionsItem>("Resources/UIPrefab/UIGame/OptionsItem", Options);
            item.Init(speed.magnification, index);
            item.OnClickChangeTimeScale.Add(item, ChangeOptionsItem);
            mMenuModel.LastSelectTimeScaleConfigIndex.Bind(item, chosen => item.Style = chosen == index ? ButtonStyle.Gold : ButtonStyle.Jade);
        }
        // Each option is 64 high with a gap of 4, and the last needs no gap: three options give 3
        // * 68 - 4 = 200.
        Options.At(15, 72, 130, Options.Children.Count * 68 - 4);
    }

    private void ChangeOptionsItem(int Index)
    {
        mMenuModel.LastSelectTimeScaleConfigIndex.Value = Index;
        Options.Active = false;
    }
}

[Template("Resources/UIPrefab/UIGame/OptionsItem")]
public sealed class OptionsItem() : TextButton("", fontSize: 28)
{
    public Signal<int> OnClickChangeTimeScale { get; } = new();

    public void Init(float magnification, int index)
    {
        (Size, Caption.Text) = (new Vector2(130, 64), $"X{magnification}");
        OnClick(() => OnClickChangeTimeScale.Raise(index));
    }
}
