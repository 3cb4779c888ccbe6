namespace Morrowcairn.Game.Combat;

public enum DamageType { Number, Freeze, Repelled, TrueDamage }

public readonly record struct DamageInfo(DamageType damageType, float DamageValue, float FreezeTime = 0f, bool IsCriticalHit = false)
{
    /// <summary>Ordinary damage, which damage reduction lessens.</summary>
    public static DamageInfo Plain(float value, bool isCritical = false) => new(DamageType.Number, value, 0f, isCritical);
}

/// <summary>Anything that can be hit. Sizes and places are in world units.</summary>
public interface ICharacter
{
    Vector2 HurtArea { get; }

    SceneObject mTransform { get; }

    Vector2 HurtCenter { get; }

    void GetHurt(DamageInfo info);

    bool IsDie();

    Vector2 GetHealthBarPosition();
}
