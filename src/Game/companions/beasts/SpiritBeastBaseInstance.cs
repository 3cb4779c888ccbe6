namespace Morrowcairn.Game.Companions;

/// <summary>A beast's numbers in one fight. A contact deals <paramref name="DefaultDamage"/> times the owner's attack.</summary>
public sealed record SpiritBeastModel(int ID, float BonusValue, float HitRate, float DefaultDamage, float FlySpeed, float SkillValue);

public interface ISpiritBeastInstance
{
    IPlayer Owner { get; }

    void OnInit(IPlayer owner, int level);

    /// <summary>One fixed step.</summary>
    void OnUpdate();
}

/// <summary>A beast in a fight. Its view flies and reports contacts; its kind says what a contact does.</summary>
public abstract class SpiritBeastBaseInstance(SpiritBeastConfig Config) : ISpiritBeastInstance
{
    public IPlayer Owner { get; private set; } = null!;

    /// <summary>Replaceable, since the kinds read it afresh at every contact.</summary>
    public SpiritBeastModel mSpiritBeastModel { get; set; } = null!;

    public Vector2 SpawnPosition { get; set; }
    public SpiritBeastView spiritBeastView { get; private set; } = null!;

    protected float ContactDamage => Owner.GetAttackValue() * mSpiritBeastModel.DefaultDamage;

    public void OnInit(IPlayer owner, int level)
    {
        var numbers = Config.AtLevel(level);
        Owner = owner;
        mSpiritBeastModel = new SpiritBeastModel(Config.ID, numbers.BonusValue, numbers.HitRate, numbers.DefaultDamageValue, Config.FlySpeed, numbers.SkillValue);
        spiritBeastView = FightContext.CreateEffect<SpiritBeastView>($"Resources/SpiritBeastPrefab/{Config.ID}");
        spiritBeastView.HitEnemyEvent.Add(spiritBeastView, OnHitEnemyCallBack);
        spiritBeastView.OnInit(SpawnPosition, mSpiritBeastModel);
    }

    public void OnUpdate() => spiritBeastView.OnFixedUpdate();

    protected abstract void OnHitEnemyCallBack(IEnemy enemy);
}

/// <summary>A beast whose contact deals its plain damage and then may set off a power.</summary>
public abstract class PowerSpiritBeastInstance(SpiritBeastConfig config) : SpiritBeastBaseInstance(config)
{
    private readonly RandomService randomService = new();

    protected sealed override void OnHitEnemyCallBack(IEnemy enemy)
    {
        enemy.GetHurt(DamageInfo.Plain(ContactDamage));
        if (randomService.Roll(mSpiritBeastModel.HitRate))
            ReleasePower(enemy, mSpiritBeastModel.SkillValue);
    }

    /// <summary>The enemy may just have died of the contact. <paramref name="strength"/> is seconds, a count or a multiple, by kind.</summary>
    protected abstract void ReleasePower(IEnemy enemy, float strength);
}
