/*
 * Checks that PreferenceStore keeps string, int and float values across restarts, using a current
 * and a previous file. One test works on a real directory; the others share a MemoryFolder, whose
 * bytes can be replaced and whose IsFull makes a flush fail. Saved flushes once per value, so the
 * previous file ends up one value behind, and Reopened reads through a fresh store to show what
 * reached the folder.
 */
namespace Morrowcairn.Tests.Engine;

public class PreferenceTests : EngineTest
{
    private readonly MemoryFolder _folder = new();

    [Fact]
    public void Values_survive_on_a_real_disk()
    {
        var root = Directory.CreateTempSubdirectory();
        var store = new PreferenceStore(new DiskFolder(Path.Combine(root.FullName, "new")));
        store.SetString("text", "仙\"\n");
        store.SetFloat("float", 0.1f);
        Assert.True(store.Flush());

        var again = new PreferenceStore(new DiskFolder(Path.Combine(root.FullName, "new")));
        // The int was never set, so 7 can only be the fallback passed in.
        Assert.Equal(("仙\"\n", 0.1f, 7), (again.GetString("text", ""), again.GetFloat("float", 0f), again.GetInt("text", 7)));
        root.Delete(recursive: true);
    }

    [Fact]
    public void A_failed_write_is_reported_leaves_the_old_file_and_is_tried_again()
    {
        var store = Saved(1);
        _folder.IsFull = true;
        store.SetInt("n", 2);
        Assert.False(store.Flush());
        Assert.Equal(1, Reopened());

        _folder.IsFull = false;
        // Nothing is set again before this flush, so the change that failed must have stayed
        // pending.
        Assert.True(store.Flush());
        Assert.Equal(2, Reopened());
    }

    [Theory]
    [InlineData("{\"n\":\"2")]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("{\"n\":null}")]
    public void A_damaged_file_gives_way_to_the_previous_one_and_is_kept(string damage)
    {
        // Two flushes leave 2 in the current file and 1 in the previous one, so reading 1 below
        // proves which file was used.
        Saved(1, 2);
        var bytes = _folder.Files[PreferenceStore.FileName] = System.Text.Encoding.UTF8.GetBytes(damage);
        var store = new PreferenceStore(_folder);
        Assert.Equal((true, 1), (store.WasDamaged, store.GetInt("n", 0)));

        store.Flush();
        Assert.False(new PreferenceStore(_folder).WasDamaged);
        Assert.Equal(bytes, _folder.Files[$"{PreferenceStore.FileName}.damaged-1"]);
        Assert.Equal("1", store.GetPreviousString("n"));
    }

    [Fact]
    public void A_key_written_twice_is_no_damage_and_the_later_one_stands()
    {
        _folder.Files[PreferenceStore.FileName] = "{\"n\":\"1\",\"other\":\"x\",\"n\":\"2\"}"u8.ToArray();
        var store = new PreferenceStore(_folder);
        Assert.Equal((false, 2, "x"), (store.WasDamaged, store.GetInt("n", 0), store.GetString("other", "")));
    }

    [Fact]
    public void A_crash_between_the_two_renames_leaves_the_last_good_file()
    {
        Saved(1, 2);
        // Between the renames the current name is vacant and its content lies under the previous
        // name.
        _folder.Move(PreferenceStore.FileName, PreferenceStore.PreviousName);
        Assert.Equal(2, Reopened());
    }

    private int Reopened() => new PreferenceStore(_folder).GetInt("n", 0);

    private PreferenceStore Saved(params int[] values)
    {
        var store = new PreferenceStore(_folder);
        foreach (var value in values)
        {
            store.SetInt("n", value);
            store.Flush();
        }
        return store;
    }
}
