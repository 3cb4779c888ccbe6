namespace Morrowcairn.Game.Companions;

/// <summary>Credits a beast's debris; the first piece unlocks the beast.</summary>
public sealed class GetSpiritBestCommand(int ID, int Count) : Command
{
    protected override void OnExecute()
    {
        Log.Info($"发送添加灵兽命令，灵兽ID{ID},灵兽碎片数量：{Count}");
        MenuArchitecture.Get<IUISpiritBeastModel>().TryAddSpiritBeastDebrisByID(ID, Count);
    }
}

public sealed class IncreaseSpiritLeafInMenuCommand(int Value) : Command
{
    protected override void OnExecute() => MenuArchitecture.Get<IUISpiritBeastModel>().SpiritLeafNumber.AddCapped(Value);
}

/// <summary>Keeps a beast's passive bonus on the menu player, from where it is saved and copied into every fight.</summary>
public abstract class SpiritBeastModifierCommand(int id) : Command
{
    protected sealed override void OnExecute()
    {
        var beasts = MenuArchitecture.Get<IUISpiritBeastModel>();
        var config = beasts.GetSpiritBeastConfigByID(id);
        var level = config.AtLevel(beasts.GetCardLevelByID(id));
        var givesBonus = config.PropertyType is not (CharacterPropertyType.Vampire or CharacterPropertyType.Level or CharacterPropertyType.MoveSpeed);
        if (givesBonus)
            Apply(MenuArchitecture.Get<IPlayerModel>().Property(config.PropertyType), new M_Modifier(id, level.BonusValue, level.PercentValue));
        Log.Info(Describe(config, level));
    }

    protected abstract void Apply(M_Property stat, M_Modifier bonus);

    /// <summary>Leaves the beast exactly one bonus; one that is right already keeps its place, so a sound save loads unchanged.</summary>
    protected static void Hold(M_Property stat, M_Modifier bonus)
    {
        if (stat.List_Modifiers.Where(held => held.SourceID == bonus.SourceID).ToList() is [var held] && (held.FlatValue, held.PercentValue) == (bonus.FlatValue, bonus.PercentValue))
            return;
        stat.ReplaceModifiersByOne(bonus.SourceID, bonus);
    }

    protected abstract string Describe(SpiritBeastConfig beast, SpiritBeastLevelConfig level);
}

public sealed class EquipSpiritBestAddModifier(int id) : SpiritBeastModifierCommand(id)
{
    // One beast gives one bonus, however often it is equipped.
    protected override void Apply(M_Property stat, M_Modifier bonus) => Hold(stat, bonus);

    protected override string Describe(SpiritBeastConfig beast, SpiritBeastLevelConfig level) =>
        $"灵兽添加加成,加成类型：{beast.PropertyType}ID{beast.ID},等级{level.Level},加成值：{level.BonusValue},加成百分比：{level.PercentValue}";
}

public sealed class ReplaceSpiritBeastModifier(int id) : SpiritBeastModifierCommand(id)
{
    protected override void Apply(M_Property stat, M_Modifier bonus) => Hold(stat, bonus);

    protected override string Describe(SpiritBeastConfig beast, SpiritBeastLevelConfig level) =>
        $"灵兽添替换加成，ID{beast.ID},等级{level.Level},加成值：{level.BonusValue},加成百分比：{level.PercentValue}";
}

public sealed class UnEquipSpiritBeastRemoveModifier(int id) : SpiritBeastModifierCommand(id)
{
    protected override void Apply(M_Property stat, M_Modifier bonus) => stat.RemoveModifier(bonus.SourceID);

    protected override string Describe(SpiritBeastConfig beast, SpiritBeastLevelConfig level) => $"移除灵兽加成，ID{beast.ID}";
}
