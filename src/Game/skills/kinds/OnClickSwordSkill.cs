namespace Morrowcairn.Game.Skills;

/// <summary>On a tap anywhere, sends a light sword at every enemy in range.</summary>
public sealed class OnClickSwordSkill(SkillConfig config) : WaitingSkill(config)
{
    private const string LightSword = "Resources/SkillPrefab/LightSwordPrefab";

    private readonly EnemySearch _search = new();
    private readonly Pool<SwordView> OnClickSwordPool = SwordView.CreatePool(LightSword, 10);

    protected override bool TryFire()
    {
        if (!RawInput.WasPressed || _search.NearestFirst(Owner.HurtCenter, skillModel.AttackRange.FinalValue) is not [var nearest, ..] enemies)
            return false;
        foreach (var enemy in enemies)
            SwordView.Launch(OnClickSwordPool, Owner.HurtCenter, enemy, new DamageCalculationResult(AttackShare, IsCritical: false));
        Owner.GestureAt(nearest.HurtCenter);
        Sound.Play("LightSword");
        return true;
    }

    // Its hits set nothing else off: one tap on a crowd would otherwise drain the blood and spirit power that other skills pay for each hit.
    [Template(LightSword)]
    private static SwordView Build(SceneObject root) => SwordView.Dress(root, new NoHitEventSwordView { SwordSpeed = 6f }, "Effect/LightSword", Theme.PaleGold);
}
