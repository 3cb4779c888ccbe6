/*
 * Checks that names and ids held in code and in data lead to something that exists. Expected names
 * come from the string literals of the compiled game, the sprite tables and the configs, and are
 * compared with the sprites, rigs and templates at hand. Most checks subtract the known set from
 * the named one and demand an empty rest, so a failure lists the missing names themselves. The
 * host in _game supplies the menu models, and one test starts a fight on it.
 */
using System.Collections;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Morrowcairn.Tests.Balance;

/// <summary>A name that leads nowhere would otherwise show only when a player, days in, meets the thing it names.</summary>
public sealed class ReferenceTests : IDisposable
{
    /// <summary>The tables have names for it, but there is no such skill.</summary>
    private const int UnusedSkillID = 2005;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so a fight started in one test does
    /// not leak into the next.
    /// </summary>
    private readonly GameHost _game = GameHost.InMenu();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_sprite_and_template_that_the_code_names_exists()
    {
        var sprites = Assets.Names("Atlas").ToList();
        // Keeps the part up to and including the first slash, so "Kit/Card" gives "Kit/".
        var atlases = sprites.Select(sprite => sprite[..(sprite.IndexOf('/') + 1)]).Distinct().ToList();
        var named = LiteralsOfTheGame().Where(text => text.Contains("Prefab/") || atlases.Exists(text.StartsWith)).ToList();
        // Guards against an empty pass: if no literals were read, the check below would find
        // nothing wrong.
        Assert.Contains("Kit/Card", named);

        // A literal may be only the start of an interpolated name.
        var known = sprites.Concat(Templates.Paths).ToList();
        Assert.DoesNotContain(named, text => !known.Exists(name => name.StartsWith(text)));

        var tabled = typeof(UISpriteNames).GetFields().SelectMany(table => ((IDictionary)table.GetValue(null)!).Values.Cast<string>());
        // Sprite names carry their atlas and the tables do not, so GetFileName cuts "Kit/Card" to
        // "Card" before the two are compared.
        Assert.Empty(tabled.Except(sprites.Select(Path.GetFileName)).Except([$"Skill_{UnusedSkillID}", $"Skill_Icon_{UnusedSkillID}"]));
    }

    [Fact]
    public void Every_id_in_the_data_has_its_art_and_every_id_that_can_be_won_has_its_data()
    {
        var cards = _game.Get<IUIEquipSkillModel>().Dic_SkillCard.Keys;
        // Runs one way: a card without a sprite name fails, while a sprite name without a card
        // does not.
        Assert.Empty(cards.Except(UISpriteNames.Dic_SkillSpriteName.Keys));
        Assert.Empty(UISpriteNames.Dic_AchievementSkill.Keys.Except(cards));

        var beasts = _game.Get<IUISpiritBeastModel>();
        Assert.Equal(beasts.GetSpiritBeastWeight().Keys.Order(), beasts.GetCardData().Keys.Order());
        // Gathers the template paths built from beast, plant, enemy and sword names, then removes
        // the known ones in a single step.
        Assert.Empty(beasts.GetCardData().Keys.SelectMany(id => new[] { $"Resources/SpiritBeastPrefab/{id}", $"Resources/SpiritBeastPrefab/UI/{id}" })
            .Concat(_game.Get<IFarmModel>().GetPlantSeedModel().Keys.Select(id => $"Resources/FarmPlantPrefab/Plant_{id}"))
            .Concat(Enum.GetNames<EnemyType>().Select(kind => $"Resources/EnemyPrefab/{kind}"))
            .Concat(UISpriteNames.Dic_SwordPrefabName.Values.Select(sword => $"Resources/SkillPrefab/{sword}"))
            .Except(Templates.Paths));

        var friends = FriendSO.Load().List_FriendConfig;
        Assert.Empty(friends.Select(friend => FriendArt.Rig(friend.ID)).Except(Assets.Names("Rig")));
        Assert.Empty(AllFormationSO.Load().List_FormationConfig.SelectMany(formation => formation.List_Tags).Except(friends.Select(friend => friend.ElementTag)));

        var achievements = AchievementConfigs.Load().List_Achievements;
        // Zero is let through as a prerequisite although no entry needs to have that id.
        Assert.Empty(achievements.Select(entry => entry.PrerequisitesID).Except(achievements.Select(entry => entry.ID).Append(0)));
    }

    [Fact]
    public void Every_template_builds()
    {
        _game.StartFight();
        foreach (var path in Templates.Paths)
            Templates.Create<object>(path, active: false);
    }

    [Fact]
    public void Every_placeholder_is_filled_at_every_level_and_never_with_a_zero()
    {
        // The pattern below rejects a left-over angle bracket, a zero standing alone and a digit
        // followed by E. So "0%" and "1E+10" fail, while "10" and "0.5" pass.
        var skills = AllSkill.Load().List_SkillConfigs.SelectMany(skill => skill.List_LevelConfig.Select(level => skill.Describe(level.Level)));
        var formations = AllFormationSO.Load().List_FormationConfig.SelectMany(formation => formation.List_LevelConfig.Select(level => formation.Describe(level.Level)));
        var beasts = AllSpiritBeastConfig.Load().List_SpiritBeastConfig.SelectMany(beast => beast.List_LevelConfig.Select(beast.Describe));

        // Nor with a number in exponent form.
        Assert.All(skills.Concat(formations).Concat(beasts), text => Assert.DoesNotMatch(@"[<>]|(?<![\d.])0(?![\d.])|\dE", text));
    }

    /// <summary>
    /// Walks the user-string heap of the assembly that holds MenuArchitecture. Literals compiled
    /// into other assemblies are not seen.
    /// </summary>
    private static List<string> LiteralsOfTheGame()
    {
        using var assembly = new PEReader(File.OpenRead(typeof(MenuArchitecture).Assembly.Location));
        var (reader, literals) = (assembly.GetMetadataReader(), new List<string>());
        // Offset 0 of that heap is a reserved empty entry, so the walk starts at 1 and ends when
        // the next handle is nil.
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = reader.GetNextHandle(handle))
            literals.Add(reader.GetUserString(handle));
        return literals;
    }
}
