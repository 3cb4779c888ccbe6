namespace Morrowcairn.Game.Skills;

/// <summary>A draw of skill cards was paid for.</summary>
public readonly record struct DrawSkillEvent;

/// <summary>Asks the skill tab to give a card one step.</summary>
public readonly record struct UpgradeCardEvent(int ID);
