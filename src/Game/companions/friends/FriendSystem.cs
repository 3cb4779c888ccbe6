/*
 * Carries the partners chosen in the menu into a fight. StartFriendSystem goes through the slots,
 * adds part of each partner's stats to the player, creates its figure, and lastly starts the
 * formation if there is one. OnUpdate then drives the formation and the figures, and OnDeinit
 * shuts them down. Choices and levels are read from the menu's model, while the modifiers go to
 * the fight's player model.
 */
namespace Morrowcairn.Game.Companions;

public interface IFriendSystem
{
    /// <summary>Brings the slotted partners and their formation into the fight. Each slot has the position of its index.</summary>
    void StartFriendSystem(IReadOnlyList<Vector2> List_characterSortPos);

    void OnUpdate(float deltaTime);
}

/// <summary>The partners of one fight: the stats they lend the player, their figures, and their formation.</summary>
public sealed class FriendSystem : GameSystem, IFriendSystem
{
    /// <summary>
    /// Keyed by formation id. CreateFormation indexes it directly, so an id without an entry
    /// throws, and a new formation class has to be added here.
    /// </summary>
    private static readonly Dictionary<int, Func<int, FormationLevelConfig, IFormationInstance>> Dic_FormationFactory = new()
    {
        [1101] = (id, level) => new AmuletFlowerFormation(id, level),
        [1102] = (id, level) => new GoldFlowerFormation(id, level),
        [1103] = (id, level) => new GoldFireFormation(id, level),
        [1104] = (id, level) => new GoldGhostFormation(id, level),
        [1105] = (id, level) => new WaterAmuletFormation(id, level),
        [1106] = (id, level) => new WaterGhostFormation(id, level),
        [1107] = (id, level) => new WaterWoodFormation(id, level),
        [1108] = (id, level) => new WindAmuletFormation(id, level),
        [1109] = (id, level) => new WindFireFormation(id, level),
        [1110] = (id, level) => new WooFlowerFormation(id, level),
    };

    private readonly IUIFriendModel mUFriendModel = MenuArchitecture.Get<IUIFriendModel>();
    private readonly List<CharacterViewController> List_CharacterView = [];
    private IFormationInstance? mFormationInstance;

    /// <summary>
    /// Needs a position for each occupied slot, or the indexing throws. It adds figures without
    /// clearing earlier ones, so it is meant to run once per fight.
    /// </summary>
    public void StartFriendSystem(IReadOnlyList<Vector2> List_characterSortPos)
    {
        foreach (var (index, slot) in mUFriendModel.List_CharacterSort.Index())
        {
            // A slot whose id finds no partner is passed over without shifting the rest: a partner
            // alone in slot 1 still stands at position 1.
            if (mUFriendModel.GetUICharacterRunTimeModelByID(slot.CharacterID) is not { } friend)
                continue;
            AddModifierToPlayer(friend);
            // The figures are drawn facing left, so the one in slot 1 is flipped to face right.
            CreateFriendView(friend, List_characterSortPos[index], mirrored: index == 1);
        }
        CreateFormation();
    }

    /// <summary>
    /// Does nothing before StartFriendSystem, as there is neither a formation nor a figure yet.
    /// </summary>
    public void OnUpdate(float deltaTime)
    {
        mFormationInstance?.OnUpdate(deltaTime);
        foreach (var view in List_CharacterView)
            view.OnUpdate(deltaTime);
    }

    protected override void OnInit() => Log.Info("<color=yellow>道侣系统初始化</color>");

    protected override void OnDeinit()
    {
        Log.Info("<color=yellow>道侣系统注销</color>");
        mFormationInstance?.OnDeInit();
        foreach (var view in List_CharacterView)
            view.OnDeInit();
    }

    private void AddModifierToPlayer(UICharacterRunTimeModel friend)
    {
        // Partners share their ids with the stat skills, which replace every modifier of their own id when they level.
        var source = -friend.ID;
        var player = InFightArchitecture.Get<IPlayerInGameModel>();
        // The lent share is a flat bonus with no percentage: at a conversion rate of 0.1, a
        // partner's attack of 200 gives the player 20.
        foreach (var type in UICharacterRunTimeModel.Types)
            player.Property(type).AddModifier(new M_Modifier(source, mUFriendModel.ConversionRate.FinalValue * friend.Property(type).GetFinalValue(), 0f));
    }

    private void CreateFriendView(UICharacterRunTimeModel friend, Vector2 position, bool mirrored)
    {
        var view = Templates.Create<CharacterViewController>("Resources/ObjectPrefab/CharacterViewController", position: position);
        // Set before OnInit, which reads the figure's position once to fix the point its swords
        // start from.
        view.Object.Scale = new Vector2(mirrored ? -1f : 1f, 1f);
        // The figure fights with its full stats, not the converted share. Vampire is left out, so
        // that stat counts only through the player's modifier.
        var stats = new FriendCharacterInGameModel(friend.Level.Value, friend.Attack.GetFinalValue(), friend.AttackSpeed.GetFinalValue(),
            friend.MaxHealth.GetFinalValue(), friend.CriticalHitRate.GetFinalValue(), friend.CriticalMultiplier.GetFinalValue());
        view.OnInit(FriendArt.Rig(friend.ID), stats, $"Resources/SkillPrefab/{UISpriteNames.Dic_SwordPrefabName[friend.elementTag]}");
        List_CharacterView.Add(view);
    }

    private void CreateFormation()
    {
        // Without a formation the field stays null, and OnUpdate and OnDeinit skip it.
        if (mUFriendModel.GetCurrentUIFormationData() is not { } formation)
        {
            Log.Info("当前没有阵法上阵");
            return;
        }
        var view = Templates.Create<FormationView>("Resources/ObjectPrefab/FormationView", FightContext.Root.Formation, FightContext.Player.HurtCenter);
        view.Graphic.Art = FriendArt.Formation(formation.ID);
        // Construction only hands over the id and the level's numbers; the effect starts with
        // OnInit.
        mFormationInstance = Dic_FormationFactory[formation.ID](formation.ID, formation.LevelConfig);
        mFormationInstance.OnInit();
    }
}
