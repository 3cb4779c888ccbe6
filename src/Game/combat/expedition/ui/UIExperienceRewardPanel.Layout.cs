/*
 * Builds the window in which the player sorts rewards: the reward grid on top, the bag below it,
 * and an area for burning bag items under that. Both grids read their slots from the model and
 * share one drag layer, so an item lifted out of either is carried above the whole window. Build
 * leaves the two count labels empty for Refresh to fill, while MarkDropArea moves a single frame
 * between the possible targets during a drag.
 */
namespace Morrowcairn.Game.Combat;

public sealed partial class UIExperienceRewardPanel
{
    public readonly Picture DestoryArea = new("Kit/Well");
    public readonly TextButton UnLockBagGrid_Btn = TextButton.Ad("扩充一格", fontSize: Theme.Body);
    public readonly TextButton Escape_Btn = new("安全撤离");
    public readonly TextButton Continue_Btn = new("继续游历", ButtonStyle.Gold);
    private readonly Widget DragItemViewLayer = new();
    private readonly Picture _brazier = new("ExperienceRarity/Brazier");
    private readonly Picture _dropMark = new("Kit/Select");
    private readonly Label _room = Kit.Text("", 30, align: TextAlign.Left);
    private readonly Label _leftBehind = Kit.Text("", 24, align: TextAlign.Right);

    /// <summary>
    /// The grids need the model's slot lists, so Build creates them, and nothing may read either
    /// property before that.
    /// </summary>
    public BagGridView RewardItemContainer { get; private set; } = null!;

    public BagGridView BagItemContainer { get; private set; } = null!;

    protected override void Build()
    {
        var window = new Dialog(this, "游历机缘", 700, 1250);
        window.Add(Kit.Icon("ExperienceRarity/Chest", 80).Centered(88, 104));
        window.Add(Kit.Text("本次所获", 30, align: TextAlign.Left).At(136, 86, 150, 44));
        window.Add(_leftBehind.At(290, 88, 362, 44));
        RewardItemContainer = window.Add(new BagGridView(Model.GetRewardBagSlotData(), BagOwner.RewardContainer, DragItemViewLayer).Centered(350, 290));

        var arrow = window.Add(new Picture("Kit/Pointer").Sized(40, 50).Centered(206, 466));
        // The yoyo loop moves the arrow 10 units down and back, half a second each way, pointing
        // from the rewards to the bag.
        arrow.TweenLocalPosition(new Vector2(206, 476), 0.5f).Eased(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        window.Add(Kit.Text("按住物品，拖入下方行囊", Theme.Body, Theme.DeepJade, TextAlign.Left).At(236, 448, 360, 44));

        window.Add(Kit.Icon("ExperienceRarity/Bag", 76).Centered(88, 542));
        window.Add(_room.At(136, 524, 270, 44));
        window.Add(UnLockBagGrid_Btn.At(436, 512, 220, 66));
        BagItemContainer = window.Add(new BagGridView(Model.GetBagSlotData(), BagOwner.BagContainer, DragItemViewLayer).Centered(350, 728));

        window.Add(DestoryArea.At(40, 890, BagGridView.Width, 146));
        DestoryArea.Add(_brazier.Centered(120, 72));
        DestoryArea.Add(Kit.Text("丢弃", 30, Theme.Cinnabar, TextAlign.Left).At(216, 28, 380, 44));
        DestoryArea.Add(Kit.Text("将行囊中的物品拖到此处焚毁", 24, Theme.Muted, TextAlign.Left).At(216, 76, 380, 36));

        window.Add(Kit.Text("撤离可带回行囊；继续前行，战败恐失行囊", 24, Theme.Muted).At(45, 1054, 610, 40));
        window.Add(Escape_Btn.At(62, 1108, 274, 88));
        window.Add(Continue_Btn.At(364, 1108, 274, 88));
        // The order of these last two adds matters: the frame lies over the window it marks, and
        // the drag layer comes after it so that a carried item is not covered by the frame.
        Add(_dropMark.Hidden()).Breathe().Add(new Swatch(Theme.Gold.Faded(0.3f)).Fill(10));
        Add(DragItemViewLayer.Fill());
    }

    /// <summary>Frames the place that the carried item may be dropped on.</summary>
    private void MarkDropArea(Widget? area)
    {
        // A null area hides the frame. Otherwise it takes the area's canvas rectangle grown by 10,
        // so its edge stands just outside the target.
        _dropMark.Active = area is not null;
        if (area?.CanvasRect.Grown(10f) is { } frame)
            _dropMark.At(frame.X, frame.Y, frame.Width, frame.Height);
    }
}
