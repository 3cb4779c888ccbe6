namespace Morrowcairn.Game.Combat;

/// <summary>The player died, cleared the level, or chose to go home.</summary>
public readonly record struct FightEndEvent;

/// <summary>There is nothing more to do on the field: the fight has been settled, or left.</summary>
public readonly record struct FightOverEvent;

/// <summary>What a level fight and an expedition share: placing the player with all that fights for it, and clearing up.</summary>
public abstract class BattleState(GameFlowSystem owner, GenericsStateMachine<GameStates> machine) : GameState(owner, machine)
{
    /// <summary>How far beside and behind the player the partners stand.</summary>
    private const float SpawnOffSetX = 0.5f, SpawnOffSetY = 0.5f;

    private static readonly Vector2 PlayerPosition = new(0f, 1.2f);

    private ISkillSystem? mSkillSystem;
    private IFriendSystem? mFriendSystem;

    public override void OnUpdate()
    {
        if (FightContext.Instance.PlayerInstance is not { } player)
            return;
        player.OnUpdate(GameTime.Delta);
        mSkillSystem!.OnUpdate(GameTime.Delta);
        mFriendSystem!.OnUpdate(GameTime.Delta);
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
        OnInitializedDropSystem();
        InFightArchitecture.Get<IExperienceSystem>().OnInitializedBonus();
        OnInitSkillSystem(player, hud);
        OnInitSpiritBeastSystem(player);
        OnInitFriendSystem();
    }

    /// <summary>Safe in every phase, also before the field is set up.</summary>
    protected override void Exit()
    {
        MenuArchitecture.Get<IMessageCenterSystem>().RecycleAllUI();
        if (FightContext.Instance.PlayerInstance is { } player)
            mSkillSystem?.StopAllSkill(player);
        (mSkillSystem, mFriendSystem) = (null, null);
        Events.Send<FightOverEvent>();

        // Before the save, so that it holds whatever a panel does as it closes.
        CloseScreens();
        FightContext.Instance.Dispose();
        GameTime.Scale = 1f;
        MenuArchitecture.Get<ISaveSystem>().SaveGame();
        InFightArchitecture.Deinit();
    }

    private static void OnInitSpiritBeastSystem(IPlayer player)
    {
        var cards = MenuArchitecture.Get<IUISpiritBeastModel>();
        foreach (var slot in cards.GetSlotData().Where(slot => slot.SlotState == SpiritBeastSlotState.EquippedCard))
            InFightArchitecture.Get<ISpiritBeastSystem>().AddSpirit(player, slot.CardID, cards.GetCardLevelByID(slot.CardID));
    }

    private void OnInitializedDropSystem()
    {
        var drops = InFightArchitecture.Get<IDropItemSystem>();
        drops.OnInitialized(CreateDropRule(drops));
    }

    private void OnInitFriendSystem()
    {
        mFriendSystem = InFightArchitecture.Get<IFriendSystem>();
        mFriendSystem.StartFriendSystem([PlayerPosition + new Vector2(-SpawnOffSetX, SpawnOffSetY), PlayerPosition + new Vector2(SpawnOffSetX, SpawnOffSetY)]);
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
