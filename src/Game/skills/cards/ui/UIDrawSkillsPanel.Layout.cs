/*
 * Builds the draw panel and deals its cards into rows. The puppets of the opening stand apart from
 * the table, which starts hidden and holds the wallets, the buttons and the cards.
 * CreateDrawSkillCardView fills the column on that table and also the list from which cards are
 * taken.
 */
namespace Morrowcairn.Game.Skills;

public sealed partial class UIDrawSkillsPanel
{
    private const int CardsPerRow = 3;
    private const float TableY = 770f;

    public readonly TextButton RandomGet_Btn = new("", ButtonStyle.Gold) { Icon = Atlases.Icon(ResourcesType.Crystal) };
    public readonly TextButton GetAllSkill_Btn = TextButton.Ad("全部获得").Hidden();
    public readonly Pressable Close_Btn = Pressable.Of("Kit/Close", 72, 72);

    private readonly PuppetView TitleAnimation = new("DrawSkillOpen");
    private readonly PuppetView LightAnimation = new PuppetView("DrawSkillOpen").Hidden();
    private readonly Column SkillContiner = new(26f, gravity: 0.5f);

    /// <summary>All that waits for the end of the opening.</summary>
    private readonly Widget _table = new Widget().Hidden();

    public Label Deplete_Text => RandomGet_Btn.Caption;

    protected override void Build()
    {
        Add(Kit.Backdrop("SkillBackdrop"));
        Add(Kit.Dim());
        Add(TitleAnimation.Centered(360, TableY));
        Add(LightAnimation.Centered(360, TableY));

        Add(_table.Fill());
        _table.AddWallets(Data.menuModel);
        _table.Add(Close_Btn.Centered(56, 48));
        _table.Add(Kit.Heading("天授仙法").Centered(360, 170));
        // The height allows for the largest deal. Ten cards make four rows of 238 with three gaps
        // of 26, or 1030 of the 1040 here. A bigger deal or a taller card needs more room.
        _table.Add(SkillContiner.Sized(Canvas.Width, 1040).Centered(360, TableY));
        _table.Add(Kit.Outlined("每次随机获得一张，所需仙晶逐次增加", 24, Theme.Paper).At(40, 1320, 640, 40));
        var buttons = _table.Add(new Row(20f).At(0, 1380, Canvas.Width, 96));
        buttons.Add(RandomGet_Btn.Sized(350, 96));
        buttons.Add(GetAllSkill_Btn.Sized(290, 96));
    }

    /// <summary>Lays the cards out in rows that are as even as they can be.</summary>
    private void CreateDrawSkillCardView(List<SkillCardData> cards)
    {
        // Rounds up: 7 cards give (7 + 2) / 3 = 3 rows, while 3 cards give 1.
        var rowCount = (cards.Count + CardsPerRow - 1) / CardsPerRow;
        // ToArray creates the rows now, and once. A lazy query would add new rows each time it was
        // read.
        var rows = Enumerable.Range(0, rowCount).Select(_ => SkillContiner.Add(new Row(36f).Sized(Canvas.Width, DrawSkillCardView.Height))).ToArray();
        foreach (var (index, card) in cards.Index())
        {
            // Integer division spreads the cards in order. With 7 cards and 3 rows, the indexes 0
            // to 6 map to rows 0, 0, 0, 1, 1, 2, 2, which gives rows of 3, 2 and 2 instead of 3, 3
            // and 1.
            var view = Templates.Create<DrawSkillCardView>(DrawSkillCardView.Path, rows[index * rowCount / cards.Count]);
            // Each card starts 0.06 seconds after the one before, so the tenth waits 0.54 seconds.
            view.Init(card, delay: index * 0.06f);
            List_AllShowDrawSkillCardView.Add(view);
        }
    }
}

/// <summary>The burst over a card that is taken.</summary>
[Template(Path)]
public sealed class SelectAnimationEffect() : PuppetView("SelectAnimationEffect", zoom: DrawSkillCardView.Width / 200f)
{
    public const string Path = "Resources/UIPrefab/UIDrawSkill/SelectAnimationEffect";
}
