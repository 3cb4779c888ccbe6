namespace Morrowcairn.Game.Combat;

public interface IExperienceSystem
{
    void OnInitializedBonus();
}

/// <summary>Gives the player what the sects' disciples add, at the start of every fight and expedition.</summary>
public sealed class ExperienceSystem : GameSystem, IExperienceSystem
{
    public void OnInitializedBonus()
    {
        var (player, sects) = (InFightArchitecture.Get<IPlayerInGameModel>(), MenuArchitecture.Get<IUIExperienceModel>());
        foreach (var sect in sects.Dic_SectRunTimeData.Values.Where(sect => sect.Number > 0))
        {
            player.Property(sect.CharacterPropertyType).AddModifier(new M_Modifier(sect.ID, sects.GetSectFinalBonusValue(sect), 0f));
            if (sect.CharacterPropertyType == CharacterPropertyType.MaxHealth)
                player.mCurrentHealth.Value = player.mMaxHealthProperty.GetValue();
        }
    }
}
