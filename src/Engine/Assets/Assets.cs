using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using System.Xml;

namespace Morrowcairn.Engine;

/// <summary>A missing or malformed asset.</summary>
public sealed class ContentException(string asset, string problem, Exception? cause = null) : Exception($"{asset}: {problem}", cause);

/// <summary>Designer data that can find its own mistakes.</summary>
public interface IDesignerData
{
    /// <summary>Runs once on load. It may expand curves into records, and throws a <see cref="FormatException"/> that names a bad field.</summary>
    void Prepare();
}

/// <summary>Loads assets by path, each once. What it hands out is shared, and must not be changed.</summary>
public static class Assets
{
    private static readonly ConcurrentDictionary<(string Root, string Name, Type Kind), object> s_loaded = new();

    private static string Root => Runtime.Current.Platform.AssetRoot;

    /// <summary>A sprite by atlas and name, such as "Kit/Card".</summary>
    public static Art Art(string name) => Cached(Root, name, 0, static (root, name, _) => Read(root, $"Resources/Atlas/{name}.svg", Engine.Art.Load));

    /// <summary>A sprite of the atlas at a resource path, such as "Resources/Atlas/Skill".</summary>
    public static Art Art(string atlasPath, string name) => Art($"{Path.GetFileName(atlasPath)}/{name}");

    public static Rig Rig(string name) => Rig(Root, name);

    /// <summary>Loads each rig as it is reached, which may be on another thread than the game's.</summary>
    public static IEnumerable<Rig> RigsOnAnyThread(IEnumerable<string> names)
    {
        var root = Root;
        return names.Select(name => Rig(root, name));
    }

    /// <summary>The JSON asset at a resource path, such as "Resources/LevelSO/LevelConfigs".</summary>
    public static T Data<T>(string path, JsonTypeInfo<T> type) where T : class => Cached(Root, path, type, static (root, path, type) => Read(root, $"{path}.json", file =>
    {
        var data = JsonSerializer.Deserialize(File.ReadAllText(file), type) ?? throw new FormatException("the file holds no record");
        (data as IDesignerData)?.Prepare();
        return data;
    }));

    /// <summary>The names of all sprites ("Atlas"), rigs ("Rig") or scores ("Audio").</summary>
    public static IEnumerable<string> Names(string kind)
    {
        var folder = Path.Combine(Root, "Resources", kind);
        return Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/')).Distinct().Order();
    }

    private static Rig Rig(string root, string name) => Cached(root, name, 0, static (root, name, _) =>
    {
        var rig = Read(root, $"Resources/Rig/{name}.svg", Engine.Rig.Load);
        return Read(root, $"Resources/Rig/{name}.json", file => rig.WithClips(File.ReadAllText(file)));
    });

    private static T Cached<T, TArgument>(string root, string name, TArgument argument, Func<string, string, TArgument, T> load) where T : class
    {
        var key = (root, name, typeof(T));
        return (T)(s_loaded.TryGetValue(key, out var asset) ? asset : s_loaded.GetOrAdd(key, load(root, name, argument)));
    }

    private static T Read<T>(string root, string path, Func<string, T> parse)
    {
        try
        {
            return parse(Path.Combine(root, path));
        }
        catch (JsonException fault)
        {
            throw new ContentException(path, $"{fault.Path}: {fault.Message}", fault);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or XmlException or FormatException)
        {
            throw new ContentException(path, fault.Message, fault);
        }
    }
}
