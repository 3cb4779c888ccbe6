namespace Morrowcairn.Game.Progression;

/// <summary>Puts every rule's bonus on its stat, in place of the one that the rule gave before.</summary>
public sealed class InstallRulesCommand : Command
{
    protected override void OnExecute()
    {
        var rules = MenuArchitecture.Get<IRebirthModel>().Dic_RuleData;
        var player = MenuArchitecture.Get<IPlayerModel>();

        // The source ids are in players' saves.
        Install(RuleType.Attack, player.mAttackProperty, 100001);
        Install(RuleType.MaxHealth, player.mMaxHealthProperty, 100005);
        Install(RuleType.AttackSpeed, player.mAttackSpeedProperty, 100002);
        Install(RuleType.Vampire, player.mVampireProperty, 100006);
        Install(RuleType.CriticalHitRate, player.mCriticalHitRateProperty, 100003);
        Install(RuleType.CriticalMultiplier, player.mCriticalMultiplierProperty, 100004);
        MenuArchitecture.Get<IUIFriendModel>().ConversionRate.AddModifier(new SimpleModifier(100007, rules[RuleType.FriendConversionRate].Modifier, 0f));
        MenuArchitecture.Get<IFarmModel>().FarmInCome.AddModifier(new SimpleModifier(100008, 0f, rules[RuleType.FarmIncome].Modifier));

        void Install(RuleType rule, M_Property stat, int id) => stat.ReplaceModifiersByOne(id, new M_Modifier(id, rules[rule].Modifier, 0f));
    }
}
