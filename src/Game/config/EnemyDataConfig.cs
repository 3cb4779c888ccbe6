namespace Morrowcairn.Game.Config;

/// <summary>Each name is also that of the kind's template and rig.</summary>
public enum EnemyType { Pig, Pig2, PigMan, PigMan2, Wolf1, Wolf2 }

/// <summary>A character's base values.</summary>
public class CharacterDataConfig
{
    public float MaxHealth = 10f;
    public float AttackValue = 1f;

    /// <summary>For an enemy, the seconds between its strikes.</summary>
    public float AttackSpeed = 1f;

    public float Vampire;
    public float CriticalHitRate;
    public float CriticalMultiplier = 1.25f;
    public float DamageReduction;
    public int Produce;
}

public sealed class EnemyDataConfig : CharacterDataConfig
{
    public EnemyType mEnemyType;

    /// <summary>In world units a second.</summary>
    public float mMoveSpeed = 0.25f;

    /// <summary>The hurt box, which stands on the enemy's position, in world units.</summary>
    public float Width = 0.7f, Height = 0.6f;
}

public sealed class EnemyDataConfigs : IDesignerData
{
    public List<EnemyDataConfig> Enemies = [];

    public static EnemyDataConfig Of(EnemyType type) => Load().Enemies[(int)type];

    public static EnemyDataConfigs Load() => Assets.Data("Resources/EnemySO/EnemyConfigs", ConfigJson.Default.EnemyDataConfigs);

    public void Prepare()
    {
        Check.That(Enemies.Select(enemy => enemy.mEnemyType).SequenceEqual(Enum.GetValues<EnemyType>()), nameof(Enemies), "must list every kind once, in order");
        foreach (var enemy in Enemies)
        {
            Check.That(enemy.MaxHealth >= 1f && enemy.mMoveSpeed > 0f, $"MaxHealth and mMoveSpeed of {enemy.mEnemyType}", "must be at least 1, and above 0");
            Check.That(enemy.AttackSpeed >= 0.5f, $"AttackSpeed of {enemy.mEnemyType}", "must leave the strike half a second to land");
        }
    }
}
