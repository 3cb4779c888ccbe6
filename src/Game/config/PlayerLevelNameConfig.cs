namespace Morrowcairn.Game.Config;

public sealed class PlayerLevelName
{
    /// <summary>A label for the designer; a row's place in the list is what counts.</summary>
    public int Level;

    public string Name = "";
}

/// <summary>The names of the realms, in level order.</summary>
public sealed class PlayerLevelNameConfig : IDesignerData
{
    public List<PlayerLevelName> List_PlayerLevelName = [];

    public static PlayerLevelNameConfig Load() => Assets.Data("Resources/PlayerLevelNameConfig/LevelNameConfig", ConfigJson.Default.PlayerLevelNameConfig);

    public void Prepare() => Check.That(List_PlayerLevelName.Count > 0, nameof(List_PlayerLevelName), "needs a row");
}
