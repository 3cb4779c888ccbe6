/*
 * Gives achievements and daily missions their shared counting and payment. A subclass supplies
 * Entries and calls Count once for each event it follows. When such an event arrives, the entries
 * of that kind are found through a lookup by EventType, and each unfinished one that passes the
 * test goes to AddProgress. Pay hands out the reward and marks the entry as claimed.
 */
namespace Morrowcairn.Game.Progression;

/// <summary>What achievements and daily missions have in common: counting events into their entries, and paying an entry's reward.</summary>
public abstract class EntrySystem<TItem> : GameSystem where TItem : MissionsItem
{
    /// <summary>
    /// A snapshot of Entries by kind: it does not follow later changes and must be rebuilt when the
    /// items are replaced.
    /// </summary>
    private ILookup<EntryEventType, TItem>? Dic_QuickFind;

    protected abstract OrderedDictionary<int, TItem> Entries { get; }

    protected bool IsAnyClaimable => Entries.Values.Any(item => item.IsClaimable);

    /// <summary>
    /// Does not look at IsClaimable, so a caller that needs the check must make it first.
    /// </summary>
    protected static void Pay(TItem item)
    {
        // The cast drops any fraction, so 2.9 pays 2. The stat rewards use the unrounded
        // BonusValue instead.
        var (amount, player) = ((int)item.BonusValue, MenuArchitecture.Get<IPlayerModel>());
        switch (item.RewardType)
        {
            case RewardType.Elixir:
                Messages.Fly(ResourcesType.Elixir, UIFlyToPosType.Menu_Elixir);
                MenuArchitecture.Get<IMenuModel>().ElixirNumber.Value += amount;
                break;
            case RewardType.Crystal:
                Credit(ResourcesType.Crystal, UIFlyToPosType.Menu_Crystal, MenuArchitecture.Get<IMenuModel>().CrystalNumber, amount);
                break;
            case RewardType.Jade:
                Credit(ResourcesType.Jade, UIFlyToPosType.Menu_Jade, MenuArchitecture.Get<IUIFriendModel>().JadeNumber, amount);
                break;
            case RewardType.Skill:
                // For a skill reward the value is the id of the card, not a quantity.
                Messages.Fly(ResourcesType.Skill, UIFlyToPosType.Menu_Skill, id: amount);
                MenuArchitecture.Get<IUIEquipSkillModel>().UpgradeCard(amount);
                break;
            case RewardType.Attack:
                Strengthen(player.mAttackProperty, item);
                break;
            case RewardType.MaxHealth:
                Strengthen(player.mMaxHealthProperty, item);
                break;
            case RewardType.AttackSpeed:
                Strengthen(player.mAttackSpeedProperty, item);
                break;
        }
        item.IsGetReward = true;
    }

    protected void CreateQuickFindList() => Dic_QuickFind = Entries.Values.ToLookup(item => item.EventType);

    /// <summary>From now on, every such event advances the entries of a kind that pass the test.</summary>
    protected void Count<TEvent>(EntryEventType kind, Func<TEvent, TItem, bool>? test = null) => Events.On<TEvent>(this, happened =>
    {
        foreach (var item in GetItemsByEventType(kind))
        {
            // Completed entries are passed over, so progress stops at the target: with a target of
            // 3, the third event completes the entry and a fourth changes nothing.
            if (!item.CompleteState && (test is null || test(happened, item)))
                AddProgress(item);
        }
    });

    /// <summary>
    /// AchievementSystem overrides this to open the followers of an achievement that has just been
    /// completed.
    /// </summary>
    protected virtual void AddProgress(TItem item) => item.AddProgress();

    protected IEnumerable<TItem> GetItemsByEventType(EntryEventType kind)
    {
        // Loading a save replaces the entries without a word.
        if (Dic_QuickFind is null || (Dic_QuickFind[kind].FirstOrDefault() is { } known && known != Entries[known.ID]))
            CreateQuickFindList();
        return Dic_QuickFind![kind];
    }

    private static void Credit(ResourcesType currency, UIFlyToPosType target, Bindable<int> wallet, int amount)
    {
        Messages.Fly(currency, target);
        wallet.AddCapped(amount);
    }

    private static void Strengthen(M_Property stat, TItem item)
    {
        Sound.Play("Upgrade");
        // The modifier carries the entry's id. PercentValue is 0 for a daily mission, and only
        // achievements take it from their configuration.
        stat.AddModifier(new M_Modifier(item.ID, item.BonusValue, item.PercentValue));
    }
}
