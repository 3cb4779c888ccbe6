/*
 * Damages a copy of a stored game in one seeded way, then drives the real game from it to show
 * that the harm stays where it was done. The constructor does all the damage: it draws a kind,
 * then either cuts text short or lets Edit choose one record and Change alter nodes in it. Prove
 * starts the game on that folder and excuses only the record that Edit noted. A single Random
 * feeds the damage, so adding or moving a draw gives every seed another meaning.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Morrowcairn.Harness;

/// <summary>One way of damaging a save, chosen by a seed, and the proof that the game can be played on from it.</summary>
public sealed class SaveMutation
{
    /// <summary>
    /// Raw JSON that Change parses as it stands, hence the inner quotes. FarTimes is bare and gets
    /// its quotes there.
    /// </summary>
    private static readonly string[] WrongTypes = ["\"text\"", "\"\"", "true", "7", "0.5", "[]", "[1]", "{}", "{\"1\":1}"];
    /// <summary>
    /// Kept as text so that values no C# number could hold still reach the save: 2147483648 is one
    /// past an int, 1e400 overflows a double.
    /// </summary>
    private static readonly string[] HugeNumbers = ["2147483647", "2147483646", "2147483648", "9223372036854775807", "99999", "1000000000", "3.4e38", "1e30", "1e400"];
    private static readonly string[] SmallNumbers = ["-1", "-2147483648", "-9223372036854775808", "-3.4e38", "-0.5", "0", "1", "2", "3", "1e-40"];
    /// <summary>
    /// The offsets push the extremes out of range once turned to UTC: year 1 at +14:00 falls
    /// fourteen hours before the earliest DateTime.
    /// </summary>
    private static readonly string[] FarTimes = ["0001-01-01T00:00:00", "0001-01-01T00:00:00+14:00", "9999-12-31T23:59:59", "9999-12-31T23:59:59-12:00", "1969-12-31T23:59:59Z", "2400-02-29T12:00:00+08:00"];

    private readonly Random _random;
    private readonly int _seed;
    private readonly MemoryFolder _folder;
    private readonly List<string> _edits = [];
    /// <summary>
    /// Stays null after CutShort, and then Prove excuses no record at all.
    /// </summary>
    private string? _damagedRecord;

    public SaveMutation(MemoryFolder sound, int seed)
    {
        (_random, _seed, _folder) = (new Random(seed), seed, sound.Copy());
        var file = _folder.Files[PreferenceStore.FileName];
        var store = JsonNode.Parse(file)!;
        var text = (string)store[SaveSystem.DataSaveKey]!;
        Kind = Pick(Enum.GetValues<Damage>());
        // A cut hits either the save's text within the store or the bytes of the whole file, which
        // are taken from the unedited file. Next(n) stays below n, so at least the last character
        // or byte is lost, and nothing at all may remain.
        var isWholeFile = Kind == Damage.CutShort && _random.Next(2) == 0;
        store[SaveSystem.DataSaveKey] = Kind == Damage.CutShort ? text[.._random.Next(text.Length)] : Edit(JsonNode.Parse(text)!.AsObject());
        _folder.Files[PreferenceStore.FileName] = isWholeFile ? file[.._random.Next(file.Length)] : JsonSerializer.SerializeToUtf8Bytes(store);
    }

    public enum Damage { CutShort, WrongType, Null, Missing, UnknownId, Duplicate, HugeNumber, SmallNumber, FarTime }

    public Damage Kind { get; }

    /// <summary>Loads it, holds the undamaged records against the sound ones, opens every tab, fights, and plays on at random.</summary>
    public void Prove(Dictionary<string, string> soundRecords)
    {
        using var monkey = new Monkey(new GameHost(_folder, seed: _seed) { FrameSeconds = 1f / 15f }, _seed);
        var game = monkey.Game;
        // Saved before any frame is played, as play changes records by itself. A sound record that
        // is missing fails too, at the lookup.
        var loaded = game.SaveNow();
        foreach (var (key, record) in soundRecords.Where(record => record.Key != _damagedRecord))
            SavedRecords.RequireSame(key, record, loaded[key]);
        game.PlayUntil(() => game.State == GameStates.Menu);
        if (Panels.Get<UIQuitPanel>() is { } notice)
            game.Tap(notice.Yes_Btn);

        var tabs = game.Panel<UITabPanel>();
        // The menu comes last because the start button tapped next is on its panel.
        foreach (var tab in (Widget[])[tabs.PetToggle, tabs.SkillToggle, tabs.PartnerToggle, tabs.ExperienceToggle, tabs.MenuToggle])
        {
            game.Tap(tab);
            game.CheckScreen();
        }
        game.Tap(game.Panel<MainMenuPanel>().StartGame_Btn);
        game.Play(1f);
        game.CheckState();
        game.CheckScreen();

        // Not through the pause button, which a revived tutorial may cover.
        Events.Send<FightEndEvent>();
        game.Tap(game.Panel<UIGameOverPanel>().Btn_Home);
        game.CheckState();
        // Must stay last: a restart by the monkey disposes of this host and puts a new one in its
        // Game.
        monkey.Play(40);
    }

    public override string ToString() => $"{Kind} {string.Join(", ", _edits)}";

    /// <summary>
    /// The node itself, then its descendants depth first. JSON nulls are dropped, so {"a":[1,null]}
    /// yields the object, the array and 1.
    /// </summary>
    private static IEnumerable<JsonNode> Within(JsonNode node) =>
        (node switch { JsonObject members => members.Select(member => member.Value), JsonArray items => items, _ => [] }).OfType<JsonNode>().SelectMany(Within).Prepend(node);

    /// <summary>
    /// The path without its digits: $.Items[12].Count and $.Items[7].Count are both
    /// $.Items[].Count, one shape however many rows there are.
    /// </summary>
    private static string Shape(JsonNode node) => string.Concat(node.GetPath().Where(character => !char.IsAsciiDigit(character)));

    private string Edit(JsonObject document)
    {
        // Pick throws on an empty list, so at least one record must hold a node that suits the
        // kind.
        var records = document.Where(record => Within(record.Value!).Any(Suits)).Select(record => record.Key).ToArray();
        var key = _damagedRecord = Pick(records);
        // One to three edits, fewer if one of them removes or nulls the whole record. Nodes are
        // gathered afresh each time, since the last edit changed the tree.
        for (var edits = _random.Next(1, 4); edits > 0 && document[key] is { } record; edits--)
        {
            // By shape first, or the long tables would draw nearly every edit.
            if (Within(record).Where(Suits).GroupBy(Shape).ToArray() is [_, ..] shapes)
                Change(Pick([.. Pick(shapes)]));
        }
        return document.ToJsonString();
    }

    private bool Suits(JsonNode node) => Kind switch
    {
        Damage.HugeNumber or Damage.SmallNumber => node.GetValueKind() == JsonValueKind.Number,
        Damage.FarTime => node is JsonValue value && value.TryGetValue<DateTime>(out _),
        Damage.UnknownId => node.Parent is JsonObject && (int.TryParse(node.GetPropertyName(), out _) || node.GetPropertyName().Contains("ID", StringComparison.OrdinalIgnoreCase)),
        Damage.Duplicate => node.Parent is JsonArray || int.TryParse(node.GetPropertyName(), out _),
        _ => true,
    };

    private void Change(JsonNode node)
    {
        // Read before the edit, because a node that is removed or replaced loses its parent and
        // its path.
        var (path, parent) = (node.GetPath(), node.Parent!);
        var unknownId = Pick(["0", "-7", "1001", "5021", "777777"]);
        var replacement = Kind switch
        {
            Damage.WrongType => Pick(WrongTypes),
            Damage.HugeNumber => Pick(HugeNumbers),
            Damage.SmallNumber => Pick(SmallNumbers),
            Damage.FarTime => $"\"{Pick(FarTimes)}\"",
            Damage.Duplicate => Pick([.. Within(parent).Where(sibling => sibling.Parent == parent)]).ToJsonString(),
            Damage.UnknownId => unknownId,
            _ => "null",
        };
        _edits.Add($"{path} = {replacement}");

        // Duplicate either appends a copy or overwrites the node with a sibling, so [a,b] may
        // become [a,b,b] or [a,a]. UnknownId copies an entry with a numeric key to the new key and
        // keeps the old one, but overwrites the value of a named field. Copies are cloned because
        // a JsonNode can have only one parent.
        if (Kind == Damage.Missing && parent is JsonArray items)
            items.Remove(node);
        else if (Kind == Damage.Missing)
            parent.AsObject().Remove(node.GetPropertyName());
        else if (Kind == Damage.Duplicate && parent is JsonArray list && _random.Next(2) == 0)
            list.Add(node.DeepClone());
        else if (Kind == Damage.UnknownId && int.TryParse(node.GetPropertyName(), out _))
            parent[unknownId] = node.DeepClone();
        else if (parent is JsonArray)
            parent[node.GetElementIndex()] = JsonNode.Parse(replacement);
        else
            parent[node.GetPropertyName()] = JsonNode.Parse(replacement);
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];
}
