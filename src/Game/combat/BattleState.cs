namespace Morrowcairn.Game.Combat;

/// <summary>The player died, cleared the level, or chose to go home.</summary>
public readonly record struct FightEndEvent;

/// <summary>There is nothing more to do on the field: the fight has been settled, or left.</summary>
public readonly record struct FightOverEvent;

/// <summary>What a level fight and an expedition share: placing the player with all that fights for it, and clearing up.</summary>
public abstract class BattleState(GameFlowSystem owner, GenericsStateMachine<GameStates> machine) : GameState(owner, machine)
{
    private static readonly Vector2 PlayerPosition = new(0f, 1.2f);
    private static readonly Vector2[] FriendPositions = [PlayerPosition + new Vector2(-0.5f, 0.5f), PlayerPosition + new Vector2(0.5f, 0.5f)];

    private ISkillSystem? mSkillSystem;

    public override void OnUpdate()
    {
        if (FightContext.Instance.PlayerInstance is not { } player)
            return;
        player.OnUpdate(GameTime.Delta);
        mSkillSystem!.OnUpdate(GameTime.Delta);
        InFightArchitecture.Get<IFriendSystem>().OnUpdate(GameTime.Delta);
    }

    /// <summary>Opens the mode's HUD.</summary>
    protected abstract IFightHud OpenHud();

    protected abstract IDropItemRule CreateDropRule(IDropItemSystem drops);

    /// <summary>Everything but the enemies.</summary>
    protected void SetUpField(string scenery)
    {
        var root = Templates.Create<GameRoot>("Resources/ObjectPrefab/GameRoot");
        var player = Templates.Create<Player>("Resources/ObjectPrefab/Player", position: PlayerPosition);
        root.BackGround.Show(scenery);
        FightContext.Instance.SetContext(player, root);

        var hud = OpenHud();
        var drops = InFightArchitecture.Get<IDropItemSystem>();
        drops.OnInitialized(CreateDropRule(drops));
        InFightArchitecture.Get<IExperienceSystem>().OnInitializedBonus();
        OnInitSkillSystem(player, hud);
        OnInitSpiritBeastSystem(player);
        InFightArchitecture.Get<IFriendSystem>().StartFriendSystem(FriendPositions);
    }

    /// <summary>Safe in every phase, also before the field is set up.</summary>
    protected override void Exit()
    {
        MenuArchitecture.Get<IMessageCenterSystem>().RecycleAllUI();
        if (FightContext.Instance.PlayerInstance is { } player)
            mSkillSystem?.StopAllSkill(player);
        mSkillSystem = null;
        Events.Send<FightOverEvent>();

        // Before the save: the result panels pay the player as they close.
        CloseScreens();
        FightContext.Instance.Dispose();
        MenuArchitecture.Get<ISaveSystem>().SaveGame();
        InFightArchitecture.Deinit();
        GameTime.Scale = 1f;
    }

    private static void OnInitSpiritBeastSystem(IPlayer player)
    {
        var cards = MenuArchitecture.Get<IUISpiritBeastModel>();
        foreach (var slot in cards.GetSlotData().Where(slot => slot.SlotState == SpiritBeastSlotState.EquippedCard))
            InFightArchitecture.Get<ISpiritBeastSystem>().AddSpirit(player, slot.CardID, cards.GetCardLevelByID(slot.CardID));
    }

    private void OnInitSkillSystem(IPlayer player, IFightHud hud)
    {
        var cards = MenuArchitecture.Get<IUIEquipSkillModel>();
        if (cards.List_SkillSlot.Count >= 2)
            hud.GenerateActiveSkillUI();
        else
            Log.Error("出现错误，初始化的时候没有创建技能槽数据");

        mSkillSystem = InFightArchitecture.Get<ISkillSystem>();
        mSkillSystem.AddSkill(player, SwordSkill.ID, 1, 0);
        foreach (var slot in cards.List_SkillSlot.Where(slot => slot.SlotState == SkillSlotState.EquippedCard))
        {
            if (cards.Dic_SkillCard.TryGetValue(slot.EquipSkillID, out var card))
                mSkillSystem.AddSkill(player, slot.EquipSkillID, card.Level, (int)card.UpgradeProgress);
        }
    }
}
