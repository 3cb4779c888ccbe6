namespace Morrowcairn.Game.Progression;

public enum DivineState { Locked, Unlocked }

/// <summary>A privilege that is bought once with rebirth balls, and then owned for ever.</summary>
public sealed class DivineItemData(int id, DivineState state, string name, string funcDescription, int unLockCost, int unLockCondition)
{
    public const int SixfoldSpeedID = 11001, EightfoldSpeedID = 11007;

    public int ID => id;
    public DivineState DivineState { get; set; } = state;
    public string Name => name;
    public string FuncDescription => funcDescription;
    public int UnLockCost => unLockCost;

    /// <summary>The index of the stage that must have been passed, in this life, to buy it.</summary>
    public int UnLockCondition => unLockCondition;

    public string UnLockDescription => $"通过{LevelName.GetLevelNameByLevelIndex(unLockCondition)}\n解锁购买";

    public bool IsActive() => DivineState == DivineState.Unlocked;

    public void TryChangeToUnLockState() => DivineState = DivineState.Unlocked;
}
