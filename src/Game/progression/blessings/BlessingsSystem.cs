/*
 * Turns each EquipBlessingsEvent into progress and an hour of running time, and ends blessings
 * whose time is up. Starting, extending and ending all go through RunUntil, which sets IsActive
 * and EndTime together and then adds or removes the player's modifier, so that the two agree.
 * OnInit must have fetched the model before CheckAllBlessingsOnStart is called.
 */
namespace Morrowcairn.Game.Progression;

/// <summary>The player has earned one use of a blessing.</summary>
public readonly record struct EquipBlessingsEvent(BlessingsType Type);

public readonly record struct GetAttackBlessingEvent;

public readonly record struct GetElixirBlessingEvent;

public readonly record struct GetMaxHealthBlessingEvent;

public interface IBlessingsSystem
{
    /// <summary>Switches each blessing on or off by its end time alone, and the player's bonuses with it.</summary>
    void CheckAllBlessingsOnStart();
}

/// <summary>Starts, extends and ends the blessings, and keeps the player's bonuses in step with them.</summary>
public sealed class BlessingsSystem : GameSystem, IBlessingsSystem
{
    /// <summary>
    /// Mark the modifiers that belong to blessings, so that they can be replaced or removed by ID.
    /// </summary>
    private const int AttackSourceID = 9001, MaxHealthSourceID = 9002;

    private IBlessingsModel _model = null!;

    public void CheckAllBlessingsOnStart()
    {
        foreach (var blessing in _model.Dic_Blessing.Values)
        {
            // Passing the blessing its own end time changes nothing while it still lies ahead, but
            // puts the modifier back; one that has passed, or 0, switches the blessing off.
            RunUntil(blessing, blessing.EndTime);
            Log.Info($"赐福的类型:{blessing.Type},赐福是否激活：{blessing.IsActive},赐福结束日期：{EndOf(blessing)}");
        }
    }

    protected override void OnInit()
    {
        _model = MenuArchitecture.Get<IBlessingsModel>();
        Events.On<EquipBlessingsEvent>(this, use => EquipBlessingByType(use.Type));
        GameTime.OnUpdate(this, CheckBlessingExpiration);
    }

    private void EquipBlessingByType(BlessingsType type)
    {
        var blessing = _model.Dic_Blessing[type];
        // At the top level the first test fails and progress is no longer counted. Below it, level
        // 1 with progress 1 becomes level 2 with progress 0. This comes before RunUntil so that
        // the modifier is built from the new level.
        if (blessing.Level < _model.MaxLevel && ++blessing.CurrentProgress >= _model.UpgradeLimit)
        {
            (blessing.Level, blessing.CurrentProgress) = (blessing.Level + 1, 0);
            Log.Info($"Buff升级！当前的加成值为：{blessing.ModifierValue}");
        }

        // Read before RunUntil sets the flag, so the log can tell an extension from a start.
        var wasActive = blessing.IsActive;
        // Time stacks on a running blessing, while a stopped one, whose end time is 0, counts from
        // now: with 600 seconds left, a use makes it 4200.
        RunUntil(blessing, Math.Max(blessing.EndTime, WallClock.UnixSeconds) + (long)_model.DurationTime.TotalSeconds);
        Log.Info($"赐福:{type} {(wasActive ? "增加持续时间" : "激活")}，总持续时间：{EndOf(blessing)}");
    }

    private void CheckBlessingExpiration()
    {
        foreach (var blessing in _model.Dic_Blessing.Values)
        {
            // Testing IsActive first means that the modifier is removed once, not on every update
            // afterwards.
            if (blessing.IsActive && blessing.EndTime <= WallClock.UnixSeconds)
                RunUntil(blessing, 0);
        }
    }

    /// <summary>An end time that has passed ends the blessing.</summary>
    private static void RunUntil(BlessingsData blessing, long endTime)
    {
        blessing.IsActive = endTime > WallClock.UnixSeconds;
        blessing.EndTime = blessing.IsActive ? endTime : 0;
        if (blessing.IsActive)
            ApplyBlessingEffect(blessing);
        else
            RemoveBlessingEffect(blessing.Type);
    }

    private static void ApplyBlessingEffect(BlessingsData blessing)
    {
        // The tuple pattern does not match null, so the elixir blessing takes the other branch and
        // only its IsActive flag counts.
        if (TargetOf(blessing.Type) is var (stat, id))
            stat.ReplaceModifiersByOne(id, new M_Modifier(id, 0f, blessing.ModifierValue));
        else
            Log.Info("使用IsActive来标记是否开启了灵石Buff");
    }

    private static void RemoveBlessingEffect(BlessingsType type)
    {
        if (TargetOf(type) is var (stat, id))
            stat.RemoveModifier(id);
    }

    /// <summary>The elixir blessing has no stat: the end of a fight asks whether it is active.</summary>
    private static (M_Property Stat, int SourceID)? TargetOf(BlessingsType type) => type switch
    {
        BlessingsType.Attack => (MenuArchitecture.Get<IPlayerModel>().mAttackProperty, AttackSourceID),
        BlessingsType.MaxHealth => (MenuArchitecture.Get<IPlayerModel>().mMaxHealthProperty, MaxHealthSourceID),
        _ => null,
    };

    /// <summary>
    /// A blessing that is not running has end time 0 and so prints the start of the Unix epoch in
    /// local time.
    /// </summary>
    private static string EndOf(BlessingsData blessing) => $"{WallClock.ToLocal(blessing.EndTime):yyyy-MM-dd HH:mm:ss}";
}
