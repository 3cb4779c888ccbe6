using System.Collections.Concurrent;
using System.Reflection;

namespace Morrowcairn.Engine;

/// <summary>
/// Registers an object template under a path. It marks either a widget class with a parameterless constructor, or a
/// static method that dresses an empty object (named after the path's last segment) and returns its main component.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method, AllowMultiple = true, Inherited = false)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

public static class Templates
{
    public static IEnumerable<string> Paths => Runtime.Current.Catalog.Templates.Keys;

    /// <summary>Builds a template under a parent (by default the world). It is set up only once it is whole and in place.</summary>
    public static T Create<T>(string path, SceneObject? parent = null, Vector2? position = null, bool active = true) where T : class
    {
        if (!Runtime.Current.Catalog.Templates.TryGetValue(path, out var build))
            throw new ContentException(path, "no template is registered under this path");
        var made = build();
        var root = made as SceneObject ?? ((Component)made).Object;
        root.Active = false;
        (parent ?? Runtime.Current.World).Add(root);
        if (position is { } place)
            root.Position = place;
        root.Active = active;
        return (T)made;
    }
}

/// <summary>The templates and panels that a game's assembly declares.</summary>
internal sealed class Catalog
{
    private const BindingFlags Builders = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Assembly, Catalog> s_catalogs = new();

    private Catalog(Assembly game)
    {
        foreach (var type in game.GetTypes().Where(type => !type.IsNested))
        {
            if (type.IsSubclassOf(typeof(Panel)) && !type.IsAbstract)
                Panels.Add(type.Name, type);
            foreach (var template in type.GetCustomAttributes<TemplateAttribute>())
                Templates.Add(template.Path, () => Construct(type));
            foreach (var method in type.GetMethods(Builders))
            {
                foreach (var template in method.GetCustomAttributes<TemplateAttribute>())
                {
                    var build = method.CreateDelegate<Func<SceneObject, object>>();
                    var name = Path.GetFileName(template.Path);
                    Templates.Add(template.Path, () => build(new SceneObject(name)));
                }
            }
        }
    }

    public Dictionary<string, Func<object>> Templates { get; } = [];
    public Dictionary<string, Type> Panels { get; } = [];

    public static Catalog Of(Assembly game) => s_catalogs.GetOrAdd(game, static assembly => new Catalog(assembly));

    public static object Construct(Type type) =>
        Activator.CreateInstance(type, BindingFlags.Instance | BindingFlags.Public | BindingFlags.DoNotWrapExceptions, null, null, null)!;
}
