/*
 * Holds the stats used during a fight, separate from those of the menu. On initialisation it takes
 * level, base value and modifiers of each stat from the menu's player model, then fills current
 * health to the resulting maximum. The named properties are shortcuts into one array through
 * Property, so a modifier added by type, as the sects' bonuses are, shows in them at once.
 */
namespace Morrowcairn.Game.Combat;

public interface IPlayerInGameModel
{
    W_PropertyInGame mAttackProperty { get; }
    W_PropertyInGame mMaxHealthProperty { get; }
    W_PropertyInGame mAttackSpeedProperty { get; }
    W_PropertyInGame mDamageReductionProperty { get; }
    W_PropertyInGame mLevelProperty { get; }
    W_PropertyInGame mVampireProperty { get; }
    W_PropertyInGame mCriticalHitRateProperty { get; }
    W_PropertyInGame mCriticalMultiplierProperty { get; }
    Bindable<float> mCurrentHealth { get; }
    Bindable<float> SpiritPower { get; }

    W_PropertyInGame Property(CharacterPropertyType type);
}

/// <summary>A fight's own copy of the player's stats. Nothing done to it reaches the menu.</summary>
public sealed class PlayerModelInGame : Model, IPlayerInGameModel
{
    /// <summary>
    /// Sorted by enum value because Property uses that value as the index. This holds only while
    /// the types run from 0 upwards without a gap: if type 2 were missing, type 3 would sit at
    /// index 2 and every later lookup would be off by one.
    /// </summary>
    private readonly W_PropertyInGame[] _stats = [.. PlayerModel.Types.Order().Select(type => new W_PropertyInGame(type))];

    public W_PropertyInGame mAttackProperty => Property(CharacterPropertyType.Attack);
    public W_PropertyInGame mMaxHealthProperty => Property(CharacterPropertyType.MaxHealth);
    public W_PropertyInGame mAttackSpeedProperty => Property(CharacterPropertyType.AttackSpeed);
    public W_PropertyInGame mDamageReductionProperty => Property(CharacterPropertyType.DamageReduction);
    public W_PropertyInGame mLevelProperty => Property(CharacterPropertyType.Level);
    public W_PropertyInGame mVampireProperty => Property(CharacterPropertyType.Vampire);
    public W_PropertyInGame mCriticalHitRateProperty => Property(CharacterPropertyType.CriticalHitRate);
    public W_PropertyInGame mCriticalMultiplierProperty => Property(CharacterPropertyType.CriticalMultiplier);
    public Bindable<float> mCurrentHealth { get; } = new();
    public Bindable<float> SpiritPower { get; } = new();

    public W_PropertyInGame Property(CharacterPropertyType type) => _stats[(int)type];

    protected override void OnInit() => SetUpDataFromMenu(MenuArchitecture.Get<IPlayerModel>());

    private void SetUpDataFromMenu(IPlayerModel menuPlayer)
    {
        foreach (var stat in _stats)
        {
            var source = menuPlayer.Property(stat.PropertyType);
            stat.SetPropertyLevel(source.GetLevel(), 1);
            stat.SetBaseValueInGame(source.BaseValue);
            stat.ReplaceModifiers(source.List_Modifiers);
        }
        // Must follow the loop, since the maximum depends on the level, base value and modifiers
        // copied there.
        mCurrentHealth.Value = mMaxHealthProperty.GetValue();
    }
}
